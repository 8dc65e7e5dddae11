namespace Zoravel.Game.Theme;

/// <summary>A short text on a rounded plate, perhaps behind an icon: a level, a rate, a count of keys.</summary>
public sealed class Pill : Plate
{
    private readonly Sprite? icon;

    public Pill(Skin skin, TextFormat format, string? icon = null)
        : base(skin)
    {
        Add(Label = new Label(format));
        if (icon is not null)
            Add(this.icon = new Sprite(icon, 0));
        Height = Label.Height + 12;
    }

    public Label Label { get; }

    /// <summary>Room kept clear at the left end for a picture that lies over it.</summary>
    public float Indent { get; init; }

    protected override void OnResized()
    {
        icon?.At(4, 0, Height, Height);
        var left = icon is null ? 12 + Indent : Height + 6;
        Label.At(left, 0, Math.Max(0, Width - left - 12), Height);
    }
}
