using NVorbis;

namespace Zoravel.Desktop.Sound;

/// <summary>A short sound, decoded whole. The samples of its channels are interleaved.</summary>
internal sealed record Clip(float[] Samples, int Channels, int SampleRate)
{
    public static Clip Decode(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var count = reader.ReadSamples(samples);
        Array.Resize(ref samples, count);
        return new Clip(samples, reader.Channels, reader.SampleRate);
    }
}
