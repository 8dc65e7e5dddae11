/*
 * Loads the game's design tables once, in the constructor, and offers them as read-only
 * properties. The order of the loads matters, because later tables are checked against earlier
 * ones and amounts of money can be read only after the currency tables. A DesignException from any
 * load ends construction, so no half-filled instance reaches the caller. To add a table, place its
 * load below everything it refers to.
 */
using Zoravel.Game.Core.Levels;
using Zoravel.Game.Core.Operations;
using Zoravel.Game.Core.Products;
using Zoravel.Game.Core.Staff;
using Zoravel.Game.Online.Leaderboard;
using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.Progression.Events;
using Zoravel.Game.Progression.Missions;
using Zoravel.Game.Progression.Prestige;
using Zoravel.Game.Services.Ads;
using Zoravel.Game.Services.Language;
using Zoravel.Game.World.Building;
using Zoravel.Game.World.People;
using Zoravel.Game.World.Town;
using Zoravel.Game.World.Visitors;

namespace Zoravel.Game.Design;

/// <summary>Everything under data/, checked as it loads. It never changes, so any number of runs may share it.</summary>
public sealed class DataHandler
{
    /// <exception cref="DesignException">A file is missing or wrong.</exception>
    public DataHandler(DataFolder folder)
    {
        // The same library that the folder hands to each table it reads, so it is shared and not
        // loaded again.
        Pictures = folder.Pictures;
        Texts = new TextLibrary(folder);
        // Needs Texts first, because the languages name the fonts. OfType drops the null entries
        // of languages that name none.
        Fonts = new FontLibrary(Path.Combine(folder.Root, "fonts"), [.. Texts.Languages.Select(row => row.Font).OfType<string>()]);
        // Comes before the tables that refer to looks, such as the staff, whose rows are refused
        // if the rig lacks their look.
        People = new PeopleRig(folder);
        Spots = Spot.Load(folder, People);
        CurrencyConverter = CurrencyTables.Load(folder);
        // Changes the folder itself: from here on it reads MoneyValue members with this converter.
        // Tables with prices or benefits, such as the staff levels, must therefore load below this
        // line, and the currency tables above it.
        folder.ReadMoneyWith(CurrencyConverter);
        LevelUpgradeDatas = LevelUpgradeData.Load(folder);
        GameTabDatas = GameTabData.Load(folder);
        Menu = new ProductMenu(ItemData.Load(folder));
        PrestigeTiers = PrestigeTier.Load(folder);
        CharacterDatas = CharacterData.Load(folder, People);
        // Takes the staff table as an argument, so it must stay below that load.
        OperationDatas = OperationData.Load(folder, CharacterDatas);
        AccessoryElementDatas = AccessoryElementData.Load(folder);
        FloorDatas = FloorData.Load(folder);
        Visitors = VisitorKind.Load(folder, People);
        Acts = ActLoader.Load(folder, People);
        // The loader receives this object before it is complete. Properties assigned further down,
        // from Skies on, are still null at this point, so anything the loader reads from here must
        // be assigned above.
        Rooms = new RoomLoader(folder, this).Load();
        Skies = Sky.Load(folder);
        EventDatas = EventData.Load(folder);
        EventRanges = EventStringRange.Load(folder, "event-bands.json");
        // Raid bands have the same row type as the event bands and differ only in their file.
        FbiRanges = EventStringRange.Load(folder, "raid-bands.json");
        BotNameHandler = BotNameHandler.Load(folder);
        BotAvatarFrameHandler = new BotAvatarFrameHandler(folder, People);
        FlagSpriteDatas = FlagSpriteData.Load(folder);
        LeaderboardDatas = LeaderboardData.Load(folder, People);
        // Missions are loaded with the sizes of three other tables, so those must be final by now.
        // The staff count, for example, is 3, since that table refuses any other number of rows.
        Missions = Mission.Load(folder, GameTabDatas.Count, CharacterDatas.Count, OperationDatas.Count);
    }

    public PictureLibrary Pictures { get; }

    public FontLibrary Fonts { get; }

    public TextLibrary Texts { get; }

    public PeopleRig People { get; }

    public BotNameHandler BotNameHandler { get; }

    public BotAvatarFrameHandler BotAvatarFrameHandler { get; }

    public IReadOnlyList<FlagSpriteData> FlagSpriteDatas { get; }

    /// <summary>The leaderboard's friends.</summary>
    public IReadOnlyList<LeaderboardData> LeaderboardDatas { get; }

    public IReadOnlyList<Spot> Spots { get; }

    public CurrencyConverter CurrencyConverter { get; }

    public IReadOnlyList<LevelUpgradeData> LevelUpgradeDatas { get; }

    public IReadOnlyList<GameTabData> GameTabDatas { get; }

    public ProductMenu Menu { get; }

    public IReadOnlyList<PrestigeTier> PrestigeTiers { get; }

    public IReadOnlyList<CharacterData> CharacterDatas { get; }

    public IReadOnlyList<OperationData> OperationDatas { get; }

    public IReadOnlyList<AccessoryElementData> AccessoryElementDatas { get; }

    public IReadOnlyList<FloorData> FloorDatas { get; }

    public IReadOnlyList<VisitorKind> Visitors { get; }

    public IReadOnlyDictionary<string, Act> Acts { get; }

    /// <summary>One for each floor.</summary>
    public IReadOnlyList<RoomLayout> Rooms { get; }

    public IReadOnlyList<Sky> Skies { get; }

    public IReadOnlyList<EventData> EventDatas { get; }

    public IReadOnlyList<EventStringRange> EventRanges { get; }

    public IReadOnlyList<EventStringRange> FbiRanges { get; }

    public IReadOnlyList<Mission> Missions { get; }
}
