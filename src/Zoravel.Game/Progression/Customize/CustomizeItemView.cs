/*
 * Lays out one row of the accessory list and switches it between locked, waiting for its floor,
 * and placed. The three public methods go through the private Show, which sets every part that
 * changes, so a row can go from one state to another without leftovers.
 */
namespace Zoravel.Game.Progression.Customize;

/// <summary>One accessory in the list: won and on show, won but on a floor that is not built, or still to come.</summary>
public sealed class CustomizeItemView : ListRow
{
    private readonly IconTile tile;
    private readonly Label detail = new(TextStyle.Caption.Left) { Name = "detail" };
    private readonly Sprite mark = new(null, 72);
    private readonly Button video;
    private readonly int level;

    /// <param name="level">The player level that brings it.</param>
    public CustomizeItemView(string picture, Phrase name, int level, Action watchVideo)
        : base(height: 176)
    {
        this.level = level;
        this.Holding(
            tile = new IconTile(picture, 144),
            new Column(gap: 4) { new Label(name, TextStyle.Strong.Left) { Name = "name" }, detail },
            mark,
            video = new Button("Customize/getNow", ButtonStyle.Attention, watchVideo) { Name = "getNow", Icon = "icons/video" }.Wide(344));
    }

    public void ShowLocked(bool offersVideo)
    {
        Show(Theme.Skin.LockedCard, "icons/lock", Phrase.Term("Customize/unlockAtLevel") + " " + level);
        // Comes after Show, which has just hidden the button and shown the mark; made earlier,
        // this change would be undone.
        if (offersVideo)
            (Skin, video.Visible, mark.Visible) = (Theme.Skin.MarkedCard, true, false);
        tile.Greyed = !offersVideo;
    }

    public void ShowWaitingFor(int floor) =>
        Show(Theme.Skin.Card, "icons/arrow-up", Phrase.Term("Customize/itemVisible").With("XXXX", $"<color=#4F2E1D>{floor}</color>"));

    public void ShowPlaced() => Show(Theme.Skin.Card, "icons/check", null);

    /// <summary>
    /// Null words hide the detail line, as for a placed accessory.
    /// </summary>
    private void Show(Skin skin, string icon, Phrase? words)
    {
        (Skin, mark.Path, detail.Phrase, tile.Greyed) = (skin, icon, words, false);
        (mark.Visible, video.Visible, detail.Visible) = (true, false, words is not null);
    }
}
