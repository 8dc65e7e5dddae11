/*
 * Builds one reusable note, hidden at first, whose picture and words are replaced at each showing.
 */
namespace Zoravel.Game.Theme;

/// <summary>A note that lies over everything for a while and stops nothing.</summary>
public sealed class Toast : Plate
{
    public const double Seconds = 8;

    private readonly Sprite icon = new Sprite(null, 110).At(30, 45);
    private readonly Label message = new Label(TextStyle.Small.Left).At(164, 14, 810, 172);

    public Toast()
        : base(Theme.Skin.Frame) =>
        this.Named("toast").At(40, 1450, 1000, 212).Holding(icon, message).PoppingIn().HidingAfter(Seconds).Hidden();

    public void Show(string picture, Phrase words)
    {
        (icon.Path, message.Phrase) = (picture, words);
        // Hiding first makes Visible really change when a toast is still up, so the new words get
        // a fresh showing.
        Visible = false;
        Visible = true;
    }
}
