using SDL;
using Zoravel.Engine.Audio;

namespace Zoravel.Desktop.Sound;

/// <summary>A few voices under one volume. When all are busy, the one nearest its end gives way.</summary>
internal sealed class SdlAudioChannel(ClipLibrary library, Func<Voice> createVoice) : IAudioChannel, IDisposable
{
    private const int MaxVoices = 8;

    private readonly List<Voice> voices = [];
    private Voice? looping;

    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var voice in voices)
                voice.SetVolume(value);
        }
    } = 1;

    public void Play(string clip)
    {
        if (library.Get(clip) is { } sound)
            NextVoice().Play(sound);
    }

    public void Loop(string clip)
    {
        if (library.OpenLoop(clip) is { } reader)
            (looping ??= NextVoice()).Loop(reader);
    }

    /// <summary>Also gives the voices back, so that a stopped channel which nobody uses again costs nothing.</summary>
    public void Stop()
    {
        voices.ForEach(voice => voice.Dispose());
        voices.Clear();
        looping = null;
    }

    public void Connect(SDL_AudioDeviceID device) => voices.ForEach(voice => voice.Connect(device));

    public void Dispose() => Stop();

    private Voice NextVoice()
    {
        var voice = voices.MinBy(voice => voice.Remaining);
        if (voice is null || (voice.Remaining > 0 && voices.Count < MaxVoices))
        {
            voice = createVoice();
            voice.SetVolume(Volume);
            voices.Add(voice);
        }

        return voice;
    }
}
