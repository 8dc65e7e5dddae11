/*
 * Copies progress from old keys into the current preferences and record lists, one area at a time.
 * StartConversion is the entry: it leaves at once if the save is already converted or has record
 * lists, runs the steps, sets ConversionCompleted and then saves the lists. The player's level
 * steers several steps, and the row counts of the older layout limit how far the old keys are
 * read. Where an old key holds nothing usable, most steps leave the current value alone.
 */
using Zoravel.Game.Core.Staff;
using Zoravel.Game.Progression.Missions;

namespace Zoravel.Game.Online.OldSave;

/// <summary>Carries a save of the older layout over to the current keys, once for each installation. The old keys are only read.</summary>
public sealed class SKMConverter(GameManager game)
{
    // The extent of the older layout, whatever the design tables hold now.
    private const int Missions = 51;
    private const int Levels = 60;
    private const int Products = 39;
    private const int Staff = 29;
    private const int Operations = 29;
    private const int RaidBands = 5;
    private const int SpendingSlots = 37;

    private const int LevelOfFirstAccessory = 2;

    private readonly KeyValueStore store = game.Store;
    private readonly SavedPlayerData saved = game.SavedPlayerData;

    /// <summary>
    /// The key has to keep this exact spelling, or the stored flag would not be found.
    /// </summary>
    public Pref<bool> ConversionCompleted { get; } = game.Store.Flag("SKMCoversionCompleted");

    /// <summary>Needs the record lists loaded and padded, and the wallet not yet loaded.</summary>
    public void StartConversion()
    {
        // The older layout has no record lists. Converting a save that has them would wipe its missions and its prestige store.
        if (saved.SavedCharacterDatas.StoredLength.Value > 0)
            ConversionCompleted.Value = true;
        // Tested after the check above, so that a save which was only just marked is left alone
        // too.
        if (ConversionCompleted.Value)
            return;

        // Read once, before anything is converted, so that the steps below all judge by the same
        // level.
        var level = saved.Level.Value;
        game.UI.PrestigeStore.UpdateOldUserData();
        game.ObjectiveManager.UpdateObjectiveForFirstTimeForOldVersionGame();
        MarkLessonsAsLearnt(level);
        // At level 1 the missions and the level currency are not carried over, but the later steps
        // still run.
        if (level > 1)
        {
            ConvertMissions(game.ObjectiveManager.Saved);
            ConvertLevel(level);
        }
        ConvertFounder();
        ConvertProducts();
        ConvertStaff();
        ConvertOperations();
        ConvertRaidBands();
        ConvertAccessories(level);
        ConvertBonuses();
        ConvertSpending();

        game.Log.LogDebug("done! testing old data");
        // Set only after the last step, so a conversion broken off by an exception is not marked
        // as completed.
        ConversionCompleted.Value = true;
        // The steps changed entries of these lists, so saving has to come after all of them.
        saved.SaveCharacterData();
        saved.SaveOperationData();
        saved.SaveFloorData();
        saved.SaveAccessoryData();
        saved.SaveLoadData();
    }

    /// <summary>
    /// Infers from the level which lessons the player must have passed. Level 2 settles the
    /// customizing lesson and its notifications, and level 3 the edit lesson as well.
    /// </summary>
    private void MarkLessonsAsLearnt(int level)
    {
        var (tutorial, decor) = (game.TutorialHandler, game.UI.CustomizePanelHandler);
        if (level > 2)
            tutorial.EditTutorialDone.Value = true;
        if (level > 1)
        {
            tutorial.CustomizeTutorialCompleted.Value = game.ShowMissionNotification.Value = true;
            decor.NotificationDone.Value = decor.LocateTutorialNotificationDone.Value = true;
        }
        if (tutorial.TutorialCompleted)
        {
            saved.LaunchCounter.Value++;
            game.UI.ThreeTabHandler.CharacterHireHandler.FounderUpgraded.Value = true;
        }
        if (game.UI.ResetHandler.PrestigeLevel.Value > 1)
            tutorial.PrestigeStoreCompleted.Value = true;
    }

    /// <summary>
    /// Goes through the missions in order and stops at the first that is not completed, which
    /// becomes the current one. With 1 to 3 completed and 4 open, CurrentMission ends at 4; with
    /// all 51 completed it ends at 52.
    /// </summary>
    private void ConvertMissions(SavedMissions missions)
    {
        for (var mission = 1; mission <= Missions; mission++)
        {
            var completed = OldFlag($"completedmission{mission}");
            for (var task = 1; task <= Mission.ObjectiveCount; task++)
            {
                // A completed mission makes all its tasks done, even those without a flag of their
                // own. For an open task the old count is carried over instead.
                if (completed || OldFlag($"completedmission{mission}task{task}"))
                    missions.ObjectiveDone(mission, task).Value = true;
                else
                    missions.SetDataFor(task, store.Int($"missiontocomplete{mission}{task}").Value);
            }
            missions.CurrentMission.Value = completed ? mission + 1 : mission;
            if (!completed)
                return;
        }
    }

    private void ConvertLevel(int level)
    {
        saved.ThreeTabCustomizeAnimation.Value = level;
        // The total is the threshold of the level plus the old amount on top of it. The level is
        // capped at the 60 of the older layout, so level 75 would use the threshold of 60.
        saved.LevelCurrency.Value = game.CurrencyHandler.Level.Table.Threshold(Math.Min(level, Levels)) + OldMoney("levelindicate");
    }

