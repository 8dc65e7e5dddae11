namespace Zoravel.Game.World.MainScreen;

/// <summary>A card under the top bar that explains one of its figures. Pressing it closes it.</summary>
public sealed class InfoPopup : Pressable
{
    /// <param name="text">Null for a popup that shows a figure, which is set in larger type.</param>
    public InfoPopup(string name, string icon, Phrase title, Phrase? text, Action close)
        : base(close)
    {
        (Bounces, IsSilent) = (false, true);
        Text = new Label(text is null ? TextStyle.Heading : TextStyle.Small.Left) { Phrase = text };
        this.Named(name).At(190, 262, 700, 240).PoppingIn().Hidden().Holding(
            new Plate(Skin.Bubble).Sized(700, 240),
            new Sprite(icon, 60).At(28, 20),
            new Label(title, TextStyle.Strong.Left.In(Palette.Teal)).At(102, 20, 570, 60),
            Text.At(32, 84, 636, 140));
    }

    public Label Text { get; }
}
