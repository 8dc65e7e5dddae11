/*
 * Draws the loading screen, either as a sprite with a bar that LoadingHandler fills, or painted
 * straight onto a canvas. Both ways share the picture names and the logo's box, so they line up.
 */
namespace Zoravel.Game.Core.Loading;

public sealed class LoadingView : Sprite
{
    private const string Backdrop = "loading/backdrop";
    private const string Logo = "loading/logo";

    /// <summary>
    /// Centred on x = 540 (110 + 860 / 2), like the bar and the caption.
    /// </summary>
    private static readonly SKRect LogoBox = SKRect.Create(110, 200, 860, 620);

    public LoadingView(Phrase caption)
        : base(Backdrop, Screen.Width, Screen.Height)
    {
        TakesPointer = true;
        this.Named("loading").Holding(
            new Sprite(Logo, LogoBox.Width, LogoBox.Height).At(LogoBox.Left, LogoBox.Top),
            Bar.At(190, 1670, 700, 64),
            new Label(caption, TextStyle.Button).At(90, 1746, 900, 60));
    }

    public Bar Bar { get; } = new();

    /// <summary>The same screen without its bar, for a window to show before there is a game.</summary>
    public static void PaintAhead(SKCanvas canvas, PictureLibrary pictures)
    {
        pictures[Backdrop].Paint(canvas, Screen.Size);
        // The shift stays on the canvas after the method returns.
        canvas.Translate(LogoBox.Location);
        pictures[Logo].Paint(canvas, LogoBox.Size);
    }
}
