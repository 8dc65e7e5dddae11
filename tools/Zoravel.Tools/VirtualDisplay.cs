using System.Diagnostics;
using SkiaSharp;
using Zoravel.Testing;

namespace Zoravel.Tools;

/// <summary>An X server of its own, with a pointer of its own.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly TemporaryFolder folder = new();
    private readonly int width;
    private readonly int height;
    private readonly Process server;
    private readonly string name;

    public VirtualDisplay(int width = 800, int height = 600)
    {
        (this.width, this.height) = (width, height);

        // It picks a free number, grumbling about each that is taken, and prints it once it is ready.
        server = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-noreset", "-fbdir", folder.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        name = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>Whether anything but black is drawn below the middle of the screen, clear of the pointer.</summary>
    public bool ShowsPicture
    {
        get
        {
            using var screen = File.OpenHandle(folder["Xvfb_screen0"], share: FileShare.ReadWrite);
            Span<byte> colour = stackalloc byte[3];
            RandomAccess.Read(screen, colour, RandomAccess.GetLength(screen) - (height / 3 * width + width / 2) * BytesPerPixel);
            return colour.ContainsAnyExcept((byte)0);
        }
    }

    public Process Start(ProcessStartInfo program)
    {
        program.Environment["DISPLAY"] = name;
        program.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(program)!;
    }

    /// <summary>Waits for a window, and returns the xdotool command that clicks a point given in fractions of its size.</summary>
    public Func<float, float, string> FindWindow(string title)
    {
        var window = Locate(title);
        return (x, y) => $"mousemove {window.Left + (int)(x * window.Width)} {window.Top + (int)(y * window.Height)} click 1";
    }

    /// <summary>Whether a row of pixels across a window differs from what it was when last asked.</summary>
    public Func<bool> WatchRow(string title, float down)
    {
        var window = Locate(title);
        var offset = ((window.Top + (int)(down * window.Height)) * width + window.Left) * BytesPerPixel;
        var (last, row) = (new byte[window.Width * BytesPerPixel], new byte[window.Width * BytesPerPixel]);
        return () =>
        {
            using var screen = File.OpenHandle(folder["Xvfb_screen0"], share: FileShare.ReadWrite);
            RandomAccess.Read(screen, row, RandomAccess.GetLength(screen) - (long)width * height * BytesPerPixel + offset);
            if (row.AsSpan().SequenceEqual(last))
                return false;
            (last, row) = (row, last);
            return true;
        };
    }

    /// <summary>Waits for a window, and returns where it lies on the screen.</summary>
    public SKRectI Locate(string title)
    {
        using var search = StartXdotool($"search --sync --onlyvisible --name ^{title}$ getwindowgeometry --shell");
        if (!search.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            search.Kill();
            throw new TimeoutException("No window appeared.");
        }
        var window = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return SKRectI.Create(window["X"], window["Y"], window["WIDTH"], window["HEIGHT"]);
    }

    public Process StartXdotool(string commands) => Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true });

    public void Dispose()
    {
        // Asked to end, it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
