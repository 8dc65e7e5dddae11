/*
 * Drives the product creation screens of a running game from the outside: a faked save goes into a
 * Device, the returned driver taps controls by path, and results are read from the controls, the
 * live game and the stored save. Creation runs from a row's buy button through two levels of
 * choices and a name to the making animation and the launch, and money moves at that last step.
 * Create brings a test to the first screen, while the editing and tutorial tests enter by their
 * own route. The last theory needs no screen and loads a spoiled menu table instead. Prices come
 * from PriceOf in ProductsTabTests, so both classes follow the same table.
 */
using System.Text.Json.Nodes;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Input;
using Zoravel.Engine.Scene;
using Zoravel.Game.Design;

using static Zoravel.Tests.Core.ProductsTabTests;

namespace Zoravel.Tests.Core;

public class ProductCreationTests
{
    /// <summary>
    /// The balance is 100 above the first price, so one charge leaves 100 and a second could not be
    /// covered.
    /// </summary>
    private static Save Player => Saves.AfterTutorial().WithoutLevelRewards().WithBalance($"{PriceOf(0) + 100}");

    [Fact]
    public void A_new_product_is_stored_and_paid_for_only_when_it_is_launched()
    {
        // The typed name has outer spaces, a double space, quotes and a semicolon; the row must
        // later show it as Frappé 9.
        var driver = Create(Player).Tap("creation/choice1").Tap("creation/next").Tap("creation/choice2")
            .Type("creation/name", " Frappé  \"9\"; ").Tap("creation/finish").Tap("make/skip");
        var (product, wallet) = (driver.Game.Products[0], driver.Game.CurrencyHandler);
        // The product already has its name and icon here, yet level, created flag and balance must
        // be untouched until the launch.
        Assert.Equal((0, false, PriceOf(0) + 100), (product.Level.Value, product.MenuItemCreatedOnce.Value, wallet.Currency));

        var stored = driver.Tap("make/launch").Stored;

        Assert.Equal((PriceOf(0), product.Data.BenefitOnStart), (wallet.ExpenseCurrency, wallet.TotalMoneyPerSecond));
        Assert.Equal((1, 1), (stored.Ints["Product1NewGameLevel"], stored.Ints["Product1MenuItemCreatedOnce"]));
        // The save holds a number for the icon, which the menu table turns back into a picture
        // path.
        Assert.Equal("menu/frappe", driver.Game.Data.Menu.IconAt(stored.Ints["Product1MenuItemItemData"]));
        Assert.Equal("Frappé 9", driver.Text("products/row0/name"));
        Assert.True(driver.CanTap("shop/close"));
    }

    [Fact]
    public void Going_back_restores_the_choice_above_and_then_leaves_without_buying()
    {
        var driver = Create(Player).Tap("creation/choice2").Tap("creation/next");
        Assert.Equal("Breakfast Tea", driver.Text("creation/selected"));

        // The fourth choice is tapped on the second level, so going back has to bring up the first
        // level's own selection, Tea, and not the latest tap.
        Assert.Equal("Tea", driver.Tap("creation/choice4").Tap("creation/back").Text("creation/selected"));
        Assert.False(driver.Sees("creation/name"));

        Assert.Equal("LV 0", driver.Tap("creation/back").Text("products/row0/level"));
        Assert.True(driver.CanTap("shop/close"));
    }

    [Fact]
    public void A_name_is_wiped_for_typing_only_until_it_has_been_edited_once()
    {
        // The first tap on the name empties the suggested text, so that the player can type at
        // once.
        var driver = Create(Player).Tap("creation/next").Tap("creation/name");
        var field = (TextField)driver.Find("creation/name");
        Assert.Equal("", field.Text);

        // Enter on the empty field brings the suggestion back and counts as the first edit, so the
        // second tap must leave the text alone.
        driver.Press(Key.Enter).Tap("creation/name");

        Assert.Equal("House Special", field.Text);
    }

