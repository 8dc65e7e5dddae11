/*
 * Collects an address through one Submit step, shared by the okay button and the field's own
 * submit event. Text that EmailAddress.Parse rejects leaves the dialog open with a refusal under
 * the field.
 */
namespace Zoravel.Game.Online.Cloud;

/// <summary>Asks for an e-mail address, and lets nothing else through.</summary>
internal sealed class SignInDialog : Dialog
{
    private readonly InputBox field =
        new() { Name = "email", Hint = "CloudSave/addressHint", MaxLength = EmailAddress.Longest, FocusesWhenShown = true };
    private readonly Label refusal = new(TextStyle.Small.In(Palette.Brick)) { Name = "refusal" };

    public SignInDialog(Action<string> entered, Action cancel)
        : base("CloudSave/signIn", cancel)
    {
        Name = "signInDialog";
        Add(new Sprite("cloud/mail", 240));
        Add(new Label("CloudSave/whichAddress", TextStyle.Body, lines: 3));
        Add(new Column(gap: 8) { field, refusal });
        Add(new Button("Common/okay", ButtonStyle.Primary, Submit) { Name = "okay", Width = 380 });
        Add(new Label("CloudSave/addressPromise", TextStyle.Caption, lines: 2));
        field.Submitted += Submit;
        // The refusal concerns the text as it was submitted, so the first edit clears it.
        field.Changed += _ => refusal.Text = "";

        void Submit()
        {
            // The caller receives the parsed spelling, trimmed and in lower case, not the text as
            // typed.
            if (EmailAddress.Parse(field.Text) is { } address)
                entered(address);
            else
                refusal.Phrase = "CloudSave/notAnAddress";
        }
    }
}
