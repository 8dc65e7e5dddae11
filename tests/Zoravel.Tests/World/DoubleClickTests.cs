using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Game.Core.Levels;
using Zoravel.Game.Platform;
using Zoravel.Tests.Core;

namespace Zoravel.Tests.World;

/// <summary>
/// A habitual double click, and an auto-clicker's run, whose later clicks may land on what the first click brought up or
/// took away: they act on the town, on the first click's control, and on any other only while the screen has stayed as
/// the player saw it when the run began. A first click's control that went away is new when it comes back, and one that
/// does the act of another in its place is that other.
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

        // Each of these closes over the café, where the player goes on tapping.
        ["a level-up's claim, then taps on the café at once"] = TapsOnAfter(LevelUpClaim, "claim"),
        ["the newcomer's continue, then taps on the café at once"] = TapsOnAfter(
            () => ShopTests.Open("staff", Saves.AfterTutorial().WithStaff(2).WithOperations(1).WithBalance("2M")).Tap("row2/buy").WaitFor("unlock/exit"),
            "unlock/exit"),
        ["an event's carry on, then taps on the café at once"] = TapsOnAfter(
            () => new Device(Saves.AfterTutorial().WithBalance("3M").WithOnlyEvent(29)).Play().WaitFor("event/story").Wait(1)
                .Tap("option1/select").WaitFor("event/claim").Wait(0.5),
            "event/claim"),
        ["an auto-clicker's run begun on a claim, on over the café"] = RunOnAfterClaim(),
        ["two neighbouring buy buttons, at their facing edges"] = new(
            () => Shop("operations"),
            ThenAt(
                driver =>
                {
                    var (upper, lower) = (driver.Find("row0/buy").StageBox, driver.Find("row1/buy").StageBox);
                    return (new SKPoint(upper.MidX, upper.Bottom - 2), new SKPoint(lower.MidX, lower.Top + 2));
                },
                apart: 0.2),
            driver => Assert.Equal("LV 4 LV 4", $"{driver.Text("row0/level")} {driver.Text("row1/level")}")),

        // 40 of the picture's pixels are 23 of a window 1080 pixels high.
        ["a click beside the picture, then the auto switch 23 pixels away"] = new(
            () => new Device(Saves.AfterTutorial()).Play(),
            driver =>
            {
                var auto = driver.Find("autoClick").StageBox;
                driver.TapAt(new SKPoint(auto.Right + 30, auto.MidY));
                Assert.Equal(0, (int)driver.Game.CurrencyHandler.Currency);
                return driver.Wait(0.15 - driver.FrameSeconds).TapAt(new SKPoint(auto.Right - 10, auto.MidY), clicks: 2);
            },
            driver => Assert.True(driver.Game.UI.MainMenuHandler.Clicker.AutoClickerActive.Value)),
        ["a row's buy button, then its surface beside it, where the purchase opens the next rows"] = SlipOnRow(toSurface: true),
        ["a row's surface, then its buy button beside it, where the purchase opens the next rows"] = SlipOnRow(toSurface: false),

        // The panel is one view for every level, so its claim is the same control each time.
        ["a level-up's claim with two more levels due, then taps on the same spot"] = new(
            ThreeLevelsDue,
            driver => QuickClicks(driver, GameDriver.Middle(driver.Find("levelUp/claim")), 1, 11),
            driver =>
            {
                Assert.Equal(15, driver.Stored.Ints["ThreeTabCustomizeAnimationNew"]);
                Assert.Contains("16", driver.Text("levelUp/level"));
                Assert.True(driver.CanTap("levelUp/double"));
                Assert.Equal(16, driver.Wait(1).Tap("levelUp/claim").Stored.Ints["ThreeTabCustomizeAnimationNew"]);
            }),
        ["an auto-clicker's run begun on a claim with two more levels due, at any point of the heartbeat"] = RunOnAfterClaimWithLevelsDue(),

        // The exercise shrinks the continue area to nothing, and the step after it, which takes a tap anywhere, grows it back.
        ["the tutorial's continue, then taps on through the exercise after it"] = new(
            () => AtTutorialPrompt("Our first takings!"),
            TapsOnTheCafe(45),
            driver =>
            {
                Assert.StartsWith("Phew.", driver.Text("tutorial/words"));
                Assert.True(driver.Sees("tutorial/prompt"));
                Assert.StartsWith("I have an idea.", driver.Wait(1).TapWorld().Text("tutorial/words"));
            }),

        // Where the continue area stays, each step passes once its countdown has shown its words.
        ["the tutorial's continue, then taps on through the next step, which takes a tap anywhere too"] = new(
            () => AtTutorialPrompt("And we're open!"),
            TapsOnTheCafe(10),
            driver => Assert.StartsWith("Press and hold", driver.Text("tutorial/words"))),
        ["two neighbouring tabs, the first of which fills the list anew"] = new(
            () => Shop("products"),
            ThenAt(
                driver =>
                {
                    var (staff, operations) = (driver.Find("staffTab").StageBox, driver.Find("operationsTab").StageBox);
                    return (new SKPoint(staff.Right - 4, staff.MidY), new SKPoint(operations.Left + 4, operations.MidY));
                },
                apart: 0.2),
            driver => Assert.Equal((true, false), (driver.Wait(0.5).Sees("shop/staff"), driver.Sees("shop/operations")))),
    };

    public static TheoryData<string> Rows => [.. Table.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void Later_clicks_of_a_run_act_only_on_what_the_player_saw_as_it_began(string row)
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

    private static GameDriver LevelUpClaim() =>
        new Device(Saves.AfterTutorial().Reaching(2).Rated()).Play().Tap("bonusSpin").Tap("wheel/spin").WaitFor("claim").Wait(0.5);

    /// <summary>A click on a button that closes over the café, and ten more quick ones on the same spot, each of which earns.</summary>
    private static Row TapsOnAfter(Func<GameDriver> arrange, string button)
    {
        var earnedBefore = MoneyValue.Zero;
        return new(
            arrange,
            driver =>
            {
                var point = GameDriver.Middle(driver.Find(button));
                driver.TapAt(point);
                Assert.False(driver.Sees(button));
                Assert.Null(driver.Stage.NodeAt(point));
                earnedBefore = driver.Game.CurrencyHandler.Currency;
                return QuickClicks(driver, point, 2, 11);
            },
            driver => Assert.Equal(earnedBefore + driver.Game.CurrencyHandler.TotalMoneyPerClick * 10, driver.Game.CurrencyHandler.Currency));
    }

    /// <summary>An auto-clicker's run at 125 clicks a second whose first click claims a level-up, and fifty clicks after a second of it.</summary>
    private static Row RunOnAfterClaim()
    {
        var earnedBefore = MoneyValue.Zero;
        return new(
            LevelUpClaim,
            driver =>
            {
                var point = GameDriver.Middle(driver.Find("claim"));
                driver.FrameSeconds = 0.008;
                var clicks = 1;
                while (clicks <= 125)
                    driver.TapAt(point, clicks++);
                earnedBefore = driver.Game.CurrencyHandler.Currency;
                while (clicks <= 175)
                    driver.TapAt(point, clicks++);
                driver.FrameSeconds = 0.02;
                return driver;
            },
            driver =>
            {
                Assert.Equal(0, driver.Game.UI.ActivePanelCount);
                Assert.Equal(earnedBefore + driver.Game.CurrencyHandler.TotalMoneyPerClick * 50, driver.Game.CurrencyHandler.Currency);
            });
    }

    private static GameDriver AtTutorialPrompt(string words)
    {
        var driver = new Device().Play().Wait(2).FoundCompany();
        return driver.FollowTutorial(until: () => driver.Sees("tutorial/prompt") && driver.Text("tutorial/words").StartsWith(words));
    }

    private static Func<GameDriver, GameDriver> TapsOnTheCafe(int count) => driver => QuickClicks(driver, GameDriver.WorldPoint, 1, count);

    /// <summary>Clicks of one run, from its click number <paramref name="first"/> on, as a person makes them: 0.15 s apart.</summary>
    private static GameDriver QuickClicks(GameDriver driver, SKPoint point, int first, int last)
    {
        for (var clicks = first; clicks <= last; clicks++)
            driver.Wait(clicks == 1 ? 0 : 0.15 - driver.FrameSeconds).TapAt(point, clicks);
        return driver;
    }

    /// <summary>Level 14 with enough for 15, 16 and 17, each of which draws a bonus that may be doubled.</summary>
    private static GameDriver ThreeLevelsDue() =>
        new Device(Saves.AfterTutorial().Reaching(15).Rated()
            .With("SkelmarLevelCurrency", new LevelTable(Repository.Data.LevelUpgradeDatas).Threshold(17).ToString()))
            .Play().WaitFor("levelUp/claim").Wait(0.5);

    /// <summary>
    /// An auto-clicker's two seconds at 125 clicks a second, begun on the claim of the first of three levels, from 2 ms to
    /// 950 ms before a tick of the heartbeat, which opens the next level's panel: in the first frame after the claim, or
    /// in a later one.
    /// </summary>
    private static Row RunOnAfterClaimWithLevelsDue()
    {
        double[] beforeTick = [0.002, 0.006, 0.01, 0.014, 0.03, 0.1, 0.4, 0.7, 0.95];
        var claimed = new int[beforeTick.Length];
        return new(
            ThreeLevelsDue,
            first =>
            {
                var driver = first;
                for (var i = 0; i < beforeTick.Length; i++)
                {
                    driver = i == 0 ? first : ThreeLevelsDue();
                    var ticked = false;
                    driver.Game.CurrencyHandler.Level.Changed += () => ticked = true;
                    driver.FrameSeconds = 0.002;
                    driver.WaitUntil(() => ticked).Wait(1 - beforeTick[i]);
                    driver.FrameSeconds = 0.008;
                    var point = GameDriver.Middle(driver.Find("levelUp/claim"));
                    for (var clicks = 1; clicks <= 250; clicks++)
                        driver.TapAt(point, clicks);
                    claimed[i] = driver.Stored.Ints["ThreeTabCustomizeAnimationNew"];
                }
                return driver;
            },
            driver =>
            {
                Assert.All(claimed, level => Assert.Equal(15, level));
                Assert.True(driver.Sees("levelUp/claim"));
            });
    }

    /// <summary>Products 1 to 3 at levels 3, 3 and 2: the purchase on the third opens three more rows.</summary>
    private static Row SlipOnRow(bool toSurface) => new(
        () => ShopTests.Open("products", Saves.AfterTutorial().WithProducts(3).WithBalance("1B")
            .With(Repository.Data.GameTabDatas[2].GameSaveKeyName + "NewGameLevel", 2)),
        ThenAt(
            driver =>
            {
                var buy = driver.Find("row2/buy").StageBox;
                var (onButton, onSurface) = (new SKPoint(buy.Left + 6, buy.MidY), new SKPoint(buy.Left - 22, buy.MidY));
                Assert.Equal("surface", driver.Stage.NodeAt(onSurface)?.Name);
                return toSurface ? (onButton, onSurface) : (onSurface, onButton);
            },
            apart: 0.12),
        driver => Assert.Equal(("LV 4", true), (driver.Text("row2/level"), driver.Sees("row3/buy"))));

    private static SKPoint UpperPart(SKRect box) => new(box.MidX, box.Top + box.Height / 5);

    private static Func<GameDriver, GameDriver> Twice(string path) => driver => driver.DoubleTap(path);

    private static Func<GameDriver, GameDriver> TwiceAt(Func<GameDriver, SKPoint> where, double apart = 0.12) =>
        ThenAt(
            driver =>
            {
                var point = where(driver);
                return (point, point);
            },
            apart);

    /// <summary>A click, and another that the desktop counts as the second click of a double click.</summary>
    private static Func<GameDriver, GameDriver> ThenAt(Func<GameDriver, (SKPoint First, SKPoint Second)> where, double apart) => driver =>
    {
        var (first, second) = where(driver);
        return driver.TapAt(first).Wait(apart - driver.FrameSeconds).TapAt(second, clicks: 2);
    };

    private static GameDriver Shop(string tab) => ShopTests.Open(tab, Saves.AfterTutorial().WithStaff(3).WithOperations(3).WithBalance("1B"));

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
