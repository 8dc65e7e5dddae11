namespace Zoravel.Game.Core.Money;

/// <summary>A timed boost.</summary>
/// <param name="Percent">The share of the base that is added to it; a negative one is taken off.</param>
/// <param name="Expiry">On the device clock.</param>
public readonly record struct CurrencyPercentData(float Percent, DateTime Expiry)
{
    public static CurrencyPercentData Permanent(float percent, DateTime now) => new(percent, now.AddYears(100));
}
