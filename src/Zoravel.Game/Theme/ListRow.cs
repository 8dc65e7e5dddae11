namespace Zoravel.Game.Theme;

/// <summary>
/// The game's list row: a card on which what is added is lined up, usually an <see cref="IconTile"/>, a column and a button.
/// </summary>
public class ListRow : Plate
{
    private const float Padding = 16;

    private readonly Row cells = new(gap: 20);

    public ListRow(float height = 152)
        : base(Theme.Skin.Card)
    {
        base.Add(cells);
        Height = height;
    }

    public override void Add(Node cell) => cells.Add(cell);

    protected override void OnResized()
    {
        cells.Width = Math.Max(0, Width - 2 * Padding);
        OnChildrenChanged();
    }

    protected override void OnChildrenChanged() => cells.At(Padding, (Height - cells.Height) / 2);
}
