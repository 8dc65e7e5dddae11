/*
 * Shows one menu level as cards and, below them, what the chosen card holds, while ProductCreation
 * decides what is chosen. Presses go out through the actions given to the constructor. Begin sets
 * the wording and shows the dialog, ShowLevel builds the cards of a level, and ShowChoice marks
 * one of them and fills the panel below. ShowChoice works on the cards that ShowLevel left behind,
 * so it has to be called after it.
 */
namespace Zoravel.Game.Core.Products;

/// <summary>One level of the menu as two rows of cards, above what the selected one leads to: more choices, or a name.</summary>
public sealed class CreationView : Dialog
{
    private const float CardWidth = 219;
    private const float CardHeight = 256;
    private const float CardGap = 18;

    private readonly Label description = new Label(TextStyle.Body, lines: 2).Named("description");
    private readonly Row[] cardRows = [new Row(CardGap).Named("firstRow"), new Row(CardGap).Named("secondRow")];
    private readonly IconTile selectedIcon = new(null, 216);
    private readonly Label selectedName = new Label(TextStyle.Heading.Left).Named("selected");
    private readonly Row contents = new(gap: 2);
    private readonly Node naming = new();
    private readonly Button backButton;
    private readonly Button nextButton;
    private readonly Button finishButton;
    private readonly Action<int> choose;
    private ChoiceCard[] cards = [];

    public CreationView(Action<int> choose, Action back, Action next, Action finish, Action close)
        : base("Products/newTitle", close, Broad)
    {
        this.choose = choose;
        this.Named("creation").Holding(
            description,
            new Node().Named("choices").High(2 * CardHeight + CardGap).Holding(new Column(CardGap).Wide(ContentWidth).Holding(cardRows)),
            new Plate(Skin.Well).Named("selection").High(264).Holding(
                selectedIcon.At(24, 24),
                selectedName.At(264, 14, 642, 72),
                contents.At(264, 124).Wide(642),
                naming.Holding(new Label("Products/name", TextStyle.Caption.Left).At(266, 84, 640, 44), NameField.At(264, 132, 642, 108))),
            new Row
            {
                (backButton = new Button("Products/back", ButtonStyle.Plain, back) { Name = "back", Icon = "icons/back", Width = 340 }),
                (nextButton = new Button("Products/next", ButtonStyle.Primary, next) { Name = "next" }),
                (finishButton = new Button("Products/finish", ButtonStyle.Buy, finish) { Name = "finish" }),
            });
        // Submitting only drops the focus. ProductCreation takes the name when the field reports
        // that loss, so an edit ends in a single place.
        NameField.Submitted += () => Stage!.Input.Focus(null);
    }

    public NameField NameField { get; } = new() { Name = "name" };

    public void Begin(bool isNew, bool mayLeave)
    {
        Title.Phrase = isNew ? "Products/newTitle" : "Products/editTitle";
        description.Phrase = isNew ? "Products/newDescription" : "Products/editDescription";
        // Both ways out are hidden together, because the back button also leaves when it is
        // pressed on the first level.
        CloseButton!.Visible = backButton.Visible = mayLeave;
        Visible = true;
    }

    public void ShowLevel(IReadOnlyList<ItemData> level)
    {
        // Halves the level with an odd card going on top, but keeps at least two there: 2 cards
        // give 2 and 0, 5 give 3 and 2, 8 give 4 and 4.
        var inFirstRow = Math.Max(2, (level.Count + 1) / 2);
        cards = [.. level.Select(Card)];
        Array.ForEach(cardRows, row => row.Clear());
        cardRows[0].Add(cards.Take(inFirstRow));
        cardRows[1].Add(cards.Skip(inFirstRow));
    }

    public void ShowChoice(int choice, ItemData item)
    {
        foreach (var (index, card) in cards.Index())
            card.IsSelected = index == choice;
        (selectedIcon.Icon.Path, selectedName.Phrase) = (item.ItemIcon, item.Label);
        contents.Clear();
        // Shrinks the icons to fit a width of 642: 8 items get 642 / 8 - 2 = 78.25 each, while 6
        // or fewer stay at 104. A final item has no inner items, so the division is not run for
        // it.
        contents.Add(item.Items.Select(inner => new Sprite(inner.ItemIcon, Math.Min(104, contents.Width / item.Items.Count - 2))));
        naming.Visible = finishButton.Visible = item.IsFinal;
        nextButton.Visible = !item.IsFinal;
    }

    private ChoiceCard Card(ItemData item, int index) =>
        new ChoiceCard(CardWidth, CardHeight, () => choose(index)).Named($"choice{index}").Holding(
            new Sprite(item.ItemIcon, 156).CentredAt(CardWidth / 2, 90),
            new Label(item.Label, TextStyle.Small).At(8, 166, CardWidth - 16, 84));
}
