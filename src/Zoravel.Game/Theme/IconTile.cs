/*
 * Sizes a square plate and centres a sprite on it at 88% of the side, 105.6 for the default 120.
 */
namespace Zoravel.Game.Theme;

/// <summary>A picture on a tinted square.</summary>
public sealed class IconTile : Plate
{
    public IconTile(string? picture, float size = 120)
        : base(Theme.Skin.Tile)
    {
        (Width, Height) = (size, size);
        Add(Icon = new Sprite(picture, size * 0.88f).CentredAt(size / 2, size / 2));
    }

    public Sprite Icon { get; }
}
