using System.Runtime.CompilerServices;

namespace Zoravel.Engine.Timing;

/// <summary>The waits of one run of a <see cref="Routine"/>. All of them resume on the thread that advances the scheduler.</summary>
public sealed class RoutineClock
{
    private static readonly Func<bool> Always = () => true;

    private readonly Scheduler scheduler;
    private Task? body;
    private Action? continuation;
    private Func<bool>? condition;
    private bool abandoned;

    internal RoutineClock(Scheduler scheduler) => this.scheduler = scheduler;

    internal TimeSpan Due { get; private set; }

    internal bool IsFinished => abandoned || body is { IsCompleted: true };

    public Wait Seconds(double seconds)
    {
        condition = null;
        Due = scheduler.Now + TimeSpan.FromTicks(Math.Max(1, (long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        return new Wait(this, isCompleted: false);
    }

    public Wait NextFrame()
    {
        condition = Always;
        return new Wait(this, isCompleted: false);
    }

    /// <summary>Goes straight on if the condition holds, and otherwise tests it once a frame.</summary>
    public Wait Until(Func<bool> isTrue)
    {
        condition = isTrue;
        return new Wait(this, !abandoned && isTrue());
    }

    /// <summary>Waits for work on another thread to end, in whatever way; the caller looks at the task afterwards.</summary>
    public Wait Finished(Task task) => Until(() => task.IsCompleted);

    /// <summary>Calls the setter once a frame with a value that eases from 0 to 1.</summary>
    public async Task Tween(double seconds, Ease ease, Action<float> apply)
    {
        var start = scheduler.Now;
        for (var passed = 0.0; passed < seconds; passed = (scheduler.Now - start).TotalSeconds)
        {
            apply(ease.At((float)(passed / seconds)));
            await NextFrame();
        }
        apply(1);
    }

    internal void Begin(Func<RoutineClock, Task> start) => Run(() => body = start(this));

    internal bool IsReady() => !abandoned && condition is not null && condition();

    internal void Resume() => Run(continuation!);

    internal void Abandon()
    {
        abandoned = true;
        scheduler.Forget(this);
    }

    private void Run(Action step)
    {
        // With a context in place, a nested async method would hand its caller to that context instead of resuming it here.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        step();
        SynchronizationContext.SetSynchronizationContext(context);

        if (body is { IsFaulted: true })
            body.GetAwaiter().GetResult();
    }

    private void Suspend(Action next)
    {
        if (abandoned)
            return;
        continuation = next;
        if (condition is null)
            scheduler.WakeAt(this);
        else
            scheduler.PollEachFrame(this);
    }

    public readonly struct Wait(RoutineClock clock, bool isCompleted) : INotifyCompletion
    {
        public bool IsCompleted => isCompleted;

        public Wait GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => clock.Suspend(continuation);
    }
}
