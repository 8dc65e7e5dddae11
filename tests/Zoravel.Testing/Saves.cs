using Zoravel.Game.Core.Levels;
using Zoravel.Game.Core.Saving;

namespace Zoravel.Testing;

/// <summary>Saves from well-known points of the game. With each of them it opens on the main screen and nothing pops up.</summary>
public static class Saves
{
    /// <summary>Level 1, with the founder at work and an empty wallet: 1 a tap, nothing a second.</summary>
    public static Save AfterTutorial() => new Save()
        .With("didtutorialfinish", 1).With("SkelmarLaunchCounter", 1).With("SKMCoversionCompleted", 1)
        .With("CustomizeTutorialCompleted", 1).With("PrestigeTutorialCompleted", 1).With("PrestigeStoreCompleted", 1)
        .With("CustomizeNotificationDone", 1).With("ResetTutorialNotificationDone", 1)
        .With("PlayerProfileTutorialCompleted", 1).With("GlobalLeaderboardTutorialCompleted", 1)
        .With("NewFounderSelectionUpdated", 1).With("FounderGenderIndex", 1)
        .With("HasLeaderboardData", 1).With("LeaderboardDataEndDay", new DateTime(2099, 1, 1))
        .With("tatalreput", "1")
        .WithEvents(due: false).WithRaids(due: false)
        .WithStaff(1, level: 1);

    extension(Save save)
    {
        /// <summary>A level with its progress and all its rewards already claimed, and with no mission left to interrupt.</summary>
        public Save AtLevel(int level) => save
            .With("SkelmarLevelCurrency", new LevelTable(Repository.Data.LevelUpgradeDatas).Threshold(level).ToString())
            .With("gamelevel", level).With("LevelAfterCustomize", level)
            .With("ThreeTabCustomizeAnimation", level).With("ThreeTabCustomizeAnimationNew", level)
            .OnMission(level > 1 ? Repository.Data.Missions.Count + 1 : 0);

        /// <summary>Mission 0 is the time before the first.</summary>
        public Save OnMission(int number, params int[] objectivesDone) => objectivesDone.Aggregate(
            save.With("CurrentMission", number).With("FirstTimeUpdateMission", number > 0 ? 1 : 0),
            (saved, objective) => saved.With($"Mission{number}Objective{objective}", 1));

        /// <summary>A level whose reward is due: its panel opens a second after loading.</summary>
        public Save Reaching(int level) => save.AtLevel(level - 1).WithAccessories(level - 2)
            .With("SkelmarLevelCurrency", new LevelTable(Repository.Data.LevelUpgradeDatas).Threshold(level).ToString());

        /// <summary>However much is earned, no level-up panel opens.</summary>
        public Save WithoutLevelRewards() =>
            save.With("ThreeTabCustomizeAnimation", SavedPlayerData.HighestLevel)
                .With("ThreeTabCustomizeAnimationNew", SavedPlayerData.HighestLevel);

        /// <summary>The rate prompt and the notice that follows it are behind the player.</summary>
        public Save Rated() => save.With("RateTheGame", 1).With("SeenRateTheGameFirstTime", 1).With("ShowMissionNotification", 1);

        /// <summary>Every money band of the events is still to fire, or none is.</summary>
        public Save WithEvents(bool due = true) => save.WithBands("EventRangeDone", Repository.Data.EventRanges.Count, due);

        public Save WithRaids(bool due = true) => save.WithBands("FBIRangeDone", Repository.Data.FbiRanges.Count, due);

        /// <summary>The launch makes a real season, in place of the one without rivals that never ends.</summary>
        public Save WithSeasonDue() => save.With("HasLeaderboardData", 0).With("LeaderboardDataEndDay", DateTime.MinValue);

        public Save WithBalance(string amount) => save.WithMoney("gamescore", amount);

        public Save WithIncome(string perTap, string perSecond) =>
            save.WithMoney("tatalreput", perTap).WithMoney("territorytotal", perSecond);

        public Save WithStaff(int count, int level = 3) => save.With("ThreeTabCharacterAnimation", count - 1)
            .WithRecords("SkelmarSavedCharacterDataLength", "SkelmarSavedCharacterData", "Level", count, level)
            .WithFloors(count == 0 ? 0 : (int)Repository.Data.CharacterDatas[count - 1].UnlockFloor + 1);

        /// <summary>The first products, each created with an icon of its own. Their income is not added.</summary>
        public Save WithProducts(int count, int level = 3)
        {
            foreach (var (i, row) in Repository.Data.GameTabDatas.Take(count).Index())
            {
                save.With(row.GameSaveKeyName + "NewGameLevel", level).With(row.GameSaveKeyName + "MenuItemCreatedOnce", 1)
                    .With(row.GameSaveKeyName + "MenuItemItemData", (1 + 7 * i) % Repository.Data.Menu.MenuItemFinalSprites.Count);
            }
            return save;
        }

        public Save WithOperations(int count, int level = 3) =>
            save.WithRecords("SkelmarSavedOperationDatasLength", "SkelmarSavedOperationData", "Level", count, level);

        public Save WithAccessories(int count) =>
            save.WithRecords("SkelmarSavedAccessoryDatasLength", "SkelmarSavedAccessoryData", "Unlock", count, 1);

        /// <summary>Every floor, with everyone and everything that belongs on it.</summary>
        public Save WithWholeBuilding() => save.WithStaff(Repository.Data.CharacterDatas.Count)
            .WithOperations(Repository.Data.OperationDatas.Count).WithAccessories(Repository.Data.AccessoryElementDatas.Count);

        private Save WithFloors(int count)
        {
            for (var i = 0; i < count; i++)
                save.With($"SkelmraSavedFloorData{i}Unlocked", 1);
            return save.With("SkelmarSavedFloorDatasLength", count);
        }

        private Save WithBands(string prefix, int count, bool due)
        {
            for (var i = 0; i < count; i++)
                save.With(prefix + i, due ? 0 : 1);
            return save;
        }

        private Save WithRecords(string lengthKey, string prefix, string field, int count, int value)
        {
            for (var i = 0; i < count; i++)
                save.With($"{prefix}{field}{i}", value).With($"{prefix}Animation{i}", 1);
            return save.With(lengthKey, count);
        }
    }
}
