/*
 * Tests what the shop's tabs share: the price rule, keeping the scroll position, refusing and
 * redirecting purchases, the celebration of a newcomer, and the checks on the staff and operations
 * tables. The screen tests go through Open, which launches a save, opens the shop and picks a tab;
 * StaffTests borrows it as well. They then act by control path, compare wallet, sounds and panels,
 * and often close the shop to prove that the world can be used again. Price and table tests call
 * the rules or the loader directly.
 */
using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Design;
using Zoravel.Game.Theme;

namespace Zoravel.Tests.Core;

public sealed class ShopTests
{
    /// <summary>
    /// With a band size of 10, indexes 0 to 9 pay a third, 10 to 19 a half and later ones the full
    /// price, with no further band at 38. The order matters in the last case: 1000 / 3 = 333, less
    /// 15% cut to 49, is 284, whereas discounting first would give 850 / 3 = 283.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 333)]
    [InlineData(10, 0, 500)]
    [InlineData(19, 25, 375)]
    [InlineData(20, 0, 1000)]
    [InlineData(38, 0, 1000)]
    [InlineData(0, 15, 284)]
    public void Prices_are_divided_by_band_and_then_discounted(int index, int discount, int price) =>
        Assert.Equal(price, ShopRules.Price(1000, index, bandSize: 10, discount));

    [Fact]
    public void The_shop_reopens_as_it_was_left_unless_a_tab_is_asked_for()
    {
        var driver = Open("operations", Saves.AfterTutorial().WithBalance("1M"));
        var start = GameDriver.Middle(driver.Find("row3/buy"));
        // The drag begins on a buy button, so the unchanged balance below shows that scrolling is
        // not taken for a tap. The wait lets the list come to rest before its offset is noted.
        driver.Drag(start, start - new SKPoint(0, 400), 0.5).Wait(3);
        var list = (ScrollList)driver.Find("shop/list");
        var offset = list.Offset;
        Assert.True(offset >= 380);
        Assert.Equal(1_000_000, driver.Game.CurrencyHandler.Currency);

        // A visit to another tab and back must not lose the offset either.
        driver.Tap("staffTab").Tap("operationsTab").Tap("shop/close");
        Assert.True(driver.Game.ScrollActive);
        Assert.True(driver.Tap("shopButton").Sees("shop/operations"));
        // The control found before closing is read again, so this relies on the shop keeping the
        // same list when it reopens.
        Assert.Equal(offset, list.Offset);

        // Asking for a tab by name starts at the top, and the panel count of 1 shows that no
        // second shop was laid over the open one.
        driver.Game.UI.ThreeTabHandler.OnEnterAnimation(ShopTabId.Operations);
        Assert.Equal((0, 1), (list.Offset, driver.Game.UI.ActivePanelCount));
    }

    [Fact]
    public void A_price_one_above_the_balance_is_refused_until_the_money_arrives()
    {
        // The first staff member falls in the band that pays a third of the listed price.
        var price = Repository.Data.CharacterDatas[0].LevelData[1].LevelPrice / 3;
        var driver = Open("staff", Saves.AfterTutorial().WithBalance($"{price - 1}"));
        var button = (Button)driver.Find("row0/buy");

        driver.Tap("row0/buy");
        Assert.Equal(("LV 1", 1), (driver.Text("row0/level"), driver.Device.Audio.TimesHeard("no-money")));
        Assert.Same(ButtonStyle.Unavailable, button.Style);

        // One tap's income is 1 here, which closes the gap exactly; the button has to change its
        // style without the shop being reopened.
        driver.Game.CurrencyHandler.MoneyPerClick();
        Assert.Same(ButtonStyle.Buy, button.Style);
        // The row's surface buys just as its button does, and spends the balance down to 0.
        driver.Tap("row0/surface");
        Assert.Equal(("LV 2", 0), (driver.Text("row0/level"), driver.Game.CurrencyHandler.Currency));
    }

