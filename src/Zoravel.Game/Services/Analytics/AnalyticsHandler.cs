/*
 * Holds events back until the analytics service answers. Init starts a routine that repeats
 * CheckReady until it succeeds and then opens the gate, IsInitialised, which both sending methods
 * consult.
 */
namespace Zoravel.Game.Services.Analytics;

/// <summary>Sends named events. Until the service is ready they are dropped.</summary>
public sealed class AnalyticsHandler(GameManager game)
{
    private const double SettleSeconds = 0.5;
    private const double RetrySeconds = 5;

    public bool IsInitialised { get; private set; }

    public void Init() => game.Scheduler.Start(async clock =>
    {
        // Each check waits 0.5 seconds itself, so failed tries lie at least 5.5 seconds apart.
        while (!await CheckReady(clock))
            await clock.Seconds(RetrySeconds);
        await clock.Seconds(SettleSeconds);
        IsInitialised = true;
    });

    public void SendEvent(string eventName)
    {
        if (IsInitialised)
            game.Platform.Analytics.Send(eventName);
    }

    /// <summary>Sends the event once for each installation.</summary>
    public void SendEventWithPrefCheck(string eventName)
    {
        var sent = game.Store.Flag("SKME" + eventName);
        // An event dropped before the service is ready is not marked as sent, so a later call can
        // still send it.
        if (!IsInitialised || sent.Value)
            return;
        SendEvent(eventName);
        sent.Value = true;
    }

    private async Task<bool> CheckReady(RoutineClock clock)
    {
        await clock.Seconds(SettleSeconds);
        var check = game.Platform.Analytics.CheckReady();
        await clock.Finished(check);
        // A check that faulted or was cancelled counts as not ready and is tried again.
        return check.IsCompletedSuccessfully;
    }
}
