using Zoravel.Engine.Audio;

namespace Zoravel.Game.Core.Sound;

/// <summary>The three channels. They outlive a run of the game, so that a reload opens no new ones.</summary>
public sealed record AudioSources(IAudioChannel Effects, IAudioChannel Tap, IAudioChannel Music)
{
    public static AudioSources Open(IAudioDevice device) => new(device.OpenChannel(), device.OpenChannel(), device.OpenChannel());

    public void Stop()
    {
        Effects.Stop();
        Tap.Stop();
        Music.Stop();
    }
}
