/*
 * Builds a plate larger than the scene by a border on every side, then lays the scene and a thin
 * outline on it; a width of 640 gives a 640 by 360 scene.
 */
namespace Zoravel.Game.Theme;

/// <summary>A 16:9 scene in a wooden frame.</summary>
public sealed class PictureFrame : Plate
{
    private const float Border = 18;
    private const float Line = 6;

    private static readonly Skin Wood = new(Palette.Caramel, 28) { Outline = 5 };
    /// <summary>
    /// Skin insets its outline by half, so on a plate one Line larger the stroke runs centred on
    /// the scene's edge and covers the seam.
    /// </summary>
    private static readonly Skin Rebate = new(SKColors.Transparent, Line) { Outline = Line };

    /// <param name="width">Of the scene; the frame adds to it.</param>
    public PictureFrame(string? picture, float width)
        : base(Wood)
    {
        var height = width * 9 / 16;
        this.Sized(width + 2 * Border, height + 2 * Border).Holding(
            Scene = new Sprite(picture, width, height).At(Border, Border),
            new Plate(Rebate).Sized(width + Line, height + Line).CentredAt(Width / 2, Height / 2));
    }

    public Sprite Scene { get; }
}
