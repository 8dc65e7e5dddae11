/*
 * Lists four captioned figures, two of money and two of counts. The owner pushes values in through
 * ShowMoney and ShowCounts, which are separate so that money can be refreshed alone when the
 * balance changes.
 */
namespace Zoravel.Game.Online.Profile;

public sealed class StatsPage : Column
{
    private readonly Label balance;
    private readonly Label total;
    private readonly Label products;
    private readonly Label staff;

    public StatsPage()
        : base(gap: 12)
    {
        Name = "stats";
        balance = AddFigure("balance", "icons/coin", "PlayerProfile/balance");
        total = AddFigure("total", "icons/stats", "PlayerProfile/totalEarned");
        products = AddFigure("products", "icons/shop", "PlayerProfile/products");
        staff = AddFigure("staff", "icons/profile", "PlayerProfile/staff");
    }

    /// <summary>
    /// Takes finished text, since the caller converts and formats the currency.
    /// </summary>
    public void ShowMoney(string balanceText, string totalText) => (balance.Text, total.Text) = (balanceText, totalText);

    public void ShowCounts(int productCount, int staffCount) => (products.Text, staff.Text) = ($"{productCount}", $"{staffCount}");

    /// <summary>
    /// Adds the row to the column at once, so the order of calls is the order on screen, and
    /// returns the label to be filled later.
    /// </summary>
    private Label AddFigure(string name, string icon, Phrase caption)
    {
        var figure = new Label(TextStyle.Amount.Left) { Name = name };
        Add(new ListRow(216)
        {
            new IconTile(icon, 180),
            new Column(gap: 0) { new Label(caption, TextStyle.Body.Left.In(Palette.Wood)), figure },
        });
        return figure;
    }
}
