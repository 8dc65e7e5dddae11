/*
 * Checks how the kinds of mission objective count, what resets them and when they complete. Most
 * tests launch a save with Play and read the counter through Progress, which opens the missions
 * panel and closes it again. Where exact levels or amounts matter, they are reported straight to
 * the game's ObjectiveManager instead of being played out. A completed objective is stored as 1
 * under a key such as Mission5Objective1. The last tests turn to the design data: its texts, the
 * names put into them and the rows that loading must refuse.
 */
using Zoravel.Engine.Text;
using Zoravel.Game.Design;
using Zoravel.Game.Progression.Missions;

namespace Zoravel.Tests.Progression;

public sealed class ObjectiveTests
{
    [Fact]
    public void ABurstCountsTapsOnTheWorldAndLosesThemToAPause()
    {
        // The two taps on the balance are taps on a control: counted, they would make 51 and
        // complete the burst.
        var driver = Play(OnMission(1)).TapWorld(49).Tap("balance").Tap("balance");
        Assert.Equal("49 / 50", Progress(driver.Wait(5), 1));

        // The mouse is left resting on a control.
        driver.App.Input.PointerMove(GameDriver.Middle(driver.Find("balance")));
        // The 49 taps outlive the first five seconds and are gone after five more. A pointer that
        // merely rests on a control must not stop that, unlike one that is held down.
        Assert.Equal("0 / 50", Progress(driver.Wait(5), 1));

        // Five taps more than needed, to show that completion is reported once.
        Assert.Equal("COMPLETE", Progress(driver.TapWorld(55), 1));
        Assert.Single(driver.Device.System.AnalyticsEvents, "mission_01a");
    }

    [Fact]
    public void TheWindowOfABurstRunsOutButStandsStillUnderAHeldControl()
    {
        var driver = Play(OnMission(7));
        for (var i = 0; i < 4; i++)
            driver.TapWorld(10).Wait(6);
        // Holds the pointer down for a minute over the open panel. The window must not move on
        // meanwhile, so the 40 taps are still there afterwards.
        driver.Tap("mission").Drag(GameDriver.WorldPoint, GameDriver.WorldPoint, seconds: 60);
        Assert.Equal("40 / 50", Progress(driver.Tap("missions/close"), 2));

        // The lone tap would make 41, but six seconds later the window has run out and takes it
        // along with the others; the ten taps that follow count from zero.
        Assert.Equal("10 / 50", Progress(driver.TapWorld().Wait(6).TapWorld(10), 2));
    }

    [Fact]
    public void ATapOnTheWorldEndsARestButAPanelDoesNot()
    {
        // The tap breaks the rest after 29 seconds, so 2.5 seconds later it stands at 2. Opening
        // the panel does not break it: 28 seconds more make 30.5, past the goal of 30.
        var driver = Play(OnMission(1)).Wait(29).TapWorld().Wait(2.5);

        Assert.Equal("2 / 30", driver.Tap("mission").Text("objective2/progress"));
        Assert.Equal("COMPLETE", driver.Wait(28).Text("objective2/progress"));
    }

    [Fact]
    public void TheAutoClickerMakesABurstAndSpoilsARest()
    {
        var driver = Play(OnMission(1).With("AutoClickerActive", 1)).Tap("mission").Wait(40);

        Assert.Equal(("COMPLETE", "0 / 30"), (driver.Text("objective1/progress"), driver.Text("objective2/progress")));
    }

    [Fact]
    public void WhatIsAlreadyReachedCompletesAsTheMissionBegins()
    {
        var products = Repository.Data.GameTabDatas;
        // The first product is already at the goal of level 10 and the second is one short of
        // level 5, so one objective completes without a purchase and the other starts at "4 / 5".
        var driver = Play(OnMission(3)
            .With(products[0].GameSaveKeyName + "NewGameLevel", 10).With(products[1].GameSaveKeyName + "NewGameLevel", 4));

        Assert.Equal("MISSION 3 (ii) COMPLETE | UPGRADE HOUSE SPECIAL (#1) TO LEVEL 10", driver.Wait(1).Text("missionBanner"));
        Assert.Equal("4 / 5", Progress(driver, 3));
    }

