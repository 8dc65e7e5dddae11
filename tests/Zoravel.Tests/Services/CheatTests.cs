/*
 * Drives the cheat panel through the running game and checks its effects on the wallet, the
 * mission chain and the save. Open launches a device in test mode with a balance of 100 unless a
 * save is given, and returns with the panel already open. The tests then type and tap as a player
 * would, and read results from the game, the screen or the device's disk.
 */
using Zoravel.Engine.Input;
using Zoravel.Game.Platform;

namespace Zoravel.Tests.Services;

public class CheatTests
{
    private static GameDriver Open(Save? save = null) =>
        new Device(save ?? Saves.AfterTutorial().WithBalance("100")) { Settings = new GameSettings { TestMode = true } }
            .Play().Tap("cheatButton");

    [Fact]
    public void Players_have_no_cheat_button() => Assert.False(new Device(Saves.AfterTutorial()).Play().Sees("cheatButton"));

    /// <summary>
    /// The start balance is 100, so "2.5K" added gives 2600. Spaces and a small k are accepted,
    /// addForLevel raises the level progress as well, and subtracting more than there is stops at
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("2.5K", "add", 2600, 0)]
    [InlineData(" 2k", "addForLevel", 2100, 2000)]
    [InlineData("40", "subtract", 60, 0)]
    [InlineData("1M", "subtract", 0, 0)]
    public void Money_is_typed_in_suffix_notation(string typed, string button, int balance, int levelProgress)
    {
        var wallet = Open().Type("amount", typed).Tap(button).Game.CurrencyHandler;

        Assert.Equal((balance, levelProgress), ((int)wallet.Currency, (int)wallet.CurrencyLevel));
    }

    [Fact]
    public void What_is_no_amount_changes_nothing_and_says_so()
    {
        var driver = Open();
        Assert.All(["lots", "-5", "1.5X", "1.2.3K", "K", "5K5", " "], typed =>
        {
            driver.Type("amount", typed).Tap("add");
            Assert.Equal(100, driver.Game.CurrencyHandler.Currency);
            Assert.StartsWith("Not an amount", driver.Text("preview"));
        });
    }

    [Fact]
    public void A_jump_marks_exactly_the_earlier_missions_done_for_the_next_start()
    {
        var driver = Open(Saves.AfterTutorial().AtLevel(3).OnMission(7, 1).With("Mission6RewardGiven", 1));

        // Two steps back from mission 7 select mission 5. The jump asks the game to quit, so its
        // effect is read after a relaunch: mission 4 is done, while the marks of missions 6 and 7
        // are back to 0.
        driver.Tap("minusMission").Tap("minusMission").Tap("jump");

        Assert.True(driver.Device.System.QuitRequested);
        var next = driver.Relaunch();
        var stored = next.Stored.Ints;
        Assert.Equal(5, next.Game.ObjectiveManager.Mission?.Number);
        Assert.Equal(
            (1, 1, 0, 0),
            (stored["Mission4RewardGiven"], stored["Mission4Objective3"], stored["Mission6RewardGiven"], stored["Mission7Objective1"]));
    }

    [Theory]
    [InlineData(0, "minusMission")]
    [InlineData(37, "plusMission")]
    public void The_mission_number_stays_within_the_chain(int mission, string button) =>
        Assert.Equal($"{mission}", Open(Saves.AfterTutorial().OnMission(mission)).Tap(button).Text("missionNumber"));

    [Fact]
    public void Nothing_is_written_after_the_wipe()
    {
        var driver = Open().Tap("wipe").Tap("wipeQuestion/yes").Wait(11);
        Assert.True(driver.Device.System.QuitRequested);

        // Quitting is a further chance to write the save, so the disk is examined only after it.
        driver.App.Quit();

        Assert.Empty(driver.Device.Disk.Contents.Ints);
        Assert.Empty(driver.Device.Disk.Contents.Strings);
    }

    [Fact]
    public void The_back_key_does_nothing_while_the_no_network_overlay_is_up()
    {
        var driver = Open();
        driver.Device.System.IsInternetReachable = false;

        driver.Tap("showVideo").Wait(0.5).Press(Key.Back);

        Assert.Equal((true, true, false), (driver.Sees("noNetwork"), driver.Sees("cheats"), driver.Sees("quit")));
    }
}
