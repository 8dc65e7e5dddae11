using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;
using Zoravel.Testing;

namespace Zoravel.Tools.Bench;

/// <summary>The real executable in a real window, with its music playing to a pretend sound card.</summary>
internal sealed class ProcessBench(string executable, string folder, VirtualDisplay display)
{
    private const int Starts = 5;

    private static readonly string[] PanelButtons = ["shopButton", "decor", "ranks", "profile", "settings"];
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(20);

    /// <summary>Pointer moves of a drag in one direction, each of 4 pixels after 4 ms: more than one in every frame.</summary>
    private const int DragSteps = 100;

    /// <summary>Times the finger turns round before it is lifted: enough to last out the measurement.</summary>
    private const int DragTurns = 60;

    public static void Run()
    {
        using var folder = new TemporaryFolder();

        // On a display of this height the window is 540 × 960.
        using var display = new VirtualDisplay(1280, 1080);
        var bench = new ProcessBench(BuildGame(), folder.Path, display);
        bench.MeasureStart();
        bench.MeasurePlay();
    }

    private static string BuildGame()
    {
        var project = Path.Combine(Repository.Root, "src/Zoravel.Desktop");
        string[] arguments = ["build", project, "-c", "Release", "-t:Build", "-getProperty:RunCommand"];
        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        return build.StandardOutput.ReadLine()!;
    }

    private void MeasureStart()
    {
        var seconds = new double[Starts];
        for (var i = 0; i < Starts; i++)
        {
            SpinWait.SpinUntil(() => !display.ShowsPicture);
            var start = Stopwatch.GetTimestamp();
            Play(_ => seconds[i] = Stopwatch.GetElapsedTime(start).TotalSeconds);
        }
        Report.AtMost("start to first frame", seconds.Order().ElementAt(Starts / 2), 0.6, "s");
    }

    private void MeasurePlay() => Play(game =>
    {
        Xdotool("search --name ^Zoravel$ windowfocus");
        Report.AtMost("processor time, focused", ShareOfCore(game), 25, "%", "0.0");
        MeasureDragging(game);
        Xdotool(LookAround(display.FindWindow("Zoravel")));
        Xdotool("search --maxdepth 0 --name ^$ windowfocus");
        Report.AtMost("processor time, unfocused", ShareOfCore(game), 10, "%", "0.0");
        Xdotool("search --name ^Zoravel$ windowunmap");
        Report.AtMost("processor time, minimised", ShareOfCore(game), 1, "%", "0.0");
        Report.AtMost("resident memory, at its highest", game.PeakWorkingSet64 / 1048576.0, 170, "MB", "0");
    });

    /// <summary>
    /// Drags the building up and down without a pause, and times the frames by watching the screen change. At 60 frames a
    /// second they should come every 16.7 ms; a frame that is late or lost shows as a gap of 25 ms or more.
    /// </summary>
    private void MeasureDragging(Process game)
    {
        var window = display.Locate("Zoravel");
        var changed = display.WatchRow("Zoravel", down: 0.55f);
        var (down, up) = (Leg(4), Leg(-4));
        var drag = $"mousemove {window.MidX} {window.Top + window.Height / 2} mousedown 1 "
            + string.Concat(Enumerable.Range(0, DragTurns).Select(turn => turn % 2 == 0 ? down : up)) + "mouseup 1";
        var done = false;
        var dragging = Task.Run(() =>
        {
            while (!Volatile.Read(ref done))
                Xdotool(drag);
        });

        Thread.Sleep(TimeSpan.FromSeconds(2));
        game.Refresh();
        var before = game.TotalProcessorTime;
        var (clock, gaps) = (Stopwatch.StartNew(), new List<double>());
        for (var last = 0.0; clock.Elapsed < Watching; Thread.Sleep(1))
        {
            if (!changed())
                continue;
            var now = clock.Elapsed.TotalMilliseconds;
            if (last > 0)
                gaps.Add(now - last);
            last = now;
        }
        game.Refresh();
        Volatile.Write(ref done, true);
        dragging.Wait();

        Report.Note("processor time, dragging", $"{(game.TotalProcessorTime - before) / clock.Elapsed * 100:0.0} %");
        gaps.Sort();
        Report.Note("frames apart while dragging, median", $"{gaps[gaps.Count / 2]:0.0} ms");
        Report.AtMost("frames apart while dragging, 99th percentile", gaps[gaps.Count * 99 / 100], 25, "ms", "0.0");

        static string Leg(int pixels) => string.Concat(Enumerable.Repeat($"mousemove_relative -- 0 {pixels} sleep 0.004 ", DragSteps));
    }

    /// <summary>Scrolls up the building and through the long lists, which fills the game's memory as a day of play would.</summary>
    private static string LookAround(Func<float, float, string> click)
    {
        const string Scroll = "click --repeat 30 --delay 100 4 click --repeat 30 --delay 100 5";
        var driver = new Device(LateGame.Save()).Play();
        var panels = PanelButtons.Select(button =>
            $"{Click(GameDriver.Middle(driver.Find(button)))} sleep 1 mousemove --polar 0 0 {Scroll} key Escape sleep 1");
        return string.Join(' ', [Click(GameDriver.WorldPoint), Scroll, .. panels]);

        string Click(SKPoint point) => click(point.X / driver.Stage.Width, point.Y / driver.Stage.Height);
    }

    /// <summary>Starts the late game, and hands it over once its first frame is on the screen.</summary>
    private void Play(Action<Process> watch)
    {
        var data = Directory.CreateDirectory(Path.Combine(folder, "Zoravel"));
        File.WriteAllText(Path.Combine(data.FullName, "save.json"), JsonSerializer.Serialize(LateGame.Save(), JsonSerializerOptions.Web));
        using var game = display.Start(new ProcessStartInfo(executable)
        {
            Environment = { ["XDG_DATA_HOME"] = folder, ["SDL_AUDIO_DRIVER"] = "dummy" },
        });
        try
        {
            while (!display.ShowsPicture)
            {
                if (game.WaitForExit(milliseconds: 2))
                    throw new InvalidOperationException($"The game ended with exit code {game.ExitCode}.");
            }
            watch(game);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private void Xdotool(string commands)
    {
        using var tool = display.StartXdotool(commands);
        tool.WaitForExit();
    }

    private static double ShareOfCore(Process game)
    {
        Thread.Sleep(Settling);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watching);
        game.Refresh();
        return (game.TotalProcessorTime - before) / Watching * 100;
    }
}
