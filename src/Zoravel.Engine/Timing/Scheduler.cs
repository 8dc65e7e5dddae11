namespace Zoravel.Engine.Timing;

/// <summary>
/// Game time. Waits end in the order of their due times, and <see cref="Now"/> stands at each due time while its
/// routine runs, so that play is the same at any frame rate.
/// </summary>
public sealed class Scheduler
{
    public const float PhysicsStepSeconds = 0.02f;

    private static readonly TimeSpan PhysicsInterval = TimeSpan.FromMilliseconds(20);

    private readonly List<RoutineClock> timed = [];
    private readonly List<RoutineClock> polled = [];
    private readonly List<RoutineClock> pollingNow = [];
    private readonly List<Tween> tweens = [];
    private TimeSpan nextPhysicsStep = PhysicsInterval;

    /// <summary>Raised every <see cref="PhysicsStepSeconds"/> of game time.</summary>
    public event Action? PhysicsStep;

    /// <summary>Raised at the end of every frame with its length in seconds.</summary>
    public event Action<double>? Frame;

    /// <summary>Game time since this scheduler was made.</summary>
    public TimeSpan Now { get; private set; }

    public Routine NewRoutine() => new(this);

    /// <summary>Starts a routine that nobody needs to stop.</summary>
    public void Start(Func<RoutineClock, Task> body) => NewRoutine().Start(body);

    public void After(double seconds, Action action) => NewRoutine().After(seconds, action);

    /// <summary>A tween that runs whether or not anything is shown. Make it once and run it as often as needed.</summary>
    public Tween AddTween(Action<float> apply)
    {
        tweens.Add(new Tween(apply));
        return tweens[^1];
    }

    public void Advance(TimeSpan elapsed)
    {
        var end = Now + elapsed;
        for (; nextPhysicsStep <= end; nextPhysicsStep += PhysicsInterval)
        {
            RunUntil(nextPhysicsStep);
            PhysicsStep?.Invoke();
        }
        RunUntil(end);

        for (var i = 0; i < tweens.Count; i++)
            tweens[i].Advance(elapsed.TotalSeconds);
        Poll();
        Frame?.Invoke(elapsed.TotalSeconds);
    }

    internal void WakeAt(RoutineClock clock)
    {
        var index = timed.Count;
        while (index > 0 && timed[index - 1].Due > clock.Due)
            index--;
        timed.Insert(index, clock);
    }

    internal void PollEachFrame(RoutineClock clock) => polled.Add(clock);

    internal void Forget(RoutineClock clock)
    {
        timed.Remove(clock);
        polled.Remove(clock);
    }

    private void RunUntil(TimeSpan end)
    {
        while (timed.Count > 0 && timed[0].Due <= end)
        {
            var clock = timed[0];
            timed.RemoveAt(0);
            Now = clock.Due;
            clock.Resume();
        }
        Now = end;
    }

    private void Poll()
    {
        // A copy, because a resumed routine may start, stop or queue others.
        pollingNow.Clear();
        pollingNow.AddRange(polled);
        foreach (var clock in pollingNow)
        {
            if (clock.IsReady() && polled.Remove(clock))
                clock.Resume();
        }
    }
}
