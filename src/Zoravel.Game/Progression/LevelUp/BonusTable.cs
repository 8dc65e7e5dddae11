namespace Zoravel.Game.Progression.LevelUp;

public enum BonusKind
{
    PerClickPercent,
    PerSecondPercent,
    HourlyPercent,
    CapacityPercent,
    DoublePerSecond,
    DoubleHourly,
    DoubleCapacity,
    DoubleBalance,
}

/// <summary>The odds of a level's bonus, as what each roll from 1 to 100 wins.</summary>
public sealed class BonusTable
{
    public const int HighestRoll = 100;
    public const int SmallestPercent = 2;
    public const int LargestPercent = 5;

    private static readonly BonusTable Normal = new(kinds: [20, 40, 65, 90, 93, 96, 98, 100], percents: [45, 75, 95, 100]);
    private static readonly BonusTable Discounted = new(kinds: [25, 50, 75, 100], percents: [75, 95, 100]);

    private readonly int[] kinds;
    private readonly int[] percents;

    /// <param name="kinds">The highest roll that wins each kind, in the order of <see cref="BonusKind"/>.</param>
    /// <param name="percents">The highest roll that wins each percent, from the smallest up.</param>
    private BonusTable(int[] kinds, int[] percents) => (this.kinds, this.percents) = (kinds, percents);

    /// <summary>The discounted levels give smaller percents, and never double anything.</summary>
    public static BonusTable At(int level) =>
        level is 11 or 17 or 20 or 26 || (level is >= 29 and <= 119 && (level - 29) % 3 == 0) ? Discounted : Normal;

    public BonusKind KindOf(int roll) => (BonusKind)Bucket(kinds, roll);

    /// <summary>A roll that wins another kind than the last one. Having none yet counts as having won the first kind.</summary>
    public int RollAfter(int lastRoll, Random random)
    {
        int roll;
        do
            roll = Roll(random);
        while (KindOf(roll) == KindOf(lastRoll));
        return roll;
    }

    public int RollPercent(Random random) => SmallestPercent + Bucket(percents, Roll(random));

    private static int Roll(Random random) => random.Next(1, HighestRoll + 1);

    private static int Bucket(int[] highestRolls, int roll) => Array.FindIndex(highestRolls, highest => roll <= highest);
}
