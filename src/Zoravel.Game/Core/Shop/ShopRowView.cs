/*
 * Builds all of a row's nodes once and afterwards only fills, restyles or hides them. Show takes
 * the row's offer, settles which parts are visible, and passes on to ShowClosed or ShowOpen for
 * the contents. It also keeps the price, which ShowOpen and ShowAffordable read later, so Show has
 * to run before ShowAffordable. Presses on buy and edit leave through the constructor's delegates;
 * the row itself changes no progress.
 */
namespace Zoravel.Game.Core.Shop;

/// <summary>One row of any tab, named "row" and its index. A press anywhere on an open row buys.</summary>
public sealed class ShopRowView : Node
{
    private const float RowHeight = 176;
    private const float TileSize = 144;
    private const float IconSize = 132;
    private const float LockSize = 84;
    private const string ClosedName = "??????????";

    private readonly CurrencyConverter converter;
    private readonly Pressable surface;
    private readonly ListRow card;
    private readonly IconTile tile = new(null, TileSize);
    private readonly Label name = new(TextStyle.Strong.Left) { Name = "name" };
    private readonly Sprite captionIcon = new(null, 38);
    private readonly Label caption = new(TextStyle.Caption.Left) { Name = "caption" };
    private readonly Row captionLine;
    private readonly Pill level = new(Skin.GoldPill, TextStyle.Small) { Name = "level", Width = 132, Height = 48 };
    private readonly Label benefit = new(TextStyle.Benefit.Left) { Name = "benefit" };
    private readonly Row figures;
    private readonly Button buyButton;
    private readonly Pill maxMark = new(Skin.GoldPill, TextStyle.Strong, "icons/check") { Name = "max", Width = 264, Height = 76 };
    private readonly Pressable editButton;
    private readonly Pressable statButton;
    private readonly Tween hop;
    /// <summary>
    /// Null for a closed row and also for one at its maximum, so code that must tell these apart
    /// looks at the offer instead.
    /// </summary>
    private MoneyValue? price;

    public ShopRowView(int index, CurrencyConverter converter, Action buy, Action edit)
    {
        this.converter = converter;
        Name = $"row{index}";
        maxMark.Label.Phrase = "ThreeTab/max";
        hop = tile.AddTween(scale => tile.Icon.Scale = level.Scale = scale);
        editButton = new Pressable(edit).Named("edit").Sized(64, 64).Holding(new Sprite("icons/edit", 48).CentredAt(32, 32));
        statButton = new Pressable(OnClickStatButton).Named("stat").Sized(level.Width, level.Height)
            .Holding(level, StatBadge.CentredAt(level.Width - 4, -6));
        buyButton = new Button(null, ButtonStyle.Buy, buy) { Name = "buy", Width = 264, IsSilent = true };

        Add(surface = new Pressable(buy) { Name = "surface", Bounces = false, IsSilent = true, StandsFor = buyButton });
        Add(card = new ListRow(RowHeight)
        {
            tile.Holding(new Label(TextStyle.Tag.Left) { Name = "index", Text = $"#{index + 1}" }.At(4, -6, 90, 40)),
            new Column(gap: 0)
            {
                name,
                (captionLine = new Row(gap: 12) { captionIcon, caption, BonusBadge }),
                (figures = new Row(gap: 12) { statButton, benefit, new Node().Sized(0, 58) }),
            },
            buyButton,
            maxMark,
        });
        Add(editButton.At(TileSize - 36, RowHeight - 70));
        Height = RowHeight;
    }

    public Pill BonusBadge { get; } = new(Skin.BerryPill, TextStyle.Tag) { Name = "bonus", Width = 112, Height = 42 };

    /// <summary>Twinkles on the level of a product that has just gone on sale, until the level is pressed.</summary>
    public Node StatBadge { get; } = new Sprite("effects/sparkle", 40).Named("statBadge").Pulsing(1.3f, 0.4, 0.4).Hidden();

    /// <param name="offer">Null for a row that has not opened yet.</param>
    public void Show(ShopOffer? offer)
    {
        price = offer?.Price;
        // Three states: no offer gives the locked card, an offer without a price the finished
        // card, and an offer with a price the normal one.
        card.Skin = offer is null ? Skin.LockedCard : price is null ? Skin.DoneCard : Skin.Card;
        tile.Skin = offer is null ? Skin.LockedTile : Skin.Tile;
        name.Format = offer is null ? TextStyle.Strong.Left.In(Palette.Latte.Shade(0.3f)) : TextStyle.Strong.Left;
        figures.Visible = offer is not null;
        captionLine.Visible = offer?.Caption is not null;
        // Both ways to buy vanish together, so a closed or finished row cannot start a purchase.
        surface.Visible = buyButton.Visible = price is not null;
        // The pattern does not match a null offer, so a closed row, which has no price either,
        // shows no maximum mark.
        maxMark.Visible = offer is { Price: null };
        editButton.Visible = offer is { CanEdit: true };
        statButton.TakesPointer = offer is { HasStatButton: true };
        // Can only switch the badge off: a refill keeps a lit badge lit while the level is still a
        // button, and never lights one.
        StatBadge.Visible &= statButton.TakesPointer;
        BonusBadge.Visible = offer is { BonusPercent: > 0 };
        if (offer is null)
            ShowClosed();
        else
            ShowOpen(offer);
    }

    /// <summary>
    /// A price equal to the balance counts as affordable, as in ShopTab.CheckBalance. Without a
    /// price the style does not matter, because Show has hidden the button.
    /// </summary>
    public void ShowAffordable(MoneyValue balance) => buyButton.Style = price <= balance ? ButtonStyle.Buy : ButtonStyle.Unavailable;

    /// <summary>Makes the picture and the level jump.</summary>
    public void ShowPurchase() => hop.Run(1.3f, 1, 0.35, Ease.OutBack);

    protected override void OnResized()
    {
        surface.Sized(Width, Height);
        card.Width = Width;
    }

    private void OnClickStatButton() => StatBadge.Visible = false;

    private void ShowClosed()
    {
        name.Text = ClosedName;
        // The lock borrows the icon node of the open row, which is why ShowOpen sets size and
        // position again each time.
        tile.Icon.Sized(LockSize, LockSize).CentredAt(TileSize / 2, TileSize / 2).Path = "icons/lock";
    }

    private void ShowOpen(ShopOffer offer)
    {
        // A portrait stands on the tile's lower edge at 144. Other icons stand at (144 + 132) / 2
        // = 138, which leaves 6 above and 6 below.
        tile.Icon.Sized(IconSize, IconSize).StandingAt(TileSize / 2, offer.IsPortrait ? TileSize : (TileSize + IconSize) / 2);
        (name.Phrase, tile.Icon.Picture) = (offer.Name, offer.Icon);
        (caption.Phrase, captionIcon.Path, captionIcon.Visible) = (offer.Caption, offer.CaptionIcon, offer.CaptionIcon is not null);
        level.Label.Phrase = Phrase.Term("ThreeTab/level").With("XX", offer.Level);
        benefit.Phrase = offer.Benefit;
        BonusBadge.Label.Text = $"+{offer.BonusPercent}%";
        // At the maximum level the label keeps its old text, unseen since the button is hidden.
        if (price is { } amount)
            buyButton.Label.Phrase = amount.IsZero ? Phrase.Term("free") : Phrase.Literal(converter.Display(amount));
    }
}
