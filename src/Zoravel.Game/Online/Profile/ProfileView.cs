/*
 * Lays out the profile dialog: a header with portrait, name and flag button, and below it four
 * pages of which one is visible at a time. It decides nothing itself: presses go out through the
 * constructor's callbacks, and the owner answers by setting Tab and calling ShowPlayer and
 * ShowNews. The numbers of ProfileTab tie tabs, pages and the stored choice together, so they have
 * to change together.
 */
namespace Zoravel.Game.Online.Profile;

/// <summary>The first three are stored by their numbers.</summary>
public enum ProfileTab
{
    Avatars = 1,
    Frames = 2,
    Stats = 3,
    Flags = 4,
}

public sealed class ProfileView : Dialog
{
    private const float PageHeight = 900;

    private readonly AvatarView portrait = new(240) { Name = "portrait" };
    private readonly Label playerName = new(TextStyle.Heading.Left) { Name = "playerName" };
    private readonly Button flagButton;
    private readonly Sprite flagPreview = new(null, 120, 85);
    private readonly TabBar tabs;
    private readonly Node flagBar;

    /// <summary>In the order of the tabs.</summary>
    private readonly Node[] pages;

    public ProfileView(
        PictureGrid avatars, PictureGrid frames, FlagGrid flags,
        Action close, Action<ProfileTab> pickTab, Action closeFlags, Action editName)
        : base("PlayerProfile/title", close, Broad)
    {
        (Avatars, Frames, Flags) = (avatars, frames, flags);
        // The order follows ProfileTab less one: Avatars (1) is page 0 and Flags (4) is page 3.
        pages = [avatars.High(PageHeight), frames.High(PageHeight), Stats, flags];
        flagButton = new Button("PlayerProfile/flag", ButtonStyle.Quiet, () => pickTab(ProfileTab.Flags)) { Name = "flagTab" };
        // The tab bar counts from 0 and ProfileTab from 1, so its second tab, index 1, becomes
        // Frames (2). Flags has no tab here and is reached by flagButton.
        tabs = new TabBar(
            index => pickTab((ProfileTab)(index + 1)),
            ("avatarTab", "PlayerProfile/avatars"), ("frameTab", "PlayerProfile/frames"), ("statsTab", "PlayerProfile/stats"));
        flagBar = new Row
        {
            new IconButton("icons/back", ButtonStyle.Danger, closeFlags, 98) { Name = "closeFlags", TakesBackKey = true },
            new Label("PlayerProfile/pickFlag", TextStyle.Heading),
            flagPreview,
        };

        this.Named("profilePanel").Holding(
            new Plate(Skin.Well).Sized(ContentWidth, 280).Holding(
                portrait.At(20, 20),
                new Plate(Skin.Field).At(284, 26, 502, 106).Holding(playerName.At(24, 18, 454, 70)),
                new IconButton("icons/edit", ButtonStyle.Primary, editName, 100).Named("editName").At(804, 24),
                flagButton.At(284, 152, 360, 106)),
            tabs,
            flagBar).Add(pages);
    }

    public PictureGrid Avatars { get; }

    public PictureGrid Frames { get; }

    public StatsPage Stats { get; } = new();

    public FlagGrid Flags { get; }

    /// <summary>The flags have a bar and a way back of their own, in place of the tabs and the close button.</summary>
    public ProfileTab Tab
    {
        set
        {
            // On the flags page, flagButton is highlighted but stops taking the pointer, and
            // closeFlags leads back.
            var onFlags = value == ProfileTab.Flags;
            CloseButton!.Visible = !onFlags;
            (flagBar.Visible, tabs.Visible, tabs.Selected) = (onFlags, !onFlags, (int)value - 1);
            (flagButton.Style, flagButton.TakesPointer) = (onFlags ? ButtonStyle.Primary : ButtonStyle.Quiet, !onFlags);
            // Setting Frames (2) shows page 1 and hides the other three.
            foreach (var (index, page) in pages.Index())
                page.Visible = index == (int)value - 1;
        }
    }

    /// <summary>
    /// One likeness feeds the portrait and both flag pictures, so they cannot disagree.
    /// </summary>
    public void ShowPlayer(Phrase name, Likeness likeness) =>
        (playerName.Phrase, portrait.Likeness, flagButton.Icon, flagPreview.Path) = (name, likeness, likeness.Flag, likeness.Flag);

    /// <summary>
    /// Badges 0 and 1 belong to the avatar and frame tabs, in the order given to the TabBar.
    /// </summary>
    public void ShowNews(bool avatars, bool frames) => (tabs.Badges[0].Visible, tabs.Badges[1].Visible) = (avatars, frames);
}
