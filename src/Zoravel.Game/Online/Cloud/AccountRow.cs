/*
 * Lays out the account line of the settings list and switches it between signed out, signed in and
 * synced. The constructor places the nodes and ties the two buttons to the callbacks it is given;
 * Show then settles what is visible and enabled, and AccountHandler calls it on each login toggle
 * and status change.
 */
namespace Zoravel.Game.Online.Cloud;

internal sealed class AccountRow : ListRow
{
    /// <summary>In characters; the middle of a longer address is left out.</summary>
    private const int LongestShown = 40;

    private readonly Label email = new(TextStyle.Benefit.Left) { Name = "email" };
    private readonly Label invitation = new("CloudSave/invitation", TextStyle.Caption.Left);
    private readonly Sprite tick = new Sprite("icons/check", 52).Named("tick").At(66, 62).PoppingIn(0.3f);
    private readonly Button signInButton;
    private readonly Button deleteButton;

    public AccountRow(Action signIn, Action delete)
        : base(height: 172)
    {
        Name = "account";
        Add(new IconTile("cloud/account", 104).Holding(tick));
        Add(new Column(gap: 2)
        {
            new Row(gap: 16)
            {
                // Both buttons are assigned to their fields inside the initializer, because Show
                // has to reach them later.
                new Label("CloudSave/title", TextStyle.Heading.Left),
                (deleteButton = new Button(null, ButtonStyle.Quiet, delete) { Name = "delete", Icon = "cloud/delete" }.Sized(102, 96)),
                (signInButton = new Button("CloudSave/signIn", ButtonStyle.Primary, signIn) { Name = "signIn" }.Sized(260, 96)),
            },
            invitation,
            email,
        });
    }

    /// <param name="address">Null while nobody is signed in.</param>
    /// <param name="isSynced">Until a transfer has succeeded there is no tick, and the sign-in can be repeated.</param>
    public void Show(string? address, bool isSynced)
    {
        // Shortened reads the length, so a null address is turned into an empty text first.
        email.Text = Shortened(address ?? "");
        email.Visible = deleteButton.Visible = address is not null;
        invitation.Visible = address is null;
        tick.Visible = isSynced;
        signInButton.Enabled = !isSynced;
        (signInButton.Style, signInButton.Label.Phrase) =
            isSynced ? (ButtonStyle.Unavailable, "CloudSave/signedIn") : (ButtonStyle.Primary, "CloudSave/signIn");
    }

    /// <summary>
    /// An address of 40 characters stays whole; one of 41 becomes its first 20, the ellipsis and
    /// its last 20.
    /// </summary>
    private static string Shortened(string address) =>
        address.Length > LongestShown ? $"{address[..(LongestShown / 2)]}…{address[^(LongestShown / 2)..]}" : address;
}
