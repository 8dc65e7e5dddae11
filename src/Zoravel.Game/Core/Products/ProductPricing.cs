using Zoravel.Game.Core.Shop;

namespace Zoravel.Game.Core.Products;

/// <summary>What the next level of a product costs and brings: the price doubles each time, the benefit only rises by a step.</summary>
public static class ProductPricing
{
    private const int PriceFactor = 10;
    private const int PriceBand = 13;

    public static MoneyValue Price(GameTabData product, int index, int level, int discountPercent) =>
        ShopRules.Price(product.PriceOnStart * PriceFactor * MoneyValue.Pow(2, level), index, PriceBand, discountPercent);

    public static MoneyValue Benefit(GameTabData product, int level, int bonusPercent) =>
        ShopRules.WithBonus(product.BenefitOnStart * (level + 1), bonusPercent);
}
