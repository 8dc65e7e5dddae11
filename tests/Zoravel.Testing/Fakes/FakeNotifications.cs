using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

/// <summary>Shows a notification when it falls due, as long as the game that scheduled it has not cancelled it.</summary>
public sealed class FakeNotifications(TimeProvider clock) : INotificationService
{
    /// <summary>Given from the start, so that the game does not ask for it.</summary>
    public NotificationPermission Permission { get; set; } = NotificationPermission.Allowed;

    public List<LocalNotification> Scheduled { get; } = [];

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    public bool HasShown(LocalNotification notification) => Scheduled.Contains(notification) && notification.FireTime <= clock.GetUtcNow();

    public void CancelAll() => Scheduled.Clear();
}
