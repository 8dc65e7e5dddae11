/*
 * Sells product levels: it gives the ShopTab base each row's level, price, benefit and look, and
 * answers the presses on its buttons. A product's first purchase goes through ProductCreation,
 * which calls back to OnPriceButtonProcess at launch, while later ones go there directly. Prices
 * and benefits are worked out from the stored level whenever they are asked for. The tab also owns
 * the company name panel, which turns the shop's back button off while it is open.
 */
using Zoravel.Game.Core.Founder;
using Zoravel.Game.Core.Shop;

namespace Zoravel.Game.Core.Products;

/// <summary>The products tab. Each level bought adds to the income per second; a product has to be created before its first.</summary>
public sealed class GameTabHandler : ShopTab
{
    private const int UnlockNumber = 3;

    private static readonly ShopTabLook Look = new(
        "products", "ThreeTab/products", Phrase.Literal(""), "ThreeTab/productsNotice", ("icons/per-second", "ThreeTab/perSecond"));

    private readonly ProductCreation creation;
    private readonly CompanyNameView companyNameEditPanel;

    public GameTabHandler(GameManager game, ShopView shop)
        : base(game, ShopTabId.Products, game.Products.Count, UnlockNumber, Look)
    {
        CreateIconButtonActive = game.Store.Flag("unlockCreateGameIcon");
        creation = new ProductCreation(game, shop, this);
        shop.AddOverlay(companyNameEditPanel = new CompanyNameView("ThreeTab/editCompanyName", OnClickOkayOnCompanyNameEditPanel).Hidden());
        View.Heading.Holding(
            new IconButton("icons/edit", ButtonStyle.Quiet, OnClickCompanyNameEditButton, size: 68).Named("editCompanyName"),
            View.HeadingLabel);
    }

    /// <summary>Only carried in the cloud document.</summary>
    public Pref<bool> CreateIconButtonActive { get; }

    protected override int PricePercent => Saved.ResetHirePercent.Value;

    protected override int BenefitPercent => Saved.ResetPerSecond.Value;

    private SavedPlayerData Saved => Game.SavedPlayerData;

    public override int LevelOf(int index) => Game.Products[index].Level.Value;

    public override ShopLevel NextLevelOf(int index) => new(PriceOf(Game.Products[index]), BenefitOf(Game.Products[index]));

    public override void UpdateData()
    {
        View.HeadingLabel.Text = Saved.CompanyName.Value;
        base.UpdateData();
    }

    public override void ResetData()
    {
        // Only the level goes back to 0. The name, the icon and MenuItemCreatedOnce stay, so the
        // product need not be created again.
        foreach (var product in Game.Products)
            product.ResetDataOnPrestige();
        base.ResetData();
    }

    /// <summary>Buys the product's next level. The caller has made sure that the balance covers it.</summary>
    public void OnPriceButtonProcess(Product product)
    {
        // Price and benefit both depend on the level, so they are taken before it rises. At level
        // 0 the benefit is 1 times BenefitOnStart and at level 1 it is 2 times, before the bonus,
        // so raising the level first would charge and pay out for the wrong one.
        Pay(PriceOf(product));
        Game.CurrencyHandler.UpdatePerSecondCurrency(BenefitOf(product), addition: true);
        if (++product.Level.Value == 1)
        {
            Game.FloorsManager.UpdateCharacter();
            View.Rows[product.Index].StatBadge.Visible = true;
        }
        UpdateData();
        View.Rows[product.Index].ShowPurchase();
        Game.ObjectiveManager.MenuItemLevelObjective(product.Index, product.Level.Value);
    }

    protected override ShopOffer OfferOf(int index)
    {
        var product = Game.Products[index];
        // After a prestige the level is 0 again, so the row shows the default name and the covered
        // dish although the player's own are still stored. They return with the next purchase.
        var isOnSale = product.Level.Value > 0;
        return new ShopOffer(
            isOnSale ? product.Name : product.DefaultName,
            Game.Data.Pictures[isOnSale ? Game.Data.Menu.IconAt(product.MenuItemSavedIndex.Value) : ProductMenu.UnmadeIcon],
            product.Level.Value,
            AmountPer(BenefitOf(product), "ThreeTab/sec"),
            PriceOf(product))
        {
            CanEdit = isOnSale,
            HasStatButton = isOnSale,
        };
    }

    protected override void OnClickPriceButton(int index)
    {
        var product = Game.Products[index];
        if (!CheckBalance(PriceOf(product)))
            return;
        // Level 0 with MenuItemCreatedOnce set is a product from before a prestige, which is
        // bought without a new creation.
        if (product.Level.Value > 0 || product.MenuItemCreatedOnce.Value)
        {
            OnPriceButtonProcess(product);
            return;
        }
        // Buy buttons are silent, and this press does not ring the till.
        Game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
        // Nothing is paid yet; that happens when the finished product is launched.
        creation.Begin(product);
    }

    protected override void OnClickEditNameButton(int index) => creation.Begin(Game.Products[index]);

    /// <summary>The product that the tutorial has the player create is free.</summary>
    private MoneyValue PriceOf(Product product) => product is { Index: 0, Level.Value: 0 } && !Game.TutorialHandler.TutorialCompleted
        ? 0
        : ProductPricing.Price(product.Data, product.Index, product.Level.Value, PricePercent);

    /// <summary>
    /// Gives what the next level adds: at level 2 that is 3 times BenefitOnStart, before the bonus.
    /// </summary>
    private MoneyValue BenefitOf(Product product) => ProductPricing.Benefit(product.Data, product.Level.Value, BenefitPercent);

    private void OnClickCompanyNameEditButton()
    {
        // Until the company has been renamed once, the text passed in is empty and the current
        // name goes along only as the previous one.
        companyNameEditPanel.Ask(Saved.CompanyNameChanged.Value ? Saved.CompanyName.Value : "", previous: Saved.CompanyName.Value);
        companyNameEditPanel.Visible = true;
        Game.UI.ThreeTabHandler.ToggleBackButton(false);
    }

    private void OnClickOkayOnCompanyNameEditPanel(string name)
    {
        (Saved.CompanyName.Value, Saved.CompanyNameChanged.Value) = (name, true);
        companyNameEditPanel.Visible = false;
        Game.UI.ThreeTabHandler.ToggleBackButton(true);
        UpdateData();
    }
}
