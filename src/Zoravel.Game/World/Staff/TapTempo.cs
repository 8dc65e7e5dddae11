namespace Zoravel.Game.World.Staff;

public enum StaffPace
{
    Resting,
    Working,
    Frantic,
}

/// <summary>Sets the staff to work while the player taps fast, drives them frantic if it goes on, and calms them in two steps.</summary>
public sealed class TapTempo(GameManager game)
{
    /// <summary>The longest gap between two presses that starts a spell of tapping.</summary>
    private static readonly TimeSpan FastGap = TimeSpan.FromSeconds(0.2);

    /// <summary>A longer pause ends it.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.5);

    private readonly Routine change = game.Scheduler.NewRoutine();
    private TimeSpan lastPress = -Pause;
    private bool touchActive;

    public StaffPace Pace { get; private set; }

    private TimeSpan SinceLastPress => game.Scheduler.Now - lastPress;

    /// <summary>Starts a spell, as a held finger and the auto-clicker do.</summary>
    public void StartAnimation()
    {
        lastPress = game.Scheduler.Now;
        if (touchActive)
            return;
        touchActive = true;
        change.Start(SpeedUp);
    }

    /// <summary>Ends the spell, unless the auto-clicker keeps it going.</summary>
    public void DeactivateHoldForCustomize()
    {
        game.AutoClickHoldActive = false;
        if (touchActive && !game.AutoClickTimerActive)
            DeactivateAnimation();
    }

    public void DeactivateAnimation()
    {
        game.AutoClickHoldActive = touchActive = false;
        change.Start(CalmDown);
    }

    internal void OnInitialise()
    {
        game.Stage.Input.Pressed += (_, _) => OnPressed();
        game.Scheduler.Frame += _ => WatchForPause();
    }

    private void OnPressed()
    {
        if (!game.ScrollActive || !game.UI.LoadingHandler.LoadingDone)
            return;
        if (SinceLastPress <= FastGap && !game.TutorialHandler.FirstRun.TapHoldActive)
            StartAnimation();
        lastPress = game.Scheduler.Now;
    }

    private void WatchForPause()
    {
        if (touchActive && !game.AutoClickHoldActive && !game.AutoClickTimerActive && SinceLastPress > Pause)
            DeactivateAnimation();
    }

    private async Task SpeedUp(RoutineClock clock)
    {
        await clock.Seconds(0.5);
        Pace = StaffPace.Working;
        await clock.Seconds(0.7);
        Pace = StaffPace.Frantic;
    }

    private async Task CalmDown(RoutineClock clock)
    {
        if (Pace == StaffPace.Resting)
            Pace = StaffPace.Working;
        await clock.Seconds(0.7);
        Pace = StaffPace.Working;
        await clock.Seconds(0.4);
        Pace = StaffPace.Resting;
    }
}
