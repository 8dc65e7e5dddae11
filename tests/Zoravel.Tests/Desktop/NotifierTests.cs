/*
 * Checks when desktop notifications appear, how long they count as shown, and where their text
 * goes without a notification service. DesktopNotifications does nothing by itself as time passes:
 * the tests move a manual clock and then call ShowDue, as its owner must do repeatedly. A fake
 * screen stands in for the desktop, and DBusNotifier is tested alone against the log.
 */
using Zoravel.Desktop.Services;
using Zoravel.Game.Platform;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Desktop;

public class NotifierTests
{
    private readonly RecordingLog log = new();

    [Fact]
    public void A_notification_is_shown_once_when_it_falls_due_and_never_after_being_cancelled()
    {
        var (clock, screen) = (new ManualClock(), new Screen());
        using var notifications = new DesktopNotifications(screen, new LocalPushService(log), clock);
        foreach (var hours in new[] { 1, 24 })
            notifications.Schedule(new LocalNotification($"after {hours}", "", clock.GetUtcNow().AddHours(hours)));

        Assert.Empty(ShownAfter(hours: 0.9));
        // 0.9 and 0.1 hours make exactly one, so a notification is due at its very moment and not
        // only after it.
        Assert.Equal(["after 1"], ShownAfter(hours: 0.1));
        // Two hours have passed and ShowDue has run again, yet the title is there once.
        Assert.Equal(["after 1"], ShownAfter(hours: 1));
        notifications.CancelAll();
        // The clock is now at 26 hours, past the second notification's time, but cancelling has
        // dropped it and withdrawn the first from the screen.
        Assert.Empty(ShownAfter(hours: 24));

        List<string> ShownAfter(double hours)
        {
            clock.Advance(TimeSpan.FromHours(hours));
            notifications.ShowDue();
            return screen.Titles;
        }
    }

    [Fact]
    public void A_notification_counts_as_shown_from_when_it_is_on_the_screen_until_it_is_cancelled()
    {
        var clock = new ManualClock();
        using var notifications = new DesktopNotifications(new Screen(), new LocalPushService(log), clock);
        var reminder = new LocalNotification("season", "", clock.GetUtcNow().AddHours(1));
        notifications.Schedule(reminder);

        var shown = new List<bool>();
        // The looks come at 0.9 hours and at exactly 1 hour, then once more after the cancelling:
        // not yet shown, shown, no longer shown.
        foreach (var hours in new[] { 0.9, 0.1 })
        {
            clock.Advance(TimeSpan.FromHours(hours));
            notifications.ShowDue();
            shown.Add(notifications.HasShown(reminder));
        }
        notifications.CancelAll();
        shown.Add(notifications.HasShown(reminder));

        Assert.Equal([false, true, false], shown);
    }

    /// <summary>
    /// No address at all, a well-formed address where nothing listens, and a text that is no
    /// address.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/no/such/bus")]
    [InlineData("nonsense")]
    public void Without_a_notification_service_the_text_goes_to_the_log(string? bus)
    {
        new DBusNotifier(bus, "", log).Show("Full", "Come back");

        // The line may arrive after Show has returned, so the test waits for it, and takes the
        // lock before reading a list that another thread may write.
        Assert.True(SpinWait.SpinUntil(() => log.Lines.Count > 0, TimeSpan.FromSeconds(30)));
        lock (log.Lines)
            Assert.Contains("Full: Come back", log.Lines[0]);
    }

    private sealed class Screen : INotifier
    {
        /// <summary>
        /// What is on the screen now, not a history: withdrawing empties it.
        /// </summary>
        public List<string> Titles { get; } = [];

        public void Show(string title, string text) => Titles.Add(title);

        public void WithdrawAll() => Titles.Clear();
    }
}
