using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Game.Core.Levels;
using Zoravel.Game.Platform;
using Zoravel.Tests.Core;

namespace Zoravel.Tests.World;

/// <summary>
/// A habitual double click, and an auto-clicker's run, whose later clicks land on what the first click brought up: they
/// act only where the first one did.
/// </summary>
public sealed class DoubleClickTests
{
    /// <summary>Where the claim of level 7's panel comes up, on the town until then.</summary>
    private static readonly SKPoint UnderClaim = new(778, 1418);

    private static readonly Dictionary<string, Row> Table = new()
    {
        ["language, 50 ms apart"] = Language(0.05),
        ["language, 120 ms apart"] = Language(0.12),
        ["language, 400 ms apart"] = Language(0.4),
        ["an event's claim over the test kitchen"] = new(
            () => new Device(Saves.AfterTutorial().WithBalance("100").WithOnlyEvent(5)) { Settings = new GameSettings { TestMode = true } }
                .Play().Tap("cheatButton").Type("amount", "3M").Tap("add").WaitFor("event/story").Tap("option2/select"),
            Twice("event/claim"),
            driver =>
            {
                driver.Wait(11);
                Assert.Equal((false, false), (driver.Sees("wipeQuestion"), driver.Device.System.QuitRequested));
                Assert.Equal("3000100", driver.Device.Disk.Contents.Strings["gamescore"]);
                Assert.True(driver.Tap("wipe").Sees("wipeQuestion"));
                Assert.False(driver.Tap("wipeQuestion/no").Sees("wipeQuestion"));
                Assert.True(driver.CanTap("cheats/wipe"));
            }),

        // With a video to double it, the claim comes up under the second choice's button.
        ["an event's second choice"] = new(
            () => new Device(Saves.AfterTutorial().WithBalance("3M").WithOnlyEvent(29)).Play().WaitFor("event/story").Wait(1),
            Twice("option2/select"),
            driver =>
            {
                Assert.True(driver.Wait(1).Sees("event/outcome") && driver.CanTap("event/claim"));
                Assert.Equal(3_000_000, (int)driver.Game.CurrencyHandler.Currency);
            }),
        ["the savings' close over the auto switch"] = new(
            () => new Device(Saves.AfterTutorial()).Play().Tap("savings").Wait(0.5),
            Twice("savingsPanel/close"),
            driver =>
            {
                Assert.False(driver.Sees("savingsPanel"));
                Assert.False(driver.Game.UI.MainMenuHandler.Clicker.AutoClickerActive.Value);
                Assert.Equal(0, driver.Stored.Ints.GetValueOrDefault("AutoClickerActive"));
                Assert.False(driver.Device.System.KeepScreenAwake);
            }),
        ["the settings' close over the watch-ad button"] = ClosingOverWatchAd("settings", "settingsPanel"),
        ["the shop's close over the watch-ad button"] = ClosingOverWatchAd("shopButton", "shop"),
        ["a buy button"] = new(
            () => ShopTests.Open("staff", Saves.AfterTutorial().WithBalance("1M")),
            Twice("row0/buy"),
            driver => Assert.Equal("LV 3", driver.Text("row0/level"))),
        ["the town"] = new(
            () => new Device(Saves.AfterTutorial()).Play(),
            TwiceAt(_ => GameDriver.WorldPoint),
            driver => Assert.Equal(2, (int)driver.Game.CurrencyHandler.Currency)),
        // The left of the prompt lies over the shop button, which the tutorial lets through once it points there.
        ["the first tutorial's prompt, over the shop button that the next step points to"] = new(
            () =>
            {
                var driver = new Device().Play().Wait(2).FoundCompany();
                return driver.FollowTutorial(until: () => driver.Sees("tutorial/prompt"));
            },
            TwiceAt(driver =>
            {
                var prompt = driver.Find("tutorial/prompt").StageBox;
                return new SKPoint(prompt.Left + prompt.Width * 0.3f, prompt.MidY);
            }),
            driver =>
            {
                Assert.False(driver.Wait(0.5).Sees("shop"));
                Assert.StartsWith("First, somebody has to make the coffee.", driver.Text("tutorial/words"));
            }),
        ["the product kitchen's skip, whose place launch takes"] = new(
            () => new Device(Saves.AfterTutorial().WithoutLevelRewards().WithBalance($"{ProductsTabTests.PriceOf(0) + 100}")).Play()
                .Tap("shopButton").Tap("products/row0/buy").Tap("creation/next").Tap("creation/finish"),
            Twice("make/skip"),
            driver =>
            {
                var product = driver.Game.Products[0];
                Assert.Equal((0, false), (product.Level.Value, product.MenuItemCreatedOnce.Value));
                Assert.Equal(ProductsTabTests.PriceOf(0) + 100, driver.Game.CurrencyHandler.Currency);
                Assert.True(driver.CanTap("make/launch"));
            }),
        ["an auto-clicker's run on the town, with a level-up coming up under it"] = new(
            () => new Device(Saves.AfterTutorial().Rated().Reaching(7).WithBalance("100K").With("RandomRewardValue", 100)
                .With("SkelmarLevelCurrency", (new LevelTable(Repository.Data.LevelUpgradeDatas).Threshold(7) - 10).ToString())).Play(),
            RunOnTheTown,
            driver =>
            {
                Assert.True(driver.Sees("levelUp/claim"));
                Assert.Same(driver.Find("levelUp/claim"), driver.Stage.NodeAt(UnderClaim));
                var balance = driver.Game.CurrencyHandler.Currency;
                Assert.Equal(balance, driver.Wait(1).Game.CurrencyHandler.Currency);

                driver.TapAt(UnderClaim).Wait(1);

                Assert.Equal(0, driver.Game.UI.ActivePanelCount);
                Assert.True(driver.Game.CurrencyHandler.Currency > balance);
            }),
    };

