namespace Zoravel.Game.Core.Shop;

/// <summary>
/// A list of things that are bought level by level and open in groups. Rows hold no state of their own: they are
/// filled in from the stored progress whenever the tab is selected and after every purchase.
/// </summary>
public abstract class ShopTab
{
    protected ShopTab(GameManager game, ShopTabId id, int count, int groupSize, ShopTabLook look)
    {
        Game = game;
        Id = id;
        GroupSize = groupSize;
        View = new ShopTabView(look, Enumerable.Range(0, count).Select(index => new ShopRowView(
            index, game.CurrencyConverter, buy: () => OnClickPriceButton(index), edit: () => OnClickEditNameButton(index))));
    }

    public ShopTabId Id { get; }

    /// <summary>How many rows open together.</summary>
    public int GroupSize { get; }

    public ShopTabView View { get; }

    protected GameManager Game { get; }

    /// <summary>The prestige store's percent off every price in this tab.</summary>
    protected abstract int PricePercent { get; }

    /// <summary>The prestige store's percent on every benefit in this tab.</summary>
    protected virtual int BenefitPercent => 0;

    public abstract int LevelOf(int index);

    /// <summary>The row's next level, with the divisor and the prestige percents worked in; null at the maximum.</summary>
    public abstract ShopLevel? NextLevelOf(int index);

    public bool IsOpen(int index) => ShopRules.IsOpen(index, GroupSize, LevelOf);

    public virtual void UpdateData()
    {
        for (var i = 0; i < View.Rows.Count; i++)
            View.Rows[i].Show(IsOpen(i) ? OfferOf(i) : null);
        View.ShowPercents(PricePercent, BenefitPercent);
        View.AllItemsNotice.Visible = LevelOf(View.Rows.Count - 1) < ShopRules.OpeningLevel;
        View.ShowAffordable(Game.CurrencyHandler.Currency);
    }

    /// <summary>The tab's share of a prestige restart.</summary>
    public virtual void ResetData() => View.List.ScrollTo(0);

    protected abstract ShopOffer OfferOf(int index);

    protected abstract void OnClickPriceButton(int index);

    /// <summary>Reached only from a row whose offer has <see cref="ShopOffer.CanEdit"/>.</summary>
    protected virtual void OnClickEditNameButton(int index) { }

    /// <summary>"1.50K / sec".</summary>
    protected Phrase AmountPer(MoneyValue amount, Phrase unit) => $"{Game.CurrencyConverter.MegaShortForm(amount)} / " + unit;

    /// <summary>Whether the balance covers the price. If it does not, the player hears so.</summary>
    protected bool CheckBalance(MoneyValue price)
    {
        if (price <= Game.CurrencyHandler.Currency)
            return true;
        Game.AudioHandler.PlaySfx(AudioClipType.NoMoney);
        return false;
    }

    /// <param name="isExpense">Whether it counts as money spent and rings the till.</param>
    protected void Pay(MoneyValue price, bool isExpense = true)
    {
        Game.CurrencyHandler.UpdateCurrency(price, addition: false, forLevel: false, forLeaderboard: false);
        if (!isExpense)
            return;
        Game.CurrencyHandler.UpdateExpenseCurrency(price);
        Game.AudioHandler.PlaySfx(AudioClipType.AnyPurchaseSound);
    }
}
