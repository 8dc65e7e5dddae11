/*
 * Builds the heaviest save in one chain of builder calls, then adds the boosts kind by kind. Each
 * boost takes two keys, such as cpcc0 for its value and cpcct0 for its time. The times lie a
 * hundred years after ManualClock.Start.
 */
using Zoravel.Testing.Fakes;

namespace Zoravel.Testing;

/// <summary>The most that the game is ever asked to do at once: every floor full, the auto-clicker on and a hundred boosts.</summary>
public static class LateGame
{
    /// <summary>
    /// With the four kinds in BoostKeys this makes 4 × 25 = 100 boosts.
    /// </summary>
    private const int BoostsOfEachKind = 25;

    private static readonly (string Length, string Prefix)[] BoostKeys =
    [
        ("SkelmarCapacityPercentCurrencyLength", "cpcc"),
        ("SkelmarCapacityHourPercentCurrencyLength", "chcc"),
        ("SkelmarPerClickPercentCurrencyLength", "pcpc"),
        ("SkelmarPerSecondPercentCurrencyLength", "pspc"),
    ];

    public static Save Save()
    {
        var save = Saves.AfterTutorial().AtLevel(60).WithoutLevelRewards().Rated().WithSeasonDue()
            .WithWholeBuilding().WithProducts(Repository.Data.GameTabDatas.Count)
            .WithBalance("128.4MBB").WithIncome("61.2KBB", "412KBB").With("AutoClickerActive", 1).With("prestigelevel", 3);
        foreach (var (length, prefix) in BoostKeys)
        {
            // The stored length has to match the entries written below, numbered 0 to 24.
            save.With(length, BoostsOfEachKind);
            for (var i = 0; i < BoostsOfEachKind; i++)
                save.With(prefix + i, 2f).With(prefix + "t" + i, ManualClock.Start.AddYears(100));
        }
        return save;
    }
}
