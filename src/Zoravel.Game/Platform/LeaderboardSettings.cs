namespace Zoravel.Game.Platform;

/// <summary>Where the leaderboard's document comes from, and the short seasons that testers use.</summary>
public sealed record LeaderboardSettings
{
    private static readonly Uri Shipped = new("builtin:leaderboard.json");

    public Uri LeaderboardPath { get; init; } = Shipped;

    public Uri LeaderboardTestPath { get; init; } = Shipped;

    /// <summary>Takes the shipped document, whatever the addresses say.</summary>
    public bool LoadLocalData { get; init; }

    /// <summary>The three values below stand in for the document's season length and reminders.</summary>
    public bool EnableMinutesMode { get; init; }

    public int SessionEndMinutes { get; init; } = 30;

    public int NotificationTry1Minutes { get; init; } = 10;

    public int NotificationTry2Minutes { get; init; } = 5;

    public Uri Address(bool testMode) => LoadLocalData ? Shipped : testMode ? LeaderboardTestPath : LeaderboardPath;
}
