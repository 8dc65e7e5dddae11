/*
 * Keeps one handler for each visitor and act on a floor, and which of them plays each visitor now.
 * A handler whose walk ends in a swap calls back into SwitchSpecialCharacters, which claims the
 * room and puts the next handler in charge. UpdateDoor runs after the visitors have stepped, so it
 * sees the poses of that step.
 */
using Zoravel.Game.World.Building;

namespace Zoravel.Game.World.Visitors;

/// <summary>The visitors' side of one floor: who may come, which act plays each of them, and whether the wash room is free.</summary>
internal sealed class SpecialCharacters
{
    /// <summary>
    /// Handlers are built once and reused, so an act keeps its blocked animations and loop times
    /// when a visitor swaps back to it.
    /// </summary>
    private readonly Dictionary<(int Kind, string Act), SpecialCharacterHandler> handlers = [];
    private readonly SpecialCharacterHandler?[] current;
    /// <summary>
    /// Shared by the whole floor: a room type in here turns away the next visitor who wants it.
    /// </summary>
    private readonly HashSet<ERoomType> taken = [];
    private readonly Node? occupiedDoor;

    public SpecialCharacters(DataHandler data, RoomLayout layout, Storey storey, Random random)
    {
        Room = storey.Room;
        current = new SpecialCharacterHandler?[data.Visitors.Count];
        foreach (var haunt in layout.Visitors)
        {
            var kind = data.Visitors.Index().First(row => row.Item.Name == haunt.Visitor).Index;
            foreach (var act in ActLoader.Reachable(data.Acts, haunt.Act))
                handlers[(kind, act.Name)] =
                    new SpecialCharacterHandler(act, haunt.Sides, random, swap => SwitchSpecialCharacters(kind, swap));
            current[kind] = handlers[(kind, haunt.Act)];
        }

        if (layout.WashRoom is { } door)
        {
            storey.Place(door.Free);
            occupiedDoor = storey.Place(door.Occupied).Named("washRoomOccupied").Hidden();
        }
    }

    public Node Room { get; }

    /// <summary>Null for a kind that never comes to this floor.</summary>
    public SpecialCharacterHandler? HandlerOf(int kind) => current[kind];

    public void UpdateDoor()
    {
        if (taken.Count > 0)
            occupiedDoor?.Visible = Array.Exists(current, static handler => handler?.Pose?.Inside == ERoomType.WashRoom);
    }

    private bool SwitchSpecialCharacters(int kind, SwapSpecialCharactersData swap)
    {
        // A refused claim returns before anything changes, so the visitor keeps their handler.
        // None needs no claim.
        if (swap.OnEnterRoomType != ERoomType.None && !taken.Add(swap.OnEnterRoomType))
            return false;
        // None is never added, so removing it does nothing.
        taken.Remove(swap.OnExitRoomType);
        (current[kind] = handlers[(kind, swap.Act)]).OnSwappedIn();
        return true;
    }
}
