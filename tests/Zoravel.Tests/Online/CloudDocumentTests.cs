/*
 * Pins down the JSON document in which a game's progress travels to the cloud. The tests start a
 * game from a prepared save, write it with PlayerCloudData.ToJson, and compare the text or change
 * it through a JsonObject. The way back has two steps: FromJson reads and checks the document, and
 * Restore on its result writes the values into the game. Between them the tests cover the exact
 * layout, the round trip, lenient reading of sparse documents and refusal of impossible ones.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Zoravel.Game.Core;
using Zoravel.Game.Core.Levels;
using Zoravel.Game.Online.Cloud.Document;

namespace Zoravel.Tests.Online;

public sealed class CloudDocumentTests
{
    /// <summary>What saves that are already in buckets hold: ? is a boolean, # a number, $ a text and * a list.</summary>
    private const string Layout = """
        tut_c? tut_an# tut_cc? tut_can# tut_bmc? tut_bman# tut_bma? tut_psc? tut_gsd? tut_ed? tut_erd? tut_clc? tut_pc? tut_gltc?
        tut_pptc? tut_bmn? watchad_ctrv# watchad_ct# watchad_sd$ watchad_hs? converter_c? rate_dpft? set_gs? set_gm? set_n? set_nas?
        set_ftdlc? reset_pl# reset_rsd$ reset_rtnd? passive_wapi? mission_cindex# mission_o1d? mission_o2d? mission_o3d?
        mission_rmab# mission_o1cl# mission_o2cl# mission_o3cl# mission_o1ol# mission_o2ol# mission_o3ol# mission_o1ngl#
        mission_o2ngl# mission_o3ngl# mission_oc$ mission_ftum? mm_acts# mm_aca? lb_plbn$ lb_plbnc? lb_hld? lb_lsc# tt_ciba? tt_cnc?
        gm_rtg? gm_srtgft? gm_smn? gm_odskn# gm_tdskn# gm_pskn# currency? fbi_wa# fbi_index# fbi_active# fbi_drange* cust_nd?
        cust_ltnd? cust_lrrv# cust_rrv# cust_rrsv# cust_rsv# char_fu? spd_email$ spd_cn$ spd_lc# spd_gk# spd_c$ spd_ec$ spd_lvlc$
        spd_tlvlc$ spd_pcc$ spd_psc$ spd_pi$ spd_xoxo$ spd_pihd$ spd_pimd$ spd_lvl# spd_lac# spd_wc# spd_bmbi1# spd_bmbi2# spd_ttea#
        spd_ttchar# spd_ttcusa# spd_ttcusan# spd_rhp# spd_rep# spd_rop# spd_rpc# spd_rps# spd_ros# spd_roh# spd_lbn# spd_cpcl#
        spd_chpcl# spd_pcpcl# spd_pspcl# spd_scdl# spd_sadl# spd_sodl# spd_sfdl# spd_fgi# spd_fci_0# spd_fci_1# spd_tfgi#
        spd_tfci_0# spd_tfci_1# spd_nfsu? spd_lang$ spd_lvlbr# spd_ctxt$ spd_mpstxt$ spd_mpctext$ cpc* chpc* pcpc* pspc*
        characterData1* accessoryData* operationData* gameData* floorData* characterData2* rconfig_od? rconfig_rlbv# pstr_i0#
        pstr_i1# pstr_i2# pstr_i3# pstr_i4# pstr_i5# pstr_i6# evnt_esd$ evnt_epa# evnt_esdi# evnt_esdic# evnt_erd* pp_0# pp_1# pp_2#
        pp_3# pp_4* pp_5*
        """;

    private static readonly LevelTable Levels = new(Repository.Data.LevelUpgradeDatas);

    /// <summary>
    /// These members have their place and kind checked by the layout test, but a changed value is
    /// not expected back after a restore, so the round trip skips them. One of them, spd_lvlbr, is
    /// worked out from the level currency rather than stored.
    /// </summary>
    private static readonly string[] NeverApplied = ["lb_hld", "lb_lsc", "spd_lvlbr", "spd_ctxt", "spd_mpstxt", "spd_mpctext"];

    [Fact]
    public void The_document_keeps_its_layout_and_text_form()
    {
        // The name holds quotes, a backslash, a line break and a control character, to pin how
        // each is escaped. A sound of 1 is sent as set_gs false: the document carries the opposite
        // of the stored flag.
        var game = Start(Saves.AfterTutorial().With("playername", "\"Café\"\\\n\u0001").With("sound", 1)
            .With("Objective2MenuItemLevel", 7));
        // The date is split into numbers, where m is the month and e the minute: 12 and 5 here.
        // The float is written with seven digits, 0.3333333, not in its shortest exact form,
        // 0.33333334.
        game.SavedPlayerData.PerClickPercentCurrency.Add(new(1f / 3, new DateTime(2126, 12, 18, 3, 5, 0)));

        var text = PlayerCloudData.ToJson(game);

        // Compares sequences, so a member that moves, disappears, is added or changes its kind
        // fails the test.
        Assert.Equal(Layout.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries), Parse(text).Select(Signature));
        Assert.StartsWith("""{"tut_c":true,"tut_an":""", text);
        Assert.All(
        [
            """ "spd_cn":"\"Café\"\\\n\u0001", """,
            """ "chpc":[],"pcpc":[{"p":0.3333333,"d":18,"m":12,"y":2126,"h":3,"e":5,"s":0}], """,
            """ "characterData1":[{"l":1,"a":1},{"l":0,"a":0}, """,
            """ "set_gs":false,"set_gm":true, """,
            """ "mission_o2ngl":7, """,
            """ "spd_ttea":-1, """,
        ], piece => Assert.Contains(piece.Trim(), text));

        // True and false are two different value kinds in System.Text.Json, which is why booleans
        // fall to the last arm.
        static string Signature(KeyValuePair<string, JsonNode?> member) => member.Key + member.Value!.GetValueKind() switch
        {
            JsonValueKind.Number => '#',
            JsonValueKind.String => '$',
            JsonValueKind.Array => '*',
            _ => '?',
        };
    }

    [Fact]
    public void Every_plain_key_has_a_stored_value_to_itself()
    {
        var game = Start(Saves.AfterTutorial());
        game.CurrencyHandler.CloudDataAvailable = true;
        var original = PlayerCloudData.ToJson(game);

        // Lists are not JsonValue and drop out here. The same game serves all rounds: each restore
        // brings one changed member and puts the previous one back.
        foreach (var (key, value) in Parse(original).Where(member => member.Value is JsonValue && !NeverApplied.Contains(member.Key)))
        {
            // Parsed afresh from the original, so that exactly one member differs. If two keys
            // shared a stored value, the other key would change too and the comparison below would
            // fail.
            var changed = Parse(original);
            // Picks a different value that the reader still accepts: 12 becomes 11, 1 becomes 2
            // and -1 becomes 0. Texts become 42, which passes for an amount as well as for a name.
            // The language keeps its value, so for that key only its survival is tested.
            changed[key] = value!.GetValueKind() switch
            {
                JsonValueKind.Number => (int)value + ((int)value > 1 || key == "spd_fgi" ? -1 : 1),
                JsonValueKind.String => key == "spd_lang" ? (string)value! : "42",
                _ => !(bool)value,
            };
            PlayerCloudData.FromJson(game, changed.ToJsonString()).Restore();
            // Both sides go through the same serializer, so differences in escaping or spacing do
            // not count.
            Assert.Equal(changed.ToJsonString(), Parse(PlayerCloudData.ToJson(game)).ToJsonString());
        }
    }

    /// <summary>
    /// The 2s show that these numbers are not squeezed into 0 or 1 on the way, although some of
    /// their names sound like flags. A null row removes the stored value, which must be sent as 0.
    /// </summary>
    [Theory]
    [InlineData("FounderGenderIndex", null, "spd_fgi", 0)]
    [InlineData("FounderGenderIndex", 1, "spd_fgi", 1)]
    [InlineData("fbiWatchedAd", 2, "fbi_wa", 2)]
    [InlineData("fbiActive", 2, "fbi_active", 2)]
    [InlineData("EventPanelActive", 2, "evnt_epa", 2)]
    [InlineData("PlayerProfileNotification", 2, "pp_3", 2)]
    [InlineData("PlayerProfileNotification", null, "pp_3", 0)]
    public void A_stored_integer_is_sent_as_it_is_and_restored_as_sent(string stored, int? value, string key, int sent)
    {
        var save = Saves.AfterTutorial();
        if (value is { } number)
            save.With(stored, number);
        else
            save.Ints.Remove(stored);

        var document = Parse(PlayerCloudData.ToJson(Start(save)));
        Assert.Equal(sent, (int)document[key]!);

        // The receiving device starts with 7, a value that no row sends, so a restore that skipped
        // the key would be noticed.
        var other = new Device(Saves.AfterTutorial().With(stored, 7)).Launch();
        PlayerCloudData.FromJson(other.Game, document.ToJsonString()).Restore();
        Assert.Equal(sent, other.Stored.Ints[stored]);
    }

    [Fact]
    public void The_level_bar_is_sent_as_the_fraction_of_the_way_to_the_next_level()
    {
        var (start, end) = (Levels.Threshold(1), Levels.Threshold(2));
        // One third of the way from the threshold of level 1 to that of level 2. The comma in the
        // expected text below fixes the number of digits, as a longer fraction would otherwise
        // match too.
        var game = Start(Saves.AfterTutorial().With("SkelmarLevelCurrency", (start + (end - start) / 3).ToString()));

        Assert.Contains("\"spd_lvlbr\":0.3333333,", PlayerCloudData.ToJson(game));
    }

    [Fact]
    public void An_earlier_and_sparser_document_is_read_leniently_and_undoes_later_missions()
    {
        var driver = new Device(Saves.AfterTutorial().AtLevel(9).OnMission(6, 1, 3).OnMission(7, 2)
            .WithProducts(2).WithOperations(1)).Launch();

        // Mixes numbers sent as text, an empty amount, a fraction, a capitalised boolean in quotes
        // and an unknown member, and leaves out most of the layout. None of this may raise an
        // error.
        PlayerCloudData.FromJson(driver.Game, """
            {"spd_lvl": "4", "spd_c": "50", "spd_tlvlc": "", "spd_gk": 1.5, "currency": "yes", "set_gs": "FALSE", "tut_gltc": true,
             "new": {}, "mission_cindex": 5, "mission_o1d": true, "gameData": [{"l": 8}], "operationData": [{"u": 2}]}
            """).Restore();

        var (ints, strings) = (driver.Stored.Ints, driver.Stored.Strings);
        Assert.Equal(("50", "0", "100"), (strings["gamescore"], strings["SkelmarTotalCurrency"], strings["totalcapacity"]));
        Assert.Equal((4, 0), (ints["gamelevel"], ints["totalbongs"]));
        Assert.All(
            ["EditCompanyNameTutorial", "ChangeInCharacterSelectionPanel1", "sound", "LeaderboardSessionCount",
                "ThreeTabCustomizeAnimationNew", "SkelmarSavedOperationDataAnimation0"],
            key => Assert.Equal(1, ints[key]));
        // The document lists one product, so the 8 comes from it and the 3 of the second product
        // does not.
        Assert.Equal([8, 3], driver.Game.Products.Take(2).Select(product => product.Level.Value));
        // The save was already on mission 7. Any objective of missions 6 or 7 still marked as done
        // would appear in this list beside the one that the document reports.
        Assert.Equal(["Mission5Objective1"],
            ints.Where(pair => pair.Key.StartsWith("Mission") && pair.Value == 1).Select(pair => pair.Key));
    }

    /// <summary>
    /// Some rows break the type or the calendar: 99999999999 does not fit an int, and February has
    /// no 31st. Others are well formed but out of range, such as 2000000000, which does fit, or a
    /// level of -1.
    /// </summary>
    [Theory]
    [InlineData("spd_c", "null")]
    [InlineData("spd_psc", "\"12 apples\"")]
    [InlineData("spd_ec", "\"-5\"")]
    [InlineData("spd_lvl", "99999999999")]
    [InlineData("spd_scdl", "2000000000")]
    [InlineData("pspc", """[{"p": 5, "d": 31, "m": 2, "y": 2030}]""")]
    [InlineData("gameData", """[{"l": 1}, {"l": 1000000}]""")]
    [InlineData("characterData1", """[{"l": -1}]""")]
    public void A_document_with_one_impossible_value_is_refused_before_anything_is_written(string key, string json)
    {
        // Starts from a complete document, so the one replaced member is the sole reason for a
        // refusal.
        var document = Parse(PlayerCloudData.ToJson(Start(Saves.AfterTutorial().AtLevel(7))));
        document[key] = JsonNode.Parse(json);
        var game = Start(new Save());
        var before = game.Store.Snapshot();

        // Restore is not reached: the exception must come from FromJson, before there is anything
        // to write.
        Assert.Throws<InvalidDataException>(() => PlayerCloudData.FromJson(game, document.ToJsonString()));

        Assert.Equal(before.Ints, game.Store.Snapshot().Ints);
    }

    private static GameManager Start(Save save) => new Device(save).Launch().Game;

    private static JsonObject Parse(string document) => JsonNode.Parse(document)!.AsObject();
}
