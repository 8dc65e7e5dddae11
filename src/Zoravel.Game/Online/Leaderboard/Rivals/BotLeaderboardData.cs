namespace Zoravel.Game.Online.Leaderboard.Rivals;

public enum RankTrend
{
    Steady,
    Up,
    Down,
}

/// <summary>One stored entry of the season. The rivals come first, and the player's own entry follows the last of them.</summary>
public sealed class BotLeaderboardData(KeyValueStore store, int saveIndex)
{
    private const int Unranked = -1;

    private readonly Pref<int> startRank = store.Int("BLDBotStartRank" + saveIndex, Unranked);
    private readonly Pref<int> currentRank = store.Int("BLDBotCurrentRank" + saveIndex, Unranked);

    public Pref<string> BotFullName { get; } = store.String("BLDBotFullName" + saveIndex, "NoData");

    public Pref<EFlagType> BotFlagType { get; } =
        store.Int("BLDBotFlagType" + saveIndex).As(number => (EFlagType)number, flag => (int)flag);

    public Pref<PictureChoice> BotAvatar { get; } = Choice(store.Int("BLDBotACI" + saveIndex), store.Int("BLDBotAI" + saveIndex));

    public Pref<PictureChoice> BotFrame { get; } = Choice(store.Int("BLDBotFCI" + saveIndex), store.Int("BLDBotFI" + saveIndex));

    public Pref<EBotType> BotType { get; } = store.Int("BLDBotType" + saveIndex).As(number => (EBotType)number, type => (int)type);

    public Pref<MoneyValue> BotStartBalance { get; } = store.Money("BotStartBalance" + saveIndex);

    /// <summary>The score.</summary>
    public Pref<MoneyValue> BotCurrentBalance { get; } = store.Money("BotCurrentBalance" + saveIndex);

    /// <summary>The last move: "+12", "-3" or "0".</summary>
    public Pref<string> BotCurrentPercent { get; } = store.String("BotCurrentPercent" + saveIndex, "--");

    /// <summary>Which way the rank last changed in this run.</summary>
    public RankTrend Trend { get; private set; }

    /// <summary>Forgets the ranks of the season before.</summary>
    public void Unrank() => startRank.Value = currentRank.Value = Unranked;

    /// <returns>Whether the entry has climbed.</returns>
    public bool TakeRank(int rank)
    {
        if (startRank.Value < 0)
            startRank.Value = currentRank.Value = rank;
        var before = currentRank.Value;
        if (rank != before)
            (Trend, currentRank.Value) = (rank < before ? RankTrend.Up : RankTrend.Down, rank);
        return rank < before;
    }

    private static Pref<PictureChoice> Choice(Pref<int> category, Pref<int> index) =>
        new(category.Key, () => new(category.Value, index.Value), choice => (category.Value, index.Value) = choice);
}