    /// <summary>
    /// Two staff members fill rows 0 and 1. Staff row 2 then waits for the first operation, and
    /// operations row 3 waits for staff row 2, so each tab leads to the other.
    /// </summary>
    [Theory]
    [InlineData("staff", 2, "operations/row0")]
    [InlineData("operations", 3, "staff/row2")]
    public void A_purchase_that_needs_another_first_leads_to_it(string tab, int row, string needed)
    {
        var driver = Open(tab, Saves.AfterTutorial().WithStaff(2).WithBalance("1B")).Tap($"row{row}/buy");

        driver.Tap("notice/go");

        Assert.True(driver.Sees(needed + "/marker") && driver.CanTap(needed + "/buy"));
        Assert.Equal(1_000_000_000, driver.Game.CurrencyHandler.Currency);
        // A single close is enough, so the redirect did not stack a second panel.
        Assert.False(driver.Tap("shop/close").Sees("shop"));
    }

    [Fact]
    public void A_mission_locates_its_row_far_down_the_list()
    {
        // Nine members fill rows 0 to 8, which makes row 9 the next to hire and one that has to be
        // scrolled to.
        var driver = new Device(Saves.AfterTutorial().AtLevel(20).OnMission(11).WithStaff(9)).Play();

        driver.Tap("mission").Tap("objective3/locate").Wait(0.6);

        Assert.True(driver.Sees("staff/row9/marker") && driver.CanTap("staff/row9/buy"));
        Assert.True(driver.Tap("shop/close").Game.ScrollActive);
    }

    [Fact]
    public void The_celebration_holds_for_two_seconds_and_then_reveals_the_newcomer()
    {
        var driver = Open("staff", Saves.AfterTutorial().WithStaff(2).WithOperations(1).WithBalance("2M")).Tap("row2/buy");

        // At 1.8 s the tap comes too early and must be ignored, so the welcome text is still
        // there.
        driver.Wait(1.8).TapWorld();
        Assert.Equal("WELCOME ABOARD! | Burnaby | Roaster", driver.Text("unlock"));
        Assert.False(driver.Sees("shop") || driver.Sees("shopButton") || driver.Game.ScrollActive);
        var poofs = driver.Device.Audio.TimesHeard("poof");

        // The wait brings the time to 2.1 s, just past the hold, and now the same tap ends the
        // celebration.
        driver.Wait(0.3).TapWorld();
        Assert.True(driver.CanTap("shopButton") && driver.Game.ScrollActive);
        Assert.Equal((poofs + 1, 1), (driver.Device.Audio.TimesHeard("poof"), driver.Game.FloorsManager.MaxFloorIndex));
        Assert.Equal(2, driver.Stored.Ints["ThreeTabCharacterAnimation"]);
    }

    [Theory]
    [InlineData("staff", 1, "SkelmarSavedCharacterData", "SkelmarSavedCharacterDataLength")]
    [InlineData("operations", 0, "SkelmarSavedOperationData", "SkelmarSavedOperationDatasLength")]
    public void What_was_presented_before_a_prestige_is_not_celebrated_again(string tab, int row, string record, string length)
    {
        // The record says that the row was presented though its level is 0, the state that a
        // prestige leaves behind.
        var save = Saves.AfterTutorial().WithStaff(1).WithBalance("1M").With(length, 2).With($"{record}Animation{row}", 1);

        var driver = Open(tab, save).Tap($"row{row}/buy");

        Assert.Equal("LV 1", driver.Text($"shop/row{row}/level"));
        Assert.False(driver.Sees("unlock"));
    }

    /// <summary>
    /// Each case spoils one table by plain text replacement. The sound text must therefore occur in
    /// the table; if it is reworded there, nothing is broken, nothing is thrown and the case fails.
    /// </summary>
    [Theory]
    [InlineData("staff.json", "Theo/Nora", "Theo", "staff.json row 0: the founder needs two names")]
    [InlineData("staff.json", "\"BAKER\"", "\"PLUMBER\"", "staff.json row 3: there is no look \"plumber\"")]
    [InlineData("staff.json", "\"Floor1\"", "11", "staff.json row 2: unlockFloor 11 is not a floor")]
    [InlineData("operations.json", "tip-piggy", "tip-jar", "operations.json row 1: there is no picture")]
    [InlineData("operations.json", "\"deeplinkIndex\": 2,", "\"deeplinkIndex\": 1,", "row 3: staff member 1 does not open Floor1")]
    public void An_unsound_table_is_refused(string file, string sound, string broken, string reason) => Assert.Contains(
        reason, Assert.Throws<DesignException>(() => Repository.DataWith("tables/" + file, text => text.Replace(sound, broken))).Message);

    internal static GameDriver Open(string tab, Save save) => new Device(save).Play().Tap("shopButton").Wait(0.3).Tap(tab + "Tab");
}
