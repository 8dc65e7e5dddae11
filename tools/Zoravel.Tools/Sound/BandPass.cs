namespace Zoravel.Tools.Sound;

/// <summary>A state-variable band-pass filter, which stays stable while its centre is swept.</summary>
internal sealed class BandPass(double sharpness)
{
    private double bandState;
    private double lowState;

    public double Next(double input, double centre)
    {
        var gain = Math.Tan(Math.PI * centre / Wave.SampleRate);
        var band = (bandState + (gain * (input - lowState))) / (1 + (gain * (gain + (1 / sharpness))));
        bandState = (2 * band) - bandState;
        lowState += 2 * gain * band;
        return band / sharpness;
    }
}
