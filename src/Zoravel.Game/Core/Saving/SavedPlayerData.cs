namespace Zoravel.Game.Core.Saving;

/// <summary>The core progress in the store. Many keys are older than the features that use them, and must never be renamed.</summary>
public sealed class SavedPlayerData(KeyValueStore store)
{
    /// <summary>No player, staff or shop level gets near this; a stored one above it is damage.</summary>
    public const int HighestLevel = 5000;

    public const int FirstHourlyRate = 60;
    public const int FirstCapacity = 100;

    /// <summary>The balance.</summary>
    public Pref<MoneyValue> Currency { get; } = store.Money("gamescore");

    /// <summary>Spent since the last prestige.</summary>
    public Pref<MoneyValue> ExpenseCurrency { get; } = store.Money("SkelmarExpenseCurrency");

    /// <summary>Level progress: earned since the last prestige.</summary>
    public Pref<MoneyValue> LevelCurrency { get; } = store.Money("SkelmarLevelCurrency");

    /// <summary>Lifetime earnings.</summary>
    public Pref<MoneyValue> TotalCurrency { get; } = store.Money("SkelmarTotalCurrency");

    /// <summary>The season score.</summary>
    public Pref<MoneyValue> LeaderboardWeekCurrency { get; } = store.Money("LeaderboardWeekCurrency", signed: true);

    /// <summary>Earned since the rivals last moved.</summary>
    public Pref<MoneyValue> LeaderboardSessionCurrency { get; } = store.Money("LeaderboardSessionCurrency", signed: true);

    public Pref<MoneyValue> PerClickCurrency { get; } = store.Money("tatalreput");

    public Pref<MoneyValue> PerSecondCurrency { get; } = store.Money("territorytotal");

    /// <summary>Offline income that waits to be collected.</summary>
    public Pref<MoneyValue> PassiveIncome { get; } = store.Money("SkelmarPassiveIncome", 1);

    /// <summary>Offline income for each hour.</summary>
    public Pref<MoneyValue> PassiveIncomeHourData { get; } = store.Money("totalhrs", FirstHourlyRate);

    /// <summary>How much offline income can wait.</summary>
    public Pref<MoneyValue> PassiveIncomeMoneyData { get; } = store.Money("totalcapacity", FirstCapacity);

    public Pref<string> CompanyName { get; } = store.String("playername", "PELLWICK");

    /// <summary>The player has entered or edited the company name.</summary>
    public Pref<bool> CompanyNameChanged { get; } = store.Flag("CompanyNameChanged");

    /// <summary>The founder's gender as older saves held it.</summary>
    public Pref<string> Xxx { get; } = store.String("SkelmarXXX", "NONE");

    public Pref<int> Level { get; } = store.Int("gamelevel", 1, 1, HighestLevel);

    /// <summary>The level at the last claim of a level-up reward.</summary>
    public Pref<int> LevelAfterCustomize { get; } = store.Int("LevelAfterCustomize", 0, 0, HighestLevel);

    public Pref<int> GoldKey { get; } = Tokens(store, "totalbongs");

    public Pref<int> WildCard { get; } = Tokens(store, "wildcards");

    /// <summary>0 until the founder is first confirmed.</summary>
    public Pref<int> LaunchCounter { get; } = store.Int("SkelmarLaunchCounter");

    /// <summary>The highest staff index hired so far.</summary>
    public Pref<int> ThreeTabCharacterAnimation { get; } = store.Int("ThreeTabCharacterAnimation", -1);

    /// <summary>Only carried in the cloud document.</summary>
    public Pref<int> ThreeTabExpansionAnimation { get; } = store.Int("ThreeTabExpansionAnimation", -1);

    /// <summary>The level up to which level-up rewards have been handed out.</summary>
    public Pref<int> ThreeTabCustomizeAnimation { get; } = store.Int("ThreeTabCustomizeAnimation", 1, 1, HighestLevel);

    /// <summary>The highest level ever rewarded; it survives a prestige.</summary>
    public Pref<int> ThreeTabCustomizeAnimationNew { get; } = store.Int("ThreeTabCustomizeAnimationNew", 1, 1, HighestLevel);

    /// <summary>Only carried in the cloud document.</summary>
    public IReadOnlyList<Pref<int>> BlackmarketButtonIndex { get; } =
        [store.Int("SkelmarBlackmarketButtonIndex1", -1), store.Int("SkelmarBlackmarketButtonIndex2", -1)];

    public Pref<int> LanguageButtonNumber { get; } = store.Int("SkelmarLanguageButtonNumber");

    /// <summary>Prestige store: percent added to the benefit of staff.</summary>
    public Pref<int> ResetPerClick { get; } = Percent(store, "SkelmarResetPerClick");

    /// <summary>Prestige store: percent added to the benefit of storage operations.</summary>
    public Pref<int> ResetOperationStorage { get; } = Percent(store, "SkelmarResetOperationStorage");

    /// <summary>Prestige store: percent added to the benefit of hourly operations.</summary>
    public Pref<int> ResetOperationHour { get; } = Percent(store, "SkelmarResetOperationHour");

    /// <summary>Prestige store: percent added to the benefit of products.</summary>
    public Pref<int> ResetPerSecond { get; } = Percent(store, "SkelmarResetPerSecond");

    /// <summary>Prestige store: percent off the price of products, whatever its name says.</summary>
    public Pref<int> ResetHirePercent { get; } = store.Int("SkelmarResetHirePercent", 0, 0, 100);

