namespace Zoravel.Tools.Sound;

/// <summary>A small wooden room: damped echoes side by side, then all-pass stages that blur them.</summary>
/// <param name="spread">Samples added to every delay, so that the two ears hear different rooms.</param>
internal sealed class Reverb(int spread)
{
    private const double Feedback = 0.76;
    private const double Brightness = 0.55;
    private const double Blur = 0.5;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1087, 1213, 1327, 1451, 1567, 1693];
    private static readonly int[] BlurDelays = [523, 367, 211];

    private readonly double[][] echoes = [.. EchoDelays.Select(delay => new double[delay + spread])];
    private readonly double[][] blurs = [.. BlurDelays.Select(delay => new double[delay + spread])];
    private readonly double[] damped = new double[EchoDelays.Length];
    private int position;

    public double Next(double input)
    {
        var output = 0.0;
        for (var i = 0; i < echoes.Length; i++)
        {
            ref var echo = ref echoes[i][position % echoes[i].Length];
            output += echo / echoes.Length;
            damped[i] = double.Lerp(damped[i], echo, Brightness);
            echo = input + (damped[i] * Feedback);
        }

        foreach (var blur in blurs)
        {
            ref var delayed = ref blur[position % blur.Length];
            var fed = output + (delayed * Blur);
            output = delayed - (fed * Blur);
            delayed = fed;
        }

        position++;
        return output;
    }
}
