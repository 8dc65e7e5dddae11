/*
 * Lays out the offline income dialog and shows the figures it is given. The constructor builds the
 * tree once, with the callbacks for the buttons, and keeps the labels, rows and buttons that
 * change later. PassiveIncomeHandler then calls the three Show methods after each calculation; no
 * rule about money is decided here beyond which controls can be seen or pressed.
 */
namespace Zoravel.Game.Core.OfflineIncome;

public sealed class PassiveIncomeView : Dialog
{
    private readonly CurrencyConverter converter;
    private readonly SavingsJar jar = new();
    private readonly Bar bar = new() { Name = "bar", Height = 72 };
    private readonly Label rate = new(TextStyle.Strong.Left) { Name = "rate", Height = 70 };
    private readonly Label capacity = new(TextStyle.Strong.Left) { Name = "capacity", Height = 70 };
    private readonly Label offeredAmount = new(TextStyle.Strong.Left);
    private readonly Label earnings = new(TextStyle.Heading, lines: 2) { Name = "earnings" };
    private readonly ListRow offer;
    private readonly ListRow doubled;
    private readonly Button increaseButton;
    private readonly Button collectButton;

    public PassiveIncomeView(CurrencyConverter converter, Action collect, Action watchVideo, Action increase, Action close)
        : base("PassiveIncome/title", close)
    {
        this.converter = converter;
        Name = "savingsPanel";
        bar.Label.Format = TextStyle.Button;
        Add(jar);
        Add(bar);
        // The two labels are fields placed inside the figures, so ShowLimits can change their text
        // without touching the layout.
        Add(new Row(gap: 16)
        {
            Figure("icons/hourly", "PassiveIncome/rate", rate),
            Figure("icons/capacity", "PassiveIncome/capacity", capacity),
        }.Named("limits"));
        Add(offer = new ListRow(176) { Name = "offer", Skin = Skin.MarkedCard }.Holding(
            new Column(gap: 0) { new Label("PassiveIncome/offer", TextStyle.Caption.Left, lines: 2), offeredAmount },
            new Button("PassiveIncome/double", ButtonStyle.Attention, watchVideo) { Name = "video", Icon = "icons/video", Width = 360 }));
        Add(doubled = new ListRow(176) { Name = "doubled", Skin = Skin.MarkedCard }.Holding(
            new Plate(Skin.BerryPill).Sized(132, 132).Pulsing(1.1f, 0.4, 0.4)
                .Holding(new Label(TextStyle.Title) { Text = "×2" }.Sized(132, 132)),
            earnings));
        Add(new Row(gap: 16)
        {
            (increaseButton = BigButton("increase", "PassiveIncome/increase", "icons/arrow-up", ButtonStyle.Plain, increase)),
            (collectButton = BigButton("collect", "PassiveIncome/collect", "icons/coin", ButtonStyle.Buy, collect)),
        });
    }

    public void ShowLimits(Income hourly, Income most) => (rate.Text, capacity.Text) = (converter.Display(hourly), converter.Display(most));

    /// <summary>
    /// The percentage is whole and runs from 0 to 100, so bar and jar move in steps of a hundredth
    /// while the label follows the amount itself. At 45 the share is 0.45, and the jar moves its
    /// coins to 0.55 * (268 - 26) = 133.1.
    /// </summary>
    public void ShowAmount(MoneyValue amount, MoneyValue most, int percentFull)
    {
        bar.Label.Text = $"{converter.Display(amount)} / {converter.Display(most)}";
        bar.Value = percentFull / 100f;
        jar.FillTo(bar.Value);
        // With nothing in the storage there is nothing to collect. A reset leaves 1 there, which
        // is enough to press the button again.
        collectButton.Enabled = amount > 0;
    }

    /// <summary>Once the doubling is earned, collecting is the only way out.</summary>
    public void ShowDoubling(MoneyValue doubleAmount, bool offered, bool earned)
    {
        // At most one of the two rows shows: neither while the storage has room, the offer when it
        // is full, the earned row once the video has paid off.
        offeredAmount.Text = converter.Display(doubleAmount);
        // Reads back the text set just above, so both rows show the same figure; that line must
        // come first.
        earnings.Phrase = Phrase.Term("PassiveIncome/youearned") + $"\n{offeredAmount.Text}";
        (offer.Visible, doubled.Visible) = (offered && !earned, earned);
        // Set on each call, so both buttons return as soon as the doubling is used or lost.
        CloseButton!.Visible = increaseButton.Visible = !earned;
    }

    /// <summary>
    /// Returns the button instead of adding it, so that the constructor can keep it in a field
    /// while placing it in the row.
    /// </summary>
    private static Button BigButton(string name, Phrase words, string icon, ButtonStyle style, Action pressed) =>
        new(words, style, pressed) { Name = name, Icon = icon, Height = 132 };

    private static ListRow Figure(string icon, Phrase title, Label value) => new(140)
    {
        new Sprite(icon, 68),
        new Column(gap: 0) { new Label(title, TextStyle.Caption.Left), value },
    };
}