    [Fact]
    public void Editing_changes_the_name_and_the_icon_and_costs_nothing()
    {
        // The row's edit button opens the same screens for a product already at level 3, which
        // ends in a confirmation instead of the making animation.
        var driver = new Device(Player.WithProducts(1)).Play().Tap("shopButton").Tap("products/row0/edit")
            .Tap("creation/choice2").Tap("creation/next").Type("creation/name", "午後の紅茶")
            .Tap("creation/finish").Tap("productUpdated/okay");

        Assert.Equal(("午後の紅茶", "LV 3"), (driver.Text("products/row0/name"), driver.Text("products/row0/level")));
        Assert.Equal("menu/breakfast-tea", driver.Game.Data.Menu.IconAt(driver.Stored.Ints["Product1MenuItemItemData"]));
        // The player starts with PriceOf(0) + 100, which is 500 while the first price is 400, so a
        // change to that price in the table breaks this line too.
        Assert.Equal(500, driver.Game.CurrencyHandler.Currency);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void The_chosen_founder_works_through_every_step_before_the_launch_is_offered(int gender, int look)
    {
        var driver = Create(Player.With("FounderGenderIndex", gender).With($"FounderCharacterIndex{gender}", look))
            .Tap("creation/next").Tap("creation/finish");
        var texts = new List<string>();
        // Samples the text each 0.1 s of game time until the launch is offered. The cap of 1000
        // samples, about 100 s, ends the loop if that never happens.
        for (; !driver.Sees("make/launch") && texts.Count < 1000; driver.Wait(0.1))
            texts.Add(driver.Text("make/progressText"));

        // The dots grow within a step, so the first step gives two distinct texts before the
        // second step appears.
        Assert.Equal(["Grinding something.", "Grinding something..", "Measuring by eye."], texts.Distinct().Take(3));
        Assert.Equal("Adding a flourish..", texts[^1]);
        // The tolerance allows one sample either way: 23, 24 or 25 samples pass.
        Assert.Equal(2.4, texts.Count * 0.1, tolerance: 0.11);
        // Five seconds later the founder is in some frame of the presenting animation; which one
        // depends on timing, so the test asks for membership in the set for this gender and look.
        Assert.Contains(
            ((Sprite)driver.Wait(5).Find("make/founder")).Picture,
            driver.Game.Data.People.Frames($"founder-{gender}-{look}", "present"));
    }

    [Fact]
    public void During_the_tutorial_the_first_product_is_free_cannot_be_abandoned_and_closes_the_shop()
    {
        // With nothing in the wallet, the first product can be had only because it is free.
        var driver = new Device(Player.WithBalance("0")).Play();
        // The save is one from after the tutorial, so the flag is turned back in the running game,
        // and the shop is then opened by a direct call.
        driver.Game.TutorialHandler.DidTutorialFinish.Value = false;
        driver.Game.UI.ThreeTabHandler.OnEnterAnimation();
        Assert.Equal(("FREE", Repository.Money.Display(PriceOf(1))), (driver.Text("products/row0/buy"), driver.Text("products/row1/buy")));

        driver.Tap("products/row0/buy");
        Assert.False(driver.Sees("shop/close") || driver.Sees("creation/back"));

        driver.Tap("creation/next").Tap("creation/finish").Tap("make/skip").Tap("make/launch");
        // No panel is left open although the test never tapped a close button: the launch itself
        // closed the shop.
        Assert.Equal((1, 0), (driver.Game.Products[0].Level.Value, driver.Game.UI.ActivePanelCount));
    }

    /// <summary>
    /// The first two cases put a sound item just outside the range of 2 to 8. The others use a
    /// permitted count, so the item itself must be the reason: an unknown picture, or a choice that
    /// has choices of its own.
    /// </summary>
    [Theory]
    [InlineData(1, """{"itemNameKey": "Latte", "itemIcon": "menu/latte"}""", "2 to 8 choices, not 1")]
    [InlineData(9, """{"itemNameKey": "Latte", "itemIcon": "menu/latte"}""", "2 to 8 choices, not 9")]
    [InlineData(2, """{"itemNameKey": "Latte", "itemIcon": "menu/gruel"}""", "no picture \"menu/gruel\"")]
    [InlineData(2, """{"itemNameKey": "", "itemIcon": "", "items": [{"itemNameKey": "", "itemIcon": ""}]}""", "two choices deep")]
    public void An_unsound_menu_is_refused(int count, string item, string reason)
    {
        var error = Assert.Throws<DesignException>(() => Repository.DataWith("tables/menu.json", text =>
        {
            var menu = JsonNode.Parse(text)!;
            // The item is parsed anew for each copy because a JsonNode can have only one parent.
            menu[3]!["items"] = new JsonArray([.. Enumerable.Range(0, count).Select(_ => JsonNode.Parse(item))]);
            return menu.ToJsonString();
        }));

        Assert.StartsWith("menu.json row 3", error.Message);
        Assert.Contains(reason, error.Message);
    }

    /// <summary>
    /// Stops at the first creation screen, which opens only if the save's balance covers the price
    /// of the first product.
    /// </summary>
    private static GameDriver Create(Save save) => new Device(save).Play().Tap("shopButton").Tap("products/row0/buy");
}
