using Zoravel.Desktop;
using Zoravel.Testing;

namespace Zoravel.Tools.Bench;

/// <summary>What the game costs apart from its drawing: the update, the garbage, and the memory of a long day.</summary>
internal static class UpkeepBench
{
    private const int Hours = 24;
    private const int Reloads = 20;

    /// <summary>What the allocators keep or give back from one measurement to the next with nothing leaking.</summary>
    private const double NoiseMegabytes = 3;

    public static void MeasureUpdate(Report report)
    {
        using var late = new Player(new Device(LateGame.Save()).Play());
        using var young = new Player(new Device(Saves.AfterTutorial().With("AutoClickerActive", 1)).Play());

        // In turns, so that both meet the same machine and equally well compiled code.
        var (lateTimes, youngTimes) = (new Timings(), new Timings());
        for (var turn = 0; turn < 100; turn++)
        {
            lateTimes.Take(() => Minute(late));
            youngTimes.Take(() => Minute(young));
        }
        report.AgainstFloor("update without drawing", lateTimes.Median / (60 * Player.FramesPerSecond), 0.05);
        Report.AtMost("update, late game against a new one", lateTimes.Median / youngTimes.Median, 1.5, "×");

        // A pose that is seen for the first time has its bitmap made, so the people get a while to show them all.
        for (var glance = 0; glance < 20_000; glance++)
        {
            late.Driver.Wait(0.1);
            late.Draw();
        }
        Report.AtMost("allocation in a frame in which no text changes", QuietFrames.BytesAllocated(late.Driver, late.Frame), 0, "bytes");

        static void Minute(Player player)
        {
            for (var frame = 0; frame < 60 * Player.FramesPerSecond; frame++)
                player.Update();
        }
    }

    public static void MeasureGrowth()
    {
        using var player = new Player(new Device(LateGame.Save()).Play());
        Live(player, hours: 4, reloads: 4);
        var before = ResidentMegabytes();
        Live(player, Hours, Reloads);
        Report.AtMost($"memory growth over {Hours} hours and {Reloads} reloads", ResidentMegabytes() - before, NoiseMegabytes, "MB", "0.0");
    }

    /// <summary>Draws a frame for every few seconds played, and moves on to another floor now and then.</summary>
    private static void Live(Player player, int hours, int reloads)
    {
        const int SecondsBetweenFrames = 5;
        for (var run = 0; run < reloads; run++)
        {
            var game = player.Driver.Game;
            for (var frame = 0; frame < hours * 3600 / reloads / SecondsBetweenFrames; frame++)
            {
                game.CameraHandler.UpdateFloorIndex(frame / 20 % Repository.Data.FloorDatas.Count);
                player.Driver.Wait(SecondsBetweenFrames);
                player.Frame();

                // As the game's loop does, by the clock of the game played.
                if (frame % (int)(NativeHeap.GiveBackInterval.TotalSeconds / SecondsBetweenFrames) == 0)
                    NativeHeap.GiveBackFreePages();
            }
            game.Reload("CloudSave/inProgress");
            player.Driver.WaitUntil(() => player.Driver.Game != game).FinishLoading();
        }
    }

    private static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / 1048576.0;
    }
}
