using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>No server pushes to a desktop, and a desktop grants the permission to notify to whoever asks.</summary>
internal sealed class LocalPushService(ILogger log) : IPushService
{
    private string? applicationId;

    public NotificationPermission Permission { get; private set; } = NotificationPermission.NotRequested;

    public void Initialise(string applicationId) => this.applicationId = applicationId;

    public void RequestPermission()
    {
        Permission = NotificationPermission.Allowed;
        log.LogInformation("Notifications are permitted for {ApplicationId}.", applicationId);
    }
}
