/*
 * Runs the profile panel: it owns the stored choices of avatar, frame and flag, and turns them
 * into what ProfileView and the main screen's portrait show. Every pick in the view stores its
 * value and then calls Refresh, which redraws the whole view from stored state. OnInitialise
 * prepares the main screen, and OnEnterAnimation and OnExitAnimation open and close the panel.
 * News travels separately, through CheckForNotification and a stored flag that outlasts the
 * session.
 */
using Zoravel.Game.Core.Founder;

namespace Zoravel.Game.Online.Profile;

/// <summary>The profile panel: the player's name, avatar, frame and flag, and a few figures.</summary>
public sealed class UIPlayerProfile
{
    public const int UnlockLevel = 5;

    private readonly GameManager game;
    /// <summary>
    /// Never holds Flags, so it can serve as the tab to return to when the flags are closed.
    /// </summary>
    private readonly Pref<ProfileTab> lastTab;
    private readonly PlayerNameEditor nameEditor;
    private readonly ProfileView view;
    private readonly Panel panel;

    public UIPlayerProfile(GameManager game)
    {
        this.game = game;
        Avatars = new ProfileCollection(game, "PlayerProfileAvatarIndex", game.Data.BotAvatarFrameHandler.UIAvatarDatas);
        Frames = new ProfileCollection(game, "PlayerProfileFrameIndex", game.Data.BotAvatarFrameHandler.UIFrameDatas);
        PlayerProfileFlagIndex = game.Store.Int("PlayerProfileFlagIndex", ProfileCollection.None);
        PlayerProfileNotification = game.Store.Flag("PlayerProfileNotification");
        // Stored as a plain number and converted both ways, which is why the values of ProfileTab
        // must stay as they are.
        lastTab = game.Store.Int("PlayerProfileTabIndex", (int)ProfileTab.Avatars).As(number => (ProfileTab)number, tab => (int)tab);

        nameEditor = new PlayerNameEditor(game, OnNameEdited);
        view = new ProfileView(
            new PictureGrid("avatars", Avatars.Items.Count, hasNames: false, index => Select(Avatars, index)),
            new PictureGrid("frames", Frames.Items.Count, hasNames: true, index => Select(Frames, index)),
            new FlagGrid(game.Data.FlagSpriteDatas.Select(flag => flag.FlagSprite), SelectFlag),
            OnClickCloseButton, ShowTab, () => ShowTab(lastTab.Value), OnClickEditNameButton);
        panel = new Panel(game, view);
    }

    public ProfileCollection Avatars { get; }

    public ProfileCollection Frames { get; }

    /// <summary>A row of the table of flags, or -1.</summary>
    public Pref<int> PlayerProfileFlagIndex { get; }

    /// <summary>The badge on the main screen's portrait is due.</summary>
    public Pref<bool> PlayerProfileNotification { get; }

    public Node CloseButton => view.CloseButton!;

    /// <summary>
    /// Falls back piece by piece: no chosen avatar gives the founder's picture, no chosen frame
    /// gives null, and a flag index outside the table, such as -1, gives NoFlag.
    /// </summary>
    public Likeness Likeness => new(
        Avatars.Chosen is { } avatar ? game.Data.BotAvatarFrameHandler.PictureOf(avatar) : DefaultAvatar,
        Frames.Chosen?.ItemSprite,
        game.Data.FlagSpriteDatas.ElementAtOrDefault(PlayerProfileFlagIndex.Value)?.FlagSprite ?? FlagGrid.NoFlag);

    private Picture DefaultAvatar => game.Data.BotAvatarFrameHandler.PictureOf(FounderLook.Stored(game.SavedPlayerData));

    private Node MainScreenBadge => game.UI.MainMenuHandler.View.Top.ProfileBadge;

    /// <summary>
    /// News is held back until the profile tutorial is completed or the player reaches level 5.
    /// </summary>
    private bool AnnouncesNews =>
        game.TutorialHandler.PlayerProfileTutorialCompleted.Value || game.SavedPlayerData.Level.Value >= UnlockLevel;

    public void OnInitialise()
    {
        // The remembered tab is reset here, so it carries over between openings of the panel but
        // not past a new initialisation.
        lastTab.Value = ProfileTab.Avatars;
        UpdateAvatarVariables();
        MainScreenBadge.Visible = PlayerProfileNotification.Value;
        game.CurrencyHandler.BalanceChanged += ShowMoney;
    }

    public void OnEnterAnimation()
    {
        // Marks the current choices as seen before ShowTab refreshes, so they raise no badge on
        // the tabs.
        UpdateAvatarVariables();
        panel.Open();
        ShowTab(lastTab.Value);
        // Opening the panel counts as having seen the news, so both the badge and its stored flag
        // are cleared.
        MainScreenBadge.Visible = PlayerProfileNotification.Value = false;
    }

