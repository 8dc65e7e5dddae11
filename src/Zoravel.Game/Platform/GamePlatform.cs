/*
 * Gathers the services and settings that the game takes from its host into one immutable record.
 * The host must set each required member when creating it, or the code does not compile;
 * advertising alone may be left out.
 */
using Zoravel.Engine.Audio;
using Zoravel.Engine.Input;

namespace Zoravel.Game.Platform;

/// <summary>All that the game needs from the world outside it.</summary>
public sealed record GamePlatform
{
    public required GameSettings Settings { get; init; }

    /// <summary>
    /// Handed in rather than read from the system, so a host can supply a clock of its own.
    /// </summary>
    public required TimeProvider Clock { get; init; }

    public required Random Random { get; init; }

    public required ILogger Log { get; init; }

    public required ISaveMedium Save { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required IWebClient Web { get; init; }

    public required IApplication Application { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    /// <summary>Without one, the game shows its own spots.</summary>
    public IAdvertisingService? Advertising { get; init; }

    public required IPushService Push { get; init; }

    public required IAuthenticationService Authentication { get; init; }

    public required ICloudFileStore CloudFiles { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IBundleStore Bundles { get; init; }
}
