/*
 * Shows one objective as a card whose layout is built once and whose contents are then set in two
 * steps. Describe fills in the words, picture and skip value, which stay the same for a mission,
 * while Show is called with the objective's state and decides what is visible. The row holds no
 * state of the objective itself, so a change appears only after another Show.
 */
namespace Zoravel.Game.Progression.Missions;

/// <summary>One objective: its picture, what to do, how far it has come, and the ways to find or skip it.</summary>
public sealed class ObjectiveRowView : Plate
{
    public const float RowHeight = 236;

    private readonly IconTile tile = new(null, 150);
    private readonly Label text = new(TextStyle.Small.Left) { Name = "text" };
    private readonly Bar bar = new() { Name = "progress" };
    private readonly Label worth = new(TextStyle.Caption) { Name = "worth" };
    private readonly Sprite check = new Sprite("icons/check", 112) { Name = "check" }.PoppingIn(from: 0.2f, seconds: 0.35);
    private readonly IconButton locateButton;
    private readonly Node checkBox;
    private readonly Node skipOffer;

    public ObjectiveRowView(int number, Action<int> locate, Action<int> skip)
        : base(Theme.Skin.Card)
    {
        Name = "objective" + number;
        Height = RowHeight;
        // The row passes back its own number, so the same two handlers can serve several rows.
        locateButton = new IconButton("icons/locate", ButtonStyle.Quiet, () => locate(number), 80).Named("locate");
        var skipButton = new Button("Missions/skip", ButtonStyle.Attention, () => skip(number)) { Name = "skip", Icon = "icons/video" };
        // The mark is larger than its 96 square box: 112 wide and centred at 56, it reaches 16
        // past the right edge.
        checkBox = new Plate(Theme.Skin.Field).Sized(96, 96).Holding(check.CentredAt(56, 38));
        skipOffer = new Node
        {
            skipButton.At(0, 0, 226, 100),
            worth.At(0, 104, 226, 80),
        };
        // The skip offer and the check box share one place: 690 plus half of 226 is 803. Show
        // makes just one of them visible.
        this.Holding(
            tile.At(20, 43),
            text.At(190, 10, 490, 138),
            bar.At(188, 152, 400, 56),
            locateButton.At(598, 136),
            checkBox.CentredAt(803, RowHeight / 2),
            skipOffer.At(690, 34));
    }

    public void Describe(Phrase words, Picture picture, string skipWorth)
    {
        text.Phrase = words;
        tile.Icon.Picture = picture;
        worth.Phrase = Phrase.Term("Missions/for") + " " + skipWorth;
    }

    public void Show(ActiveObjective objective, bool skippable)
    {
        var (done, progress) = (objective.IsDone, objective.Progress);
        Skin = done ? Theme.Skin.DoneCard : Theme.Skin.Card;
        check.Visible = done;
        skipOffer.Visible = skippable && !done;
        checkBox.Visible = !skipOffer.Visible;
        locateButton.Visible = !done && objective.Rule.Type != EObjectiveType.None;
        // With the locate button the bar ends at 588, just before the button at 598; without it
        // the bar runs on to 678.
        bar.Width = locateButton.Visible ? 400 : 490;
        // Completing an objective does not bring its progress up to the maximum, so a done row is
        // set to full here. The cast keeps 3 of 4 at 0.75, where whole numbers would give 0.
        bar.Value = done ? 1 : (float)progress.Value / progress.Maximum;
        bar.Label.Phrase = done
            ? Phrase.Term("completed")
            : Phrase.Literal(progress.IsPercent ? $"{progress.Value}%" : $"{progress.Value} / {progress.Maximum}");
    }
}
