/*
 * Builds one two-way table for the cloud document out of a running game. Of binds each key to a
 * Pref, a list or a fixed figure. Capturing the resulting Map reads them in the order written here
 * and yields the ordered map that CloudJson can turn into text; reading a document checks the
 * members in that same order and returns a single action that does the writes. A sequel added with
 * Then runs straight after its own member's write, before the next member's. The private helpers
 * supply what a plain mirror of an owner's value cannot.
 */
using static Zoravel.Game.Online.Cloud.Document.CloudLists;
using static Zoravel.Game.Online.Cloud.Document.CloudValue;

namespace Zoravel.Game.Online.Cloud.Document;

/// <summary>
/// The cloud document: every key in its order, with its kind and the stored value that it mirrors. Documents carry no version,
/// so a key may be added but never renamed. A stored value that is declared here is used nowhere else, and only carried along.
/// </summary>
internal static class CloudTable
{
    /// <summary>
    /// Prefs are read when the document is captured, but the arguments of Shown are worked out
    /// here, once. So lb_hld, lb_lsc, spd_lvlbr, spd_ctxt, spd_mpstxt and spd_mpctext stay as they
    /// were when the table was built, and a table kept for a second capture would send them out of
    /// step with the values beside them. The table is also bound to the GameManager it was given:
    /// after GameApp has started another run, a table made earlier still reads and writes the
    /// objects of the old one.
    /// </summary>
    public static CloudValue Of(GameManager game)
    {
        // The store is needed beside the owners because some members, such as tut_erd, mm_acts and
        // spd_tfgi, are reached by their storage key alone. That string is their only link to the
        // save, so a changed letter would read and write a different entry.
        var (store, saved, ui) = (game.Store, game.SavedPlayerData, game.UI);
        // Objectives are numbered from 1 to 3, in the calls as in the keys. On restore,
        // ForgetLaterMissions runs between the write of mission_cindex and that of mission_o1d, so
        // it sees the restored mission, and the objective values that follow are written after it.
        // Moving mission_cindex further down would turn that order round.
        var (tutorial, missions) = (game.TutorialHandler, game.ObjectiveManager.Saved);
        // Kept in a local because the member under the key "currency" uses it twice: Bool writes
        // the flag, and the sequel then copies the value just written to EditCompanyNameTutorial.
        // If the document holds the text "false" there, both end up false. Despite its key this
        // member is no amount of money; the balance travels as spd_c.
        var founderChanged = store.Flag("ChangeInCharacterSelectionPanel1", true);
        // A plain bool and not a Pref, read once so that the two members made from it agree: with
        // leaderboard data they are sent as true and 1, without it as false and 0. Both go through
        // Shown, so a restore checks only the length of their text and leaves the leaderboard data
        // of this device alone.
        var hasSeason = game.LeaderboardDataHandler.HasLeaderboardData.Value;
        // One summary feeds the four display figures, so they all describe the same moment. They
        // are not restored; the amounts that a restore does write are separate members, such as
        // spd_c, spd_psc and spd_pcc.
        var shown = ProgressSummary.Of(game);

        // The kind decides what a restore accepts. A spd_lvl of -3 throws in CountOf, ReadMember
        // adds the key, and no member is written, because the writes start only after the last
        // check. A missing level becomes 0, but spd_ttcusan becomes 1; a blank spd_pihd or
        // spd_pimd takes its first value instead of 0. Saved lists need two members, the length
        // (spd_cpcl) and the items (cpc). Flags in Rows with Bit go by position: true, false, true
        // is sent as [1,0,1], and a document holding just [1] changes only the first row.
        return Map(new()
        {
            ["tut_c"] = Bool(tutorial.DidTutorialFinish),
            ["tut_an"] = Int(tutorial.FirstRun.TutorialActiveNumber),
            ["tut_cc"] = Bool(tutorial.CustomizeTutorialCompleted),
            ["tut_can"] = Int(tutorial.CustomizeTutorialActiveNumber),
            ["tut_bmc"] = Bool(tutorial.BlackMarketTutorialCompleted),
            ["tut_bman"] = Int(tutorial.BlackMarketTutorialActiveNumber),
            ["tut_bma"] = Bool(tutorial.BlackMarketTutorialActive),
            ["tut_psc"] = Bool(tutorial.PrestigeStoreCompleted),
            ["tut_gsd"] = Bool(tutorial.GameStatsTutorialDone),
            ["tut_ed"] = Bool(tutorial.EditTutorialDone),
            ["tut_erd"] = Bool(store.Flag("EditResetTutorialDone")),
            ["tut_clc"] = Bool(store.Flag("CustomizeLocateTutorialCompleted")),
            ["tut_pc"] = Bool(tutorial.PrestigeTutorialCompleted),
            ["tut_gltc"] = Bool(tutorial.GlobalLeaderboardTutorialCompleted).Then(() => CountLeaderboardSession(game)),
            ["tut_pptc"] = Bool(tutorial.PlayerProfileTutorialCompleted),
            ["tut_bmn"] = Bool(store.Flag("BlackMarketNotificaton")),
            ["watchad_ctrv"] = Int(ui.WatchAdHandler.CurrentTierRandomValue),
            ["watchad_ct"] = Int(ui.WatchAdHandler.CurrentTier),
            ["watchad_sd"] = Numbers(ui.WatchAdHandler.WatchAdSaveData),
            ["watchad_hs"] = Bool(ui.WatchAdHandler.WatchAdHandlerSuccessful),
            ["converter_c"] = Bool(game.Converter.ConversionCompleted),
            ["rate_dpft"] = Bool(ui.UIRatePanel.DidPoofFirstTime),
            ["set_gs"] = Bool(game.AudioHandler.GameSound),
            ["set_gm"] = Bool(game.AudioHandler.GameMusic),
            ["set_n"] = Bool(game.Notification),
            ["set_nas"] = Bool(ui.NotificationAlertHandler.NotificationAlertShown),
            ["set_ftdlc"] = Bool(ui.LanguageHandler.FirstTimeDeviceLanguageCheck),
            ["reset_pl"] = Level(ui.ResetHandler.PrestigeLevel),
            ["reset_rsd"] = Numbers(ui.ResetHandler.ResetSaveData),
            ["reset_rtnd"] = Bool(ui.ResetHandler.ResetTutorialNotificationDone),
            ["passive_wapi"] = Bool(ui.PassiveIncomeHandler.WatchedAdPassiveIncome),
            ["mission_cindex"] = Level(missions.CurrentMission).Then(() => missions.ForgetLaterMissions(game.Data.Missions.Count)),
            ["mission_o1d"] = Bool(missions.CurrentObjectiveDone(1)),
            ["mission_o2d"] = Bool(missions.CurrentObjectiveDone(2)),
            ["mission_o3d"] = Bool(missions.CurrentObjectiveDone(3)),
            ["mission_rmab"] = Int(missions.RandomMissionAdButton),
            ["mission_o1cl"] = Int(missions.CharacterLevel(1)),
            ["mission_o2cl"] = Int(missions.CharacterLevel(2)),
            ["mission_o3cl"] = Int(missions.CharacterLevel(3)),
            ["mission_o1ol"] = Int(missions.OperationLevel(1)),
            ["mission_o2ol"] = Int(missions.OperationLevel(2)),
            ["mission_o3ol"] = Int(missions.OperationLevel(3)),
            ["mission_o1ngl"] = Int(missions.MenuItemLevel(1)),
            ["mission_o2ngl"] = Int(missions.MenuItemLevel(2)),
            ["mission_o3ngl"] = Int(missions.MenuItemLevel(3)),
            ["mission_oc"] = Money(missions.OfflineCurrency),
            ["mission_ftum"] = Bool(missions.FirstTimeUpdateMission),
            ["mm_acts"] = Int(store.Int("AutoClickTotalSecond")),
            ["mm_aca"] = Bool(ui.MainMenuHandler.Clicker.AutoClickerActive),
            ["lb_plbn"] = Text(ui.LeaderboardHandler.PlayerLeaderboardName),
            ["lb_plbnc"] = Bool(ui.LeaderboardHandler.PlayerLeaderboardNameChanged),
            ["lb_hld"] = Shown(hasSeason),
            ["lb_lsc"] = Shown(hasSeason ? 1 : 0),
            ["tt_ciba"] = Bool(ui.ThreeTabHandler.GameTabHandler.CreateIconButtonActive),
            ["tt_cnc"] = Bool(saved.CompanyNameChanged),
            ["gm_rtg"] = Bool(game.RateTheGame),
            ["gm_srtgft"] = Bool(game.SeenRateTheGameFirstTime),
            ["gm_smn"] = Bool(game.ShowMissionNotification),
            ["gm_odskn"] = Int(game.GameNotificationHandler.OneDayReminder.SubtitleKeyNumber),
            ["gm_tdskn"] = Int(game.GameNotificationHandler.ThreeDayReminder.SubtitleKeyNumber),
            ["gm_pskn"] = Int(game.GameNotificationHandler.PassiveReminder.SubtitleKeyNumber),
            ["currency"] = Bool(founderChanged).Then(() => ui.FounderSelection.EditCompanyNameTutorial.Value = founderChanged.Value),
            ["fbi_wa"] = Int(AsStored(store, ui.FbiHandler.FbiWatchedAd)),
            ["fbi_index"] = Int(ui.FbiHandler.FbiActiveIndex),
            ["fbi_active"] = Int(AsStored(store, ui.FbiHandler.FbiActive)),
            ["fbi_drange"] = Rows(ui.FbiHandler.FbiRanges.Done, Bit),
            ["cust_nd"] = Bool(ui.CustomizePanelHandler.NotificationDone),
            ["cust_ltnd"] = Bool(ui.CustomizePanelHandler.LocateTutorialNotificationDone),
            ["cust_lrrv"] = Int(ui.CustomizeClaimTwo.Draws.LastRandomRewardValue),
            ["cust_rrv"] = Int(ui.CustomizeClaimTwo.Draws.RandomRewardValue),
            ["cust_rrsv"] = Int(ui.CustomizeClaimTwo.Draws.RandomRewardSubValue),
            ["cust_rsv"] = Int(ui.CustomizeClaimTwo.Draws.RandomSpinValue),
            ["char_fu"] = Bool(ui.ThreeTabHandler.CharacterHireHandler.FounderUpgraded),
            ["spd_email"] = Text(game.PellwickCloudStorage.UserCloudEmail),
            ["spd_cn"] = Text(saved.CompanyName),
            ["spd_lc"] = Int(saved.LaunchCounter),
            ["spd_gk"] = Int(saved.GoldKey),
            ["spd_c"] = Money(saved.Currency),
            ["spd_ec"] = Money(saved.ExpenseCurrency),
            ["spd_lvlc"] = Money(saved.LevelCurrency),
            ["spd_tlvlc"] = Money(saved.TotalCurrency),
            ["spd_pcc"] = Money(saved.PerClickCurrency),
            ["spd_psc"] = Money(saved.PerSecondCurrency),
            ["spd_pi"] = Money(saved.PassiveIncome),
            ["spd_xoxo"] = Text(saved.Xxx),
            ["spd_pihd"] = Money(saved.PassiveIncomeHourData, whenBlank: SavedPlayerData.FirstHourlyRate),
            ["spd_pimd"] = Money(saved.PassiveIncomeMoneyData, whenBlank: SavedPlayerData.FirstCapacity),
            ["spd_lvl"] = Level(saved.Level),
            ["spd_lac"] = Level(saved.LevelAfterCustomize),
            ["spd_wc"] = Int(saved.WildCard),
            ["spd_bmbi1"] = Int(saved.BlackmarketButtonIndex[0]),
            ["spd_bmbi2"] = Int(saved.BlackmarketButtonIndex[1]),
            ["spd_ttea"] = Int(saved.ThreeTabExpansionAnimation),
            ["spd_ttchar"] = Int(saved.ThreeTabCharacterAnimation),
            ["spd_ttcusa"] = Level(saved.ThreeTabCustomizeAnimation),
            ["spd_ttcusan"] = Level(saved.ThreeTabCustomizeAnimationNew, whenMissing: 1),
            ["spd_rhp"] = Int(saved.ResetHirePercent),
            ["spd_rep"] = Int(saved.ResetExpandPercent),
            ["spd_rop"] = Int(saved.ResetOperationPercent),
            ["spd_rpc"] = Int(saved.ResetPerClick),
            ["spd_rps"] = Int(saved.ResetPerSecond),
            ["spd_ros"] = Int(saved.ResetOperationStorage),
            ["spd_roh"] = Int(saved.ResetOperationHour),
            ["spd_lbn"] = Int(saved.LanguageButtonNumber),
            ["spd_cpcl"] = Length(saved.CapacityPercentCurrency),
            ["spd_chpcl"] = Length(saved.CapacityHourPercentCurrency),
            ["spd_pcpcl"] = Length(saved.PerClickPercentCurrency),
            ["spd_pspcl"] = Length(saved.PerSecondPercentCurrency),
            ["spd_scdl"] = Length(saved.SavedCharacterDatas),
            ["spd_sadl"] = Length(saved.SavedAccessoryDatas),
            ["spd_sodl"] = Length(saved.SavedOperationDatas),
            ["spd_sfdl"] = Length(saved.SavedFloorDatas),
            ["spd_fgi"] = Int(AsStored(store, saved.FounderGenderIndex)),
            ["spd_fci_0"] = Int(saved.FounderCharacterIndexOf(gender: 0)),
            ["spd_fci_1"] = Int(saved.FounderCharacterIndexOf(gender: 1)),
            ["spd_tfgi"] = Int(store.Int("TempFounderGenderIndex")),
            ["spd_tfci_0"] = Int(store.Int("TempFounderCharacterIndex0")),
            ["spd_tfci_1"] = Int(store.Int("TempFounderCharacterIndex1")),
            ["spd_nfsu"] = Bool(saved.NewFounderSelectionUpdated),
            ["spd_lang"] = Text(CurrentLanguage(game)),
            ["spd_lvlbr"] = Shown(shown.LevelBar),
            ["spd_ctxt"] = Shown(shown.Balance),
            ["spd_mpstxt"] = Shown(shown.PerSecond),
            ["spd_mpctext"] = Shown(shown.PerTap),
            ["cpc"] = Boosts(saved.CapacityPercentCurrency),
            ["chpc"] = Boosts(saved.CapacityHourPercentCurrency),
            ["pcpc"] = Boosts(saved.PerClickPercentCurrency),
            ["pspc"] = Boosts(saved.PerSecondPercentCurrency),
            ["characterData1"] = Staff(saved.SavedCharacterDatas),
            ["accessoryData"] = Accessories(saved.SavedAccessoryDatas),
            ["operationData"] = Operations(saved.SavedOperationDatas),
            ["gameData"] = Products(game.Products),
            ["floorData"] = Floors(saved.SavedFloorDatas),
            ["characterData2"] = StaffTexts(game),
            ["rconfig_od"] = Bool(game.RemoteConfigHandler.OperationAdDeactivated),
            ["rconfig_rlbv"] = Int(store.Int("RemoteLanguageBundleVersion")),
            ["pstr_i0"] = Level(ui.PrestigeStore.ItemLevels[0]),
            ["pstr_i1"] = Level(ui.PrestigeStore.ItemLevels[1]),
            ["pstr_i2"] = Level(ui.PrestigeStore.ItemLevels[2]),
            ["pstr_i3"] = Level(ui.PrestigeStore.ItemLevels[3]),
            ["pstr_i4"] = Level(ui.PrestigeStore.ItemLevels[4]),
            ["pstr_i5"] = Level(ui.PrestigeStore.ItemLevels[5]),
            ["pstr_i6"] = Level(ui.PrestigeStore.ItemLevels[6]),
            ["evnt_esd"] = Numbers(ui.EventHandler.EventSaveData),
            ["evnt_epa"] = Int(AsStored(store, ui.EventHandler.EventPanelActive)),
            ["evnt_esdi"] = Int(ui.EventHandler.EventSaveDataIndex),
            ["evnt_esdic"] = Int(ui.EventHandler.EventSaveDataIndexChoice),
            ["evnt_erd"] = Rows(ui.EventHandler.EventRanges.Done, Bit),
            ["pp_0"] = Int(ui.UIPlayerProfile.Avatars.ChosenId),
            ["pp_1"] = Int(ui.UIPlayerProfile.Frames.ChosenId),
            ["pp_2"] = Int(ui.UIPlayerProfile.PlayerProfileFlagIndex),
            ["pp_3"] = Int(AsStored(store, ui.UIPlayerProfile.PlayerProfileNotification)),
            ["pp_4"] = Rows(ui.UIPlayerProfile.Frames.ShowNotification, Bit),
            ["pp_5"] = Rows(ui.UIPlayerProfile.Avatars.ShowNotification, Bit),
        });
    }

