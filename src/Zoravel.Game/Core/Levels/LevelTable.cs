namespace Zoravel.Game.Core.Levels;

/// <summary>The level thresholds, continued past the authored rows by half as much again each time.</summary>
public sealed class LevelTable(IEnumerable<LevelUpgradeData> rows)
{
    private readonly List<MoneyValue> thresholds = [.. rows.Select(row => row.LevelCurrency)];

    /// <summary>The level progress at which a level is reached.</summary>
    public MoneyValue Threshold(int level)
    {
        while (thresholds.Count < level)
            thresholds.Add(thresholds[^1] + thresholds[^1] / 2);
        return thresholds[level - 1];
    }

    /// <summary>The level after one evaluation: free through the levels already rewarded, then one step at a time.</summary>
    public int Climb(int level, MoneyValue progress, int highestRewarded)
    {
        var limit = Math.Min(Math.Max(level, highestRewarded) + 1, SavedPlayerData.HighestLevel);
        while (level < limit && progress >= Threshold(level + 1))
            level++;
        return level;
    }

    /// <summary>How far the progress is on the way to the next level, from 0 to 100.</summary>
    public int Percent(int level, MoneyValue progress) =>
        (int)MoneyValue.Clamp((progress - Threshold(level)) * 100 / (Threshold(level + 1) - Threshold(level)), 0, 100);

    /// <summary>The same as a fraction from 0 to 1, as closely as a float holds it.</summary>
    public float Fraction(int level, MoneyValue progress)
    {
        // Amounts can be far beyond a double, so the division is done in whole numbers, finer than a float's seven digits.
        const long parts = 1_000_000_000;
        var share = MoneyValue.Clamp((progress - Threshold(level)) * parts / (Threshold(level + 1) - Threshold(level)), 0, parts);
        return (float)((double)share / parts);
    }
}
