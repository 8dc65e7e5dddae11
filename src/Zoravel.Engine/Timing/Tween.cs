namespace Zoravel.Engine.Timing;

/// <summary>Moves one number through a setter. Running it again drops the earlier run without completing it.</summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private (float From, float To, double Seconds, Ease Ease, Action? Done) run;
    private double elapsed;

    internal Tween(Action<float> apply) => this.apply = apply;

    public bool IsRunning { get; private set; }

    /// <summary>The start value is applied at once, also when there is a delay.</summary>
    public void Run(float from, float to, double seconds, Ease ease = Ease.Linear, Action? done = null, double delay = 0)
    {
        run = (from, to, seconds, ease, done);
        elapsed = -delay;
        IsRunning = true;
        apply(from);
    }

    public void Stop() => IsRunning = false;

    internal void Advance(double seconds)
    {
        if (!IsRunning)
            return;
        elapsed += seconds;
        if (elapsed < run.Seconds)
        {
            if (elapsed > 0)
                apply(float.Lerp(run.From, run.To, run.Ease.At((float)(elapsed / run.Seconds))));
            return;
        }
        IsRunning = false;
        apply(run.To);
        run.Done?.Invoke();
    }
}
