using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zoravel.Engine.Storage;

/// <summary>Replaces a file so that a crash or a power cut leaves either all of the old one or all of the new.</summary>
public static class DurableFile
{
    private const int ReadOnly = 0;

    /// <summary>Writes the file anew. What it held before is kept at <paramref name="previousPath"/>, if one is given.</summary>
    public static void Replace(string path, Action<Stream> write, string? previousPath = null)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = DraftOf(path);
        using (var stream = File.Create(draft))
        {
            write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(draft, path, previousPath);
        }
        else
        {
            File.Move(draft, path);
        }

        FlushFolder(folder.FullName);
    }

    /// <summary>Deletes the file and whatever an interrupted <see cref="Replace"/> left behind.</summary>
    public static void Delete(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder && Directory.Exists(folder))
        {
            File.Delete(DraftOf(path));
            File.Delete(path);
            FlushFolder(folder);
        }
    }

    private static string DraftOf(string path) => path + ".tmp";

    // On Unix a new name is on the disk only once its folder has been flushed, and .NET will not open a folder.
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsWindows() && Open(Encoding.UTF8.GetBytes(folder + '\0'), ReadOnly) is >= 0 and var descriptor)
        {
            using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            RandomAccess.FlushToDisk(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);
}
