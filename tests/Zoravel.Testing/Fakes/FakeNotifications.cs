using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

public sealed class FakeNotifications : INotificationService
{
    /// <summary>Given from the start, so that the game does not ask for it.</summary>
    public NotificationPermission Permission { get; set; } = NotificationPermission.Allowed;

    public List<LocalNotification> Scheduled { get; } = [];

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    public void CancelAll() => Scheduled.Clear();
}
