using Zoravel.Desktop;

namespace Zoravel.Tools.Bench;

/// <summary>Measures how light a late game is on the machine. It needs Linux, and Xvfb and xdotool for the real process.</summary>
internal static class BenchCommand
{
    private static readonly (string Name, Action<Report> Measure)[] Sections =
    [
        ("frames", FrameBench.MeasureTour),
        ("screens", FrameBench.MeasureScreens),
        ("update", UpkeepBench.MeasureUpdate),
        ("growth", _ => UpkeepBench.MeasureGrowth()),
        ("process", _ => ProcessBench.Run()),
    ];

    /// <param name="only">The beginning of the names of the sections to run.</param>
    public static int Run(string only = "")
    {
        // What is measured in this process should keep its memory as the game's own process does.
        NativeHeap.KeepLargeBlocksApart();
        var floor = ComparisonFloor.Milliseconds(offset: 0.5f);
        Report.Note("the floor: 4 opaque pictures and 80 sprites", $"{floor:0.000} ms");
        Report.Note("the same on whole pixels, for information", $"{ComparisonFloor.Milliseconds(offset: 0):0.000} ms");
        foreach (var section in Sections.Where(section => section.Name.StartsWith(only)))
            section.Measure(new Report(floor));
        return 0;
    }
}
