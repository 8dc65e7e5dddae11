/*
 * Photographs making, editing and renaming products, first in a young company and then in one with
 * bonuses from a prestige. The first driver runs through the whole creation dialog, so a changed
 * step shifts every picture after it.
 */
namespace Zoravel.Testing.Galleries;

public sealed class ProductsGallery : IGallery
{
    public void Show(Studio studio)
    {
        var save = Saves.AfterTutorial().AtLevel(8).WithoutLevelRewards().WithProducts(4).WithBalance("4M");
        var driver = new Device(save).Play().Tap("shopButton");
        studio.Shoot("products-tab", driver);
        // Rows count from zero, so with 4 products row4 is the next to be made; likewise row12
        // below, with 12 products.
        studio.Shoot("products-create-1-category", driver.Tap("products/row4/buy"));
        studio.Shoot("products-create-2-item", driver.Tap("creation/next"));
        // Goes back to pick another category and item without pictures, so that the name step
        // shows choices other than the defaults.
        driver.Tap("creation/back").Tap("creation/choice4").Tap("creation/next").Tap("creation/choice3");
        studio.Shoot("products-create-3-name", driver.Type("creation/name", "Blueberry Thunder"));
        studio.Shoot("products-create-4-grinding", driver.Tap("creation/finish"), settle: 0.3);
        // Same animation as the picture before, only 0.7 s later, which makes it about 1 s after
        // the finish tap.
        studio.Shoot("products-create-5-stirring", driver, settle: 0.7);
        studio.Shoot("products-create-6-ready", driver.WaitFor("make/launch"));
        studio.Shoot("products-create-7-launched", driver.Tap("make/launch"));

        // The wait gives the launch time to clear away before the list is tapped.
        studio.Shoot("products-edit", driver.Wait(4).Tap("products/row0/edit").Tap("creation/choice2").Tap("creation/next"));
        studio.Shoot("products-edited", driver.Tap("creation/finish"));
        studio.Shoot("products-company-name", driver.Tap("productUpdated/okay").Wait(4).Tap("products/editCompanyName"));

        // The result is not assigned: these calls change the save itself, which the next line
        // hands to a new device. The first driver is not used after this.
        save.WithProducts(12, level: 7).With("SkelmarResetHirePercent", 15).With("SkelmarResetPerSecond", 25).WithBalance("80B")
            .With("FounderGenderIndex", 0).With("playername", "The Harbourside Roasters")
            .With("Product2NewGameEditableName", "Quadruple Mocha Surprise");
        driver = new Device(save).Play().Tap("shopButton");
        studio.Shoot("products-tab-after-prestige", driver);
        studio.Shoot("products-make-man", driver.Tap("products/row12/buy").Tap("creation/next").Tap("creation/finish"), settle: 1.8);
    }
}
