/*
 * Exercises the operations tab of the shop: what a level costs and adds, when further rows open,
 * and how the tutorial alters prices. Each test opens the tab from a prepared save, works out the
 * expected figures from the design data, buys through the row's button, and compares what the list
 * shows or the save holds.
 */
using Zoravel.Engine.Controls;
using Zoravel.Game.Core.Shop;
using static Zoravel.Tests.Core.ShopTests;

namespace Zoravel.Tests.Core;

public sealed class OperationTests
{
    [Theory]
    [InlineData(0, 10, "hr")]
    [InlineData(1, 20, "cap")]
    public void A_level_adds_what_it_shows(int row, int bonus, string unit)
    {
        var listed = Repository.Data.OperationDatas[row];
        // The price starts at a third of OperationPrice and doubles with each level owned, so
        // level 2 costs four thirds, less the 25 percent in the save.
        var price = listed.OperationPrice * 4 / 3 * 75 / 100;
        // At level 2 the benefit is the base plus two upgrades, raised by the bonus for its kind:
        // 10 percent for hourly income, 20 for capacity.
        var benefit = (listed.OperationBenefit + 2 * listed.OperationUpgrade) * (100 + bonus) / 100;
        // WithOperations sets levels without adding their benefits, so the purchase starts from
        // the plain 60 an hour and 100 of room, and changes one of them.
        var (rate, capacity) = unit == "hr" ? (60 + benefit, 100) : ((MoneyValue)60, 100 + benefit);
        var driver = Open("operations", Saves.AfterTutorial().WithOperations(2, level: 2).WithBalance("10K")
            .With("SkelmarResetOperationHour", 10).With("SkelmarResetOperationStorage", 20).With("SkelmarResetOperationPercent", 25));
        Assert.EndsWith(
            $"+{bonus}% | LV 2 | +{Repository.Money.MegaShortForm(benefit)} / {unit} | {Repository.Money.Display(price)}",
            driver.Text($"row{row}"));

        var stored = driver.Tap($"row{row}/buy").CrashAndRelaunch().Stored;

        Assert.Equal(($"{10_000 - price}", $"{price}"), (stored.Strings["gamescore"], stored.Strings["SkelmarExpenseCurrency"]));
        // A figure that the purchase left alone may have no entry, and then its starting value
        // stands in.
        Assert.Equal($"{rate}", stored.Strings.GetValueOrDefault("totalhrs", "60"));
        Assert.Equal($"{capacity}", stored.Strings.GetValueOrDefault("totalcapacity", "100"));
        Assert.Equal(3, stored.Ints[$"SkelmarSavedOperationDataLevel{row}"]);
    }

    [Fact]
    public void A_group_opens_when_all_four_before_it_reach_level_three()
    {
        // Row 1 is set back to level 2 after all four were given level 3, so one purchase
        // completes the group.
        var driver = Open("operations", Saves.AfterTutorial().WithStaff(3).WithOperations(4)
            .With("SkelmarSavedOperationDataLevel1", 2).WithBalance("1M"));
        Assert.False(driver.Sees("row4/buy"));

        driver.Tap("row1/buy");

        // The first four rows and the four of the newly opened group can be bought, and the rest
        // stay shut.
        Assert.Equal(8, Enumerable.Range(0, 29).Count(row => driver.Sees($"row{row}/buy")));
    }

    [Fact]
    public void During_the_tutorial_the_first_two_are_free_once_and_the_list_stands_still()
    {
        var driver = new Device(Saves.AfterTutorial().WithOperations(1, level: 1)).Play();
        // The tutorial is switched back on after loading, because the save is one that opens on
        // the main screen.
        driver.Game.TutorialHandler.DidTutorialFinish.Value = false;
        driver.Game.UI.ThreeTabHandler.OnEnterAnimation(ShopTabId.Operations);
        var listed = Repository.Data.OperationDatas;
        // Row 0 already has a level, so its free purchase is used up and it shows the level 1
        // price of two thirds. Row 2 was never free and asks the first third.
        Assert.Equal(
            [Repository.Money.Display(listed[0].OperationPrice * 2 / 3), "FREE", Repository.Money.Display(listed[2].OperationPrice / 3)],
            Enumerable.Range(0, 3).Select(row => driver.Text($"row{row}/buy")));
        Assert.False(((ScrollList)driver.Find("shop/list")).CanScroll);

        driver.Wait(0.3).Tap("row1/buy").WaitFor("unlock/hint").Tap("unlock/exit");

        // A first level adds the bare OperationBenefit, with no upgrade on top.
        Assert.Equal($"{100 + listed[1].OperationBenefit}", driver.Stored.Strings["totalcapacity"]);
        Assert.False(driver.Sees("shopButton"));
    }
}
