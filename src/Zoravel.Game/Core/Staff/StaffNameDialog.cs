/*
 * Asks for a staff member's new name. It stores nothing itself: the owner passes in the text
 * filter and the okay action, fills the dialog through Show, and reads Field when okay runs. The
 * owner also has to hide it again.
 */
namespace Zoravel.Game.Core.Staff;

public sealed class StaffNameDialog : Dialog
{
    private readonly Sprite portrait = new(null, 236);
    private readonly Label jobTitle = new(TextStyle.Caption);

    public StaffNameDialog(Func<string, string> filter, Action okay)
        : base("ThreeTab/editStaffName")
    {
        Name = "rename";
        Add(new Plate(Skin.Tile).Sized(260, 260).Holding(portrait.StandingAt(130, 260)));
        Add(jobTitle);
        Add(Field = new NameField { Name = "field", Filter = filter, FocusesWhenShown = true });
        Add(new Button("Common/okay", ButtonStyle.Primary, okay) { Name = "okay", Width = 380 });
        // Submitting the field runs the same action as the button, so both ways of confirming
        // behave alike.
        Field.Submitted += okay;
    }

    public NameField Field { get; }

    /// <param name="isOwnChoice">A name that the player has not chosen is only hinted at, so that typing replaces it.</param>
    public void Show(Picture face, Phrase job, string name, bool isOwnChoice)
    {
        (portrait.Picture, jobTitle.Phrase) = (face, job);
        (Field.Text, Field.Hint) = (isOwnChoice ? name : "", Phrase.Literal(name));
        // Shown last, so that the field already has its text and hint when it takes the focus.
        Visible = true;
    }
}
