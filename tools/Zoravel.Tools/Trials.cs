/*
 * Runs batches of trials from the console, either random play or mutations. Both commands only
 * gather a list of trials; the shared Run carries them out, prints failures and a summary, and
 * gives the exit code.
 */
using System.Diagnostics;
using Zoravel.Testing.Players;

namespace Zoravel.Tools;

/// <summary>The commands that try to break the game without a window.</summary>
internal static class Trials
{
    public static int Fuzz(int actions = 100_000, int? seed = null)
    {
        // Printed below even when picked at random, so a run can be repeated by passing the same
        // seed and number of actions.
        var firstSeed = seed ?? Random.Shared.Next(1_000_000_000);
        Console.WriteLine($"{actions:N0} random actions from seed {firstSeed}, in stretches of {RandomPlay.ActionsInAStretch}.");
        return Run([.. RandomPlay.Trials(actions, firstSeed)]);
    }

    /// <param name="only">The beginning of the names of the trials to run.</param>
    public static int Mutate(int? seed = null, string only = "")
    {
        var mutations = new Mutations(seed ?? Random.Shared.Next());
        List<Trial> trials = [];
        foreach (var (kind, all) in mutations.Kinds)
        {
            // The prefix takes in the command and an opening quote, so the filter matches from
            // just after that quote.
            var chosen = all.Where(trial => trial.Name.StartsWith($"{mutations.Command} '{only}")).ToList();
            Console.WriteLine($"{chosen.Count,7:N0} {kind}");
            trials.AddRange(chosen);
        }
        return Run(trials);
    }

    private static int Run(IReadOnlyList<Trial> trials)
    {
        var watch = Stopwatch.StartNew();
        // Blocks until the trials are done, so the time printed covers them all.
        var failures = Trial.Failures(trials, report => Console.WriteLine($"\nFAILED {report}")).GetAwaiter().GetResult();
        Console.WriteLine($"{failures.Count} of {trials.Count:N0} failed, in {watch.Elapsed.TotalSeconds:N0} s.");
        return failures.Count == 0 ? 0 : 1;
    }
}
