/*
 * Photographs the shop's staff and operations tabs, the notices that refuse a purchase made too
 * early, and the unlock scenes. The first game is a small company whose purchases depend on one
 * another; the second is a veteran, used for rows far down the lists.
 */
using Zoravel.Game.Core.Shop;

namespace Zoravel.Testing.Galleries;

public sealed class ShopGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = new Device(Saves.AfterTutorial().AtLevel(30).WithStaff(2).WithBalance("128.4M")).Play();
        studio.Shoot("shop-staff", driver.Tap("shopButton").Tap("staffTab"));
        studio.Shoot("shop-staff-name", driver.Tap("row1/edit"));
        driver.Type("rename/field", "Wilhelmina Featherstonehaugh").Tap("rename/okay");
        // With two staff, row2 is the next member, but an operation has to come first, so this tap
        // brings a notice rather than an unlock.
        studio.Shoot("shop-operation-first", driver.Tap("row2/buy"));
        // The notice itself leads to the operations tab, where the next two taps are made.
        studio.Shoot("shop-operations", driver.Tap("notice/go"), settle: 0.2);
        studio.Shoot("shop-floor-first", driver.Tap("row3/buy"));
        studio.Shoot("shop-unlock-operation", driver.Tap("notice/close").Tap("row0/buy"), settle: 2.2);
        // The purchase refused before now goes through, since the first operation has been bought.
        driver.Tap("unlock/exit").Tap("shopButton").Tap("staffTab").Tap("row2/buy");
        studio.Shoot("shop-unlock-staff", driver, settle: 2.2);

        var veteran = Saves.AfterTutorial().AtLevel(60).WithStaff(20).WithOperations(18, level: 12).WithBalance("128.4MBB")
            .With("SkelmarResetPerClick", 20).With("SkelmarResetExpandPercent", 15).With("SkelmarResetOperationPercent", 25)
            .With("SkelmarResetOperationHour", 10).With("SkelmarResetOperationStorage", 20);
        driver = new Device(veteran).Play().Tap("shopButton");
        var shop = driver.Game.UI.ThreeTabHandler;
        // Opens the tab at a given row through its handler, as tapping would have to scroll there;
        // the 4 s lets the list come to rest.
        shop.OnClickTab(ShopTabId.Staff, 16);
        studio.Shoot("shop-staff-late", driver, settle: 4);
        shop.OnClickTab(ShopTabId.Operations);
        // Started by hand on the open tab and caught 0.3 s later, without going through a
        // prestige.
        shop.EnablePrestigeSmoke(SmokeAnchor.RateBadge);
        studio.Shoot("shop-prestige-smoke", driver, settle: 0.3);
        shop.OnClickTab(ShopTabId.Operations, 15);
        studio.Shoot("shop-operations-late", driver, settle: 4);
    }
}
