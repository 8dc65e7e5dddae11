/*
 * Computes single notes as arrays of samples, by giving Render a function of the time in seconds.
 * Marimba, Chime, Vibraphone, Guitar and DoubleBass end up in Struck, which adds fading partials,
 * while the others shape waves of their own. Notes with a held time, apart from Shout, come out
 * longer than that, to leave room for their release. Flute, Slide and Shout carry state from
 * sample to sample, so they depend on being evaluated once per sample and in order.
 */
using static Zoravel.Tools.Sound.Wave;

namespace Zoravel.Tools.Sound;

/// <summary>Plays one note, held for so many seconds.</summary>
internal delegate double[] Instrument(double hertz, double held);

/// <summary>The instruments that have a pitch.</summary>
internal static class Instruments
{
    private const double HighestPartial = 12_000;

    /// <summary>
    /// The decay times are fractions of the held time, so a short note is also a drier one, and the
    /// upper partials vanish first.
    /// </summary>
    public static double[] Marimba(double hertz, double held) =>
        Struck(hertz, held, 0.0015, [new(1, 1, held / 3), new(3.98, 0.3, held / 12), new(9.2, 0.06, held / 30)]);

    /// <summary>
    /// The partials at 1 and 1.004 drift against each other and make the tone shimmer: at 1397 Hz,
    /// about 5.6 times a second.
    /// </summary>
    public static double[] Chime(double hertz, double held) =>
        Struck(hertz, held, 0.001, [new(1, 1, held / 3), new(1.004, 0.3, held / 3), new(2.76, 0.22, held / 7), new(5.4, 0.07, held / 16)]);

    public static double[] Vibraphone(double hertz, double held)
    {
        var bar = Struck(hertz, held + 0.08, 0.003, [new(1, 1, 1.1), new(2, 0.05, 0.5), new(4, 0.24, 0.28), new(10, 0.04, 0.05)]);
        // The tremolo swings the loudness between 0.72 and 1, 4.8 times a second.
        return [.. bar.Select((sample, i) => sample * (0.86 + (0.14 * Sine(4.8 * i / SampleRate))))];
    }

    public static double[] Guitar(double hertz, double held) => Plucked(hertz, held, ring: 0.9, softness: 1.35);

    /// <summary>
    /// A shorter ring and a higher softness than the guitar's make it duller: the second partial is
    /// divided by about 3.2 instead of 2.5.
    /// </summary>
    public static double[] DoubleBass(double hertz, double held) => Plucked(hertz, held, ring: 0.65, softness: 1.7);

    public static double[] ElectricPiano(double hertz, double held) => Render(held + 0.18, t =>
    {
        // Shifts the phase of the main tone below, by less as the note fades, so a bright attack
        // turns mellow.
        var bark = (0.14 + (0.12 * Decay(t, 0.25))) * Sine(hertz * t) * Decay(t, 1.6);
        var tine = 0.05 * Sine(7 * hertz * t) * Decay(t, 0.06);
        // The release starts at held and takes 0.18 seconds, exactly the time added to the length.
        return (Sine((hertz * t) + bark) + tine) * Rise(t, 0.005) * Decay(t, 1.3) * (1 - Rise(t - held, 0.18));
    });

    public static double[] Flute(double hertz, double held)
    {
        // Seeding with the pitch gives the same note the same breath each time.
        var air = new Random((int)hertz);
        var breath = new BandPass(5);
        return Render(held + 0.08, t =>
        {
            // A shift in time, not in pitch: 0.00016 seconds at 5 Hz bends the pitch by about 0.5%
            // either way. It sets in after 0.15 seconds.
            var vibrato = 0.00016 * Sine(5 * t) * Rise(t - 0.15, 0.4);
            var cycles = hertz * (t + vibrato);
            var tone = Sine(cycles) + (0.22 * Sine(2 * cycles)) + (0.09 * Sine(3 * cycles));
            // The release begins 0.04 seconds before held and takes 0.12, so it ends with the
            // array.
            return (tone + (0.3 * breath.Next(air.Hiss(), 2 * hertz))) * Rise(t, 0.05) * Decay(t, 3) * (1 - Rise(t - held + 0.04, 0.12));
        });
    }

