/*
 * Builds the store where gold keys buy prestige upgrades: a dialog with a scrolling list of rows,
 * and two overlays that are added after it. The caller passes in the actions for closing, choosing
 * and buying, and pushes state in through the Show methods; no price or level is kept here.
 * ShowList, ShowCaution and ShowConfirmation all end in ShowOverList, which decides what is
 * visible. The "no" button and the caution notice go back to the list by themselves, whereas "yes"
 * leaves the next step to the caller.
 */
namespace Zoravel.Game.Progression.Prestige;

/// <summary>The list of upgrades under the count of keys, with the confirmation and the caution over it.</summary>
public sealed class PrestigeStoreView : Node
{
    private readonly Dialog dialog;
    private readonly Pill keys = new(Skin.GoldPill, TextStyle.Heading, "icons/key") { Name = "keys", Width = 230 };
    private readonly Sprite sparkle = new Sprite("effects/sparkle", 52).Named("sparkle").Pulsing(1.3f, 0.4, 0.5);
    private readonly ListBox list = new(height: 1270);
    private readonly Showcase chosen = new(null, 240);
    private readonly Label chosenEffect = new(TextStyle.Strong.In(Palette.Teal), lines: 2) { Name = "effect" };
    private readonly Label question = new(TextStyle.Body, lines: 2) { Name = "question" };
    private readonly Node confirmation;
    private readonly Node caution;

    public PrestigeStoreView(Action close, Action<int> choose, Action confirm)
    {
        Name = "prestigeStore";
        // Each row hands its own position in PrestigeUpgrade.All to choose. Levels are stored by
        // that same position, so the rows must keep the order of the list.
        Rows = [.. PrestigeUpgrade.All.Select((upgrade, i) => new PrestigeUpgradeRow(upgrade, () => choose(i)) { Name = $"item{i}" })];
        list.Add(Rows);
        Add(dialog = new Dialog("PrestigeStore/title", close, Dialog.Broad)
        {
            new Row { new Label("PrestigeStore/hint", TextStyle.Caption.Left, lines: 2), keys.Holding(sparkle.CentredAt(220, -6)) },
            list,
        });
        Add(confirmation = new Dialog("PrestigeStore/areYouSure")
        {
            chosen,
            chosenEffect,
            question,
            new Row
            {
                new Button("Prestige/no", ButtonStyle.Plain, ShowList) { Name = "no", TakesBackKey = true },
                new Button("PrestigeStore/buy", ButtonStyle.Buy, confirm) { Name = "yes" },
            },
        }.Named("confirmation"));
        Add(caution = new Notice("PrestigeStore/cautionTitle", "icons/warning", "PrestigeStore/caution", ShowList).Named("caution"));
    }

    public IReadOnlyList<PrestigeUpgradeRow> Rows { get; }

    public Node CloseButton => dialog.CloseButton!;

    public void ShowKeys(int count) => (keys.Label.Text, sparkle.Visible) = (count.ToString(), count > 0);

    public void ShowList() => ShowOverList(null);

    public void ShowCaution() => ShowOverList(caution);

    /// <summary>
    /// The level is the one already owned and must be below TopLevel, because Steps[4] does not
    /// exist. With steps 5, 10, 15, 20 and level 1, the effect reads PercentAt(2), which is 10%,
    /// and the question names Steps[1], which is 10 keys.
    /// </summary>
    public void ShowConfirmation(PrestigeUpgrade upgrade, int level)
    {
        chosen.Prize.Path = upgrade.Picture;
        chosenEffect.Phrase = Phrase.Term(upgrade.Term + "Effect") + $": {upgrade.PercentAt(level + 1)}%";
        question.Phrase = Phrase.Term("PrestigeStore/question").With("XX", upgrade.Steps[level]);
        ShowOverList(confirmation);
    }

    public void ScrollToTop() => list.ScrollTo(0);

    /// <summary>
    /// Null matches neither overlay, so both hide and the close button returns. Under an overlay
    /// the close button is hidden, and the player has to answer first.
    /// </summary>
    private void ShowOverList(Node? overlay) =>
        (confirmation.Visible, caution.Visible, CloseButton.Visible) = (overlay == confirmation, overlay == caution, overlay is null);
}