    public void OnExitAnimation()
    {
        UpdateAvatarVariables();
        panel.Close();
    }

    /// <summary>Raises the main screen's badge if an avatar or frame is unlocked and has never been chosen.</summary>
    public void CheckForNotification()
    {
        if (!AnnouncesNews)
            return;
        // No badge is raised while the panel is open, as the tabs show the news there.
        MainScreenBadge.Visible = !panel.IsOpen && (Avatars.HasNews || Frames.HasNews);
        // Or-ing keeps a flag that is already set, even when the badge is hidden this time.
        PlayerProfileNotification.Value |= MainScreenBadge.Visible;
    }

    /// <summary>The picture of the frame that this level unlocks, if it unlocks one.</summary>
    public Picture? IsFrameUnlockLevel(int playerLevel) =>
        Frames.UnlockedBy(playerLevel) is { } frame ? game.Data.Pictures[frame.ItemSprite] : null;

    /// <summary>The picture of the avatar that this level unlocks, if it unlocks one.</summary>
    public Picture? IsAvatarUnlockLevel(int playerLevel) =>
        Avatars.UnlockedBy(playerLevel) is { } avatar ? game.Data.BotAvatarFrameHandler.PictureOf(avatar) : null;

    /// <summary>Brings the main screen's portrait up to date.</summary>
    public void UpdateAvatarVariables()
    {
        Avatars.MarkChosenAsSeen();
        Frames.MarkChosenAsSeen();
        game.UI.MainMenuHandler.View.Top.Portrait.Likeness = Likeness;
    }

    private void OnClickCloseButton()
    {
        OnExitAnimation();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void ShowTab(ProfileTab tab)
    {
        // Flags is left out so that closing the flags returns to the tab they were opened from.
        if (tab != ProfileTab.Flags)
            lastTab.Value = tab;
        view.Tab = tab;
        Refresh();
    }

    private void Select(ProfileCollection collection, int index)
    {
        collection.Choose(index);
        Refresh();
    }

    /// <summary>
    /// The index is a row of FlagSpriteDatas, since the grid was built in that order; the cell for
    /// no flag gives -1.
    /// </summary>
    private void SelectFlag(int index)
    {
        PlayerProfileFlagIndex.Value = index;
        Refresh();
    }

    private void OnClickEditNameButton() => view.Popup = nameEditor.Begin();

    /// <summary>
    /// Runs after the editor has stored the name, so Refresh picks up the new one.
    /// </summary>
    private void OnNameEdited()
    {
        view.Popup = null;
        Refresh();
    }

    /// <summary>
    /// Expects view.Tab to be set already, because ShowMoney skips a stats page that is not shown.
    /// </summary>
    private void Refresh()
    {
        var likeness = Likeness;
        view.ShowPlayer(game.UI.LeaderboardHandler.PlayerName, likeness);
        view.ShowNews(AnnouncesNews && Avatars.HasNews, AnnouncesNews && Frames.HasNews);
        view.Avatars.Show(Choices(Avatars, index => new Likeness(game.Data.BotAvatarFrameHandler.PictureOf(Avatars.Items[index]))));
        // An unlocked frame is previewed around the player's own avatar, a locked one empty.
        view.Frames.Show(Choices(
            Frames, index => new Likeness(Frames.IsUnlocked(index) ? likeness.Avatar : null, Frames.Items[index].ItemSprite)));
        view.Flags.Chosen = likeness.Flag;
        view.Stats.ShowCounts(
            game.Products.Count(product => product.Level.Value > 0),
            game.SavedPlayerData.SavedCharacterDatas.Count(record => record.Level > 0));
        ShowMoney();
    }

    /// <summary>
    /// The result is lazy and is worked out as the grid's Show walks it. With levels up to 7
    /// unlocked, an item of level 10 gets LockedUntil 10 and one of level 7 gets null.
    /// </summary>
    private IEnumerable<PictureChoiceState> Choices(ProfileCollection collection, Func<int, Likeness> preview) =>
        collection.Items.Select((item, index) => new PictureChoiceState(
            preview(index), item == collection.Chosen, AnnouncesNews && collection.IsNew(index),
            collection.IsUnlocked(index) ? null : item.UnlockLevel));

    private void ShowMoney()
    {
        var (money, wallet) = (game.CurrencyConverter, game.CurrencyHandler);
        // Also called on each balance change, so the formatting is skipped while nobody can see
        // it.
        if (view.Stats.IsShown)
            view.Stats.ShowMoney(money.Display(wallet.Currency), money.Display(wallet.CurrencyTotal));
    }
}
