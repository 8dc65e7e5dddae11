namespace Zoravel.Game.Platform;

/// <summary>A bucket of text objects, named by paths with "/" between their parts. Whatever goes wrong faults the task.</summary>
public interface ICloudFileStore
{
    /// <summary>Yields null only if the bucket was reached and holds no such object.</summary>
    Task<string?> Download(string path);

    /// <summary>Replaces the object whole or not at all, and yields the MD5 hash of what is stored.</summary>
    Task<string> Upload(string path, string text);

    /// <summary>An object that is not there counts as deleted.</summary>
    Task Delete(string path);
}
