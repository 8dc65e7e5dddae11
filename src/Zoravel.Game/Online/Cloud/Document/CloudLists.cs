/*
 * Gives each list of objects in the document its item shape. Boosts, staff, accessories,
 * operations and floors go through Entries, which restores an item into the stored entry at the
 * same index; products and staff texts go through Rows, which pairs items with catalogue rows by
 * position. The short keys are part of the document format, so the writing and the reading side
 * must name the same ones.
 */
using Zoravel.Game.Core.Products;
using static Zoravel.Game.Online.Cloud.Document.CloudValue;

namespace Zoravel.Game.Online.Cloud.Document;

/// <summary>The lists of the cloud document whose items are objects.</summary>
internal static class CloudLists
{
    /// <summary>
    /// The expiry travels as six integers. If they make no date, PellwickDateTime is null and the
    /// throw refuses the document; ReadMember puts the key in front, as in: "cpc" holds an
    /// impossible date.
    /// </summary>
    public static CloudValue Boosts(BoostList boosts) => Entries(boosts,
        boost => new()
        {
            ["p"] = boost.Percent,
            ["d"] = boost.Expiry.Day,
            ["m"] = boost.Expiry.Month,
            ["y"] = boost.Expiry.Year,
            ["h"] = boost.Expiry.Hour,
            ["e"] = boost.Expiry.Minute,
            ["s"] = boost.Expiry.Second,
        },
        (item, _) => new(
            item["p"].Float,
            new DateTimeData(item["d"].Int, item["m"].Int, item["y"].Int, item["h"].Int, item["e"].Int, item["s"].Int).PellwickDateTime
                ?? throw new InvalidDataException("holds an impossible date")));

    public static CloudValue Staff(RecordList<SaveCharacterData> records) => Entries(records,
        member => new() { ["l"] = member.Level, ["a"] = member.Animation },
        (item, _) => new() { Level = LevelOf(item["l"]), Animation = item["a"].Int });

    public static CloudValue Accessories(RecordList<SaveAccessoryData> records) => Entries(records,
        accessory => new() { ["u"] = accessory.Unlocked, ["a"] = accessory.Animation },
        (item, _) => new() { Unlocked = LevelOf(item["u"]), Animation = item["a"].Int });

    /// <summary>
    /// The animation is not sent, so it is taken over from the entry stored now; without that a
    /// restore would reset it.
    /// </summary>
    public static CloudValue Operations(RecordList<SaveOperationData> records) => Entries(records,
        operation => new() { ["u"] = operation.Level },
        (item, stored) => new() { Level = LevelOf(item["u"]), Animation = stored.Animation });

    public static CloudValue Floors(RecordList<SaveFloorData> records) => Entries(records,
        floor => new() { ["u"] = floor.Unlocked },
        (item, _) => new() { Unlocked = LevelOf(item["u"]) });

    public static CloudValue Products(IEnumerable<Product> products) => Rows(products, product => Map(new()
    {
        ["en"] = Text(product.EditableName),
        ["l"] = Level(product.Level),
        ["mico"] = Bool(product.MenuItemCreatedOnce),
        ["misi"] = Int(product.MenuItemSavedIndex),
    }));

    /// <summary>
    /// Row i of CharacterDatas also indexes the editable names and both kinds of bubble, so all
    /// three must keep the catalogue's order.
    /// </summary>
    public static CloudValue StaffTexts(GameManager game) => Rows(Enumerable.Range(0, game.Data.CharacterDatas.Count), i => Map(new()
    {
        ["cen"] = Text(game.UI.ThreeTabHandler.CharacterHireHandler.CharacterEditableName[i]),
        ["thsd"] = Numbers(game.FloorsManager.Bubbles.ThinkingSaveData(i)),
        ["tksd"] = Numbers(game.FloorsManager.Bubbles.TalkingSaveData(i)),
    }));
}
