/*
 * Shows the accessory rows in a scrolling list below a hint and a bar of how many are won; the
 * handler changes the rows through Items, in the order they were given.
 */
namespace Zoravel.Game.Progression.Customize;

public sealed class CustomizeView : Dialog
{
    private readonly Bar collected = new() { Name = "collected", Width = 260 };
    private readonly ListBox list = new(height: 1270);

    public CustomizeView(IReadOnlyList<CustomizeItemView> items, Action close)
        : base("Customize/title", close, Broad)
    {
        Name = "customize";
        Items = items;
        list.Add(items);
        this.Holding(new Row { new Label("Customize/hint", TextStyle.Caption.Left, lines: 2), collected }, list);
    }

    public IReadOnlyList<CustomizeItemView> Items { get; }

    /// <summary>
    /// The cast keeps the fraction: 3 of 12 gives 0.25, where whole numbers would divide to 0.
    /// </summary>
    public void ShowCollected(int count) =>
        (collected.Value, collected.Label.Text) = ((float)count / Items.Count, $"{count} / {Items.Count}");

    public void ScrollToTop() => list.ScrollTo(0);
}
