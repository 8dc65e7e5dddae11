/*
 * Checks how a save in an older format is converted when the game launches. OldSave builds the
 * smallest such save, and the tests add old keys to it and compare the result with the converted
 * game and the contents of the disk. Conversion must carry progress over, happen once, and pass
 * over values that cannot be read. A save that is already current must be left as it is.
 */
using Zoravel.Game.Core.Levels;

namespace Zoravel.Tests.Online;

public sealed class OldSaveTests
{
    private static readonly LevelTable Levels = new(Repository.Data.LevelUpgradeDatas);

    [Fact]
    public void A_current_save_that_has_lost_its_mark_is_not_converted()
    {
        // The mark says that no conversion has taken place, so the game has to tell from the rest
        // of the save that it is current.
        var save = Saves.AfterTutorial().AtLevel(9).OnMission(7).With("PrestigeStoreItem0Level", 3).With("SKMCoversionCompleted", 0);

        var stored = new Device(save).Play().Stored.Ints;

        Assert.Equal((7, 3), (stored["CurrentMission"], stored["PrestigeStoreItem0Level"]));
    }

    [Fact]
    public void An_old_player_keeps_everything_and_is_converted_only_once()
    {
        // Missions 1 to 3 and one task of mission 4 are done, which makes 4 the current mission.
        // The finished mission 6 lies beyond it and must leave no objective behind.
        var device = new Device(OldSave(level: 5)
            .With("completedmission1", 1).With("completedmission2", 1).With("completedmission3", 1)
            .With("completedmission4task2", 1).With("missiontocomplete41", 2).With("completedmission6", 1)
            .With("levelindicate", "70").With("female", 1).With("bongBarValue0", 2).With("prestigelevel", 2)
            .With("territoriesLevel0", "4").With("newgameiconnames0", Path.GetFileName(Repository.Data.Menu.IconAt(3)))
            .With("newgameiconlabelnames0", "Old Faithful").With("territoriesLevel1", "1").With("newgameiconnames1", "lost")
            .With("reputationLevel12", "2").With("employeeinfoname12", "Bo").With("operationsLevel1", "6")
            .With("fbi2", 1).With("currentlevel9", 1).With("moneyperclickvalue", 25).With("operationCapacityvalue", 10)
            .With("finalprestigebongvalue3", "500").With("finalprestigebongvalue7", "900"));

        // The first write must already hold all of it: after a crash nothing would be converted again.
        device.Launch().Wait(0.02);
        Assert.Equal(1, device.Disk.Writes);
        // This second launch reads what the first one wrote, so the checks below also cover a
        // launch after the conversion.
        var (game, stored) = (device.Launch().Game, device.Disk.Contents);
        var saved = game.SavedPlayerData;

        Assert.Equal((4, 1, 1, 2), (stored.Ints["CurrentMission"], stored.Ints["Mission3Objective3"], stored.Ints["Mission4Objective2"],
            stored.Ints["Objective1CharacterLevel"]));
        Assert.DoesNotContain("Mission6Objective1", stored.Ints.Keys);
        // The 70 is progress within level 5 and is added to that level's threshold. Of the two
        // expense values, 500 and 900, the result is 900 and not their sum.
        Assert.Equal((Levels.Threshold(5) + 70, 900), (saved.LevelCurrency.Value, saved.ExpenseCurrency.Value));
        Assert.Equal((1, 5, 1), (saved.FounderGenderIndex.Value, saved.ThreeTabCustomizeAnimationNew.Value, saved.LaunchCounter.Value));
        // The first icon is known and becomes index 3. The second is not, so its product keeps
        // level 1 but gets index 0 and an empty name.
        Assert.Equal([(4, 3, "Old Faithful"), (1, 0, "")],
            game.Products.Take(2).Select(product => (product.Level.Value, product.MenuItemSavedIndex.Value, product.EditableName.Value)));
        Assert.Equal("Bo", game.UI.ThreeTabHandler.CharacterHireHandler.CharacterEditableName[12].Value);
        Assert.Equal((2, 6), (saved.SavedCharacterDatas[12].Level, saved.SavedOperationDatas[1].Level));
        // The floor follows from the employee who works there, as character 12 was hired in the
        // old save.
        Assert.Equal(1, saved.SavedFloorDatas[(int)game.Data.CharacterDatas[12].UnlockFloor].Unlocked);
        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 1, 0], saved.SavedAccessoryDatas.Take(9).Select(accessory => accessory.Unlocked));
        // The old keys count from one: fbi2 is the second range, at index 1.
        Assert.Equal([false, true, false], game.UI.FbiHandler.FbiRanges.Done.Take(3).Select(done => done.Value));
        Assert.Equal((25, 10), (saved.PerClickPercentCurrency.Single().Percent, saved.CapacityPercentCurrency.Single().Percent));
        Assert.Equal(2, stored.Ints["PrestigeStoreItem0Level"]);
        Assert.True(saved.ResetPerClick.Value > 0);
        Assert.All(
            ["FirstTimeUpdateMission", "EditTutorialDone", "CustomizeTutorialCompleted", "PrestigeStoreCompleted", "FounderUpgraded"],
            key => Assert.Equal(1, stored.Ints[key]));
    }

    /// <summary>
    /// A single name serves both genders; where both exist, each is kept.
    /// </summary>
    [Theory]
    [InlineData("Sam", "", "Sam/Sam")]
    [InlineData("", "Ana", "Ana/Ana")]
    [InlineData("Sam", "Ana", "Sam/Ana")]
    public void The_founder_gets_a_name_for_each_gender(string male, string female, string expected)
    {
        var game = new Device(OldSave(level: 1).With("employeeinfoname0", male).With("employeeinfonameFEMALE", female)).Launch().Game;

        Assert.Equal(expected, game.UI.ThreeTabHandler.CharacterHireHandler.CharacterEditableName[0].Value);
    }

    [Fact]
    public void What_does_not_parse_is_skipped()
    {
        // Level 70 counts as 60, and the unreadable progress adds nothing to its threshold. The
        // unreadable expense is passed over in favour of the 500.
        var game = new Device(OldSave(level: 70).With("levelindicate", "1.5E+20")
            .With("finalprestigebongvalue3", "500").With("finalprestigebongvalue7", "lots")
            .With("territoriesLevel0", "three").With("territoriesLevel1", "-2").With("territoriesLevel2", "2000000000")).Launch().Game;

        Assert.Equal((Levels.Threshold(60), 500), (game.CurrencyHandler.CurrencyLevel, game.CurrencyHandler.ExpenseCurrency));
        // A word, a negative level and an enormous one all leave the product without a menu item,
        // which is stored as -1.
        Assert.All(game.Products, product => Assert.Equal(-1, product.MenuItemSavedIndex.Value));
    }

    /// <summary>
    /// Leaves the conversion mark unset, so a launch has to judge the save by its keys.
    /// </summary>
    private static Save OldSave(int level) =>
        new Save().With("didtutorialfinish", 1).With("gamelevel", level).With("reputationLevel0", "1");
}
