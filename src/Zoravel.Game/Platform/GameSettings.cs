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

    public LeaderboardSettings Leaderboard { get; init; } = new();

    public string RewardedVideoUnitId { get; init; } = "house-bidding";

    public string RewardedVideoBackupUnitId { get; init; } = "house-backup";

    public Uri StorePageUrl { get; init; } = new("https://example.com/zoravel");

    /// <summary>The form that the rate prompt offers to a player who would rather not rate.</summary>
    public Uri RateFeedbackUrl { get; init; } = new("https://example.com/zoravel/what-went-wrong");

    /// <summary>The form that the settings panel opens.</summary>
    public Uri FeedbackFormUrl { get; init; } = new("https://example.com/zoravel/feedback");

    /// <summary>Tried a second before <see cref="SocialPageUrl"/>, which stays shut if this takes the player out of the game.</summary>
    public Uri SocialAppUrl { get; init; } = new("social://example.com/zoravel");

    public Uri SocialPageUrl { get; init; } = new("https://example.com/social/zoravel");

    public Uri PrivacyPolicyUrl { get; init; } = new("https://example.com/zoravel/privacy");

    /// <summary>Ends the text that a player shares.</summary>
    public Uri ShareUrl { get; init; } = new("https://example.com/zoravel");

    public IReadOnlyList<PromotedGame> MoreGames { get; init; } = PromotedGame.Invented;

    /// <summary>The folder that holds the language bundle and its manifest.</summary>
    public Uri LanguageBundleUrl { get; init; } = new("builtin:");

    public Uri LanguageBundleTestUrl { get; init; } = new("builtin:");

    public string LanguageBundleName { get; init; } = "languages.bundle";

    /// <summary>The file: address of the folder that holds the cloud saves; null for one inside the data folder.</summary>
    public Uri? CloudBucketUrl { get; init; }

    /// <summary>The game's name at the sign-in service. User ids depend on it.</summary>
    public string WebClientId { get; init; } = "zoravel";

    public string PushApplicationId { get; init; } = "zoravel-desktop";
}
