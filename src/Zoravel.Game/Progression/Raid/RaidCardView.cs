/*
 * Shows the drawn raid card and the buttons that fit its outcome. The constructor builds all the
 * parts once, including those that a given card does not need, and Show then sets their texts and
 * visibility. Show is called when the card is turned and again after the video, and it sets
 * everything that depends on the card, so nothing is left over from an earlier raid. The buttons
 * call actions supplied by the caller, which does the paying and settling.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Progression.Raid;

/// <summary>The card that was turned, with what it costs or pays and the ways to settle it.</summary>
internal sealed class RaidCardView : Dialog
{
    private const float ShowcaseHeight = 570;
    private const float ButtonWidth = 640;

    /// <summary>
    /// Turns behind the picture for a reward or an empty card, and is hidden for a penalty.
    /// </summary>
    private readonly Node rays;
    /// <summary>
    /// Has no image until Show sets the path.
    /// </summary>
    private readonly Sprite picture;
    /// <summary>
    /// Lies across the picture once the video has halved a penalty. A doubled reward gets no such
    /// note.
    /// </summary>
    private readonly Pill halvedNote;
    private readonly Label description;
    private readonly Label sum;
    private readonly Label wildCardsOwned;
    private readonly Button adButton;
    private readonly Button payButton;
    private readonly Button wildCardButton;
    private readonly Button claimButton;
    private readonly Button okayButton;

    public RaidCardView(PeopleRig people, Action pay, Action payWildCards, Action claim, Action okay, Action watchAd)
        : base("FBI/title", width: Broad)
    {
        // The centre of the picture area. The inspectors stand 330 to either side of it, and the
        // right one is mirrored.
        var (x, y) = (ContentWidth / 2, ShowcaseHeight / 2);
        this.Named("card").Holding(
            new Plate(Skin.Baize).High(ShowcaseHeight).Holding(
                rays = new Spinner("effects/rays", ShowcaseHeight, degreesPerSecond: 40).CentredAt(x, y),
                new Performer(scale: 1.6f).Perform(people.Frames("inspector-2", "look-around")).StandingAt(x - 330, 530),
                new Performer(scale: 1.6f) { Mirrored = true }
                    .Perform(people.Frames("inspector-1", "look-around")).StandingAt(x + 330, 530),
                picture = new Sprite(null, 378, 504) { Rotation = -3 }.CentredAt(x, y).PoppingIn(0.3f, 0.45),
                halvedNote = new Pill(Skin.BerryPill, TextStyle.Button) { Name = "halved", Rotation = -6 }.Wide(560).CentredAt(x, 480)),
            description = new Label(TextStyle.Body, lines: 2),
            sum = new Label(TextStyle.Amount).Named("amount"),
            new Row
            {
                (adButton = new Button(null, ButtonStyle.Attention, watchAd) { Name = "watch", Icon = "icons/video" }),
                (payButton = new Button("FBI/pay", ButtonStyle.Danger, pay) { Name = "pay", Width = 440 }),
                (claimButton = new Button("FBI/claim", ButtonStyle.Buy, claim) { Name = "claim", Width = 440 }),
                (okayButton = new Button("FBI/waveOff", ButtonStyle.Buy, okay) { Name = "okay", Width = ButtonWidth }),
            },
            wildCardButton = new Button(null, ButtonStyle.Primary, payWildCards) { Name = "wild", Icon = "icons/wild-card" }
                .Wide(ButtonWidth),
            wildCardsOwned = new Label(TextStyle.Caption).Named("owned"));
        halvedNote.Label.Phrase = "FBI/halved";
    }

    /// <summary>
    /// The amount arrives already halved or doubled; watchedAd here decides only about the note and
    /// the video button.
    /// </summary>
    public void Show(RaidCard card, string amount, bool watchedAd, int wildCards)
    {
        // When both are false the card is the one on which nothing is found.
        var (penalty, reward) = (card.Outcome == RaidOutcome.Penalty, card.Outcome == RaidOutcome.Reward);
        (Title.Phrase, picture.Path, description.Phrase) = (card.Title, card.Picture, card.Description);

        // A penalty puts the word for paying before the sum, while a reward shows the bare sum.
        sum.Phrase = penalty ? Phrase.Term("FBI/pay") + " " + amount : Phrase.Literal(amount);
        sum.Format = TextStyle.Amount.In(penalty ? Palette.Brick : Palette.Teal);
        // An empty card gets the "double" text too, but the last line of this method hides the
        // button for it.
        adButton.Label.Phrase = penalty ? "FBI/halve" : "FBI/double";
        wildCardButton.Label.Phrase = Phrase.Term("FBI/useWildCards").With("XX", card.WildCardCost);
        // Owning exactly the cost is enough: 5 wild cards settle card 1, and 4 leave the button
        // disabled.
        wildCardButton.Enabled = wildCards >= card.WildCardCost;
        wildCardsOwned.Phrase = Phrase.Term("FBI/youown") + $" {wildCards} " + Phrase.Term("FBI/wildCard");

        // Of the four buttons in the row, a penalty shows pay, a reward shows claim and an empty
        // card shows okay. The video button joins pay or claim until it has been used.
        payButton.Visible = wildCardButton.Visible = wildCardsOwned.Visible = penalty;
        (claimButton.Visible, rays.Visible, halvedNote.Visible) = (reward, !penalty, penalty && watchedAd);
        (sum.Visible, okayButton.Visible) = (penalty || reward, !penalty && !reward);
        // Reads the visibility of the sum, so it must stay below the line that sets it. A reward
        // before the video gives true and after it false; an empty card has no sum and so gets no
        // video.
        adButton.Visible = sum.Visible && !watchedAd;
    }
}
