/*
 * Checks the products tab of the shop: how a price is worked out, what a purchase does to wallet,
 * row and save, and when rows open. Most tests build a save, open the shop through OpenShop and
 * then tap a row, reading the effect from the row's text and the game's wallet. Expected amounts
 * are computed from the loaded design table rather than written out, so they follow changes to it.
 * PriceOf does this for the first products and also serves ProductCreationTests.
 */
using Zoravel.Game.Core.Products;

namespace Zoravel.Tests.Core;

public class ProductsTabTests
{
    private static Save Player => Saves.AfterTutorial().WithoutLevelRewards();

    /// <summary>Of the first level of one of the first products.</summary>
    internal static MoneyValue PriceOf(int index) => Repository.Data.GameTabDatas[index].PriceOnStart * 10 / 3;

    /// <summary>
    /// Ten times the base price is doubled per level, then divided by 3, 2 or 1 according to the
    /// index. Index 13 at level 2 gives 20 * 10 * 4 / 2 = 400, and 25% off leaves 300. Indexes 12,
    /// 13, 25 and 26 stand on either side of the two band edges, and 400 / 3 = 133 shows that
    /// fractions are dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 3)]
    [InlineData(20, 12, 1, 0, 133)]
    [InlineData(20, 13, 2, 25, 300)]
    [InlineData(20, 25, 0, 0, 100)]
    [InlineData(20, 26, 3, 0, 1600)]
    public void The_price_doubles_with_the_level_and_is_divided_by_band(int basePrice, int index, int level, int discount, int price) =>
        Assert.Equal(price, ProductPricing.Price(new GameTabData("key", "name", basePrice, 1), index, level, discount));

    [Fact]
    public void A_purchase_charges_the_price_and_adds_the_benefit_that_the_row_showed()
    {
        // The product is at level 1, so its next price is the first one doubled, less the 10% that
        // the save grants.
        var (price, benefit) = (PriceOf(0) * 2 * 9 / 10, Repository.Data.GameTabDatas[0].BenefitOnStart);
        var driver = OpenShop(Player.WithProducts(1, level: 1).WithBalance($"{price + 280}")
            .With("SkelmarResetHirePercent", 10).With("SkelmarResetPerSecond", 25));
        // The row shows the whole income at the next level, not the increase: twice the starting
        // benefit, raised by the save's 25%.
        Assert.EndsWith($"| {benefit * 2 * 5 / 4} / sec | {Repository.Money.Display(price)}", driver.Text("products/row0"));

        var wallet = driver.Tap("products/row0/buy").Game.CurrencyHandler;

        Assert.Equal((280, price, benefit * 2 * 5 / 4), ((int)wallet.Currency, wallet.ExpenseCurrency, wallet.TotalMoneyPerSecond));
        // From level 2 to 3 the benefit grows by one more share, 2 to 3, while the price doubles.
        Assert.EndsWith($"| {benefit * 3 * 5 / 4} / sec | {Repository.Money.Display(price * 2)}", driver.Text("products/row0"));
        Assert.Equal(2, driver.Relaunch().Stored.Ints["Product1NewGameLevel"]);
    }

    /// <summary>
    /// A balance equal to the price is enough; one less is refused with a sound and no creation
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void Creation_starts_only_when_the_balance_covers_the_price(int missing, bool starts)
    {
        var driver = OpenShop(Player.WithBalance($"{PriceOf(0) - missing}")).Tap("products/row0/buy");

        Assert.Equal(starts, driver.Sees("creation"));
        Assert.Equal(starts ? 0 : 1, driver.Device.Audio.TimesHeard("no-money"));
    }

    [Fact]
    public void A_group_opens_when_the_last_product_of_the_one_before_reaches_level_3()
    {
        // Product numbers in the save count from 1 and rows from 0, so Product2 is row1. It is the
        // one product of its group below level 3, and its place in the group does not matter.
        var driver = OpenShop(Player.WithProducts(3).With("Product2NewGameLevel", 2).WithBalance("1M"));
        Assert.Equal("??????????", driver.Text("products/row3/name"));

        driver.Tap("products/row1/buy");

        Assert.True(driver.Sees("products/row3/buy") && driver.Sees("products/row5/buy"));
        // Just the next three rows open; row6 belongs to the group after them.
        Assert.False(driver.Sees("products/row6/buy"));
    }

    [Fact]
    public void After_a_prestige_a_product_is_bought_back_directly_with_its_name_and_icon()
    {
        var driver = new Device(
            Player.WithProducts(1).With("Product1NewGameEditableName", "Old Faithful").WithBalance($"{PriceOf(0)}")).Play();
        // Resets the levels as a prestige does but keeps the stored name, which is why the
        // purchase below leads straight to level 1 without the creation screens.
        driver.Game.UI.ResetElements();
        Assert.Equal("LV 0", driver.Tap("shopButton").Text("products/row0/level"));

        driver.Tap("products/row0/buy");

        Assert.Equal(("Old Faithful", "LV 1"), (driver.Text("products/row0/name"), driver.Text("products/row0/level")));
        Assert.Equal(1, driver.Stored.Ints["Product1MenuItemItemData"]);
    }

    [Fact]
    public void Pressing_the_level_of_a_new_product_clears_its_badge_and_buys_nothing()
    {
        // With this much money a mistaken second purchase would succeed, so a level that stays at
        // 1 proves that the tap bought nothing.
        var driver = OpenShop(Player.WithProducts(1, level: 0).WithBalance("1B")).Tap("products/row0/buy");
        Assert.True(driver.Sees("products/row0/statBadge"));

        driver.Tap("products/row0/stat");

        Assert.Equal((false, "LV 1"), (driver.Sees("products/row0/statBadge"), driver.Text("products/row0/level")));
    }

    /// <summary>
    /// Index 999 has no entry in the menu, as could happen if a save outlives a change to the
    /// table.
    /// </summary>
    [Fact]
    public void An_icon_that_the_menu_lacks_does_not_break_the_row() =>
        Assert.True(OpenShop(Player.WithProducts(1).With("Product1MenuItemItemData", 999)).CanTap("products/row0/buy"));

    /// <summary>
    /// Angle brackets and outer spaces are removed, and a blank entry never becomes an empty name:
    /// heading and save both hold the name in the second case.
    /// </summary>
    [Theory]
    [InlineData("  Bean <There>  ", "Bean There")]
    [InlineData(" ", "PELLWICK")]
    public void The_company_is_renamed_from_the_heading(string typed, string name)
    {
        var driver = OpenShop(Player).Tap("products/editCompanyName").Type("companyName/name", typed).Tap("companyName/okay");

        Assert.Equal((name, name), (driver.Text("products/heading"), driver.Stored.Strings["playername"]));
        Assert.True(driver.CanTap("shop/close"));
    }

    private static GameDriver OpenShop(Save save) => new Device(save).Play().Tap("shopButton").Wait(0.6);
}
