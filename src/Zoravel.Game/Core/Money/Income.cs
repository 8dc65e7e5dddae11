namespace Zoravel.Game.Core.Money;

/// <summary>A base amount, the sum of the boosts on it, and what the two come to.</summary>
public readonly record struct Income(MoneyValue Base, float Percent, MoneyValue Total)
{
    /// <summary>What follows the base on screen: " + 25.5%", " - 10%" or nothing.</summary>
    public string BoostText => Percent == 0 ? "" : $" {(Percent > 0 ? '+' : '-')} {Math.Abs(Percent):G7}%";

    public Income With(MoneyValue newBase, float percent) =>
        newBase == Base && percent == Percent ? this : new(newBase, percent, newBase + BoostList.Bonus(newBase, percent));
}
