namespace Zoravel.Game.Online.Leaderboard.Seasons;

public enum RewardType
{
    PerClick = 1,
    PerSecond = 2,
    Cash = 3,
}

/// <summary>A prize: a timed boost on an income, or a share of the balance on top of it.</summary>
/// <param name="WatchAd">A video may double it.</param>
public sealed record Reward(RewardType Type, int Percent, int Minutes, bool WatchAd)
{
    public Reward Doubled => this with { Percent = Percent * 2, WatchAd = false };
}
