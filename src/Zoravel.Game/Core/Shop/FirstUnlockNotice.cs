/*
 * Builds the picture, message and go button once, and Show refills them for whichever thing is
 * needed before making the dialog visible, so one instance can serve again and again. Where go
 * leads is up to the delegate given.
 */
namespace Zoravel.Game.Core.Shop;

/// <summary>Tells the player what must be bought first, and offers to go there.</summary>
public sealed class FirstUnlockNotice : Dialog
{
    private readonly Sprite picture = new(null, 236);
    private readonly Label message = new(TextStyle.Body, lines: 3) { Name = "message" };

    public FirstUnlockNotice(Action go, Action close)
        : base("ThreeTab/firstThingsFirst", close)
    {
        Name = "notice";
        Add(new Plate(Skin.Tile).Sized(260, 260).Holding(picture.StandingAt(130, 260)));
        Add(message);
        Add(new Button("ThreeTab/go", ButtonStyle.Primary, go) { Name = "go", Icon = "icons/locate", Width = 480 });
    }

    public void Show(Picture needed, Phrase text) => (picture.Picture, message.Phrase, Visible) = (needed, text, true);
}
