namespace Zoravel.Game.Theme;

/// <summary>A small dialog that tells the player one thing and has one button, named "okay".</summary>
public sealed class Notice : Dialog
{
    public Notice(Phrase title, string picture, Phrase message, Action okay)
        : base(title)
    {
        Add(new Plate(Skin.Disc).Sized(220, 220).Holding(Icon = new Sprite(picture, 150).CentredAt(110, 110)));
        Add(Message = new Label(message, TextStyle.Body, lines: 4));
        Add(OkayButton = Button.Okay(okay));
    }

    public Sprite Icon { get; }

    public Label Message { get; }

    public Button OkayButton { get; }
}
