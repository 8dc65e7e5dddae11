/*
 * Sells permanent upgrades for gold keys, with a saved level for each and a percentage derived
 * from it in the player data. Pressing a row remembers the item and asks for confirmation;
 * agreeing pays, raises the level and refreshes the list. UpdateUI does more than draw, as it also
 * writes the percentages that the levels stand for.
 */
using Zoravel.Game.Core.Shop;

namespace Zoravel.Game.Progression.Prestige;

/// <summary>Spends gold keys on upgrades that outlast every restart.</summary>
public sealed class PrestigeStore
{
    private readonly GameManager game;
    private readonly PrestigeStoreView view;
    private readonly Panel panel;
    /// <summary>
    /// The item last pressed, kept for the confirmation, whose answer does not say which item it is
    /// about.
    /// </summary>
    private int prestigeActiveIndex;

    public PrestigeStore(GameManager game)
    {
        this.game = game;
        // The position in the list is part of the key, so reordering or inserting upgrades would
        // hand saved levels to the wrong ones.
        ItemLevels = [.. Upgrades.Select((_, item) => game.Store.Int($"PrestigeStoreItem{item}Level", 0, 0, PrestigeUpgrade.TopLevel))];
        view = new PrestigeStoreView(OnClickCloseButton, PrestigeButtonActiveIndex, OnPrestigeAreYouSureYesButtonClick);
        panel = new Panel(game, view);
    }

    public IReadOnlyList<Pref<int>> ItemLevels { get; }

    public Node CloseButton => view.CloseButton;

    private static IReadOnlyList<PrestigeUpgrade> Upgrades => PrestigeUpgrade.All;

    private Pref<int> Keys => game.SavedPlayerData.GoldKey;

    public void OnEnterAnimation()
    {
        UpdateUI();
        panel.Open();
    }

    public void ResetScroller() => view.ScrollToTop();

    /// <summary>Takes over the levels of an old save.</summary>
    public void UpdateOldUserData()
    {
        for (var item = 0; item < Upgrades.Count; item++)
        {
            // Replaces the present level even when the old save has none, which reads as 0, so
            // this belongs to a conversion and not to every start.
            ItemLevels[item].Value = game.Store.Int($"bongBarValue{item}", 0, 0, PrestigeUpgrade.TopLevel).Value;
            if (ItemLevels[item].Value > 0)
                UpdateSavedValue(item);
        }
    }

    private void UpdateUI()
    {
        view.ShowList();
        view.ShowKeys(Keys.Value);
        for (var item = 0; item < Upgrades.Count; item++)
        {
            var (upgrade, level) = (Upgrades[item], ItemLevels[item].Value);
            view.Rows[item].Show(level, upgrade.PercentAt(level), upgrade.PriceAfter(level), Keys.Value);
            // This is how a purchase takes effect: the buying method raises only the level and
            // relies on this refresh.
            UpdateSavedValue(item);
        }
    }

    /// <summary>
    /// Sets the percentage from the level instead of adding to it, so repeating it changes nothing.
    /// </summary>
    private void UpdateSavedValue(int item) =>
        Upgrades[item].Effect(game.SavedPlayerData).Value = Upgrades[item].PercentAt(ItemLevels[item].Value);

    private void PrestigeButtonActiveIndex(int item)
    {
        prestigeActiveIndex = item;
        // A staff upgrade gets the caution in place of the confirmation when the staff tab answers
        // true, so the purchase is not offered.
        if (Upgrades[item].Tab == ShopTabId.Staff && game.UI.ThreeTabHandler.CharacterHireHandler.AllItemUnlockLevel())
            view.ShowCaution();
        else
            view.ShowConfirmation(Upgrades[item], ItemLevels[item].Value);
    }

    private void OnPrestigeAreYouSureYesButtonClick()
    {
        var (upgrade, level) = (Upgrades[prestigeActiveIndex], ItemLevels[prestigeActiveIndex]);
        // The price is taken at the level before the raise: the first purchase, from level 0,
        // costs Steps[0]. Raising the level first would charge the next step.
        Keys.Value -= upgrade.Steps[level.Value];
        level.Value++;
        UpdateUI();
        game.Store.Flush();
        // Only the first level leaves the store to show the upgrade's tab; later levels keep it
        // open.
        if (level.Value == 1)
            OpenThreeTab(upgrade);
    }

    private void OpenThreeTab(PrestigeUpgrade upgrade)
    {
        panel.Close();
        game.UI.ThreeTabHandler.OnEnterAnimation(upgrade.Tab);
        game.UI.ThreeTabHandler.EnablePrestigeSmoke(upgrade.SmokeAnchor);
    }

    private void OnClickCloseButton()
    {
        // Closing by hand leads back to the main menu, while OpenThreeTab closes the panel and
        // opens a tab instead.
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
