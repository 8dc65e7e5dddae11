/*
 * Holds the scenes of a raid as children of one node and shows a single one at a time through
 * Show. The handler starts the siren, the arrival, the turned card and the end; the step from the
 * arrival to the face-down cards happens here, when the player presses the button to let the
 * inspectors in. Pressing a face-down card calls the draw action, and the handler answers with
 * ShowCard. The end notice calls the close action.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Progression.Raid;

/// <summary>The scenes of a raid, one at a time: siren, arrival, the cards face down, the card turned, and the end.</summary>
internal sealed class RaidView : Node
{
    private readonly Node siren;
    private readonly Node arrival;
    /// <summary>
    /// The button in the arrival scene refers to this field before the constructor has assigned it.
    /// That works because the field is read when the button is pressed, not when it is built.
    /// </summary>
    private readonly Node faceDownCards;
    private readonly RaidCardView turnedCard;
    private readonly Notice end;

    public RaidView(PeopleRig people, RaidCardView cardView, Action draw, Action close)
    {
        this.Named("raid").Holding(
            siren = new Scrim
            {
                new Spinner("raid/beams", 1500, degreesPerSecond: 330).CentredAt(Screen.CentreX, 860),
                new Sprite("raid/siren", 520).CentredAt(Screen.CentreX, 850).Pulsing(1.1f, 0.12, 0.18),
                new Label("FBI/alert", TextStyle.Banner, lines: 2).Wide(960).CentredAt(Screen.CentreX, 1240).PoppingIn(0.3f, 0.3),
            }.Named("siren"),
            arrival = new Dialog("FBI/title", width: Dialog.Broad)
            {
                new PictureFrame("raid/doorstep", 880).Holding(
                    new Performer(scale: 1.5f).Perform(people.Frames("inspector-2", "look-around")).StandingAt(375, 490),
                    new Performer(scale: 1.5f).Perform(people.Frames("inspector-1", "think")).StandingAt(560, 498)),
                new Label("FBI/arrived", TextStyle.Body, lines: 4),
                new Button("FBI/letIn", ButtonStyle.Primary, () => Show(faceDownCards!)) { Name = "letIn", Width = 520 },
            },
            faceDownCards = new Dialog("FBI/title", width: Dialog.Broad)
            {
                new Row
                {
                    new Plate(Skin.Disc).Sized(190, 190).Holding(new Sprite(people.Portrait("inspector-1")).At(20, 14, 150, 150)),
                    new Plate(Skin.Bubble).Sized(690, 190).Holding(new Label("FBI/pickCard", TextStyle.Body).At(28, 12, 634, 166)),
                },
                new Plate(Skin.Baize).High(800).Holding([.. RaidCard.Deck.Select((_, place) => FaceDownCard(place, draw))]),
            },
            turnedCard = cardView,
            end = new Notice("FBI/title", "icons/raid", "FBI/thankyouForPaying", close).Named("end"));
    }

    public void ShowSiren() => Show(siren);

    public void ShowArrival() => Show(arrival);

    /// <param name="amount">The penalty or reward, as it is displayed.</param>
    public void ShowCard(RaidCard card, string amount, bool watchedAd, int wildCards)
    {
        // The card is filled in before it becomes visible, so the content of an earlier raid never
        // shows.
        turnedCard.Show(card, amount, watchedAd, wildCards);
        Show(turnedCard);
    }

    /// <summary>
    /// One notice serves each ending. The title, text and picture given to it in the constructor
    /// are replaced here before it is shown.
    /// </summary>
    public void ShowEnd(Phrase title, Phrase description, string picture)
    {
        (end.Title.Phrase, end.Message.Phrase, end.Icon.Path) = (title, description, picture);
        Show(end);
    }

    /// <summary>Three lie in the upper row and two below, each a little askew, and they are dealt one after another.</summary>
    private static Pressable FaceDownCard(int place, Action draw)
    {
        // The column counts from the middle of the row: -1, 0, 1 above and -0.5, 0.5 below, so the
        // lower cards lie between the upper ones. Place 0 is centred at 177, 225 and tilted by -5;
        // place 4 is centred at 609, 590 and tilted by 2.5.
        var (column, y) = place < 3 ? (place - 1f, 215f) : (place - 3.5f, 585f);
        // Each place calls the same action without saying which card was pressed. The handler
        // picks the result at random, so the position has no bearing on it.
        var card = new Pressable(draw) { Name = $"card{place + 1}", Rotation = 5 * column }
            .Sized(246, 328).CentredAt(465 + 288 * column, y + 10 * Math.Abs(column));
        // The last value grows by 0.1 for each place, from 0.25 for the first card to 0.65 for the
        // fifth.
        return card.Holding(new Sprite("raid/card-back", card.Width, card.Height).PoppingIn(0, 0.25 + 0.1 * place));
    }

    /// <summary>
    /// Looks at direct children only, so a new scene must be added directly to this node. Passing a
    /// node that is not among them would hide everything.
    /// </summary>
    private void Show(Node scene)
    {
        foreach (var child in Children)
            child.Visible = child == scene;
    }
}
