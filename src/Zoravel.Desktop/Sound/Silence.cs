using Zoravel.Engine.Audio;

namespace Zoravel.Desktop.Sound;

/// <summary>Stands in for the sound output on a computer that has none.</summary>
internal sealed class Silence : IAudioDevice, IAudioChannel
{
    public float Volume { get; set; }

    public IAudioChannel OpenChannel() => new Silence();

    public void Play(string clip) { }

    public void Loop(string clip) { }

    public void Stop() { }
}