    /// <summary>
    /// The integer under an owner's key, as it stands in the store: a flag may hold another number, and a key that was never
    /// written is sent as 0 whatever its owner's default.
    /// </summary>
    private static Pref<int> AsStored<T>(KeyValueStore store, Pref<T> owner) => store.Int(owner.Key);

    /// <summary>A player who has been shown the leaderboard does not meet it as a newcomer on this device.</summary>
    private static void CountLeaderboardSession(GameManager game)
    {
        // Called as the sequel of tut_gltc, so the flag tested here is the one just restored, not
        // the one this device had before. The count is set and not raised: whatever it was, it
        // becomes 1, and restoring the same document twice gives the same result. With a false
        // flag it stays as it is.
        if (game.TutorialHandler.GlobalLeaderboardTutorialCompleted.Value)
            game.LeaderboardDataHandler.LeaderboardSessionCount.Value = 1;
    }

    /// <summary>The language in force, by name. One that this game does not have changes nothing.</summary>
    private static Pref<string> CurrentLanguage(GameManager game) => new("language", () => game.Translator.Language.Name, name =>
    {
        // The name must match a listed language exactly, upper and lower case included, and the
        // translator must have that language too. The test sits in the write and not in the check,
        // so an unknown name is passed over while the rest of the document is still restored; only
        // a text of more than 1000 characters refuses it. Unlike the saved lists, which wait in
        // the store for the next run, this write switches the running translator at once.
        if (game.Data.Texts.Languages.FirstOrDefault(language => language.Name == name) is { } known && game.Translator.Has(known))
            game.Translator.SwitchTo(known);
    });
}
