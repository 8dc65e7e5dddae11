namespace Zoravel.Game.Core.Founder;

/// <summary>Asks for the company's name, and paints it on the shop's sign as it is typed.</summary>
public sealed class CompanyNameView : Dialog
{
    private readonly Label sign = new Label(TextStyle.Title).Named("sign");
    private readonly NameField nameField = new() { Name = "name", FocusesWhenShown = true };
    private readonly Button okayButton;
    private string fallback = "";

    /// <param name="confirmed">Takes the trimmed name, which is never empty.</param>
    public CompanyNameView(Phrase prompt, Action<string> confirmed)
        : base("Founder/companyTitle")
    {
        this.Named("companyName").Holding(
            new Sprite("founder/shopfront", 800, 520).Holding(sign.At(126, 96, 548, 82)),
            new Label(prompt, TextStyle.Body, lines: 2),
            nameField,
            okayButton = new Button("Common/okay", ButtonStyle.Buy, () => confirmed(sign.Text)) { Name = "okay", Width = 420 });
        nameField.Changed += _ => Refresh();
        nameField.Submitted += () => Stage!.Input.Click(okayButton);
    }

    /// <param name="previous">What an empty field stands for. Without one, the player has to type a name.</param>
    public void Ask(string text, string previous = "")
    {
        (nameField.Text, fallback) = (text, previous);
        nameField.Hint = previous == "" ? Phrase.Term("Founder/companyHint") : Phrase.Literal(previous);
        Refresh();
    }

    private void Refresh()
    {
        sign.Text = nameField.NameOr(fallback);
        okayButton.Enabled = sign.Text != "";
    }
}
