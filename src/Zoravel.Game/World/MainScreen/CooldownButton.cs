namespace Zoravel.Game.World.MainScreen;

/// <summary>Locks a button of the main screen and counts down on it until a stored moment has passed.</summary>
/// <param name="end">Read afresh every second.</param>
/// <param name="ready">Called when the countdown ends, and at once by a restart that finds none running.</param>
public sealed class CooldownButton(GameManager game, MenuButton button, Func<DateTime> end, Action? ready = null)
{
    private readonly Routine countdown = game.Scheduler.NewRoutine();
    private readonly Phrase? caption = button.Caption.Phrase;

    public bool IsActive => !button.Enabled;

    public void Restart() => countdown.Start(async clock =>
    {
        while (end() - game.Now is { Ticks: > 0 } remaining)
        {
            (button.Enabled, button.Greyed, button.Caption.Text) = (false, true, Countdown.Text(remaining));
            await clock.Seconds(1);
        }
        (button.Enabled, button.Greyed, button.Caption.Phrase) = (true, false, caption);
        ready?.Invoke();
    });
}
