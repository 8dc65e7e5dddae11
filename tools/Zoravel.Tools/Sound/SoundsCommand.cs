using System.ComponentModel;
using System.Diagnostics;

namespace Zoravel.Tools.Sound;

/// <summary>Synthesises every effect and the music into a folder, as Ogg Vorbis. Needs <c>oggenc</c> on the path.</summary>
internal static class SoundsCommand
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var recording in Effects.All.Append(CafeBand.Music))
            {
                var path = Path.GetFullPath(Path.Combine(folder, recording.Name + ".ogg"));
                Encode(recording, path);
                Console.WriteLine(path);
            }

            return 0;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("oggenc could not be started. It comes with vorbis-tools.");
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Encode(Recording recording, string path)
    {
        // The stream's serial number is random unless given, and would change every file on every run.
        string[] arguments = ["--quiet", "--quality", "5", "--serial", "1", "--output", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var input = new BufferedStream(encoder.StandardInput.BaseStream))
        {
            WavFile.Write(input, recording.Perform(), recording.PeakDecibels);
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }
}
