/*
 * Keeps the planned notifications in step with the player's absence. OnInitialise clears old plans
 * and hooks quitting and pausing; leaving rotates the subtitles and then plans afresh, while
 * resuming only cancels. The turns and due dates live in the store and outlast the run, but the
 * planned season notification is remembered in memory alone. Rotation must come before planning,
 * because a notification's words are fixed when it is scheduled.
 */
using Zoravel.Game.Platform;

namespace Zoravel.Game.Services.Notifications;

/// <summary>Schedules up to four reminders whenever the player leaves, and cancels them whenever the player is back.</summary>
public sealed class GameNotificationHandler(GameManager game)
{
    private static readonly TimeSpan ShortestLead = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan OneDay = TimeSpan.FromDays(1);
    private static readonly TimeSpan ThreeDays = TimeSpan.FromDays(3);

    private readonly Pref<DateTime> oneDayDue = game.Store.DateTimeSlot("oneDayNotificationSubtitle");
    private readonly Pref<DateTime> threeDayDue = game.Store.DateTimeSlot("threeDayNotificationSubtitle");
    private readonly SeasonReminder season = new(game.Store);

    /// <summary>The season reminder scheduled by this run. One that an earlier run scheduled was never shown: it ended first.</summary>
    private LocalNotification? seasonNotification;

    /// <summary>
    /// With three subtitles the stored turn runs 0, 1, 2 and back to 0, which picks the terms
    /// ending in Subtitle1 to Subtitle3. The English pair here stands in for a title or subtitle
    /// whose translation is null or empty.
    /// </summary>
    public Reminder PassiveReminder { get; } = new(game.Store, "PassivesubtitleKeyNumber", "passiveNotification", subtitles: 3,
        ("Passive Income is full!", "Passive income is ready to be collected! come quick!"));

    public Reminder OneDayReminder { get; } = new(game.Store, "OneDaysubtitleKeyNumber", "oneDayNotification", subtitles: 3,
        ("Employees are looking for you!", "Come back and build your business a floor higher!"));

    public Reminder ThreeDayReminder { get; } = new(game.Store, "ThreeDaysubtitleKeyNumber", "threeDayNotification", subtitles: 3,
        ("Your Company needs attention!", "Your company is shutting down, come quick to open it!"));

    public Reminder LeaderboardReminder { get; } = new(game.Store, "LeaderboardSubtitleKeyNumber", "leaderboardNotification", subtitles: 2,
        ("ZORAVEL", "Weekly Leaderboard Competition will end soon!"));

    private DateTimeOffset UtcNow => game.Platform.Clock.GetUtcNow();

    /// <summary>
    /// Zero or negative once the storage is full. It is measured against game.Now, as the due dates
    /// are, whereas the season's end is measured against UTC.
    /// </summary>
    private TimeSpan UntilStorageIsFull => game.OfflineStorage.NotificationTime.Value - game.Now;

    private SeasonEnd SeasonEnd => new(
        game.LeaderboardDataHandler.LeaderboardEndDay.Value - UtcNow.UtcDateTime,
        game.LeaderboardDataHandler.NotificationTry1Minutes.Value,
        game.LeaderboardDataHandler.NotificationTry2Minutes.Value);

    public void OnInitialise()
    {
        DisableNotification();
        RotateSubtitles();
        game.Quitting += OnLeaving;
        game.PauseChanged += paused =>
        {
            if (paused)
                OnLeaving();
            else
                DisableNotification();
        };
    }

    public void DisableNotification()
    {
        var notifications = game.Platform.Notifications;
        // Whether the season reminder was shown has to be asked before the field is cleared and
        // everything is cancelled, since the answer depends on that very notification.
        season.CheckLeaderboardStatus(SeasonEnd, shown: seasonNotification is { } planned && notifications.HasShown(planned));
        seasonNotification = null;
        notifications.CancelAll();
    }

    private void OnLeaving()
    {
        RotateSubtitles();
        EnableNotification();
    }

    /// <summary>A reminder whose time has come since it was last planned gets its next subtitle.</summary>
    private void RotateSubtitles()
    {
        if (UntilStorageIsFull <= TimeSpan.Zero)
            PassiveReminder.NextSubtitle();
        if (SeasonEnd.IsOver)
            LeaderboardReminder.NextSubtitle();
        Postpone(OneDayReminder, oneDayDue, OneDay);
        Postpone(ThreeDayReminder, threeDayDue, ThreeDays);

        void Postpone(Reminder reminder, Pref<DateTime> due, TimeSpan delay)
        {
            // Leaving at noon on Monday makes the one-day reminder due at noon on Tuesday. Leaving
            // again at six on Monday keeps the subtitle and moves the date to six on Tuesday;
            // leaving on Wednesday finds the date past and takes the next subtitle.
            if (due.Value <= game.Now)
                reminder.NextSubtitle();
            due.Value = game.Now + delay;
        }
    }

    private void EnableNotification()
    {
        // Cancelling first keeps a pause followed by a quit from planning everything twice, and it
        // also clears the plans when the player has notifications switched off.
        DisableNotification();
        if (!game.Notification.Value)
            return;
        if (UntilStorageIsFull > ShortestLead)
            Schedule(PassiveReminder, UntilStorageIsFull);
        Schedule(OneDayReminder, OneDay);
        Schedule(ThreeDayReminder, ThreeDays);
        if (season.Plan(SeasonEnd) is { } delay)
            seasonNotification = Schedule(LeaderboardReminder, delay);
    }

    private LocalNotification? Schedule(Reminder reminder, TimeSpan delay)
    {
        // A storage that will never fill is dated at the end of the calendar.
        var now = UtcNow;
        // Adding such a delay to the present would overflow and throw, so nothing is scheduled and
        // the caller gets null.
        if (delay > DateTimeOffset.MaxValue - now)
            return null;
        var (title, subtitle) = reminder.Words(game.Translate);
        var notification = new LocalNotification(title, subtitle, now + delay);
        game.Platform.Notifications.Schedule(notification);
        return notification;
    }
}
