/*
 * Shows a won accessory's picture and name above a single claim button. Show fills both before the
 * panel opens. The base gets no close action, and the claim button takes the back key too, so
 * leaving that way also claims.
 */
namespace Zoravel.Game.Progression.Customize;

public sealed class AccessoryClaimView : Dialog
{
    private readonly Showcase showcase = new(null, 340);
    private readonly Label name = new(TextStyle.Heading, lines: 2) { Name = "name" };

    public AccessoryClaimView(Action claim)
        : base("Customize/newDecor")
    {
        Name = "accessoryClaim";
        this.Holding(
            showcase,
            name,
            new Button("Customize/claim", ButtonStyle.Buy, claim) { Name = "claim", Width = 440, TakesBackKey = true });
    }

    public void Show(string picture, Phrase words) => (showcase.Prize.Path, name.Phrase) = (picture, words);
}
