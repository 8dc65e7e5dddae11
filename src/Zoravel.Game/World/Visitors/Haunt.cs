using Zoravel.Game.World.Building;

namespace Zoravel.Game.World.Visitors;

/// <summary>A visitor's part of a room. Each has their own, so that no two stand on the same spot.</summary>
/// <param name="Sides">Where the act's sides lie, from side 1.</param>
public sealed record Haunt(string Visitor, string Act, IReadOnlyList<Side> Sides);

/// <param name="Flip">Whoever stands here faces left.</param>
public sealed record Side(float X, float Y, bool Flip = false)
{
    public SKPoint Point => new(X, Y);
}

public sealed record WashRoomDoor(Piece Free, Piece Occupied);
