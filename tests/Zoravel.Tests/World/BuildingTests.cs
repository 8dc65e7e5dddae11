/*
 * Plays the game on a simulated device and checks that the building's picture follows hires,
 * decorations and a prestige. Most tests prepare a save, start play, tap through the shop and look
 * nodes up by path; some call the floors manager directly to reach states between two taps. What a
 * purchase adds stays hidden until the panel over it closes, so the checks come in pairs, before
 * and after that tap. The theory at the end starts no game: it spoils one design table and expects
 * loading to refuse it.
 */
using System.Text.RegularExpressions;
using Zoravel.Game.Design;
using Zoravel.Game.World.Building;

namespace Zoravel.Tests.World;

public sealed class BuildingTests
{
    [Fact]
    public void AHireOpensTheirFloorAndAppearsWhenTheCelebrationCloses()
    {
        var driver = new Device(Saves.AfterTutorial().WithStaff(2).WithOperations(3).WithBalance("900B")).Play();

        driver.Tap("shopButton").Tap("staffTab").Tap("row2/buy").Wait(3);
        // Stage heights grow downwards, so the roof's sign now stands 150 above the new floor's
        // top edge.
        Assert.Equal(driver.Find("roastery").StageBox.Top - 150, driver.Find("roof/companySign").Parent!.StageBox.Top);
        // The camera is already at floor 1, whose height is 8, but the cloud still hides the
        // newcomer while the panel is open.
        Assert.Equal((8, true, false), (driver.Game.CameraHandler.Y, driver.Sees("buildCloud"), driver.Sees("roastery/ROASTER")));

        driver.Tap("unlock/exit");
        Assert.True(driver.Sees("roastery/ROASTER") && driver.Sees("smoke"));
        // The cloud is still opaque 0.3 s after the panel closes and must be gone two seconds
        // later, together with the smoke.
        Assert.Equal(1, driver.Wait(0.3).Find("buildCloud").Alpha);
        Assert.False(driver.Wait(2).Sees("buildCloud") || driver.Sees("smoke"));
        Assert.Equal(2, driver.Device.Audio.TimesHeard("poof"));
        // A relaunch rebuilds the floor from what was stored, without any celebration to reveal
        // it.
        Assert.True(driver.Relaunch().Sees("roastery/ROASTER"));
    }

    [Fact]
    public void TheFirstHireTurnsThePlotIntoTheCafeAndTheSecondMovesTheCart()
    {
        var driver = new Device(Saves.AfterTutorial().WithStaff(0).WithOperations(3).WithBalance("900B")).Play();
        Assert.True(driver.Sees("plot") && !driver.Sees("roof"));

        driver.Tap("shopButton").Tap("staffTab").Tap("row0/buy").Wait(3).Tap("unlock/exit");
        Assert.True(driver.Sees("cafe/FOUNDER") && !driver.Sees("plot"));
        var cart = driver.Find("founderDesk").StageBox;

        // Nobody closes a panel here: the cart must have moved 160 down as soon as the last tap is
        // handled.
        driver.Tap("shopButton").Tap("staffTab").Tap("row0/buy").Tap("row0/buy").Tap("row1/buy");
        Assert.Equal(cart.Bottom + 160, driver.Find("founderDesk").StageBox.Bottom);
    }

    [Fact]
    public void ADecorationBringsTheEarlierOnesAndWaitsForItsPuffUnlessItsFloorIsClosed()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        var building = driver.Game.FloorsManager;

        building.UpdateAccessory(0);
        Assert.False(driver.Sees("window-cat"));
        // Index 2 brings index 1, the cat, at once, while the cup at index 2 itself waits for the
        // puff.
        building.UpdateAccessory(2);
        Assert.Equal((true, false), (driver.Sees("window-cat"), driver.Sees("neon-cup")));
        building.UpdateAccessoryWithPoof();
        Assert.True(driver.Sees("neon-cup"));

