/*
 * Numbers the shop's tabs from 1, so default(ShopTabId) names none.
 */
namespace Zoravel.Game.Core.Shop;

public enum ShopTabId
{
    Products = 1,
    Staff,
    Operations,
}
