/*
 * Checks mixing, looping and the quiet handling of sounds that cannot be played. Loudest records
 * the real device's output through SDL's disk driver and returns its peak, which lets a test
 * compare volumes as numbers. The loop test reads samples directly and needs no device. SDL's
 * hints belong to the whole process, so a test sets the audio driver before it opens a device.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging.Abstractions;
using Zoravel.Desktop.Sound;
using static SDL.SDL3;

namespace Zoravel.Tests.Desktop;

/// <summary>Plays through SDL's "disk" driver, which writes to a file what a loudspeaker would get.</summary>
[Collection("SDL")]
public sealed class SoundTests : IDisposable
{
    private static readonly string Sounds = Path.Combine(Repository.DataPath, "audio");

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Effects_overlap_at_their_channels_volume()
    {
        var single = Loudest(times: 1, volume: 0.4f);

        // The lower bound rules out silence. The upper one keeps the peak far from full scale,
        // where clipping would hide a difference.
        Assert.InRange(single, 0.01, 0.5);
        // Four copies at 0.1 that start together add up to one at 0.4. Were they played in turn,
        // or one in place of another, the peak would be only a quarter as high.
        Assert.Equal(single, Loudest(times: 4, volume: 0.1f), tolerance: 0.002);
    }

    [Fact]
    public void A_loop_goes_round_without_losing_a_sample()
    {
        var path = Path.Combine(Sounds, "bell.ogg");
        var round = Clip.Decode(path).Samples;
        using var loop = new LoopReader(path);
        var heard = new List<float>();
        var buffer = new float[1000];
        // Stops after three rounds, or as soon as a read gives nothing, so a loop that ends early
        // fails the comparison instead of hanging the test.
        while (heard.Count < 3 * round.Length && loop.Read(buffer) is > 0 and var count)
            heard.AddRange(buffer.AsSpan(0, count));

        // The length is compared too, so a sample lost or added where the rounds meet fails the
        // test.
        Assert.Equal([.. round, .. round, .. round], heard);
    }

    [Fact]
    public void What_cannot_be_played_is_silence_not_an_error()
    {
        // Starts with the mark of an Ogg file, so it fails in decoding and not for want of a file.
        folder.Write("broken.ogg", "OggS and nothing more");
        var library = new ClipLibrary(folder.Path, NullLogger.Instance);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none"u8, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);

        Assert.Null(library.Get("broken"));
        Assert.Null(library.OpenLoop("missing"));
        Assert.Null(SdlAudioDevice.Open(Sounds, NullLogger.Instance));
    }

    private double Loudest(int times, float volume)
    {
        // The name holds the number of plays, so the two recordings of one test do not overwrite
        // each other.
        var recording = folder[$"{times}.raw"];
        // The driver's hints must be set before the device is opened. The override priority wins
        // over an environment variable on the machine.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk"u8, SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        // Lets the driver write about ten times faster than real time.
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "0.1"u8);
        using (var device = SdlAudioDevice.Open(Sounds, NullLogger.Instance)!)
        {
            var channel = device.OpenChannel();
            channel.Volume = volume;
            // Paused while the plays are queued, so that they start on the same sample and their
            // peaks coincide.
            device.SetPaused(true);
            for (var played = 0; played < times; played++)
                channel.Play("bell");

            device.SetPaused(false);
            // 44,100 samples a second for two channels of two bytes each: 176,400 bytes.
            const int OneSecond = 44100 * 2 * sizeof(short);
            // Counted from the present length, because the file may already hold output from
            // before the sounds began.
            var end = new FileInfo(recording).Length + OneSecond;
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(recording).Length > end, TimeSpan.FromSeconds(30)));
        }

        // Read only after the device is closed, so the file is complete. The highest sample is
        // divided by 32,767, which makes full scale 1.
        return MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording)).ToArray().Max() / (double)short.MaxValue;
    }
}
