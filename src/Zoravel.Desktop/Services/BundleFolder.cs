/*
 * Stores bundles on disk under file names made from their names, and reads them back. File
 * contents are read and written through Attempt, which logs an I/O or permission failure, so the
 * caller gets null or false instead of that exception.
 */
using Zoravel.Engine.Storage;
using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>Keeps each downloaded bundle as one file in a folder.</summary>
internal sealed class BundleFolder(string folder, int maxBytes, ILogger log) : IBundleStore
{
    public byte[]? ReadFile(Uri address) => Read(address.LocalPath);

    public byte[]? ReadCached(string name) => Read(PathOf(name));

    public bool Cache(string name, byte[] bundle) => Attempt(() => DurableFile.Replace(PathOf(name), stream => stream.Write(bundle)));

    /// <summary>
    /// Escaping turns "a/b" into "a%2Fb", which is one file and not a file in a subfolder.
    /// </summary>
    private string PathOf(string name) => Path.Combine(folder, Uri.EscapeDataString(name));

    private byte[]? Read(string path)
    {
        byte[]? bytes = null;
        // A missing or oversized file gives null without a log entry; one of exactly maxBytes is
        // still read.
        if (new FileInfo(path) is { Exists: true } file && file.Length <= maxBytes)
            Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    private bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("A bundle cannot be read or kept: {Reason}", error.Message);
            return false;
        }
    }
}
