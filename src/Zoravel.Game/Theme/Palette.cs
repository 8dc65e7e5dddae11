/*
 * Holds the game's colours, written as alpha, red, green, blue, and derives others from them. Tint
 * and Shade both go through Mix, towards White or Ink.
 */
namespace Zoravel.Game.Theme;

public static class Palette
{
    /// <summary>
    /// Must stay above Shadow, which is computed from it: static fields are initialised in textual
    /// order.
    /// </summary>
    public static readonly SKColor Ink = 0xFF3B2419;
    public static readonly SKColor Cream = 0xFFFFF4E0;
    public static readonly SKColor Latte = 0xFFEBCFA6;
    public static readonly SKColor Caramel = 0xFFD9893B;
    public static readonly SKColor Wood = 0xFF9A5F36;
    public static readonly SKColor Brick = 0xFFD2593F;
    public static readonly SKColor Teal = 0xFF1F8A80;
    public static readonly SKColor Mint = 0xFFA8DCC8;
    public static readonly SKColor Leaf = 0xFF5BAE4B;
    public static readonly SKColor Gold = 0xFFFFC43A;
    public static readonly SKColor Berry = 0xFFBC0071;
    public static readonly SKColor Stone = 0xFFB5ACA2;
    public static readonly SKColor White = SKColors.White;

    /// <summary>What dims the screen behind a panel.</summary>
    public static readonly SKColor Shadow = Ink.WithAlpha(160);

    /// <summary>The colour mixed with this share of white.</summary>
    public static SKColor Tint(this SKColor colour, float share) => Mix(colour, White, share);

    /// <summary>The colour mixed with this share of ink.</summary>
    public static SKColor Shade(this SKColor colour, float share) => Mix(colour, Ink, share);

    /// <summary>
    /// Moves each channel from a to b by the share and cuts the fraction; alpha stays that of a.
    /// Gold's blue of 58 tinted by 0.6 becomes 176. Shares belong within 0 to 1, or a channel may
    /// leave the byte range.
    /// </summary>
    private static SKColor Mix(SKColor a, SKColor b, float share) => new(
        (byte)float.Lerp(a.Red, b.Red, share), (byte)float.Lerp(a.Green, b.Green, share), (byte)float.Lerp(a.Blue, b.Blue, share), a.Alpha);
}
