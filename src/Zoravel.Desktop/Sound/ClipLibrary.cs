using System.Collections.Concurrent;

namespace Zoravel.Desktop.Sound;

/// <summary>The Ogg files of a folder, by name. One that is missing or broken is logged and stays silent.</summary>
internal sealed class ClipLibrary(string folder, ILogger log)
{
    // Anything larger is music, which is streamed.
    private const int LargestEffectBytes = 128 * 1024;

    private readonly ConcurrentDictionary<string, Lazy<Clip?>> clips = new();

    public Clip? Get(string name) =>
        clips.GetOrAdd(name, static (name, self) => new Lazy<Clip?>(() => self.Open(name, Clip.Decode)), this).Value;

    public LoopReader? OpenLoop(string name) => Open(name, path => new LoopReader(path));

    /// <summary>Decodes the effects ahead of their first use, so that none holds up a frame.</summary>
    public void DecodeEffects()
    {
        var files = Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*.ogg") : [];
        foreach (var file in files.Where(file => file.Length <= LargestEffectBytes))
            Get(Path.GetFileNameWithoutExtension(file.Name));
    }

    private T? Open<T>(string name, Func<string, T> open)
        where T : class
    {
        try
        {
            return open(Path.Combine(folder, name + ".ogg"));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The decoder reports a broken file with whichever exception it happens to run into.
            log.LogWarning("The sound {Name} cannot be played: {Reason}", name, error.Message);
            return null;
        }
    }
}