    [Theory]
    [InlineData(2, 2, "row0", 2, "4 / 5")]
    [InlineData(5, 2, "row5", 2, "1 / 2")]
    [InlineData(5, 3, "row2", 1, "0 / 1")]
    [InlineData(1, 3, "row1", 1, "6%")]
    [InlineData(2, 3, "row0", 1, "3%")]
    [InlineData(8, 3, "row8", 1, "0 / 1")]
    public void APurchaseWhereTheLocateButtonLeadsCompletesTheObjective(int mission, int objective, string row, int times, string before)
    {
        // Mission 5 gets two staff instead of nine, which leaves row2, the row after theirs, for
        // its third objective to lead to.
        var staff = mission == 5 ? 2 : 9;
        var driver = Play(OnMission(mission).WithBalance("1BB").WithProducts(6).WithStaff(staff).WithOperations(9));
        // Makes all purchases but the last, so that the progress just before completion can be
        // read.
        for (var i = 1; i < times; i++)
            Buy().Tap("shop/close");
        Assert.Equal(before, Progress(driver, objective));

        Assert.Equal(1, Buy().Stored.Ints[$"Mission{mission}Objective{objective}"]);

        // Goes through the locate button each time, so the purchase also proves that the button
        // opened the shop where the wanted row is within reach.
        GameDriver Buy() => driver.Tap("mission").Tap($"objective{objective}/locate").Tap($"shop/{row}/buy");
    }

    [Theory]
    [InlineData(2, 3, "staffTab", "row1")]
    [InlineData(5, 1, "productsTab", "row2")]
    public void AShortcutCompletesAnObjectiveOnceItsLevelIsReached(int mission, int objective, string tab, string row)
    {
        var save = OnMission(mission).WithBalance("1BB").WithProducts(3).WithStaff(2).With("SkelmarSavedCharacterDataLevel1", 1);
        var driver = Play(save).Tap("shopButton").Tap(tab);
        var done = $"Mission{mission}Objective{objective}";

        // One purchase is not enough and must store nothing; the second reaches the level.
        Assert.False(driver.Tap($"{row}/buy").Stored.Ints.ContainsKey(done));
        Assert.Equal(1, driver.Tap($"{row}/buy").Stored.Ints[done]);
    }

    [Fact]
    public void UpgradesCountOnlyTheirOwnItemAndSurviveARestart()
    {
        var driver = Play(OnMission(8));
        // One report counts as one upgrade whatever the level, so level 20 gives "1 / 3". The two
        // reports below name other items than their objectives want and must leave those at zero.
        driver.Game.ObjectiveManager.MenuItemLevelObjective(7, 20);
        driver.Game.ObjectiveManager.MenuItemLevelObjective(8, 1);
        driver.Game.ObjectiveManager.UpdateOperationLevelObjective(7, 1);
        driver = driver.Relaunch();
        Assert.Equal(["0 / 1", "1 / 3", "0 / 1"], Enumerable.Range(1, 3).Select(number => Progress(driver, number)));

        driver.Game.ObjectiveManager.MenuItemLevelObjective(7, 21);
        driver.Game.ObjectiveManager.MenuItemLevelObjective(7, 22);
        Assert.Equal("COMPLETE", Progress(driver, 2));
    }

    /// <summary>
    /// Mission 6 wants 50K in one collect: after 20K and 30K the best is 30K, hence 60% and not
    /// completion. Mission 14 adds up: 4KB twice is 80% of 10KB, and 3KB more passes it.
    /// </summary>
    [Theory]
    [InlineData(6, 2, "20K 30K", "60%")]
    [InlineData(6, 2, "49999 50K", "COMPLETE")]
    [InlineData(14, 1, "4KB 4KB", "80%")]
    [InlineData(14, 1, "4KB 4KB 3KB", "COMPLETE")]
    public void CollectsAreSummedOnlyWhereTheMissionSaysSo(int mission, int objective, string collects, string progress)
    {
        var driver = Play(OnMission(mission));
        foreach (var amount in collects.Split(' '))
        {
            // Restarting before each collect shows that the best or the sum so far is stored.
            driver = driver.Relaunch();
            driver.Game.ObjectiveManager.ObjectiveOfflineEarning(driver.Game.CurrencyConverter.Parse(amount));
        }

        Assert.Equal(progress, Progress(driver, objective));
    }

