/*
 * Builds strokes as sample arrays by shaping random hiss with a filter centre and a loudness that
 * both follow time. Apart from the kick, a sliding tone that uses no chance, strokes go through
 * Noise and draw from one shared generator. Adding, dropping or reordering calls therefore changes
 * later strokes for the same seed.
 */
using static Zoravel.Tools.Sound.Wave;

namespace Zoravel.Tools.Sound;

/// <summary>Drums and noises. No two strokes are alike, yet the same seed plays the same strokes again.</summary>
internal sealed class Percussion(int seed)
{
    private readonly Random random = new(seed);

    public static double[] Kick() => Instruments.Slide(0.25, t => 52 + (55 * Decay(t, 0.025)), t => Decay(t, 0.06));

    public double[] BrushTap() => Noise(0.3, 0.9, _ => 3000, t => Rise(t, 0.004) * Decay(t, 0.055));

    public double[] BrushSweep(double seconds) =>
        Noise(seconds, 0.8, t => 2600 + (1600 * t / seconds), t => Math.Pow(Math.Sin(Math.PI * t / seconds), 2));

    /// <summary>
    /// Six decay times bring the loudness down to e^-6, about 0.25%, before the end.
    /// </summary>
    public double[] Cymbal(double ring) => Noise(ring * 6, 2, _ => 7500, t => Rise(t, 0.002) * Decay(t, ring));

    public double[] Clap()
    {
        // Drawn once, outside the lambda, so the centre holds still throughout a clap.
        var palm = random.Between(1000, 2000);
        return Noise(0.08, 1.6, _ => palm, t => Rise(t, 0.001) * Decay(t, 0.013));
    }

    public double[] Puff() => Noise(0.5, 1.1, t => 300 + (1900 * Decay(t, 0.08)), t => Rise(t, 0.02) * Decay(t, 0.12));

    public double[] Whoosh(double seconds) =>
        Noise(seconds, 1.8, t => 500 + (2200 * t / seconds), t => Math.Pow(Math.Sin(Math.PI * t / seconds), 2));

    /// <summary>Two resonances in a row, since one alone leaves too much fizz.</summary>
    private double[] Noise(double seconds, double sharpness, Func<double, double> centre, Func<double, double> loudness)
    {
        var (first, second) = (new BandPass(sharpness), new BandPass(sharpness));
        return Render(seconds, t => 3 * second.Next(first.Next(random.Hiss(), centre(t)), centre(t)) * loudness(t));
    }
}
