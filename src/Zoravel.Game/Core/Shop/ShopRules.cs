namespace Zoravel.Game.Core.Shop;

/// <summary>The arithmetic that products, staff and operations share. Every division is truncated.</summary>
public static class ShopRules
{
    /// <summary>The level that every row of a group must reach to open the next group.</summary>
    public const int OpeningLevel = 3;

    /// <summary>The first band of rows pays a third of the list price, the second half, and the rest all of it.</summary>
    public static MoneyValue Price(MoneyValue listPrice, int index, int bandSize, int discountPercent)
    {
        var price = listPrice / Math.Max(1, 3 - index / bandSize);
        return price - price * discountPercent / 100;
    }

    public static MoneyValue WithBonus(MoneyValue benefit, int percent) => benefit + benefit * percent / 100;

    public static bool IsOpen(int index, int groupSize, Func<int, int> levelOf)
    {
        var group = index / groupSize;
        return group == 0 || Enumerable.Range((group - 1) * groupSize, groupSize).All(row => levelOf(row) >= OpeningLevel);
    }
}
