namespace Zoravel.Game.Core.OfflineIncome;

/// <summary>The storage that fills by the hour, whether the game runs or not.</summary>
public sealed class OfflineStorage(GameManager game)
{
    /// <summary>An update time before this year has never been set.</summary>
    private const int FirstRealYear = 1000;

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

    /// <summary>Adds this many times the rate to itself.</summary>
    public void UpdatePassiveIncomeHour(int rewardAmount) => Saved.PassiveIncomeHourData.Value *= 1 + rewardAmount;

    /// <summary>Adds this many times the capacity to itself.</summary>
    public void UpdatePassiveIncomeMoney(int rewardAmount) => Saved.PassiveIncomeMoneyData.Value *= 1 + rewardAmount;

    /// <summary>Adds what has gathered since the last calculation.</summary>
    public void CalculatePassiveIncome()
    {
        var now = game.Now;
        Rate = Rate.With(Saved.PassiveIncomeHourData.Value, Saved.CapacityHourPercentCurrency.LivePercent(now));
        Capacity = Capacity.With(Saved.PassiveIncomeMoneyData.Value, Saved.CapacityPercentCurrency.LivePercent(now));
        var since = UpdateTime.Value.Year < FirstRealYear ? now : UpdateTime.Value;
        Store(MoneyValue.Min(PassiveIncome + OfflineAccrual.Gain(Rate.Total, now - since), Capacity.Total));
    }

    /// <summary>After a collect the storage starts from 1, as it does in a new game.</summary>
    public void ResetPassiveIncome() => Store(1);

    private void Store(MoneyValue amount)
    {
        (Saved.PassiveIncome.Value, UpdateTime.Value) = (amount, game.Now);
        if (Rate.Total > 0)
            NotificationTime.Value = OfflineAccrual.FullTime(game.Now, Capacity.Total - amount, Rate.Total);
    }
}
