using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Sound;

/// <summary>One sound at a time on its way to the device. SDL resamples the voices and mixes them.</summary>
internal sealed unsafe class Voice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private readonly ILogger log;
    private GCHandle<Voice> self;
    private LoopReader? loop;

    public Voice(SDL_AudioDeviceID device, ILogger log)
    {
        this.log = log;
        self = new GCHandle<Voice>(this);

        // A device replaces this with its own. Without one, nothing could be queued while the output is closed.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = 44100 };
        stream = SDL_CreateAudioStream(null, &format);
        Connect(device);
    }

    /// <summary>How much is left to play, in bytes of the device's format.</summary>
    public int Remaining => loop is null ? SDL_GetAudioStreamAvailable(stream) : int.MaxValue;

    /// <summary>Plays on from where it was when its last device closed.</summary>
    public void Connect(SDL_AudioDeviceID device) => SDL_BindAudioStream(device, stream);

    public void SetVolume(float volume) => SDL_SetAudioStreamGain(stream, volume);

    public void Play(Clip clip)
    {
        Restart(clip.Channels, clip.SampleRate);
        Queue(clip.Samples);
        SDL_FlushAudioStream(stream);
    }

    /// <summary>Takes the reader over. It is read on SDL's sound thread, so a slow frame never interrupts the music.</summary>
    public void Loop(LoopReader reader)
    {
        Restart(reader.Channels, reader.SampleRate);
        loop = reader;
        SDL_SetAudioStreamGetCallback(stream, &OnHungry, GCHandle<Voice>.ToIntPtr(self));
    }

    public void Stop()
    {
        // Waits for a callback that is under way, after which the reader is this thread's alone.
        SDL_SetAudioStreamGetCallback(stream, null, 0);
        SDL_ClearAudioStream(stream);
        loop?.Dispose();
        loop = null;
    }

    public void Dispose()
    {
        Stop();
        SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint voice, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        GCHandle<Voice>.FromIntPtr(voice).Target.Feed(wantedBytes / sizeof(float));

    private void Feed(int wanted)
    {
        Span<float> samples = stackalloc float[2048];
        try
        {
            while (wanted > 0 && loop!.Read(samples) is > 0 and var count)
            {
                Queue(samples[..count]);
                wanted -= count;
            }
        }
        catch (Exception error)
        {
            // An exception that reached SDL would end the process.
            log.LogWarning("The music has stopped: {Reason}", error.Message);
            SDL_SetAudioStreamGetCallback(stream, null, 0);
        }
    }

    private void Restart(int channels, int sampleRate)
    {
        Stop();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        SDL_SetAudioStreamFormat(stream, &format, null);
    }

    private void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
