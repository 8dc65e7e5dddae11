namespace Zoravel.Game.Online.Profile;

/// <summary>The flags to choose from, after a cell for going without. Its cells are named "flag-1", "flag0" and so on.</summary>
public sealed class FlagGrid : Grid
{
    public const string NoFlag = "flags/none";

    private const float CellWidth = 223;
    private const float CellHeight = 216;

    private readonly List<(string Flag, ChoiceCell Cell)> cells = [];

    /// <param name="pick">Gets the flag's place in the list, or -1.</param>
    public FlagGrid(IEnumerable<string> flags, Action<int> pick)
        : base(columns: 4, gap: 12)
    {
        Name = "flags";
        foreach (var flag in flags.Prepend(NoFlag))
        {
            var index = cells.Count - 1;
            var cell = new ChoiceCell("flag" + index, CellWidth, CellHeight, () => pick(index));
            Add(cell.Holding(new Sprite(flag, 168, 119).CentredAt(CellWidth / 2, CellHeight / 2)));
            cells.Add((flag, cell));
        }
    }

    public string? Chosen { set => cells.ForEach(entry => entry.Cell.IsChosen = entry.Flag == value); }
}
