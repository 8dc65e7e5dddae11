/*
 * Plays the whole game with scripted players and prints its pace as a table and a list of
 * verdicts. Run without a seed starts two games for each seed at once, waits for both diaries, has
 * JudgePrestige compare them and passes the outcome to Report, which adds it to the verdicts of
 * Judge. The returned number is the exit code: 0 when all targets are met, 1 otherwise.
 */
using Zoravel.Testing;
using Zoravel.Testing.Players;
using static Zoravel.Tools.Pace.PaceTargets;

namespace Zoravel.Tools.Pace;

/// <summary>Has the scripted player play the whole game, and fails if its pace misses a target.</summary>
internal static class PaceCommand
{
    private static readonly int[] Seeds = [1, 2, 3];
    private static readonly int[] RestartsAfterMissions = [9, 16, 23, 30];

    /// <summary>Each seed twice, side by side: once without prestige and once with.</summary>
    public static int Run()
    {
        // ToList starts all six games before the first result is awaited; left lazy, the seeds
        // would play one after another.
        var games = Seeds.Select(seed => (Seed: seed, Never: Start(seed), Restarting: Start(seed, RestartsAfterMissions))).ToList();
        // Max goes on to the next seed after a miss, so each table is printed and a single 1
        // decides the exit code.
        return games.Max(game => Report(game.Seed, game.Never.Result, JudgePrestige(game.Never.Result, game.Restarting.Result)));
    }

    /// <summary>One playthrough, without prestige.</summary>
    public static int Run(int seed) => Report(seed, new ScriptedPlayer(seed).Play());

    private static Task<Diary> Start(int seed, params int[] restartsAfter) =>
        Task.Factory.StartNew(new ScriptedPlayer(seed, restartsAfter).Play, TaskCreationOptions.LongRunning);

    private static int Report(int seed, Diary diary, params Verdict[] further)
    {
        Console.WriteLine($"Seed {seed}\nmission  play time     took  day  level  floors  income a second  longest wait");
        foreach (var mission in diary.Missions)
        {
            var income = Repository.Money.Display((MoneyValue)mission.Income);
            // These column widths match the spacing of the heading above, so change both together.
            Console.WriteLine($"{mission.Number,7}{Clock(mission.At),11}{Clock(mission.Took),9}{mission.Day,5}{mission.Level,7}"
                + $"{mission.Floors,8}{income,17}{Clock(mission.LongestWait),14}");
        }

        Verdict[] verdicts = [.. Judge(diary), .. further];
        foreach (var verdict in verdicts)
            Console.WriteLine($"{(verdict.IsMet ? "met" : "MISSED"),7}{verdict.Measured,11}  {verdict.Wanted}");
        Console.WriteLine();
        return verdicts.All(verdict => verdict.IsMet) ? 0 : 1;
    }
}
