namespace Zoravel.Game.Progression.LevelUp;

/// <summary>Draws level-up rewards, and keeps each draw until it is claimed so that restarting the game cannot roll it again.</summary>
public sealed class RewardDraws(KeyValueStore store, CurrencyConverter converter, Random random)
{
    private const int None = -1;

    /// <summary>The slot on which the wheel is going to stop.</summary>
    public Pref<int> RandomSpinValue { get; } = store.Int("RandomSpinValue", None, None, WheelPrizes.Slots - 1);

    /// <summary>The roll that decides the kind of the bonus.</summary>
    public Pref<int> RandomRewardValue { get; } = store.Int("RandomRewardValue", None, None, BonusTable.HighestRoll);

    /// <summary>The percent of the bonus.</summary>
    public Pref<int> RandomRewardSubValue { get; } = store.Int("RandomRewardSubValue", None, None, BonusTable.LargestPercent);

    /// <summary>The roll shown last, whose kind the next bonus will not repeat.</summary>
    public Pref<int> LastRandomRewardValue { get; } = store.Int("LastRandomRewardValue", None, None, BonusTable.HighestRoll);

    public LevelReward Draw(int level)
    {
        LevelReward reward = WheelPrizes.At(level) is { } amounts
            ? new WheelReward([.. amounts.Select(converter.Parse)], DrawSlot(level))
            : DrawBonus(BonusTable.At(level));
        store.Flush();
        return reward;
    }

    public void Forget() => RandomSpinValue.Value = RandomRewardValue.Value = RandomRewardSubValue.Value = None;

    private int DrawSlot(int level)
    {
        if (level == WheelPrizes.FirstSpin.Level)
            return WheelPrizes.FirstSpin.Slot;
        if (RandomSpinValue.Value == None)
            RandomSpinValue.Value = random.Next(WheelPrizes.Slots);
        return RandomSpinValue.Value;
    }

    private BonusReward DrawBonus(BonusTable table)
    {
        if (RandomRewardValue.Value < 1)
            RandomRewardValue.Value = table.RollAfter(LastRandomRewardValue.Value, random);
        if (RandomRewardSubValue.Value < 1)
            RandomRewardSubValue.Value = table.RollPercent(random);
        LastRandomRewardValue.Value = RandomRewardValue.Value;
        return new BonusReward(table.KindOf(RandomRewardValue.Value), RandomRewardSubValue.Value);
    }
}
