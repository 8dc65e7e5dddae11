using Zoravel.Desktop.Files;
using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>One line for each event. Nothing leaves the computer.</summary>
internal sealed class AnalyticsFile(Journal journal) : IAnalyticsService
{
    public Task CheckReady() => Task.CompletedTask;

    public void Send(string eventName) => journal.Append(eventName);
}
