namespace Zoravel.Game.Core.Founder;

/// <summary>Asks for the company's name, and paints it on the shop's sign as it is typed.</summary>
public sealed class CompanyNameView : Dialog
{
    private readonly Label sign = new Label(TextStyle.Title).Named("sign");
    private readonly Button okayButton;
    private string fallback = "";

    /// <param name="confirmed">Takes the trimmed name, which is never empty.</param>
    public CompanyNameView(Phrase prompt, Action<string> confirmed)
        : base("Founder/companyTitle")
    {
        this.Named("companyName").Holding(
            new Sprite("founder/shopfront", 800, 520).Holding(sign.At(126, 96, 548, 82)),
            new Label(prompt, TextStyle.Body, lines: 2),
            Field,
            okayButton = new Button("Common/okay", ButtonStyle.Buy, () => confirmed(Field.NameOr(fallback))) { Name = "okay", Width = 420 });
        Field.Changed += _ => Refresh();
        Field.Submitted += () => Stage!.Input.Click(okayButton);
    }

    private NameField Field { get; } = new() { Name = "name", Hint = "Founder/companyHint", FocusesWhenShown = true };

    /// <param name="previous">What an empty field stands for. Without one, the player has to type a name.</param>
    public void Ask(string text, string previous = "")
    {
        (Field.Text, fallback) = (text, previous);
        Refresh();
    }

    private void Refresh()
    {
        sign.Text = Field.NameOr(fallback);
        okayButton.Enabled = sign.Text != "";
    }
}
