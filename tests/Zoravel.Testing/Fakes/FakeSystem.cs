/*
 * Stands in for four platform services at once, recording calls in properties that a test can
 * read. Device passes the same instance to each launch, so the records add up across launches
 * until a test clears them.
 */
using Zoravel.Engine.Input;
using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

/// <summary>The small services of the operating system, which only remember what they were asked.</summary>
public sealed class FakeSystem : IApplication, IClipboard, IAnalyticsService, IPushService
{
    public string Version { get; set; } = "1.0.0";

    public bool IsInternetReachable { get; set; } = true;

    public bool KeepScreenAwake { get; set; }

    /// <summary>The clipboard.</summary>
    public string Text { get; set; } = "";

    public List<Uri> OpenedUrls { get; } = [];

    public bool QuitRequested { get; set; }

    /// <summary>
    /// When false, CheckReady hands back a failed task instead of throwing, so the error surfaces
    /// where the task is awaited.
    /// </summary>
    public bool AnalyticsWorks { get; set; } = true;

    public List<string> AnalyticsEvents { get; } = [];

    public int PermissionRequests { get; private set; }

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    /// <summary>
    /// Only sets the flag; the test process runs on.
    /// </summary>
    public void Quit() => QuitRequested = true;

    public Task CheckReady() => AnalyticsWorks ? Task.CompletedTask : Task.FromException(new IOException("Analytics is down."));

    public void Send(string eventName) => AnalyticsEvents.Add(eventName);

    public void Initialise(string applicationId) { }

    public void RequestPermission() => PermissionRequests++;
}
