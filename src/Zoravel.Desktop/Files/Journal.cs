using System.Text;

namespace Zoravel.Desktop.Files;

/// <summary>
/// A file of dated lines that never outgrows its limit: when full it takes the place of <c>NAME.old.EXTENSION</c> and a new
/// one begins. Safe on any thread.
/// </summary>
internal sealed class Journal(string path, TimeProvider time, int maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    public void Append(string text)
    {
        var line = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{time.GetUtcNow():yyyy-MM-dd'T'HH:mm:ss.fff'Z'} {text}\n"));
        var length = Math.Min(line.Length, maxBytes);
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + length > maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);

                File.AppendAllBytes(path, line.AsSpan(0, length));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk costs the line, not the game.
            }
        }
    }
}
