namespace Zoravel.Game.World.MainScreen;

/// <summary>The taps that the player does not make one by one: a held finger, and the auto-clicker.</summary>
public sealed class Clicker(GameManager game, MainScreenView view)
{
    private const double ClickDelay = 0.1;
    private const int EdgeMargin = 100;

    private static readonly TimeSpan HoldDelay = TimeSpan.FromMilliseconds(120);

    private readonly Routine autoTicks = game.Scheduler.NewRoutine();
    private readonly Routine holdTicks = game.Scheduler.NewRoutine();
    private TimeSpan held;

    /// <summary>Kept apart from the hub's flag, which the level-up and accessory panels clear when they open.</summary>
    private bool holding;

    public Pref<bool> AutoClickerActive { get; } = game.Store.Flag("AutoClickerActive");

    /// <summary>While set, a held finger does not start to click.</summary>
    public bool ForceStopClickForTutorial { get; set; }

    private MainMenuHandler MainMenu => game.UI.MainMenuHandler;

    internal void OnInitialise()
    {
        view.AutoClick.Pressed += OnClickAutoClickButton;
        game.Stage.Input.Pressed += (_, _) => EndHold();
        game.Stage.Input.Released += EndHold;
        game.PauseChanged += _ => EndHold();
        game.Scheduler.Frame += WatchFinger;
    }

    /// <summary>Brings the auto-clicker in line with its stored switch. If that is on, it ticks at once.</summary>
    internal void ActiveAutoClick()
    {
        var on = AutoClickerActive.Value;
        game.AutoClickTimerActive = game.Platform.Application.KeepScreenAwake = on;
        view.ShowAutoClick(on);
        if (on)
            StartTicking(autoTicks, Tick);
        else
            autoTicks.Stop();
    }

    private void OnClickAutoClickButton()
    {
        AutoClickerActive.Value = !AutoClickerActive.Value;
        ActiveAutoClick();
    }

    private void WatchFinger(double seconds)
    {
        if (!game.ScrollActive)
        {
            if (holding)
                EndHold();
        }
        else if (game.Stage.Input.IsHeld && !ForceStopClickForTutorial && !holding)
        {
            held += TimeSpan.FromSeconds(seconds);
            if (held > HoldDelay)
                BeginHold();
        }
    }

    private void BeginHold()
    {
        game.AutoClickHoldActive = holding = true;
        StartTicking(holdTicks, HoldTick);
    }

    private void EndHold()
    {
        (held, game.AutoClickHoldActive, holding) = (TimeSpan.Zero, false, false);
        holdTicks.Stop();
    }

    private void StartTicking(Routine ticks, Action tick)
    {
        game.FloorsManager.Tempo.StartAnimation();
        ticks.Repeat(ClickDelay, tick);
    }

    private void HoldTick()
    {
        Tick();
        game.TutorialHandler.FirstRun.TapHoldClick();
    }

    private void Tick()
    {
        MainMenu.OnClickButtonPerClick();
        game.ObjectiveManager.AutoClickUpdate();
        if (MainMenu.GlobalUnlockInProcess || MainMenu.GlobalPrestigeStoreTutorialActive)
            return;
        var x = game.SceneryRandom.Next(EdgeMargin, (int)Screen.Width - EdgeMargin);
        game.ObjectPoolerCanvas.SpawnFromPool(new SKPoint(x, Screen.CentreY));
        game.AudioHandler.PlayClickSfx();
    }
}
