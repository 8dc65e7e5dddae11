/*
 * Shows avatars or frames as a scrolling grid of pickable cards. The constructor builds a fixed
 * set of cells, whose order is the index handed to the pick callback. Show then repaints those
 * same cells from a sequence of states, so selection, news and locks change without rebuilding
 * anything.
 */
namespace Zoravel.Game.Online.Profile;

/// <param name="LockedUntil">The level that unlocks it, or null once it is unlocked.</param>
public sealed record PictureChoiceState(Likeness Preview, bool IsChosen, bool IsNew, int? LockedUntil);

/// <summary>The avatars or the frames to choose from. Its cells are named "item0", "item1" and so on.</summary>
public sealed class PictureGrid : ScrollList
{
    private const float Gap = 12;

    private static readonly Skin Veil = new(Palette.Wood.WithAlpha(110), 28);

    private readonly Cell[] cells;

    /// <param name="hasNames">Frames have names, and larger cells for them.</param>
    public PictureGrid(string name, int count, bool hasNames, Action<int> pick)
        : base(Skin.Thumb, Gap)
    {
        // Both layouts come out almost equally wide: 3 × 294 plus two gaps of 12 is 906, and 4 ×
        // 218 plus three gaps is 908.
        var (columns, width, height) = hasNames ? (3, 294f, 290f) : (4, 218f, 218f);
        cells =
        [
            .. Enumerable.Range(0, count).Select(index => new Cell(
                new ChoiceCell("item" + index, width, height, () => pick(index)),
                hasNames ? Phrase.Term("PlayerProfile/frame" + (index + 1)) : null)),
        ];
        this.Named(name).Add(new Grid(columns, Gap) { cells.Select(cell => cell.Root) });
    }

    public void Show(IEnumerable<PictureChoiceState> states)
    {
        // States are matched to cells by position, so they must come in index order; cells beyond
        // the end of a shorter sequence keep their old look.
        foreach (var (cell, state) in cells.Zip(states))
            cell.Show(state);
    }

    private sealed class Cell
    {
        private const float PictureRoom = 218;

        private readonly AvatarView picture = new(186);
        private readonly Badge marker = new() { Name = "new" };
        private readonly Label lockText = new(TextStyle.Tag);
        private readonly Node lockOverlay;

        public Cell(ChoiceCell root, Phrase? name)
        {
            Root = root;
            var middle = root.Width / 2;
            // The veil covers the card and takes the pointer, because ProfileCollection.Choose
            // does not test the unlock level itself.
            lockOverlay = new Plate(Veil) { Name = "lock", TakesPointer = true }.Sized(root.Width, root.Height).Holding(
                new Sprite("icons/lock", 68).At(root.Width - 76, 8),
                lockText.Sized(186, 110).CentredAt(middle, name is null ? PictureRoom - 57 : PictureRoom / 2));
            root.Add(picture.CentredAt(middle, PictureRoom / 2));
            if (name is not null)
                root.Add(new Label(name, TextStyle.Small).At(10, PictureRoom - 12, root.Width - 20, 76));
            root.Holding(marker.At(root.Width - 68, 8), lockOverlay);
        }

        public ChoiceCell Root { get; }

        public void Show(PictureChoiceState state)
        {
            (picture.Likeness, Root.IsChosen, marker.Visible) = (state.Preview, state.IsChosen, state.IsNew);
            // The lock's text is only rewritten while a level is given; otherwise the old text
            // stays, hidden with the overlay.
            lockOverlay.Visible = state.LockedUntil is not null;
            if (state.LockedUntil is { } level)
                lockText.Phrase = Phrase.Term("PlayerProfile/unlockAtLevel") + " " + level;
        }
    }
}
