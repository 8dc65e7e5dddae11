namespace Zoravel.Game.Services.WatchAd;

public enum WatchAdRewardKind
{
    PerSecondBoost,
    PerClickBoost,
    DoubleBalance,
    CashBoost,
}

/// <summary>What the watch-ad panel gives for one video. Saves name a reward by its tier and its value within that tier.</summary>
public sealed record WatchAdReward(int Tier, int Value, WatchAdRewardKind Kind, int Percent = 0)
{
    public const int FirstTier = 1;
    public const int LastTier = 3;

    /// <summary>This value of the first tier is no reward: it stands for "nothing drawn yet".</summary>
    public const int Reserved = 1;

    public static readonly TimeSpan BoostTime = TimeSpan.FromHours(2);

    private static readonly WatchAdReward[] All =
    [
        new(1, 2, WatchAdRewardKind.PerSecondBoost, 25),
        new(1, 3, WatchAdRewardKind.PerClickBoost, 25),
        new(1, 4, WatchAdRewardKind.DoubleBalance),
        new(2, 1, WatchAdRewardKind.CashBoost, 50),
        new(2, 2, WatchAdRewardKind.CashBoost, 40),
        new(2, 3, WatchAdRewardKind.CashBoost, 30),
        new(3, 1, WatchAdRewardKind.CashBoost, 20),
        new(3, 2, WatchAdRewardKind.CashBoost, 10),
    ];

    public Phrase Description => Kind switch
    {
        WatchAdRewardKind.PerSecondBoost => $"{Percent}% " + Phrase.Term("WatchAd/mps2h"),
        WatchAdRewardKind.PerClickBoost => $"{Percent}% " + Phrase.Term("WatchAd/mpc2h"),
        WatchAdRewardKind.DoubleBalance => Phrase.Term("WatchAd/doubleBalance"),
        _ => $"{Percent}% " + Phrase.Term("WatchAd/cashBoost"),
    };

    public string Picture => Kind switch
    {
        WatchAdRewardKind.DoubleBalance => "watch-ad/double-balance",
        WatchAdRewardKind.CashBoost => "watch-ad/cash-boost",
        _ => "watch-ad/coin",
    };

    public static WatchAdReward? Find(int tier, int value) => Array.Find(All, reward => reward.Tier == tier && reward.Value == value);

    /// <summary>Draws without repetition. A used-up tier leads to the next one, and the last begins again.</summary>
    /// <returns>The reward, and all values now drawn in its tier.</returns>
    public static (WatchAdReward Reward, int[] Drawn) Draw(int tier, int[] drawn, Random random)
    {
        var candidates = Array.FindAll(All, reward => reward.Tier == tier && !drawn.Contains(reward.Value));
        if (candidates.Length == 0)
            return Draw(Math.Min(tier + 1, LastTier), [], random);
        var next = candidates[random.Next(candidates.Length)];
        return (next, [.. drawn, next.Value]);
    }
}