    public static double[] Horn(double hertz, double held) => Render(held + 0.08, t =>
    {
        // Drives both the loudness and the brightness, so the horn sounds duller as it gets
        // quieter.
        var blow = Rise(t, 0.035) * (0.75 + (0.25 * Decay(t, 0.12))) * (1 - Rise(t - held, 0.08));
        var cycles = (hertz * t) + (0.04 * Sine(5.5 * t));
        return Sine(cycles + (0.3 * blow * Sine(cycles))) * blow;
    });

    /// <summary>A round tone whose frequency follows a curve in time.</summary>
    public static double[] Slide(double seconds, Func<double, double> hertz, Func<double, double> loudness)
    {
        var cycles = 0.0;
        return Render(seconds, t =>
        {
            // Adds up the cycles sample by sample. Multiplying a changing frequency by t would
            // bend the pitch wrongly, since it would also rewrite the time already passed.
            cycles += hertz(t) / SampleRate;
            return (Sine(cycles) + (0.14 * Sine(2 * cycles)) + (0.08 * Sine(3 * cycles))) * Rise(t, 0.002) * loudness(t);
        });
    }

    /// <summary>One voice of a crowd calling "yay": a buzz shaped by the two resonances of a mouth.</summary>
    public static double[] Shout(double hertz, double held)
    {
        var throat = new Random((int)hertz);
        var (jaw, tongue) = (new BandPass(5), new BandPass(8));
        var cycles = 0.0;
        return Render(held, t =>
        {
            // Opens and closes the mouth: 0 at both ends and 1 at about 31% of the length, because
            // 0.315 to the power 0.6 is 0.5.
            var arc = Math.Sin(Math.PI * Math.Pow(t / held, 0.6));
            // The pitch rises from 0.8 to 1.15 times hertz and falls back. The wobble's rate
            // depends on the pitch, so voices don't waver together.
            cycles += hertz * (0.8 + (0.35 * arc) + (0.012 * Sine(hertz / 50 * t))) / SampleRate;
            // A sawtooth from -1 to 1 with some breath, rich in overtones for the two filters to
            // pick from.
            var buzz = (2 * (cycles % 1)) - 1 + (0.5 * throat.Hiss());
            // As the mouth opens, the lower resonance climbs from 380 to 820 Hz and the upper one
            // sinks from 2300 to 1550.
            return arc * (jaw.Next(buzz, 380 + (440 * arc)) + (0.7 * tongue.Next(buzz, 2300 - (750 * arc))));
        });
    }

    /// <summary>A string plucked a fifth of the way along; its higher partials die first.</summary>
    private static double[] Plucked(double hertz, double held, double ring, double softness) =>
        Struck(hertz, held, 0.004, [.. Enumerable.Range(1, 9).Select(n =>
            new Partial(n, 1.4 * Math.Sin(n * Math.PI * 0.21) / Math.Pow(n, softness), ring / Math.Pow(n, 0.8)))]);

    private static double[] Struck(double hertz, double held, double attack, Partial[] partials)
    {
        // Partials too high to be wanted are left out: a chime at 2794 Hz loses the one at 5.4
        // times that, about 15 kHz. If none remain, the note is silent.
        var audible = Array.FindAll(partials, partial => partial.Ratio * hertz < HighestPartial);
        // A note held for 0.05 seconds is damped over another 0.05, while one of 0.9 gets the full
        // 0.12.
        var damping = Math.Min(held, 0.12);
        return Render(held + damping, t => Rise(t, attack) * (1 - Rise(t - held, damping))
            * audible.Sum(partial => partial.Level * Sine(partial.Ratio * hertz * t) * Decay(t, partial.Ring)));
    }

    /// <summary>One way in which a bar or string vibrates: its frequency over the note's, its level and its decay time.</summary>
    private readonly record struct Partial(double Ratio, double Level, double Ring);
}