    public static TheoryData<string> Rows => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void Later_clicks_of_a_run_act_only_where_the_first_did(string row)
    {
        var (arrange, click, check) = Table[row];

        check(click(arrange()));
    }

    [Fact]
    public void A_second_click_on_a_field_that_took_the_caret_as_its_panel_opened_keeps_the_caret()
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Tap("settings").Wait(0.5);
        var field = (TextField)driver.TapAt(GameDriver.Middle(driver.Find("account/signIn"))).Find("signInDialog/email");
        Assert.True(field.IsFocused);

        driver.Wait(0.1).TapAt(GameDriver.Middle(field), clicks: 2).App.Input.Text(Accounts.Email);

        Assert.Equal(Accounts.Email, field.Text);
        Assert.Equal(Accounts.Email, driver.Tap("signInDialog/okay").FinishCloudAction().Text("account/email"));
    }

    [Fact]
    public void A_list_dragged_as_soon_as_its_panel_opens_scrolls()
    {
        var driver = new Device(Saves.AfterTutorial().WithBalance("1M")).Play().Tap("shopButton");
        var start = GameDriver.Middle(driver.Find("row1/buy"));

        driver.Drag(start, start - new SKPoint(0, 400), 0.5);

        Assert.True(((ScrollList)driver.Find("shop/list")).Offset >= 380);
        Assert.Equal(1_000_000, driver.Game.CurrencyHandler.Currency);
    }

    /// <summary>Clicks on the upper part of the button, which the Italian button takes over.</summary>
    private static Row Language(double apart) => new(
        () => new Device(Saves.AfterTutorial()).Play().Tap("settings").Wait(0.5),
        TwiceAt(driver => UpperPart(driver.Find("language").StageBox), apart),
        driver =>
        {
            Assert.Equal((true, false), (driver.Sees("language/close"), driver.Sees("Italian/tick")));
            Assert.Equal("SHOP", driver.Tap("language/close").Tap("settingsPanel/close").Text("shopButton"));
        });

    private static Row ClosingOverWatchAd(string button, string panel) => new(
        () => new Device(Saves.AfterTutorial()).Play().Tap(button).Wait(0.5),
        Twice(panel + "/close"),
        driver => Assert.Equal((false, false, 0), (driver.Sees(panel), driver.Sees("watchAd"), driver.Game.UI.ActivePanelCount)));

    private static SKPoint UpperPart(SKRect box) => new(box.MidX, box.Top + box.Height / 5);

    private static Func<GameDriver, GameDriver> Twice(string path) => driver => driver.DoubleTap(path);

    private static Func<GameDriver, GameDriver> TwiceAt(Func<GameDriver, SKPoint> where, double apart = 0.12) => driver =>
    {
        var point = where(driver);
        return driver.TapAt(point).Wait(apart - driver.FrameSeconds).TapAt(point, clicks: 2);
    };

    /// <summary>An auto-clicker's 125 clicks a second, on through half a second of the panel that comes up under them.</summary>
    private static GameDriver RunOnTheTown(GameDriver driver)
    {
        driver.FrameSeconds = 0.008;
        var clicks = 1;
        while (!driver.Sees("levelUp") && clicks < 400)
            driver.TapAt(UnderClaim, clicks++);
        for (var more = 0; more < 60; more++)
            driver.TapAt(UnderClaim, clicks++);
        driver.FrameSeconds = 0.02;
        return driver;
    }

    private sealed record Row(Func<GameDriver> Arrange, Func<GameDriver, GameDriver> Click, Action<GameDriver> Check);
}
