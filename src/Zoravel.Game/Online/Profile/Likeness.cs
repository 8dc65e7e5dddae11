namespace Zoravel.Game.Online.Profile;

/// <summary>How someone appears on the leaderboard. What is null is not shown.</summary>
public sealed record Likeness(Picture? Avatar, string? Frame = null, string? Flag = null);
