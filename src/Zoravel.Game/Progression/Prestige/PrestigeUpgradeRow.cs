/*
 * Shows one upgrade of the prestige store as a card with a progress bar and a buy button; the
 * constructor lays out what stays fixed, and Show must be called to fill in the rest and again
 * after a change of level or keys.
 */
namespace Zoravel.Game.Progression.Prestige;

public sealed class PrestigeUpgradeRow : ListRow
{
    private readonly Bar progress = new() { Name = "percent", Height = 46 };
    private readonly Button buy;

    public PrestigeUpgradeRow(PrestigeUpgrade upgrade, Action choose)
        : base(height: 170)
    {
        Add(new IconTile(upgrade.Picture, 140));
        Add(new Column(gap: 2)
        {
            new Label(upgrade.Term, TextStyle.Strong.Left),
            new Label(upgrade.Term + "Effect", TextStyle.Caption.Left),
            progress,
        });
        Add(buy = new Button(null, ButtonStyle.Buy, choose) { Name = "buy", Width = 190 });
    }

    /// <param name="price">Null at the top level.</param>
    public void Show(int level, int percent, int? price, int keys)
    {
        (progress.Value, progress.Label.Text) = ((float)level / PrestigeUpgrade.TopLevel, $"{percent}%");
        // A null price turns the button into a "max" label without the key icon.
        buy.Label.Phrase = price is null ? "ThreeTab/max" : Phrase.Literal($"{price}");
        buy.Icon = price is null ? null : "icons/key";
        // Comparing with a null price gives false, so the top level disables the button however
        // many keys there are.
        buy.Enabled = keys >= price;
        Skin = price is null ? Theme.Skin.DoneCard : Theme.Skin.Card;
    }
}
