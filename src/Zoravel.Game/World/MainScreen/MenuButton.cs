/*
 * Wraps one ButtonFace, which holds the icon, caption and badge and carries the style, enabling
 * and silence that the properties here pass through. A press on the face comes out as Pressed.
 */
namespace Zoravel.Game.World.MainScreen;

/// <summary>A button of the main screen: an icon over a caption, and a badge. Greyed, it still reacts.</summary>
public sealed class MenuButton : Node
{
    private const float Margin = 14;

    private readonly ButtonFace face;

    /// <param name="caption">Null for a button that is all icon.</param>
    public MenuButton(string name, string icon, Phrase? caption, ButtonStyle style, SKRect box, TextFormat? format = null)
    {
        this.At(box.Left, box.Top, box.Width, box.Height);
        Caption = new Label(format ?? TextStyle.Tag) { Phrase = caption };
        var captionHeight = caption is null ? 0 : Caption.Height;
        // The tighter of the width and the height left above lip and caption decides, less 26 for
        // a gap of 13 on either side. Where a width of 112 is tighter, the icon measures 86 and
        // starts at (112 - 86) / 2 = 13.
        var iconSize = Math.Min(box.Width, box.Height - ButtonStyle.Lip - captionHeight) - 26;

        face = new ButtonFace(style, () => Pressed?.Invoke()).Named(name).Sized(box.Width, box.Height).Holding(
            new Sprite(icon, iconSize).At((box.Width - iconSize) / 2, 13),
            Caption.At(Margin, box.Height - ButtonStyle.Lip - captionHeight - 10, box.Width - 2 * Margin, Caption.Height),
            Badge.Named("badge").CentredAt(box.Width - 18, 10));
        Add(face);
    }

    public event Action? Pressed;

    public Label Caption { get; }

    public Badge Badge { get; } = new();

    public ButtonStyle Style { get => face.Style; set => face.Style = value; }

    public bool Enabled { get => face.Enabled; set => face.Enabled = value; }

    public bool IsSilent { get => face.IsSilent; init => face.IsSilent = value; }
}
