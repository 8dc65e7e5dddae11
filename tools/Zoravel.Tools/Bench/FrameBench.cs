/*
 * Times frames drawn in software and reports them as multiples of a comparison floor. MeasureTour
 * takes one game through loading, a stay on each floor, a drag of the building and the presses of
 * Tour, in that order, since each step starts from the screen the last one left. What is timed on
 * the way goes through Count into one pool, which gives the closing percentile and the longest
 * frame. MeasureScreens shares none of that state and times each gallery screen by itself.
 */
using Zoravel.Engine.Controls;
using Zoravel.Testing;
using Zoravel.Testing.Galleries;

namespace Zoravel.Tools.Bench;

/// <summary>The cost of frames, on one tour of a late game that has just started, so that everything is seen for the first time.</summary>
internal sealed class FrameBench(Player player, Report report)
{
    /// <summary>
    /// Multiples of the report's floor, not milliseconds: with a floor of 2 ms, 1.3 allows 2.6 ms.
    /// </summary>
    private const double MedianTarget = 1.3;
    private const double RareTarget = 4;

    /// <summary>Stage units in a frame: a brisk flick.</summary>
    private const float ScrollStep = 30;

    /// <summary>The presses that lead through every panel of the main screen, and the lists to scroll on the way.</summary>
    private static readonly (string Press, string? List)[] Tour =
    [
        ("shopButton", "products"), ("staffTab", "staff"), ("operationsTab", "operations"), ("shop/close", null),
        ("decor", "decor"), ("close", null),
        ("ranks", "leaderboard"), ("friends", null), ("close", null),
        ("prestigeStoreButton", "prestige store"), ("close", null),
        ("prestigeButton", null), ("close", null),
        ("mission", null), ("okay", null),
        ("main/savings", null), ("close", null),
        ("watchAdButton", null), ("close", null),
        ("profile", null), ("frameTab", null), ("statsTab", null), ("close", null),
        ("settings", null), ("close", null),
    ];

    private readonly Timings all = new();
    private (double Milliseconds, string Place) longest;

    public static void MeasureTour(Report report)
    {
        using var player = new Player(new Device(LateGame.Save()).Launch());
        new FrameBench(player, report).Run();
    }

    /// <summary>What the tour cannot reach by pressing, such as events and celebrations, the galleries show.</summary>
    public static void MeasureScreens(Report report)
    {
        var screens = new List<(string Name, double Median)>();
        var studio = new Studio((name, driver) =>
        {
            // No update runs between the nine draws, so without drawsWhole the later ones would
            // find nothing changed, and the median would miss the cost of the screen.
            using var player = new Player(driver, drawsWhole: true);
            screens.Add((name, new Timings().Take(player.Draw, times: 9).Median));
        });
        foreach (var gallery in Studio.Galleries)
            gallery.Show(studio);
        var (dearest, median) = screens.MaxBy(screen => screen.Median);
        report.AgainstFloor($"dearest of {screens.Count} screens ({dearest})", median, RareTarget);
    }

    private void Run()
    {
        player.WatchLoading();
        var floors = Repository.Data.FloorDatas.Select((row, floor) => (row.FloorName, Watch(floor).Median)).ToArray();
        var (name, median) = floors.MaxBy(floor => floor.Median);
        report.AgainstFloor($"median frame, busiest floor ({name})", median, MedianTarget);
        report.AgainstFloor("median frame, building scrolling", RideTheBuilding().Median, MedianTarget);

        foreach (var (press, list) in Tour)
        {
            // These 61 frames, the press and the second after it, count only towards the pool. The
            // median target applies to the scrolling below.
            Count(press, player.Press(press, seconds: 1));
            if (list is not null)
                report.AgainstFloor($"median frame, {list} scrolling", Count(list, Scroll()).Median, MedianTarget);
        }

        report.AgainstFloor("99th percentile frame, with saves and panels", all.Percentile(99), RareTarget);
        Report.Note($"longest frame ({longest.Place})", $"{longest.Milliseconds:0.0} ms");
    }

    private Timings Watch(int floor)
    {
        // Timing starts straight after the change, with no frames let by, so the first sight of
        // the floor is among the 240 samples.
        player.Driver.Game.CameraHandler.UpdateFloorIndex(floor);
        return Count($"floor {floor}", player.Frames(seconds: 4));
    }

    /// <summary>Drags the building up from the top floor, so that every pixel changes in every frame.</summary>
    private Timings RideTheBuilding()
    {
        // SKPoint is a struct, so finger is a copy, and moving it leaves WorldPoint as it was.
        var (input, finger, timings) = (player.Driver.App.Input, GameDriver.WorldPoint, new Timings());
        input.PointerDown(finger);
        for (var frame = 0; frame < 2 * Player.FramesPerSecond; frame++)
        {
            finger.Y -= 8;
            input.PointerMove(finger);
            timings.Take(player.Frame);
        }
        input.PointerUp(finger);
        return Count("building", timings);
    }

    private Timings Scroll()
    {
        // Last throws when no list is visible, so Tour may name a list only beside a press that
        // leaves one on show.
        var list = player.Driver.Stage.VisibleNodes().OfType<ScrollList>().Last();
        var timings = new Timings();
        foreach (var step in (float[])[-ScrollStep, ScrollStep, -ScrollStep])
        {
            // NaN equals nothing, so each pass takes at least one step. It ends when ScrollTo no
            // longer moves the list, which relies on offsets stopping at the ends; that last,
            // motionless frame is timed too.
            for (var before = float.NaN; list.Offset != before; timings.Take(player.Frame))
                list.ScrollTo((before = list.Offset) + step);
        }
        return timings;
    }

    /// <summary>
    /// Hands back the same timings, so that a caller can go on to their median. On a tie the
    /// earlier place stays the longest.
    /// </summary>
    private Timings Count(string place, Timings timings)
    {
        all.Add(timings);
        if (timings.Longest > longest.Milliseconds)
            longest = (timings.Longest, place);
        return timings;
    }
}
