namespace Zoravel.Game.World.Building;

/// <summary>One storey, in the order of <see cref="EFloorType"/>.</summary>
/// <param name="FloorName">Names its file under tables/rooms.</param>
/// <param name="FloorGameName">The term of what players call it.</param>
/// <param name="MaxCameraMovement">How high the camera may go while this is the top floor, in world units.</param>
public sealed record FloorData(string FloorName, string FloorGameName, float MaxCameraMovement)
{
    public static Table<FloorData> Load(DataFolder folder)
    {
        var floors = Enum.GetValues<EFloorType>().Length;
        return folder.Table<FloorData>("floors.json")
            .RequireCount(floors, floors)
            .Require((row, floor) => row.MaxCameraMovement >= Storey.FocusOf(floor), _ => "the camera could not reach this floor");
    }
}
