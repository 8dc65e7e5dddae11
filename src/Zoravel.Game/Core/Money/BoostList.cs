namespace Zoravel.Game.Core.Money;

/// <summary>The timed boosts of one kind of income.</summary>
public sealed class BoostList(KeyValueStore store, string lengthKey, string keyPrefix)
    : StoredList<CurrencyPercentData>(store, lengthKey)
{
    private readonly KeyValueStore store = store;

    /// <summary>What a sum of percents adds to a base. Below -100 % it takes all of the base, and no more.</summary>
    public static MoneyValue Bonus(MoneyValue income, float percent) => income * (long)Math.Clamp(percent, -100, int.MaxValue) / 100;

    /// <summary>Drops the boosts that have run out and sums the rest.</summary>
    public float LivePercent(DateTime now)
    {
        var sum = 0f;
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Expiry <= now)
                RemoveAt(i--);
            else
                sum += this[i].Percent;
        }
        return sum;
    }

    protected override Pref<CurrencyPercentData> Declare(int index)
    {
        var percent = store.Float(keyPrefix + index);
        var expiry = store.DateTimeSlot(keyPrefix + "t" + index);
        return new(percent.Key, () => new(percent.Value, expiry.Value), boost => (percent.Value, expiry.Value) = boost);
    }
}
