namespace Zoravel.Game.Core.Shop;

/// <summary>The words and pictures in which one tab differs from the others.</summary>
/// <param name="Name">Of the tab's node; its button is this name followed by "Tab".</param>
/// <param name="Heading">Stands above the list.</param>
/// <param name="Notice">Stands below the list for as long as a row is left to open.</param>
/// <param name="BenefitHeader">For a tab whose rows all earn in the same way.</param>
public sealed record ShopTabLook(
    string Name, Phrase Title, Phrase Heading, Phrase Notice, (string Icon, Phrase Text)? BenefitHeader = null);

public sealed class ShopTabView : Column
{
    private const float ListHeight = 1192;
    private const float HeaderHeight = 80;

    private readonly ShopRowView[] rows;
    private readonly PercentHeader priceHeader = new("icons/coin", "ThreeTab/price", "-") { Name = "priceHeader" };
    private readonly PercentHeader? benefitHeader;

    public ShopTabView(ShopTabLook look, IEnumerable<ShopRowView> rows)
        : base(gap: 12)
    {
        (Name, Title, this.rows) = (look.Name, look.Title, [.. rows]);
        HeadingLabel = new Label(look.Heading, TextStyle.Heading.Left) { Name = "heading", Height = HeaderHeight };
        Heading = new Row(gap: 12) { HeadingLabel };
        var header = new Row(gap: 12) { Heading };
        if (look.BenefitHeader is var (icon, text))
            header.Add(benefitHeader = new PercentHeader(icon, text, "+") { Name = "benefitHeader" });
        header.Add(priceHeader);

        List.Add(this.rows);
        Add(header);
        Add(List);
        Add(new Row { (AllItemsNotice = new Label(look.Notice, TextStyle.Caption) { Name = "allItemsNotice" }), new Node().Sized(0, 44) });
    }

    public Phrase Title { get; }

    /// <summary>The part of the header left of the percents, to which a tab may add a button.</summary>
    public Row Heading { get; }

    public Label HeadingLabel { get; }

    public ListBox List { get; } = new(ListHeight) { Name = "list" };

    public IReadOnlyList<ShopRowView> Rows => rows;

    public Label AllItemsNotice { get; }

    public void ShowPercents(int price, int benefit)
    {
        priceHeader.Show(price);
        benefitHeader?.Show(benefit);
    }

    public void ShowAffordable(MoneyValue balance)
    {
        foreach (var row in rows)
            row.ShowAffordable(balance);
    }

    /// <summary>The first two operations are one of each kind, so their badges stand for all.</summary>
    public Node NodeAt(SmokeAnchor anchor) => anchor switch
    {
        SmokeAnchor.RateBadge => rows[0].BonusBadge,
        SmokeAnchor.CapacityBadge => rows[1].BonusBadge,
        SmokeAnchor.BenefitHeader => benefitHeader ?? priceHeader,
        _ => priceHeader,
    };

    /// <summary>Names a figure of the rows, until the prestige store changes that figure: then it says by how much.</summary>
    private sealed class PercentHeader : Node
    {
        private readonly Pill pill;
        private readonly Phrase plain;
        private readonly string sign;

        public PercentHeader(string icon, Phrase plain, string sign)
        {
            (this.plain, this.sign) = (plain, sign);
            this.Sized(236, 56).Add(pill = new Pill(Skin.Pill, TextStyle.Caption, icon).Sized(236, 56));
        }

        public void Show(int percent) => (pill.Skin, pill.Label.Format, pill.Label.Phrase) = percent > 0
            ? (Skin.BerryPill, TextStyle.Tag, Phrase.Literal($"{sign}{percent}%"))
            : (Skin.Pill, TextStyle.Caption, plain);
    }
}
