namespace Zoravel.Game.Core.OfflineIncome;

/// <summary>The storage that fills by the hour, whether the game runs or not.</summary>
public sealed class OfflineStorage(GameManager game)
{
    /// <summary>An update time before this year has never been set.</summary>
    private const int FirstRealYear = 1000;

    /// <summary>Up to when the time has been paid for. The slot keeps whole seconds.</summary>
    public Pref<DateTime> UpdateTime { get; } = game.Store.DateTimeSlot("BrindlowPassiveIncomeUpdateTime");

    /// <summary>When the storage will be full.</summary>
    public Pref<DateTime> NotificationTime { get; } = game.Store.DateTimeSlot("BrindlowPassiveIncomeNotification");

    /// <summary>What waits to be collected, as of the last calculation.</summary>
    public MoneyValue PassiveIncome => Saved.PassiveIncome.Value;

    /// <summary>Per hour, as of the last calculation.</summary>
    public Income Rate { get; private set; }

    /// <summary>As of the last calculation.</summary>
    public Income Capacity { get; private set; }

    public int PercentFull => Capacity.Total.IsZero ? 0 : (int)MoneyValue.Min(100, PassiveIncome * 100 / Capacity.Total);

    public bool IsFull => PercentFull == 100;

    private SavedPlayerData Saved => game.SavedPlayerData;

    /// <summary>The update time to the tick, as this run last wrote it.</summary>
    private DateTime exactUpdateTime;

    /// <summary>Adds this many times the rate to itself.</summary>
    public void UpdatePassiveIncomeHour(int rewardAmount) => Saved.PassiveIncomeHourData.Value *= 1 + rewardAmount;

    /// <summary>Adds this many times the capacity to itself.</summary>
    public void UpdatePassiveIncomeMoney(int rewardAmount) => Saved.PassiveIncomeMoneyData.Value *= 1 + rewardAmount;

    /// <summary>Adds what has gathered since the last calculation. Time that is not yet worth a whole coin waits for the next.</summary>
    public void CalculatePassiveIncome()
    {
        var now = game.Now;
        Rate = Rate.With(Saved.PassiveIncomeHourData.Value, Saved.CapacityHourPercentCurrency.LivePercent(now));
        Capacity = Capacity.With(Saved.PassiveIncomeMoneyData.Value, Saved.CapacityPercentCurrency.LivePercent(now));
        var since = UpdateTime.Value switch
        {
            { Year: < FirstRealYear } => now,
            var stored when stored == WholeSeconds(exactUpdateTime) => exactUpdateTime,
            var stored => stored,
        };
        var (gain, paidFor) = OfflineAccrual.Gain(Rate.Total, now - since);
        var amount = PassiveIncome + gain;

        // A full storage keeps no time in hand, so that more room does not fill at once.
        if (amount >= Capacity.Total)
            Store(Capacity.Total, now);
        else
            Store(amount, since + paidFor);
    }

    /// <summary>After a collect the storage starts from 1, as it does in a new game.</summary>
    public void ResetPassiveIncome() => Store(1, game.Now);

    private static DateTime WholeSeconds(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    private void Store(MoneyValue amount, DateTime paidUntil)
    {
        (Saved.PassiveIncome.Value, UpdateTime.Value, exactUpdateTime) = (amount, paidUntil, paidUntil);
        if (Rate.Total > 0)
            NotificationTime.Value = OfflineAccrual.FullTime(paidUntil, Capacity.Total - amount, Rate.Total);
    }
}