    private void ConvertFounder()
    {
        // The male flag wins if both are set, and with neither the current founder is kept.
        if (OldFlag("male"))
        {
            (saved.Xxx.Value, saved.FounderGenderIndex.Value) = ("MALE", 0);
            game.Log.LogDebug("HERE 1");
        }
        else if (OldFlag("female"))
        {
            (saved.Xxx.Value, saved.FounderGenderIndex.Value) = ("FEMALE", 1);
            game.Log.LogDebug("HERE 2");
        }
    }

    private void ConvertProducts()
    {
        // The smaller of the two counts keeps the index valid in both the old keys and the current
        // products.
        foreach (var (i, level) in OldLevels("territoriesLevel", Math.Min(Products, game.Products.Count)))
        {
            var product = game.Products[i];
            product.Level.Value = level;
            // A negative index, as for a name that is not found, becomes the first entry of the
            // menu.
            product.MenuItemSavedIndex.Value = Math.Max(0, game.Data.Menu.GetIndexFromSpriteName(OldText($"newgameiconnames{i}")));
            product.EditableName.Value = OldText($"newgameiconlabelnames{i}");
        }
        game.Log.LogDebug("here 4 here");
    }

    private void ConvertStaff()
    {
        var names = game.UI.ThreeTabHandler.CharacterHireHandler.CharacterEditableName;
        foreach (var (i, level) in OldLevels("reputationLevel", Math.Min(Staff, names.Count)))
        {
            // One index serves the old keys, the names, the saved records and the design data, so
            // their order must agree.
            saved.SavedCharacterDatas[i].Level = level;
            saved.SavedCharacterDatas[i].Animation = 1;
            // Staff bring their floor with them: the floor on which a hired character unlocks is
            // opened too.
            saved.SavedFloorDatas[(int)game.Data.CharacterDatas[i].UnlockFloor].Unlocked = 1;
            // Row 0 is the founder, whose entry holds two names in one text.
            names[i].Value = i == 0 ? OldFounderNames() : OldText($"employeeinfoname{i}");
        }
        game.Log.LogDebug("here 5 here");
    }

    private void ConvertOperations()
    {
        // OldLevels passes over rows whose text is not a number, is 0 or less, or exceeds
        // HighestLevel, so their records stay untouched.
        foreach (var (i, level) in OldLevels("operationsLevel", Math.Min(Operations, saved.SavedOperationDatas.Count)))
            saved.SavedOperationDatas[i].Level = level;
    }

    private void ConvertRaidBands()
    {
        // The old keys count from 1, so index 0 reads fbi1. Bands after the fifth are not touched.
        foreach (var (i, done) in game.UI.FbiHandler.FbiRanges.Done.Take(RaidBands).Index())
            done.Value = OldFlag($"fbi{i + 1}");
    }

    private void ConvertAccessories(int level)
    {
        foreach (var (i, accessory) in saved.SavedAccessoryDatas.Index())
        {
            // Accessory 0 belongs to level 2, accessory 1 to level 3 and so on. At level 4 the
            // first three are unlocked, and a later one only if its own old flag is set.
            var wonAt = LevelOfFirstAccessory + i;
            if (wonAt <= level || OldFlag($"currentlevel{wonAt}"))
                accessory.Unlocked = accessory.Animation = 1;
        }
        game.Log.LogDebug("here 6 here");
    }

    private void ConvertBonuses()
    {
        Convert("moneyperclickvalue", saved.PerClickPercentCurrency);
        Convert("moneypersecondvalue", saved.PerSecondPercentCurrency);
        Convert("operationPerHourValue", saved.CapacityHourPercentCurrency);
        Convert("operationCapacityvalue", saved.CapacityPercentCurrency);

        void Convert(string key, BoostList boosts)
        {
            // The old percentage becomes a permanent boost, and 0 or less adds none.
            if (store.Int(key).Value is > 0 and var percent)
                boosts.Add(CurrencyPercentData.Permanent(percent, game.Now));
        }
    }

    private void ConvertSpending()
    {
        // Takes the last slot with a positive amount, not the sum: with 5 and 8 in the first two
        // slots and nothing after, the result is 8. If no slot qualifies, the current expense is
        // kept.
        var spent = Enumerable.Range(0, SpendingSlots).Select(slot => OldMoney($"finalprestigebongvalue{slot}"))
            .LastOrDefault(amount => amount > 0);
        if (spent > 0)
            saved.ExpenseCurrency.Value = spent;
    }

    /// <summary>Where only one of the two founders was given a name, it serves for both.</summary>
    private string OldFounderNames()
    {
        var (male, female) = (OldText("employeeinfoname0"), OldText("employeeinfonameFEMALE"));
        // With "" for the male and "Eva" for the female founder, both halves become "Eva". If both
        // are empty, only the separator is left.
        return (male == "" ? female : male) + FounderNames.Separator + (female == "" ? male : female);
    }

    /// <summary>The rows that had been bought. Their levels were stored as text.</summary>
    private IEnumerable<(int Index, int Level)> OldLevels(string keyPrefix, int rows) => Enumerable.Range(0, rows)
        .Select(i => (i, Level: int.TryParse(OldText(keyPrefix + i), out var level) ? level : 0))
        .Where(row => row.Level is > 0 and <= SavedPlayerData.HighestLevel);

    private bool OldFlag(string key) => store.Flag(key).Value;

    private string OldText(string key) => store.String(key).Value;

    private MoneyValue OldMoney(string key) => store.Money(key).Value;
}
