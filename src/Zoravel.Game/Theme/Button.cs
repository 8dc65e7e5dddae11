namespace Zoravel.Game.Theme;

/// <summary>The game's button: words, and perhaps an icon to their left. Its width is the layout's unless it is given one.</summary>
public sealed class Button : ButtonFace
{
    private const float Padding = 18;

    private Sprite? icon;

    /// <param name="words">Null for a button whose <see cref="Label"/> is set later, as a price is.</param>
    public Button(Phrase? words, ButtonStyle style, Action pressed)
        : base(style, pressed)
    {
        Add(Label = new Label(style.Text) { Phrase = words });
        Height = 116;
    }

    public Label Label { get; }

    public string? Icon
    {
        get => icon?.Path;
        set
        {
            if (icon is null)
                Add(icon = new Sprite(null, 0));
            icon.Path = value;
            OnResized();
        }
    }

    /// <summary>The one way out of a note, which the back key takes too.</summary>
    public static Button Okay(Action okay) =>
        new("Common/okay", ButtonStyle.Primary, okay) { Name = "okay", Width = 380, TakesBackKey = true };

    protected override void OnStyleChanged() => Label.Format = Style.Text;

    protected override void OnResized()
    {
        var iconSize = Icon is null ? 0 : Math.Min(FaceHeight * 0.68f, 72);
        icon?.At(Padding + 4, (FaceHeight - iconSize) / 2, iconSize, iconSize);
        var left = Padding + (Icon is null ? 0 : iconSize + 10);
        Label.At(left, 4, Math.Max(0, Width - left - Padding), FaceHeight - 8);
    }
}
