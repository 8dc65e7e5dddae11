/*
 * Plays the game's sound through SDL's default playback device. Open starts the audio subsystem
 * and the device, and the constructor sets the clip library decoding on a worker. The channels
 * share that library and the current device id, which SetPaused replaces and hands on to them.
 */
using SDL;
using Zoravel.Engine.Audio;
using static SDL.SDL3;

namespace Zoravel.Desktop.Sound;

/// <summary>The system's default sound output.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private readonly ClipLibrary library;
    private readonly ILogger log;
    private readonly List<SdlAudioChannel> channels = [];
    private SDL_AudioDeviceID device;

    private SdlAudioDevice(SDL_AudioDeviceID device, ClipLibrary library, ILogger log)
    {
        this.device = device;
        this.library = library;
        this.log = log;
        Task.Run(library.DecodeEffects);
    }

    /// <summary>Returns null where there is no sound output.</summary>
    public static SdlAudioDevice? Open(string audioFolder, ILogger log)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && OpenOutput() is not 0 and var device)
            return new SdlAudioDevice(device, new ClipLibrary(audioFolder, log), log);

        log.LogInformation("There is no sound device, so the game is silent: {Reason}", SDL_GetError());
        return null;
    }

    public IAudioChannel OpenChannel()
    {
        // The lambda reads the device field when a voice is made, not now, so a voice made after a
        // pause gets the reopened device. One made during a pause gets 0 and is bound later by
        // Connect.
        var channel = new SdlAudioChannel(library, () => new Voice(device, log));
        channels.Add(channel);
        return channel;
    }

    /// <summary>The output is closed meanwhile: one that is only paused is still fed silence, fifty times a second.</summary>
    public void SetPaused(bool paused)
    {
        // Closing unbinds the voices' streams but does not destroy them, so what they had queued
        // is still there for Connect.
        SDL_CloseAudioDevice(device);
        device = paused ? 0 : OpenOutput();
        if (device != 0)
            channels.ForEach(channel => channel.Connect(device));
    }

    public void Dispose()
    {
        channels.ForEach(channel => channel.Dispose());
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SDL_AudioDeviceID OpenOutput() => SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
}
