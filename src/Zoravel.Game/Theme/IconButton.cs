namespace Zoravel.Game.Theme;

/// <summary>A square button that shows only an icon.</summary>
public sealed class IconButton : ButtonFace
{
    public IconButton(string icon, ButtonStyle style, Action pressed, float size = 108)
        : base(style, pressed)
    {
        (Width, Height) = (size, size + ButtonStyle.Lip);
        Add(new Sprite(icon, size * 0.68f).CentredAt(size / 2, size / 2));
    }

    /// <summary>The round button on a panel's corner, which the back key presses too.</summary>
    public static IconButton Close(Action close) =>
        new("icons/close", ButtonStyle.Close, close, 100) { Name = "close", TakesBackKey = true };
}
