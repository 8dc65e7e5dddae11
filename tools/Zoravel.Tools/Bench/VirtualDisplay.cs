using System.Diagnostics;

namespace Zoravel.Tools.Bench;

/// <summary>An Xvfb server on a free display number, whose screen can be read from a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>As high as makes the game's window 540 × 960.</summary>
    private const int Width = 1280, Height = 1080, BytesPerPixel = 4;

    private readonly Process server;
    private readonly FileStream screen;

    public VirtualDisplay(string folder)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-fbdir", folder];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
        screen = File.Open(Path.Combine(folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
    }

    public string Name { get; }

    /// <summary>Whether anything but black is drawn a little below the middle of the screen, clear of the pointer.</summary>
    public bool ShowsPicture
    {
        get
        {
            Span<byte> colour = stackalloc byte[3];
            RandomAccess.Read(screen.SafeFileHandle, colour, screen.Length - (Height / 3 * Width + Width / 2) * BytesPerPixel);
            return colour.ContainsAnyExcept((byte)0);
        }
    }

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        screen.Dispose();
        server.Kill();
        server.Dispose();
    }
}
