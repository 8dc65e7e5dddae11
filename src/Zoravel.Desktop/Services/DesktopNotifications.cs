using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>
/// A desktop shows a notification at once or not at all, so they wait here until they fall due, and end with the process.
/// The clock is polled, because a timer set for a day would stand still while the computer sleeps.
/// </summary>
internal sealed class DesktopNotifications : INotificationService, IDisposable
{
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1);

    private readonly INotifier notifier;
    private readonly LocalPushService push;
    private readonly TimeProvider time;
    private readonly ITimer poll;
    private readonly List<LocalNotification> waiting = [];
    private readonly List<LocalNotification> shown = [];

    public DesktopNotifications(INotifier notifier, LocalPushService push, TimeProvider time)
    {
        (this.notifier, this.push, this.time) = (notifier, push, time);
        poll = time.CreateTimer(_ => ShowDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public NotificationPermission Permission => push.Permission;

    public void Schedule(LocalNotification notification)
    {
        lock (waiting)
            waiting.Add(notification);
        poll.Change(PollInterval, PollInterval);
    }

    public void CancelAll()
    {
        poll.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        lock (waiting)
        {
            waiting.Clear();
            shown.Clear();
            notifier.WithdrawAll();
        }
    }

    public bool HasShown(LocalNotification notification)
    {
        lock (waiting)
            return shown.Contains(notification);
    }

    public void Dispose() => poll.Dispose();

    internal void ShowDue()
    {
        var now = time.GetUtcNow();
        lock (waiting)
        {
            foreach (var due in waiting.Where(notification => notification.FireTime <= now))
            {
                notifier.Show(due.Title, due.Text);
                shown.Add(due);
            }
            waiting.RemoveAll(notification => notification.FireTime <= now);
        }
    }
}

/// <summary>Puts notifications on the screen and takes them off again, without keeping its caller waiting.</summary>
internal interface INotifier
{
    void Show(string title, string text);

    void WithdrawAll();
}
