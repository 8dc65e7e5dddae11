using Zoravel.Game.Online.Cloud;

namespace Zoravel.Game.Services.Settings;

/// <summary>The settings panel: three switches, the cloud account, the ways on to other panels, and the links out of the game.</summary>
public sealed class SettingsHandler
{
    /// <summary>Time for a link to take the player away before anything follows it.</summary>
    private const double LinkSeconds = 1;

    private readonly GameManager game;
    private readonly SettingsView view;
    private readonly Panel panel;
    private readonly Routine rateThanks;
    private readonly Routine feedbackThanks;
    private readonly Routine socialFallback;

    public SettingsHandler(GameManager game)
    {
        this.game = game;
        rateThanks = game.Scheduler.NewRoutine();
        feedbackThanks = game.Scheduler.NewRoutine();
        socialFallback = game.Scheduler.NewRoutine();
        Account = new AccountHandler(game);
        view = new SettingsView(game.Platform.Application.Version, Account.Row, new SettingsView.Presses
        {
            Close = OnClickCloseButton,
            Sound = () => SwitchAudio(game.AudioHandler.GameSound),
            Music = () => SwitchAudio(game.AudioHandler.GameMusic),
            Notifications = OnClickNotificationButton,
            Language = () => LeaveFor(game.UI.LanguageHandler.OnEnterAnimation),
            Founder = () => LeaveFor(game.UI.FounderSelection.OnEnterAnimation),
            MoreGames = () => LeaveFor(game.UI.MoreGamesHandler.OnEnterAnimation),
            Rate = OnClickRateButton,
            Feedback = OnClickFeedbackButton,
            Share = OnClickShareButton,
            LikeUs = OnClickLikeUsButton,
            Privacy = () => Open(game.Settings.PrivacyPolicyUrl),
        });
        panel = new Panel(game, view);
        Account.PopupChanged += popup => view.Popup = popup;
    }

    public AccountHandler Account { get; }

    /// <summary>Points at the feedback button, for the mission that asks for it.</summary>
    public Node MissionSelectionObject => view.FeedbackPointer;

    public void OnInitialise() => game.PauseChanged += _ => socialFallback.Stop();

    public void OnEnterAnimation()
    {
        view.Popup = null;
        Account.OnEnterAnimation();
        ShowSwitches();
        panel.Open();
    }

    /// <summary>Closes the panel without returning anywhere.</summary>
    public void OnExitAnimation() => panel.Close();

    public void ResetScroller() => view.ScrollToTop();

    private void OnClickCloseButton()
    {
        if (feedbackThanks.IsRunning)
            game.ObjectiveManager.ObjectiveGetFeedbackOrSuggestions();
        rateThanks.Stop();
        feedbackThanks.Stop();
        socialFallback.Stop();
        LeaveFor(game.UI.MainMenuHandler.OnEnterAnimation);
    }

    private void LeaveFor(Action enter)
    {
        OnExitAnimation();
        enter();
    }

    private void ShowSwitches() =>
        view.ShowSwitches(game.AudioHandler.GameSound.Value, game.AudioHandler.GameMusic.Value, game.Notification.Value);

    private void SwitchAudio(Pref<bool> setting)
    {
        Flip(setting);
        game.AudioHandler.UpdateAudioSources();

        // Only now, so that switching the sound on clicks and switching it off does not.
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
    }

    private void OnClickNotificationButton()
    {
        Flip(game.Notification);
        if (!game.Notification.Value)
            game.GameNotificationHandler.DisableNotification();
    }

    private void Flip(Pref<bool> setting)
    {
        setting.Value = !setting.Value;
        game.Store.Flush();
        ShowSwitches();
    }

    private void OnClickRateButton()
    {
        rateThanks.After(LinkSeconds, () => Thank(view.RateThankYou));
        Open(game.Settings.StorePageUrl);
    }

    private void OnClickFeedbackButton()
    {
        feedbackThanks.After(LinkSeconds, FeedbackYes);
        Open(game.Settings.FeedbackFormUrl);
    }

    private void FeedbackYes()
    {
        game.ObjectiveManager.ObjectiveGetFeedbackOrSuggestions();
        Thank(view.FeedbackThankYou);
    }

    /// <summary>Thanks never push aside what the player has opened since, such as a sign-in.</summary>
    private void Thank(Node note) => view.Popup ??= note;

    private void OnClickShareButton()
    {
        var text = Phrase.Term("Settings/shareBody") + " - " + game.Settings.ShareUrl.AbsoluteUri;
        game.Platform.Clipboard.Text = text.In(game.Translator);
        view.ShowShared(text);
    }

    /// <summary>The web page follows unless the app link has taken the player out of the game.</summary>
    private void OnClickLikeUsButton()
    {
        socialFallback.After(LinkSeconds, () => Open(game.Settings.SocialPageUrl));
        Open(game.Settings.SocialAppUrl);
    }

    private void Open(Uri address) => game.Platform.Application.OpenUrl(address);
}
