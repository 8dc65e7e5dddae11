/*
 * Checks how building accessories are unlocked, by level or early by video, and what the list says
 * about them. Each test sets a level and often a number of owned accessories, then looks at the
 * decor panel or the level-up panel. Items count from zero and item n comes with level n + 2, so
 * item59 needs level 61.
 */
namespace Zoravel.Tests.Progression;

public sealed class CustomizeTests
{
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(61, 60, false)]
    public void AVideoIsOfferedForTheNextLevelsAccessoryOnly(int level, int unlocked, bool offered)
    {
        // With two owned, item2 is next and belongs to level 4. At level 3 it is offered, at level
        // 2 it is too far off, and with 60 owned there is no further item.
        var driver = new Device(Saves.AfterTutorial().AtLevel(level).WithAccessories(unlocked)).Play().Tap("decor");

        Assert.Equal((offered, offered), (driver.Sees("customize/getNow"), driver.Sees($"item{unlocked}/getNow")));
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 3)]
    public void AnAccessoryWonEarlyIsKeptAndTheOfferRests(bool testMode, int minutes)
    {
        var save = Saves.AfterTutorial().AtLevel(4).With("LevelAfterCustomize", 3);
        var driver = new Device(save) { Settings = new() { TestMode = testMode } }.Play().Tap("decor").WatchVideo("item2/getNow");
        Assert.True(driver.Sees("accessoryClaim"));

        // The crash comes before the claim is tapped, so the accessory must be saved as soon as
        // the video ends.
        driver = driver.CrashAndRelaunch();
        Assert.Equal(1, driver.Game.SavedPlayerData.SavedAccessoryDatas[2].Unlocked);
        // The offer is looked at half a minute before the rest is over and again once it is: 30
        // minutes, or 3 in test mode.
        driver.Device.Clock.Advance(TimeSpan.FromMinutes(minutes - 0.5));
        Assert.False(driver.Tap("decor").Sees("getNow"));
        driver.Device.Clock.Advance(TimeSpan.FromMinutes(0.5));
        driver.Tap("customize/close").Tap("decor").WatchVideo("item3/getNow").Tap("accessoryClaim/claim");
        Assert.True(driver.Game.ScrollActive);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ALevelBringsItsAccessoryUnlessItWasWonEarly(int unlocked, bool shown)
    {
        var driver = new Device(Saves.AfterTutorial().Reaching(7).WithAccessories(unlocked).Rated()).Play().WaitFor("levelUp");

        Assert.Equal(shown, driver.Sees("levelUp/accessory"));
        // Both cases end with six: five plus the one for level 7, or six with nothing added.
        Assert.Equal(6, driver.Tap("claim").Game.SavedPlayerData.SavedAccessoryDatas.Sum(accessory => accessory.Unlocked));
    }

    [Fact]
    public void TheListSaysWhyAnAccessoryIsNotInTheBuilding()
    {
        // Items 0 to 58 are owned. The last of them still waits for its floor, while item59 waits
        // for a level.
        var driver = new Device(Saves.AfterTutorial().AtLevel(60).WithAccessories(59)).Play().Tap("decor");

        Assert.False(driver.Sees("item0/detail"));
        Assert.Equal("On show once floor 10 is built", driver.Text("item58/detail"));
        Assert.Equal("Unlocks at level 61", driver.Text("item59/detail"));
    }
}