    [Fact]
    public void TheBalanceIsMeasuredOnEverySeventhHeartbeat()
    {
        var driver = Play(OnMission(6).WithIncome("1", "10K")).Tap("mission");

        // Seven heartbeats at 10K bring 70K, which is 56% of the goal of 125K. The figure then
        // stands still until the fourteenth, when 140K is past the goal.
        Assert.Equal("56%", driver.Wait(8.5).Text("objective1/progress"));
        Assert.Equal("COMPLETE", driver.Wait(1).Text("objective1/progress"));
    }

    [Fact]
    public void AnyVideoCountsAsAVideo()
    {
        var driver = Play(OnMission(13).With("RandomMissionAdButton", 3)).Tap("mission").WatchVideo("objective3/skip");

        // The video that skips objective 3 also satisfies the objective that asks for a video,
        // after the skip has been reported.
        Assert.Equal(["mission_13c_skip", "mission_13a"], driver.Device.System.AnalyticsEvents.Where(name => name.StartsWith("mission")));
    }

    [Fact]
    public void FeedbackIsGivenWhereItsLocateButtonLeads()
    {
        var driver = Play(OnMission(21)).Tap("mission").Tap("objective3/locate").Tap("settingsPanel/feedback").Wait(2);

        Assert.Single(driver.Device.System.AnalyticsEvents, "mission_21c");
    }

    [Fact]
    public void EveryObjectiveHasACompleteTextThatFitsItsRow()
    {
        foreach (var mission in Repository.Data.Missions)
        {
            var driver = Play(OnMission(mission.Number)).Tap("mission");
            for (var number = 1; number <= Mission.ObjectiveCount; number++)
            {
                var text = (Label)driver.Find($"objective{number}/text");
                Assert.Matches(@"^\w+ .", text.Text);
                // These letter pairs are placeholders in the texts; one left standing means that a
                // value was not filled in.
                Assert.DoesNotMatch(@"\b(WW|XX|YY|ZZ)\b", text.Text);
                Assert.True(text.Fits, text.Text);
            }
        }
    }

    [Fact]
    public void AProductGoesByTheNameThatThePlayerGaveIt()
    {
        var save = OnMission(5).With(Repository.Data.GameTabDatas[5].GameSaveKeyName + "NewGameEditableName", "PIZZA XXL");

        Assert.Equal("BUY 2 MORE LEVELS OF PIZZA XXL (#6)", Play(save).Tap("mission").Text("objective2/text"));
    }

    /// <summary>
    /// Rows are counted from zero, so mission 3 stands in row 2. The comma after the 3 keeps the
    /// replacement from touching a number such as 30.
    /// </summary>
    [Theory]
    [InlineData("\"item\": 28", "\"item\": 99", "row 35: an item")]
    [InlineData("\"goal\": \"125K\"", "\"goal\": \"0\"", "row 5: a goal")]
    [InlineData("\"number\": 3,", "\"number\": 4,", "row 2: mission 4 is out of order")]
    public void AMissionThatCouldNotBePlayedIsRefused(string sound, string broken, string reason)
    {
        var error = Assert.Throws<DesignException>(() => Repository.DataWith("tables/missions.json", text => text.Replace(sound, broken)));

        Assert.StartsWith("missions.json " + reason, error.Message);
    }

    private static Save OnMission(int number) => Saves.AfterTutorial().AtLevel(2).OnMission(number);

    private static GameDriver Play(Save save) => new Device(save).Play();

    /// <summary>
    /// Closes the panel again so that the next call finds the mission button free to tap.
    /// </summary>
    private static string Progress(GameDriver driver, int objective)
    {
        var progress = driver.Tap("mission").Text($"objective{objective}/progress");
        driver.Tap("missions/close");
        return progress;
    }
}
