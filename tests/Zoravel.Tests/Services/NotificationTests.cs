/*
 * Checks which reminders the game schedules when the player leaves, and when it asks for
 * permission to show them. Leave pauses the app, Return moves the manual clock and then resumes
 * it, and DueIn and HoursUntil look up a reminder by its title and measure the time left.
 * Reminders are there only between leaving and returning, so a test must read them after Leave and
 * before Return. The permission tests relaunch the game after two days away and collect the full
 * storage, which is what brings up the prompt.
 */
using Zoravel.Game.Core.Saving;
using Zoravel.Game.Platform;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Services;

public class NotificationTests
{
    private const string StorageFull = "Passive Income is full!";
    private const string OneDay = "Employees are looking for you!";
    private const string ThreeDays = "Your Company needs attention!";
    private const string Season = "ZORAVEL";

    private readonly GameDriver driver = new Device(Saves.AfterTutorial()).Play();

    private ManualClock Clock => driver.Device.Clock;

    private List<LocalNotification> Scheduled => driver.Device.Notifications.Scheduled;

    /// <summary>
    /// Pausing and quitting both schedule, and resuming and launching both clear. The last step
    /// switches notifications off in the settings, after which a pause schedules nothing.
    /// </summary>
    [Fact]
    public void Reminders_wait_only_while_the_player_is_away_and_wants_them()
    {
        Assert.Empty(Scheduled);
        Leave();
        Assert.Equal((24, 72), (DueIn(OneDay)?.TotalHours, DueIn(ThreeDays)?.TotalHours));
        Return(afterHours: 1);
        Assert.Empty(Scheduled);

        driver.App.Quit();
        Assert.NotNull(DueIn(OneDay));
        var next = driver.Device.Play();
        Assert.Empty(Scheduled);

        next.Tap("settings").Tap("notifications").App.PauseChanged(true);
        Assert.Empty(Scheduled);
    }

    [Theory]
    [InlineData(-60, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_storage_reminder_needs_more_than_four_seconds_lead(int seconds, bool expected)
    {
        // Moves to the next whole second, so that the exact comparison below does not hang on
        // fractions. A clock at 12.25 seconds advances 0.75, and one already on a whole second
        // advances a full one.
        Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond - Clock.Now.Ticks % TimeSpan.TicksPerSecond));
        driver.Game.OfflineStorage.NotificationTime.Value = Clock.Now.AddSeconds(seconds);

        Leave();

        Assert.Equal(expected ? TimeSpan.FromSeconds(seconds) : null, DueIn(StorageFull));
    }

    [Fact]
    public void A_storage_that_never_fills_does_not_stop_the_other_reminders()
    {
        // The latest possible DateTime overflows if anything is added to it, which must not keep
        // the later reminders from being scheduled.
        driver.Game.OfflineStorage.NotificationTime.Value = DateTime.MaxValue;

        Leave();

        Assert.NotNull(DueIn(OneDay));
    }

    /// <summary>
    /// With 72 hours left the reminder comes after 72 - 6 = 66. With 5 left that moment has passed,
    /// so it comes after 5 - 4 = 1. With 3 left both moments have passed and there is none.
    /// </summary>
    [Theory]
    [InlineData(72, 66)]
    [InlineData(5, 1)]
    [InlineData(3, null)]
    [InlineData(-1, null)]
    public void The_season_reminder_comes_six_hours_before_the_end_or_failing_that_four(int hoursLeft, int? hoursUntilReminder)
    {
        EndSeasonIn(hoursLeft);

        Leave();

        Assert.Equal(hoursUntilReminder, HoursUntil(Season));
    }

