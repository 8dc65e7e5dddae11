namespace Zoravel.Desktop.Files;

/// <summary>Keeps a second copy of the game out of a data folder. The system frees it however the process ends.</summary>
internal static class InstanceLock
{
    // What "another process holds the file" is called on Linux, macOS and Windows.
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>Returns null where the folder cannot be written to: the game then plays on without saving.</summary>
    /// <exception cref="StartException">Another copy holds the folder.</exception>
    public static IDisposable? Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            return File.OpenHandle(Path.Combine(dataFolder, "zoravel.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new StartException(ExitCode.AlreadyRunning, $"another copy is already running with the data folder {dataFolder}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
