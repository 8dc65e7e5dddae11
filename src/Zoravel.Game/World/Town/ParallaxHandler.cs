namespace Zoravel.Game.World.Town;

/// <summary>
/// The four layers of the town. They sink as the camera nears the roof, the nearest fastest, and lie lower behind a taller building.
/// </summary>
public sealed class ParallaxHandler : Node
{
    /// <summary>The layers move only while the camera is within this many world units of its upper limit.</summary>
    private const float Range = 7;

    /// <summary>Pixels that the town lies lower for each world unit of that limit.</summary>
    private const float Sinking = 0.35f;

    /// <summary>From the back: each layer's top edge at rest, and how far it sinks over the range.</summary>
    private static readonly (string Picture, float Top, float Travel)[] Layers =
    [
        ("town/hills", 315, 40),
        ("town/skyline", 400, 80),
        ("town/water", 714, 100),
        ("town/quay", 670, 140),
    ];

    public ParallaxHandler(PictureLibrary pictures, Node boat)
    {
        Add(Layers.Select(layer => new Sprite(pictures[layer.Picture])));
        var (water, quay) = (Children[^2], Children[^1]);
        water.Add(boat.At(boat.X, -60));

        // The harbour wall goes on down beside the building.
        quay.Add(new Fill(Palette.Stone).At(0, quay.Height - 2, Screen.Width, Screen.Height));
    }

    public void Follow(float height, float maxHeight)
    {
        var share = Math.Clamp((height - maxHeight + Range) / Range, 0, 1);
        for (var i = 0; i < Layers.Length; i++)
            Children[i].Y = Layers[i].Top + Layers[i].Travel * share + Sinking * maxHeight;
    }
}
