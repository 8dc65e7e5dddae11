using NVorbis;

namespace Zoravel.Desktop.Sound;

/// <summary>Decodes a long sound a little at a time, round and round without a gap.</summary>
internal sealed class LoopReader(string path) : IDisposable
{
    private readonly VorbisReader reader = new(path);

    public int Channels => reader.Channels;

    public int SampleRate => reader.SampleRate;

    /// <summary>Returns how many samples were read: fewer than asked for at the end of a round, and none only from an empty file.</summary>
    public int Read(Span<float> samples)
    {
        var wholeFrames = samples[..(samples.Length - (samples.Length % Channels))];
        if (reader.ReadSamples(wholeFrames) is > 0 and var count)
            return count;

        reader.SamplePosition = 0;
        return reader.ReadSamples(wholeFrames);
    }

    public void Dispose() => reader.Dispose();
}
