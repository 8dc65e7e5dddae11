using Zoravel.Game.World.Staff;
using Zoravel.Game.World.Visitors;

namespace Zoravel.Game.World.Building;

/// <summary>The building: which floors are open, and the arrival of everything that is bought or won for them.</summary>
public sealed class FloorsManager
{
    private readonly GameManager game;
    private readonly Floor[] floors;
    private readonly FounderDesk founderDesk;

    public FloorsManager(GameManager game)
    {
        this.game = game;
        Tempo = new TapTempo(game);
        var activeTriggers = new HashSet<string>();
        floors = [.. game.Data.Rooms.Select((_, number) => new Floor(game, number, Tempo, activeTriggers))];
        founderDesk = new FounderDesk(Saved, floors[0], game.Data.Rooms[0]);
        View = new BuildingView(game.Data.Pictures, [.. floors.Select(floor => floor.Storey)], () => Saved.CompanyName.Value)
            .Named("building");
        VisitorScheduler = new VisitorScheduler(game, floors.Select(floor => floor.Storey));
        Bubbles = new SpeechBubbles(game, View);
        Smoke = new SmokeEffects(game, View);
        game.Layers.World.Add(View);
    }

    public IReadOnlyList<Floor> Floors => floors;

    public TapTempo Tempo { get; }

    public SpeechBubbles Bubbles { get; }

    public VisitorScheduler VisitorScheduler { get; }

    /// <summary>The highest open floor; -1 until the founder is hired.</summary>
    public int MaxFloorIndex { get; private set; } = -1;

    internal BuildingView View { get; }

    internal SmokeEffects Smoke { get; }

    private SavedPlayerData Saved => game.SavedPlayerData;

    private RecordList<SaveFloorData> Records => Saved.SavedFloorDatas;

    /// <summary>Makes a record for every floor. After a prestige the ground floor starts open.</summary>
    public void UpdateFloorData()
    {
        if (Records.Count == 0 && game.UI.ResetHandler.HasRestarted)
            Records.Add(new SaveFloorData { Unlocked = 1 });
        Records.PadTo(floors.Length);

        // Only a first hire opens a floor, so one that a damaged save has shut would stay shut.
        foreach (var (member, record) in game.Data.CharacterDatas.Zip(Saved.SavedCharacterDatas))
        {
            if (record.Level > 0)
                Records[(int)member.UnlockFloor].Unlocked = 1;
        }
    }

    public void OnInitialise()
    {
        Tempo.OnInitialise();
        VisitorScheduler.OnInitialise();
        Furnish();
    }

    /// <summary>Opens a floor and all below it.</summary>
    public void UpdateFloor(EFloorType floorType)
    {
        var floor = (int)floorType;
        foreach (var record in Records.Take(floor + 1))
            record.Unlocked = 1;
        Saved.SaveFloorData();
        if (floor <= MaxFloorIndex)
            return;
        BuildUpTo(floor);
        Smoke.ShowBuildingCloudPuff(floors[floor].Storey);
    }

    /// <summary>After a purchase. Someone hired for the first time appears with <see cref="UpdateCharacterWithPoof"/>.</summary>
    public void UpdateCharacter() => UpdateStaff(present: true);

    /// <summary>The newly chosen founder appears with <see cref="UpdateCharacterWithPoof"/>.</summary>
    public void UpdateFounderCharacter()
    {
        UpdateStaff(present: false);
        floors[0].Await(founderDesk.Founder);
    }

    public void UpdateCharacterWithPoof()
    {
        Array.ForEach(floors, floor => floor.EnableCharacterAfterAnimation());
        founderDesk.Update();
    }

    /// <summary>Wins a decoration, which appears with <see cref="UpdateAccessoryWithPoof"/>.</summary>
    /// <param name="levelNumber">Counts the decorations from 1.</param>
    public void UpdateAccessory(int levelNumber)
    {
        if (!game.AccessoryManager.Unlock(levelNumber - 1))
            return;
        Array.ForEach(floors, floor => floor.UpdateAccessory(present: true));
        Saved.SaveAccessoryData();
    }

    /// <summary>After a purchase. An operation bought for the first time appears with <see cref="UpdateAccessoryWithPoof"/>.</summary>
    public void UpdateOperation(int operationIndex)
    {
        if (Saved.SavedOperationDatas[operationIndex].Level > 1)
            return;
        Array.ForEach(floors, floor => floor.UpdateOperation(present: true));
        Saved.SaveOperationData();
    }

    public void UpdateAccessoryWithPoof() => Array.ForEach(floors, floor => floor.EnableAccessoryAfterAnimation());

    /// <summary>Customers come only once the first-run tutorial is over.</summary>
    public void UpdateTutorialBool() => Array.ForEach(floors, floor => floor.UpdateCustomerMainObject());

    /// <summary>For a prestige restart, once staff and operations have been reset. The decorations stay.</summary>
    public void ResetFloors()
    {
        Records.Clear();
        BuildUpTo(-1);
        UpdateFloorData();
        Saved.SaveFloorData();
        Bubbles.ActivateChatBubble();
        VisitorScheduler.CallEveryoneIn();
        Furnish();
    }

    private void Furnish()
    {
        BuildUpTo(Records.Take(floors.Length).ToList().FindLastIndex(record => record.Unlocked > 0));
        Array.ForEach(floors, floor => floor.OnInitialise());
        founderDesk.Update();
    }

    private void BuildUpTo(int floor)
    {
        MaxFloorIndex = floor;
        View.BuildUpTo(floor);
        UpdateTutorialBool();
        game.CameraHandler.MaxY = game.Data.FloorDatas[Math.Max(0, floor)].MaxCameraMovement;
    }

    private void UpdateStaff(bool present)
    {
        Array.ForEach(floors, floor => floor.UpdateCharacter(present));
        founderDesk.Update();
    }
}