    /// <summary>
    /// The season ends in 10 hours and its reminder is due after 4. The player returns after 5, so
    /// it counts as shown, and the moment four hours before the end, still 1 hour ahead, is not
    /// used. After 11 hours the season is over, and a new end date gets a reminder again.
    /// </summary>
    [Fact]
    public void A_season_has_one_reminder_and_the_next_season_its_own()
    {
        EndSeasonIn(10);
        Leave();
        Return(afterHours: 5);
        Leave();
        Assert.Null(HoursUntil(Season));

        Return(afterHours: 6);
        Leave();
        Return(afterHours: 0);
        EndSeasonIn(72);
        Leave();
        Assert.Equal(66, HoursUntil(Season));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_season_reminder_that_the_game_ended_before_showing_is_still_due(bool quits)
    {
        EndSeasonIn(10);
        if (quits)
            driver.App.Quit();
        else
            Leave();
        Assert.Equal(4, HoursUntil(Season));

        // Time passes the due moment without a resume, and a new launch follows. With 5 hours left
        // the reminder is scheduled again, four hours before the end, unlike after a Return in the
        // same run.
        Clock.Advance(TimeSpan.FromHours(5));
        driver.Device.Play().App.PauseChanged(true);

        Assert.Equal(1, HoursUntil(Season));
    }

    [Fact]
    public void A_subtitle_gives_way_to_the_next_only_once_it_has_been_shown()
    {
        var texts = new List<string>();
        foreach (var hoursAway in new[] { 2, 48, 48, 48, 0 })
        {
            Leave();
            texts.Add(Scheduled.Single(notification => notification.Title == OneDay).Text);
            Return(hoursAway);
        }

        // IndexOf gives the first place where a text occurs. Two hours away is less than the 24
        // the reminder needs, so the second text repeats the first. Each 48 hours then brings the
        // next, and after three different ones the first comes round again.
        Assert.Equal([0, 0, 2, 3, 0], texts.Select(text => texts.IndexOf(text)));
    }

    [Fact]
    public void A_reminder_without_a_translation_falls_back_to_English()
    {
        // Renaming the keys makes both title and text of this reminder impossible to find in the
        // English file.
        var data = Repository.DataWith("text/English.json", text => text.Replace("\"threeDayNotification", "\"gone"));
        var device = new Device(Saves.AfterTutorial()) { Data = data };

        device.Play().App.Quit();

        Assert.Contains(device.Notifications.Scheduled,
            notification => notification is { Title: ThreeDays, Text: "Your company is shutting down, come quick to open it!" });
    }

    [Theory]
    [InlineData(NotificationPermission.NotRequested, true)]
    [InlineData(NotificationPermission.Denied, true)]
    [InlineData(NotificationPermission.Allowed, false)]
    [InlineData(NotificationPermission.DeniedForGood, false)]
    public void Permission_is_asked_for_once_after_a_full_storage_unless_the_answer_is_final(NotificationPermission permission, bool asked)
    {
        driver.Device.Notifications.Permission = permission;
        // The prompt is shown once only, so its mark is cleared to let it appear here.
        driver.Game.UI.NotificationAlertHandler.NotificationAlertShown.Value = false;

        var next = CollectFullStorage(driver);
        Assert.Equal(asked, next.Sees("notificationAlert"));
        if (asked)
            next.Tap("notificationAlert/no");

        Assert.False(CollectFullStorage(next).Sees("notificationAlert"));
        // Answering no stays inside the game and never reaches the system's own request.
        Assert.Equal(0, driver.Device.System.PermissionRequests);
    }

    [Fact]
    public void Yes_asks_the_system_and_the_prompt_stays_until_it_has_answered()
    {
        var device = new Device(Saves.AfterTutorial()) { Notifications = { Permission = NotificationPermission.NotRequested } };
        var asking = CollectFullStorage(device.Play()).Tap("notificationAlert/yes").Wait(1);
        Assert.Equal((1, true), (device.System.PermissionRequests, asking.Sees("notificationAlert")));

        // Stands for the player's answer to the system. The prompt notices it within a tenth of a
        // second and closes.
        device.Notifications.Permission = NotificationPermission.Allowed;

        Assert.Equal((false, 0), (asking.Wait(0.1).Sees("notificationAlert"), asking.Game.UI.ActivePanelCount));
    }

    private static GameDriver CollectFullStorage(GameDriver playing) => playing.Relaunch(away: TimeSpan.FromDays(2)).Tap("collect");

    private void Leave() => driver.App.PauseChanged(true);

    private void Return(double afterHours)
    {
        // The clock moves before the app resumes, so that the time counts as spent away.
        Clock.Advance(TimeSpan.FromHours(afterHours));
        driver.App.PauseChanged(false);
    }

    private void EndSeasonIn(int hours) => driver.Game.Store.DateTimeSlot("LeaderboardDataEndDay").Value = Clock.Now.AddHours(hours);

    /// <summary>
    /// Null if no such reminder is scheduled. Two with the same title throw, so each use also
    /// checks that there are no duplicates.
    /// </summary>
    private TimeSpan? DueIn(string title) =>
        Scheduled.SingleOrDefault(notification => notification.Title == title)?.FireTime - Clock.GetUtcNow();

    private int? HoursUntil(string title) => DueIn(title) is { } delay ? (int)Math.Round(delay.TotalHours) : null;
}
