namespace Zoravel.Game.Platform;

/// <summary>The system's local notifications. They fall due by the system's clock, whether or not game time passes.</summary>
public interface INotificationService
{
    NotificationPermission Permission { get; }

    void Schedule(LocalNotification notification);

    /// <summary>Whether it has been put on the screen since it was scheduled.</summary>
    bool HasShown(LocalNotification notification);

    /// <summary>Takes back those that are waiting and those already shown.</summary>
    void CancelAll();
}

public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime);

public enum NotificationPermission
{
    NotRequested,
    RequestPending,
    Allowed,
    Denied,
    DeniedForGood,
    Blocked,
}
