namespace Zoravel.Game.Theme;

/// <summary>Green buys, grey cannot, brick closes, berry calls for attention.</summary>
public sealed class ButtonStyle
{
    internal const float Lip = 10;

    public static readonly ButtonStyle Buy = new(Palette.Leaf);
    public static readonly ButtonStyle Unavailable = new(Palette.Stone);
    public static readonly ButtonStyle Danger = new(Palette.Brick);
    public static readonly ButtonStyle Attention = new(Palette.Berry);
    public static readonly ButtonStyle Primary = new(Palette.Teal);
    public static readonly ButtonStyle Plain = new(Palette.Caramel);

    /// <summary>A tab or choice that is not the selected one; the selected one is <see cref="Primary"/>.</summary>
    public static readonly ButtonStyle Quiet =
        new(Palette.Latte) { Text = TextStyle.Button with { Colour = Palette.Wood.Shade(0.25f), Outline = null } };

    internal static readonly ButtonStyle Close = new(Palette.Brick, Skin.Round);

    private ButtonStyle(SKColor colour, float radius = 32) => Skin = new Skin(colour, radius) { Outline = 5, Lip = Lip, Gloss = true };

    public Skin Skin { get; }

    public TextFormat Text { get; private init; } = TextStyle.Button;
}