    /// <summary>Prestige store: percent off the price of staff, whatever its name says.</summary>
    public Pref<int> ResetExpandPercent { get; } = store.Int("SkelmarResetExpandPercent", 0, 0, 100);

    /// <summary>Prestige store: percent off the price of operations.</summary>
    public Pref<int> ResetOperationPercent { get; } = store.Int("SkelmarResetOperationPercent", 0, 0, 100);

    /// <summary>-1 until chosen, 0 male, 1 female.</summary>
    public Pref<int> FounderGenderIndex { get; } = store.Int("FounderGenderIndex", -1, -1, 1);

    /// <summary>The figure chosen for the current gender.</summary>
    public Pref<int> FounderCharacterIndex => FounderCharacterIndexOf(FounderGenderIndex.Value);

    public Pref<bool> NewFounderSelectionUpdated { get; } = store.Flag("NewFounderSelectionUpdated");

    public BoostList CapacityPercentCurrency { get; } = new(store, "SkelmarCapacityPercentCurrencyLength", "cpcc");

    public BoostList CapacityHourPercentCurrency { get; } = new(store, "SkelmarCapacityHourPercentCurrencyLength", "chcc");

    public BoostList PerClickPercentCurrency { get; } = new(store, "SkelmarPerClickPercentCurrencyLength", "pcpc");

    public BoostList PerSecondPercentCurrency { get; } = new(store, "SkelmarPerSecondPercentCurrencyLength", "pspc");

    public RecordList<SaveCharacterData> SavedCharacterDatas { get; } = new(store, "SkelmarSavedCharacterDataLength",
        new(i => $"SkelmarSavedCharacterDataLevel{i}", record => record.Level, (record, value) => record.Level = value),
        new(i => $"SkelmarSavedCharacterDataAnimation{i}", record => record.Animation, (record, value) => record.Animation = value));

    public RecordList<SaveAccessoryData> SavedAccessoryDatas { get; } = new(store, "SkelmarSavedAccessoryDatasLength",
        new(i => $"SkelmarSavedAccessoryDataUnlock{i}", record => record.Unlocked, (record, value) => record.Unlocked = value),
        new(i => $"SkelmarSavedAccessoryDataAnimation{i}", record => record.Animation, (record, value) => record.Animation = value));

    public RecordList<SaveOperationData> SavedOperationDatas { get; } = new(store, "SkelmarSavedOperationDatasLength",
        new(i => $"SkelmarSavedOperationDataLevel{i}", record => record.Level, (record, value) => record.Level = value),
        new(i => $"SkelmarSavedOperationDataAnimation{i}", record => record.Animation, (record, value) => record.Animation = value));

    public RecordList<SaveFloorData> SavedFloorDatas { get; } = new(store, "SkelmarSavedFloorDatasLength",
        new RecordField<SaveFloorData>(
            i => $"SkelmraSavedFloorData{i}Unlocked",
            record => record.Unlocked,
            (record, value) => record.Unlocked = value));

    private BoostList[] BoostLists =>
        [CapacityPercentCurrency, CapacityHourPercentCurrency, PerClickPercentCurrency, PerSecondPercentCurrency];

    public Pref<int> FounderCharacterIndexOf(int gender) => store.Int("FounderCharacterIndex" + gender, 0, 0, 3);

    public void LoadData()
    {
        Array.ForEach(BoostLists, list => list.Load());
        SavedCharacterDatas.Load();
        SavedAccessoryDatas.Load();
        SavedOperationDatas.Load();
        SavedFloorDatas.Load();
    }

    /// <summary>Stores the four boost lists and flushes.</summary>
    public void SaveLoadData()
    {
        Array.ForEach(BoostLists, list => list.Save());
        store.Flush();
    }

    public void SaveCharacterData() => SavedCharacterDatas.Save();

    public void SaveAccessoryData() => SavedAccessoryDatas.Save();

    public void SaveOperationData() => SavedOperationDatas.Save();

    public void SaveFloorData() => SavedFloorDatas.Save();

    /// <summary>Turns the gender text of an older save into an index, once.</summary>
    public void UpdateForNewFounderSelection()
    {
        if (NewFounderSelectionUpdated.Value)
            return;
        FounderGenderIndex.Value = Xxx.Value switch
        {
            "NONE" => -1,
            "MALE" => 0,
            _ => 1,
        };
        NewFounderSelectionUpdated.Value = true;
    }

    /// <summary>The stored side of a prestige restart.</summary>
    public void ResetData()
    {
        Level.Value = 1;
        PassiveIncome.Value = PerClickCurrency.Value = 1;
        LevelCurrency.Value = ExpenseCurrency.Value = PerSecondCurrency.Value = 0;
        ResetOfflineIncome();
    }

    public void TutorialResetCharacter()
    {
        ThreeTabCharacterAnimation.Value = -1;
        if (SavedCharacterDatas is not [var founder, ..])
            return;
        (founder.Level, founder.Animation) = (0, 0);
        SavedFloorDatas.FirstOrDefault()?.Unlocked = 0;
    }

    public void TutorialResetOperation()
    {
        ResetOfflineIncome();
        foreach (var operation in SavedOperationDatas.Take(2))
            (operation.Level, operation.Animation) = (0, 0);
    }

    private static Pref<int> Percent(KeyValueStore store, string key) => store.Int(key, 0, 0, 100_000);

    private static Pref<int> Tokens(KeyValueStore store, string key) => store.Int(key, 0, 0, 1_000_000);

    private void ResetOfflineIncome() => (PassiveIncomeHourData.Value, PassiveIncomeMoneyData.Value) = (FirstHourlyRate, FirstCapacity);
}
