/*
 * Collects the processor time that work uses on the calling thread. Take reads the thread's clock
 * before and after each run, so sleep and the work of other threads are left out. The figures need
 * at least one sample.
 */
using System.Runtime.InteropServices;

namespace Zoravel.Tools.Bench;

/// <summary>Milliseconds of this thread's own processor time, which other work on the machine disturbs far less than a clock's.</summary>
internal sealed class Timings
{
    private const int ThreadClock = 3;

    private readonly List<double> samples = [];

    public double Median => Percentile(50);

    public double Longest => samples.Max();

    /// <summary>
    /// The position is rounded down: of 10 samples the median is at 9 × 50 / 100 = 4, the fifth
    /// smallest.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);

    public Timings Take(Action work, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var start = Now();
            work();
            samples.Add(Now() - start);
        }
        return this;
    }

    public void Add(Timings others) => samples.AddRange(others.samples);

    private static double Now()
    {
        ReadClock(ThreadClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
