namespace Zoravel.Game.Progression.Missions;

/// <summary>Counts the taps of a burst. Its window does not slide: it runs out and begins again whether or not anybody taps.</summary>
public sealed class ClickObjective(GameManager game, Action<int> report)
{
    /// <summary>A pause of this many seconds loses the count.</summary>
    private const int CoolDownTime = 10;

    private ActiveObjective? objective;
    private int currentClickCount;
    private double second;
    private double coolDown;

    private bool IsArmed => objective is { IsDone: false };

    private bool IsTicking => game.AutoClickHoldActive || game.AutoClickTimerActive;

    private bool IsControlHeld => game.Stage.Input is { IsHeld: true } input && game.Stage.NodeAt(input.Position) is not null;

    public void Arm(ActiveObjective? burst) => (objective, currentClickCount, second, coolDown) = (burst, 0, 0, 0);

    /// <summary>Time stands still while a control is held down. Behind a panel only a pause loses the count.</summary>
    public void Update(double seconds)
    {
        if (!IsArmed || IsControlHeld)
            return;
        second += seconds;
        coolDown += seconds;
        if (!IsTicking && (coolDown >= CoolDownTime || (game.ScrollActive && second >= objective!.Rule.Seconds)))
            Restart();
    }

    /// <summary>While hold-to-click or the auto-clicker runs, its ticks count in place of the taps.</summary>
    public void OnWorldTap()
    {
        if (IsArmed && game.ScrollActive && !IsTicking)
            Count();
    }

    public void AutoClickUpdate()
    {
        if (!IsArmed)
            return;
        if (coolDown >= CoolDownTime)
            Restart();
        Count();
    }

    private void Count()
    {
        coolDown = 0;
        report(++currentClickCount);
    }

    private void Restart()
    {
        (currentClickCount, second) = (0, 0);
        report(0);
    }
}
