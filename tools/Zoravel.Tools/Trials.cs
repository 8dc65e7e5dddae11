using System.Diagnostics;
using Zoravel.Testing.Players;

namespace Zoravel.Tools;

/// <summary>The commands that try to break the game without a window.</summary>
internal static class Trials
{
    public static int Fuzz(int actions = 100_000, int? seed = null)
    {
        var firstSeed = seed ?? Random.Shared.Next(1_000_000_000);
        Console.WriteLine($"{actions:N0} random actions from seed {firstSeed}, in stretches of {RandomPlay.ActionsInAStretch}.");
        return Run([.. RandomPlay.Trials(actions, firstSeed)]);
    }

    private static int Run(IReadOnlyList<Trial> trials)
    {
        var watch = Stopwatch.StartNew();
        var failures = Trial.Failures(trials).GetAwaiter().GetResult();
        foreach (var failure in failures)
            Console.WriteLine($"\nFAILED {failure}");
        if (Environment.GetEnvironmentVariable("COVER") is { } f) File.WriteAllLines(f, RandomPlayer.Cover.Keys.Order()); //TEMP
        Console.WriteLine($"{failures.Count} of {trials.Count:N0} failed, in {watch.Elapsed.TotalSeconds:N0} s.");
        return failures.Count == 0 ? 0 : 1;
    }
}
