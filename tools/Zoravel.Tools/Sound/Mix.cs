namespace Zoravel.Tools.Sound;

/// <summary>A stretch of time into which sounds are laid.</summary>
internal sealed class Mix
{
    private const int RoomSpread = 31;

    private readonly double[][] channels;
    private readonly bool loops;

    private Mix(int channelCount, double seconds, bool loops)
    {
        channels = [.. Enumerable.Range(0, channelCount).Select(_ => new double[Wave.Samples(seconds)])];
        this.loops = loops;
    }

    public int ChannelCount => channels.Length;

    public int Length => channels[0].Length;

    public static Mix Mono(double seconds) => new(1, seconds, loops: false);

    /// <summary>Whatever rings past the end of this mix comes round to its start, so it repeats without a seam.</summary>
    public static Mix StereoLoop(double seconds) => new(2, seconds, loops: true);

    /// <summary>Lays a sound in; <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Mix Add(double at, double[] sound, double gain = 1, double pan = 0)
    {
        var start = Wave.Samples(at);
        var count = loops ? sound.Length : Math.Min(sound.Length, Length - start);
        for (var c = 0; c < ChannelCount; c++)
        {
            var level = gain * Math.Sqrt(c == 0 ? 1 - pan : 1 + pan);
            for (var i = 0; i < count; i++)
            {
                channels[c][(Length + start + i) % Length] += sound[i] * level;
            }
        }

        return this;
    }

    /// <summary>Plays named notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Mix AddRun(double at, double step, Instrument instrument, string notes, double held, double gain = 1)
    {
        foreach (var (index, hertz) in Pitch.OfAll(notes).Index())
        {
            Add(at + (index * step), instrument(hertz, held), gain);
        }

        return this;
    }

    public Mix InRoom(double wet)
    {
        foreach (var (index, channel) in channels.Index())
        {
            var reverb = new Reverb(index * RoomSpread);
            if (loops)
            {
                // An unheard first round leaves the room ringing with the loop's end as its start plays.
                Array.ForEach(channel, sample => reverb.Next(sample));
            }

            for (var i = 0; i < Length; i++)
            {
                channel[i] += wet * reverb.Next(channel[i]);
            }
        }

        return this;
    }

    /// <summary>The finished samples, channels interleaved, with the loudest at <paramref name="peakDecibels"/>.</summary>
    public IEnumerable<double> Master(double peakDecibels)
    {
        var gain = Math.Pow(10, peakDecibels / 20) / channels.Max(channel => channel.Max(Math.Abs));
        for (var i = 0; i < Length; i++)
        {
            var fadeOut = loops ? 1 : Wave.Rise(Length - i, Length * 0.15);
            foreach (var channel in channels)
            {
                yield return channel[i] * gain * fadeOut;
            }
        }
    }
}
