namespace Zoravel.Game.Services.Notifications;

/// <summary>
/// When to say that the season is ending. It is said once a season: at the first try, or at the second if the player
/// was in the game at the time of the first.
/// </summary>
internal sealed class SeasonReminder(KeyValueStore store)
{
    private readonly Pref<bool> canShowFirst = store.Flag("CanShowLeaderboardNotification1", true);
    private readonly Pref<bool> canShowSecond = store.Flag("CanShowLeaderboardNotification2", true);
    private readonly Pref<bool> scheduled = store.Flag("LeaderboardNotificationActive");

    /// <summary>On leaving: how long until the reminder, if there is to be one.</summary>
    public TimeSpan? Plan(SeasonEnd end)
    {
        if (end.IsOver)
        {
            canShowFirst.Value = canShowSecond.Value = true;
            return null;
        }
        canShowFirst.Value &= end.UntilFirstTry >= TimeSpan.Zero;
        canShowSecond.Value &= end.UntilSecondTry >= TimeSpan.Zero;
        TimeSpan? delay = canShowFirst.Value && end.UntilFirstTry > TimeSpan.Zero ? end.UntilFirstTry
            : canShowSecond.Value && end.UntilSecondTry > TimeSpan.Zero ? end.UntilSecondTry
            : null;
        scheduled.Value = delay is not null;
        return delay;
    }

    /// <summary>On returning: notes whether the planned reminder has been shown meanwhile. Its time alone does not tell.</summary>
    public void CheckLeaderboardStatus(SeasonEnd end, bool shown)
    {
        if (scheduled.Value && shown && !end.IsOver)
        {
            if (canShowFirst.Value && end.UntilFirstTry < TimeSpan.Zero)
                canShowFirst.Value = canShowSecond.Value = false;
            else if (end.UntilSecondTry < TimeSpan.Zero)
                canShowSecond.Value = false;
        }
        scheduled.Value = false;
    }
}

/// <summary>The time left in the season, and how many minutes before its end each try comes.</summary>
internal readonly record struct SeasonEnd(TimeSpan Remaining, int Try1Minutes, int Try2Minutes)
{
    public bool IsOver => Remaining <= TimeSpan.Zero;

    public TimeSpan UntilFirstTry => Remaining - TimeSpan.FromMinutes(Try1Minutes);

    public TimeSpan UntilSecondTry => Remaining - TimeSpan.FromMinutes(Try2Minutes);
}
