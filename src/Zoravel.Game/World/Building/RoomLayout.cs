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

    public IEnumerable<string> Pictures() =>
    [
        Picture,
        .. Furniture.Concat(Staff.SelectMany(member => member.OtherObjects)).Append(FounderDesk).Append(Rack)
            .OfType<Piece>().Select(piece => piece.Picture),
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
