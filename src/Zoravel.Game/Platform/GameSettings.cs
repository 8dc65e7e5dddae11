namespace Zoravel.Game.Platform;

/// <summary>What settings.json can say. The defaults work with no network and contact nobody.</summary>
public sealed record GameSettings
{
    /// <summary>Shortens cooldowns, shows the cheat panel and the frame rate, and selects the test addresses.</summary>
    public bool TestMode { get; init; }

    /// <summary>Any server whose answers carry a Date header.</summary>
    public Uri TimeServerUrl { get; init; } = new("builtin:time");

    public Uri RemoteConfigUrl { get; init; } = new("builtin:remote-config.json");

    public Uri RemoteConfigTestUrl { get; init; } = new("builtin:remote-config.json");

    public string RewardedVideoUnitId { get; init; } = "house-bidding";

    public string RewardedVideoBackupUnitId { get; init; } = "house-backup";

    public Uri StorePageUrl { get; init; } = new("https://example.com/zoravel");

    /// <summary>The form that the rate prompt offers to a player who would rather not rate.</summary>
    public Uri RateFeedbackUrl { get; init; } = new("https://example.com/zoravel/what-went-wrong");

    public string PushApplicationId { get; init; } = "zoravel-desktop";
}
