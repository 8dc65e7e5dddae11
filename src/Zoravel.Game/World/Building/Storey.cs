namespace Zoravel.Game.World.Building;

/// <summary>One room between its pillars, on its slab.</summary>
public sealed class Storey : Node
{
    /// <summary>Pixels in a world unit, in which the camera and walkers move.</summary>
    public const float Unit = 72;

    /// <summary>From one ceiling to the next.</summary>
    public const float Pitch = 576;

    private const float PillarWidth = 70;
    private const float RoomWidth = Screen.Width - 2 * PillarWidth;
    private const float RoomHeight = 540;

    private readonly PictureLibrary pictures;

    public Storey(PictureLibrary pictures, RoomLayout layout, Phrase title)
    {
        this.pictures = pictures;
        this.Sized(Screen.Width, Pitch).Holding(
            Room = new Node { new Sprite(pictures[layout.Picture]) }.At(PillarWidth, 0, RoomWidth, RoomHeight),
            new Sprite(pictures["building/pillar-left"]),
            new Sprite(pictures["building/pillar-right"]).At(PillarWidth + RoomWidth, 0),
            new Sprite(pictures["building/slab"]).At(0, RoomHeight),
            new Pill(Skin.GoldPill, TextStyle.Small) { Label = { Phrase = title } }.At(Screen.CentreX - 180, RoomHeight - 6, 360, 42));
        foreach (var piece in layout.Furniture)
            Place(piece);
    }

    public Node Room { get; }

    /// <summary>The camera height that frames a floor, in world units.</summary>
    public static float FocusOf(int floor) => floor * Pitch / Unit;

    /// <summary>Stands a node on a point of its room, in front of all that stands further back.</summary>
    public static void Stand(Node node, float x, float y) => node.StandingAt(x, y).Depth = y;

    public T Place<T>(T node, float x, float y) where T : Node
    {
        Stand(node, x, y);
        Room.Add(node);
        return node;
    }

    public Sprite Place(Piece piece)
    {
        var sprite = Place(new Sprite(pictures[piece.Picture]), piece.X, piece.Y);
        sprite.Depth = piece.Depth ?? piece.Y;
        return sprite;
    }
}
