using Zoravel.Game.World.Customers;
using Zoravel.Game.World.Visitors;

namespace Zoravel.Game.World.Building;

/// <summary>
/// What stands where on one floor. Every place is the middle of a picture's bottom edge, in pixels from the room's top
/// left corner, and whatever stands lower is drawn in front.
/// </summary>
public sealed record RoomLayout(
    string Picture,
    IReadOnlyList<Piece> Furniture,
    IReadOnlyList<StaffPlace> Staff,
    IReadOnlyList<ObjectPlace> Accessories,
    IReadOnlyList<ObjectPlace> Operations)
{
    /// <summary>The cart that the founder works at, on the ground floor.</summary>
    public Piece? FounderDesk { get; init; }

    /// <summary>A keepsake of players whose save comes from before decorations were won by level.</summary>
    public Piece? Rack { get; init; }

    public IReadOnlyList<Haunt> Visitors { get; init; } = [];

    /// <summary>On the ground floor: the sides of the walk from the street door.</summary>
    public IReadOnlyList<Side> Entrance { get; init; } = [];

    public WashRoomDoor? WashRoom { get; init; }

    public IReadOnlyList<CustomerSeat> Customers { get; init; } = [];

    public IEnumerable<string> Pictures() =>
    [
        Picture,
        .. Furniture.Concat(Staff.SelectMany(member => member.OtherObjects)).Concat([FounderDesk, Rack, WashRoom?.Free, WashRoom?.Occupied])
            .OfType<Piece>().Select(piece => piece.Picture),
        .. Customers.SelectMany(seat => seat.Food.Pictures),
    ];
}

/// <param name="Depth">Stands in for <paramref name="Y"/> in the drawing order, as for a cup on a table.</param>
public sealed record Piece(string Picture, float X, float Y, float? Depth = null);

/// <param name="Name">Of a row of the accessory or operation table.</param>
public sealed record ObjectPlace(string Name, float X, float Y);

/// <param name="Name">Of a row of the staff table. Someone with a place on several floors roams between them.</param>
/// <param name="Flip">Faces left.</param>
public sealed record StaffPlace(string Name, float X, float Y, bool Flip = false)
{
    /// <summary>What arrives when the member is hired.</summary>
    public IReadOnlyList<Piece> OtherObjects { get; init; } = [];
}
