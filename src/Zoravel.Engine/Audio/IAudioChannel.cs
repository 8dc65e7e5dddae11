namespace Zoravel.Engine.Audio;

/// <summary>Sounds that share one volume. A clip is named by its file without the extension.</summary>
public interface IAudioChannel
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Plays the clip once, over whatever is already playing.</summary>
    void Play(string clip);

    void Loop(string clip);

    void Stop();
}
