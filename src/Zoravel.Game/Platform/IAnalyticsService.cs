namespace Zoravel.Game.Platform;

public interface IAnalyticsService
{
    /// <summary>Completes once events can be sent, and faults if they cannot.</summary>
    Task CheckReady();

    void Send(string eventName);
}
