namespace Zoravel.Game.Services.Rate;

/// <summary>
/// Asks for a rating, or else for feedback, after every level-up until the player has rated. The first time, the word
/// that missions are unlocked follows it. The level's accessory waits for both, so that its arrival is seen.
/// </summary>
public sealed class UIRatePanel
{
    private const double ThanksDelaySeconds = 1;

    private readonly GameManager game;
    private readonly RateView view;
    private readonly Panel panel;
    private readonly Panel missionNotice;
    private bool hasAccessory;

    public UIRatePanel(GameManager game)
    {
        this.game = game;
        DidPoofFirstTime = game.Store.Flag("DidPoofFirstTime");
        view = new RateView(OnClickRateYesButton, OnClickFeedbackYesButton, OnExitAnimation);
        panel = new Panel(game, view);
        var notice = new Notice("Customize/missionsTitle", "icons/mission", "Customize/missionsUnlocked", UpdatePoofForAccessoryAfterRate);
        missionNotice = new Panel(game, notice.Named("missionsUnlocked"));
    }

    /// <summary>The first accessory has been placed after the notice.</summary>
    public Pref<bool> DidPoofFirstTime { get; }

    /// <param name="withAccessory">The level just claimed brought an accessory that is still to be placed.</param>
    public void OnEnterAnimation(bool withAccessory)
    {
        hasAccessory = withAccessory;
        game.SeenRateTheGameFirstTime.Value = true;
        view.Show(RatePage.RateQuestion);
        panel.Open();
    }

    private void OnClickRateYesButton()
    {
        game.RateTheGame.Value = true;
        game.Store.Flush();
        Visit(game.Settings.StorePageUrl, () => view.Show(RatePage.RateThanks));
    }

    private void OnClickFeedbackYesButton() => Visit(game.Settings.RateFeedbackUrl, () =>
    {
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
        view.Show(RatePage.FeedbackThanks);
    });

    private void Visit(Uri address, Action thank)
    {
        view.Show(RatePage.Leaving);
        game.Scheduler.After(ThanksDelaySeconds, thank);
        game.Platform.Application.OpenUrl(address);
    }

    private void OnExitAnimation()
    {
        panel.Close();
        game.UI.ThreeTabHandler.ToggleBackButton(true);
        if (game.SavedPlayerData.Level.Value > 1 && !game.ShowMissionNotification.Value)
        {
            game.UI.NotificationHandler.OnHoldNotification = true;
            missionNotice.Open();
        }
        else
        {
            PlaceAccessory();
        }
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void UpdatePoofForAccessoryAfterRate()
    {
        missionNotice.Close();
        PlaceAccessory();
        DidPoofFirstTime.Value |= hasAccessory;
        game.ShowMissionNotification.Value = true;
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void PlaceAccessory()
    {
        if (hasAccessory)
            game.FloorsManager.UpdateAccessoryWithPoof();
    }
}
