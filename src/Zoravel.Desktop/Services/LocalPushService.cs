using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>No server pushes to a desktop, and a desktop asks nobody's permission to notify.</summary>
internal sealed class LocalPushService(ILogger log) : IPushService
{
    private string? applicationId;

    public void Initialise(string applicationId) => this.applicationId = applicationId;

    public void RequestPermission() => log.LogInformation("Notifications are permitted for {ApplicationId}.", applicationId);
}
