/*
 * Covers the start of a run with a loading screen for a fixed time, then decides where the player
 * goes. OnEnterAnimation opens the panel, mutes clicks, holds notifications and schedules
 * OnExitAnimation, which undoes all that and sends a new player to the founder selection and
 * others on to the game.
 */
namespace Zoravel.Game.Core.Loading;

/// <summary>The loading screen, and what happens when it ends.</summary>
public sealed class LoadingHandler
{
    private readonly GameManager game;
    private readonly LoadingView view = new("Loading/caption");
    private readonly Panel panel;

    public LoadingHandler(GameManager game)
    {
        this.game = game;
        panel = new Panel(game, view, game.Layers.System);
    }

    /// <summary>
    /// Until this is set, PlayerLevel evaluates the level but neither stores nor rewards it.
    /// </summary>
    public bool LoadingDone { get; private set; }

    private double LoadingTime => game.TutorialHandler.TutorialCompleted ? 4 : 1.5;

    public void OnEnterAnimation()
    {
        panel.Open();
        game.UI.NotificationHandler.OnHoldNotification = true;
        game.AudioHandler.ToggleClickSource(false);
        game.UI.MainMenuHandler.OnEnterAnimation();
        // Runs as long as the timer below, so the bar is full when the screen closes.
        view.AddTween(value => view.Bar.Value = value).Run(0, 1, LoadingTime);
        game.Scheduler.After(LoadingTime, OnExitAnimation);
    }

    private void OnExitAnimation()
    {
        game.UI.FbiHandler.PostponeLaunch();
        panel.Close();
        game.UI.NotificationHandler.OnHoldNotification = false;
        game.AudioHandler.ToggleClickSource(true);

        var launches = game.SavedPlayerData.LaunchCounter;
        // A new player's counter stays at 0 until a founder is confirmed, so quitting before that
        // leads back to the selection.
        if (launches.Value != 0 || game.TutorialHandler.TutorialCompleted)
        {
            launches.Value++;
            game.TutorialHandler.FirstRun.OnInit();
        }
        else
        {
            game.TutorialHandler.FirstRun.SetMainMenuState();
            game.UI.FounderSelection.OnEnterAnimation();
        }

        game.UI.FbiHandler.OnStartEnterAnimation();
        game.UI.MainMenuHandler.OnEnterAnimation();
        if (game.TutorialHandler.AllowsInterruptions && !game.UI.FbiHandler.FbiActive.Value)
            game.UI.PassiveIncomeHandler.CheckForStartPassiveIncomeFull();

        game.AudioHandler.UpdateAudioSources();
        game.AudioHandler.PlayGameMusic();
        LoadingDone = true;
        game.MobileAdHandler.OnSuccessRequestRewardVideoAd();
    }
}
