namespace Zoravel.Desktop.Windowing;

/// <summary>Says when the next frame is due and how much time it covers. No time is ever lost, whatever the rate.</summary>
internal sealed class FramePacer(TimeProvider time)
{
    private readonly long start = time.GetTimestamp();
    private TimeSpan lastFrame;

    // When the last frame should have begun. Counting from here keeps late wake-ups from adding up to a lower rate.
    private TimeSpan lastDue;

    public TimeSpan Interval { get; set; }

    public TimeSpan UntilNextFrame => lastDue + Interval - time.GetElapsedTime(start);

    /// <summary>Returns the seconds since the frame before.</summary>
    public double BeginFrame()
    {
        var now = time.GetElapsedTime(start);
        var due = lastDue + Interval;

        // After a stall the missed frames are dropped, not hurried through.
        lastDue = now < due || now > due + Interval ? now : due;
        var elapsed = now - lastFrame;
        lastFrame = now;
        return elapsed.TotalSeconds;
    }
}