        // This index lies past the open floors, so the camera stays put and the one poof counted
        // is still the neon cup's. Opening the floor is enough to show its decoration.
        building.UpdateAccessory(999);
        building.UpdateAccessoryWithPoof();
        Assert.Equal((0, 1), (driver.Game.CameraHandler.Y, driver.Device.Audio.TimesHeard("poof")));
        building.UpdateFloor(EFloorType.Floor10);
        driver.Game.CameraHandler.UpdateFloorIndex(10);
        Assert.True(driver.Sees("garden/teacup-fountain"));
    }

    [Fact]
    public void APurchaseStillWaitingForItsPuffIsNotLostToTheNext()
    {
        var driver = new Device(Saves.AfterTutorial().WithBalance("1M")).Play().Tap("shopButton").Tap("operationsTab").Tap("row0/buy");
        Assert.False(driver.Sees("cafe/coffee-vendor"));

        // The vendor from the tap above, index 0, is still waiting when index 1 arrives; closing
        // the panel must reveal both.
        driver.Game.FloorsManager.UpdateAccessory(1);
        driver.Wait(3).Tap("unlock/exit");

        Assert.True(driver.Sees("cafe/coffee-vendor") && driver.Sees("cafe/window-cat"));
    }

    [Fact]
    public void APrestigeLeavesTheFounderAloneAmongTheDecorations()
    {
        var driver = new Device(GuestTests.ReadyForPrestige()).Play();
        // Starting from floor 7 makes the later check for height 0 prove that the restart moved
        // the camera.
        driver.Game.CameraHandler.UpdateFloorIndex(7);

        GuestTests.Restart(driver);

        string[] before = ["FOUNDER", "BARISTA", "BELL BOY", "coffee-vendor", "window-cat", "roastery"];
        // The filter keeps the order of the list, so the names left out, the roastery floor among
        // them, are proved to be gone.
        Assert.Equal(["FOUNDER", "window-cat"], before.Where(name => driver.Sees($"building/{name}")));
        Assert.Equal((0, 1), (driver.Game.CameraHandler.Y, driver.Game.CameraHandler.MaxY));
        Assert.Equal(0, driver.Relaunch().Game.FloorsManager.MaxFloorIndex);
    }

    /// <summary>
    /// Each row gives a table, a pattern, its replacement and part of the expected message. The
    /// first pattern runs from the first "}," to the last "}", so [{a},{b},{c}] becomes [{a}], a
    /// single sky.
    /// </summary>
    [Theory]
    [InlineData("skies.json", @"(?s)\},.*\}", "}", "there must be at least 2")]
    [InlineData("rooms/cafe.json", "window-cat", "window-dog", "window-dog accessory not found on cafe")]
    [InlineData("rooms/cafe.json", "BARISTA", "BARRISTER", "BARRISTER character not found on cafe")]
    [InlineData("rooms/cafe.json", ".*tip-piggy.*", "", "operations.json row 1: \"tip-piggy\" has no place")]
    [InlineData("rooms/cafe.json", "bistro-table", "bistro-tabel", "there is no picture")]
    [InlineData("rooms/cafe.json", "\"sip\", \"chat\", \"phone\", ", "", "at least two triggers")]
    [InlineData("rooms/bakery.json", "browser", "regular", "needs more sides")]
    [InlineData("visitor-acts.json", @"\[\[""sip""\]\]", "[[]]", "each variant a pose")]
    [InlineData(
        "visitor-acts.json",
        @".*""name"": ""come-back"".*",
        "{ \"name\": \"go\", \"variants\": [[\"cross\"]] }",
        "no animation to draw but the entry")]
    [InlineData("visitor-acts.json", "\"forceToAnimation\": \"wander\"", "\"forceToAnimation\": \"perform\"", "substitutes lead to none")]
    [InlineData("visitor-acts.json", "\"next\": \"inside\"", "\"next\": \"cross\"", "go round for ever")]
    public void UnsoundSceneryIsRefused(string file, string pattern, string replacement, string complaint)
    {
        // A pattern that no longer matches leaves the table as it was, and the row then fails for
        // want of an exception; keep the patterns in step with the tables.
        var refusal = Assert.Throws<DesignException>(
            () => Repository.DataWith($"tables/{file}", text => Regex.Replace(text, pattern, replacement)));

        Assert.Contains(complaint, refusal.Message);
    }
}
