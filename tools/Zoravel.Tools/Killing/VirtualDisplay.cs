using System.Diagnostics;

namespace Zoravel.Tools.Killing;

/// <summary>An X server of its own, with a pointer of its own.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly string name;

    public VirtualDisplay()
    {
        // It picks a free number, grumbling about each that is taken, and prints it once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 800x600x24 -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        name = ":" + server.StandardOutput.ReadLine();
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
        using var search = StartXdotool($"search --sync --onlyvisible --name ^{title}$ getwindowgeometry --shell");
        if (!search.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            search.Kill();
            throw new TimeoutException("No window appeared.");
        }
        var window = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (x, y) => $"mousemove {window["X"] + (int)(x * window["WIDTH"])} {window["Y"] + (int)(y * window["HEIGHT"])} click 1";
    }

    public Process StartXdotool(string commands) => Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true });

    public void Dispose()
    {
        // Asked to end, it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
