namespace Zoravel.Engine.Timing;

/// <summary>A slot for one timed sequence: starting it again stops the last run.</summary>
public sealed class Routine(Scheduler scheduler)
{
    private RoutineClock? current;

    public bool IsRunning => current is { IsFinished: false };

    /// <summary>Runs the body up to its first wait at once. It may await only what its clock hands out.</summary>
    public void Start(Func<RoutineClock, Task> body)
    {
        Stop();
        current = new RoutineClock(scheduler);
        current.Begin(body);
    }

    public void After(double seconds, Action action) => Start(async clock =>
    {
        await clock.Seconds(seconds);
        action();
    });

    /// <summary>Calls the action at once and then after every interval.</summary>
    public void Repeat(double seconds, Action action) => Start(async clock =>
    {
        while (true)
        {
            action();
            await clock.Seconds(seconds);
        }
    });

    /// <summary>The body never comes back from its current or next wait.</summary>
    public void Stop() => current?.Abandon();
}
