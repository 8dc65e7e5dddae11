namespace Zoravel.Tools.Sound;

/// <summary>What every instrument is made from. Times are in seconds and frequencies in hertz throughout.</summary>
internal static class Wave
{
    public const int SampleRate = 44_100;

    /// <summary>Long enough that a sound stops without a click.</summary>
    private const double ClosingSeconds = 0.012;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Samples a function of time, once for each sample and in order, so the function may keep state.</summary>
    public static double[] Render(double seconds, Func<double, double> wave)
    {
        var samples = new double[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / SampleRate;
            samples[i] = wave(t) * Rise(seconds - t, ClosingSeconds);
        }

        return samples;
    }

    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    /// <summary>A smooth step from 0 to 1 that takes <paramref name="seconds"/>.</summary>
    public static double Rise(double t, double seconds) => (1 - Math.Cos(Math.PI * Math.Clamp(t / seconds, 0, 1))) / 2;

    /// <summary>Falls from 1, by about 9 dB in every <paramref name="seconds"/>.</summary>
    public static double Decay(double t, double seconds) => Math.Exp(-t / seconds);

    public static double Hiss(this Random random) => (random.NextDouble() * 2) - 1;

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());
}
