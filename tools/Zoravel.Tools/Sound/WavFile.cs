/*
 * Writes a mix as a WAV stream, header first and then 16-bit samples. The sizes are worked out
 * from the mix's length and channel count beforehand, so the stream need not seek and may be a
 * pipe, but Master has to yield just as many samples.
 */
using System.Text;

namespace Zoravel.Tools.Sound;

/// <summary>Writes 16-bit PCM in a RIFF container.</summary>
internal static class WavFile
{
    /// <summary>
    /// "WAVE" 4, format heading 8, format 16, data heading 8.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    public static void Write(Stream stream, Mix mix, double peakDecibels)
    {
        var frameBytes = mix.ChannelCount * sizeof(short);
        var dataBytes = mix.Length * frameBytes;

        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)mix.ChannelCount);
        writer.Write(Wave.SampleRate);
        writer.Write(Wave.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in mix.Master(peakDecibels))
        {
            // A sample that rounds beyond the range of a short throws OverflowException instead of
            // wrapping round.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }
    }
}
