using Zoravel.Engine.Audio;

namespace Zoravel.Testing.Fakes;

public sealed class RecordingAudio : IAudioDevice
{
    /// <summary>How often each clip has been started on a channel that was not silent.</summary>
    public Dictionary<string, int> Heard { get; } = [];

    /// <summary>In the order in which they were opened: effects, tap and music for each launch.</summary>
    public List<IAudioChannel> Channels { get; } = [];

    public int TimesHeard(string clip) => Heard.GetValueOrDefault(clip);

    public IAudioChannel OpenChannel()
    {
        Channels.Add(new Channel(this));
        return Channels[^1];
    }

    private sealed class Channel(RecordingAudio device) : IAudioChannel
    {
        public float Volume { get; set; }

        public void Play(string clip)
        {
            if (Volume > 0)
                device.Heard[clip] = device.TimesHeard(clip) + 1;
        }

        public void Loop(string clip) => Play(clip);

        public void Stop() { }
    }
}
