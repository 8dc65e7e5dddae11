/*
 * Keeps the prize of one slot in four stored values whose keys end in the slot's number. Store
 * writes them, Reward puts them together again, and Serves tells whether a final rank is paid from
 * this slot.
 */
namespace Zoravel.Game.Online.Leaderboard.Seasons;

/// <summary>The stored prize of one slot. Ranks 1 to 3 have a slot each, and ranks 4 to 10 share the fourth.</summary>
public sealed class RewardData(KeyValueStore store, int rank)
{
    public const int Slots = 4;
    public const int LastRewardedRank = 10;

    private const int Unset = -1;
    private const int Largest = 1_000_000;

    private readonly Pref<int> rewardTypeIndex = store.Int("LeaderboardRewardType" + rank, Unset, Unset, (int)RewardType.Cash);
    private readonly Pref<int> percent = store.Int("LeaderboardRewardTypePercent" + rank, Unset, Unset, Largest);
    private readonly Pref<int> minutes = store.Int("LeaderboardRewardTypeMinutes" + rank, Unset, Unset, Largest);
    private readonly Pref<bool> watchAd = store.Flag("LeaderboardWatchAds" + rank);

    public int Rank => rank;

    /// <summary>Null until a season has filled the slot.</summary>
    public Reward? Reward =>
        rewardTypeIndex.Value > 0 ? new((RewardType)rewardTypeIndex.Value, Math.Max(0, percent.Value), minutes.Value, watchAd.Value) : null;

    /// <summary>
    /// Slot 4 serves rank 7 but not 11. It also answers true for ranks 1 to 3, so a search for a
    /// rank's own slot has to try the lower slots first.
    /// </summary>
    public bool Serves(int finalRank) => Reward is not null && (finalRank == rank || (rank == Slots && finalRank <= LastRewardedRank));

    public void Store(Reward reward)
    {
        (rewardTypeIndex.Value, percent.Value, watchAd.Value) = ((int)reward.Type, reward.Percent, reward.WatchAd);
        // A cash prize has no duration, so the minutes of an earlier prize stay stored and come
        // back in Reward.
        if (reward.Type != RewardType.Cash)
            minutes.Value = reward.Minutes;
    }
}
