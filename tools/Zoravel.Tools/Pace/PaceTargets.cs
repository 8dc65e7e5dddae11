/*
 * Turns the diary of a finished playthrough into verdicts, each with the target in words, the
 * measured value and whether it is met. Judge checks one game against fixed limits and yields its
 * verdicts lazily, while JudgePrestige compares two games of the same seed. AtMost and Clock give
 * the time limits a common form. The limits stand both in the texts and in the conditions, so the
 * two must be changed together.
 */
using Zoravel.Game.Progression.LevelUp;
using Zoravel.Testing;
using Zoravel.Testing.Players;

namespace Zoravel.Tools.Pace;

/// <param name="Wanted">The target in words.</param>
internal sealed record Verdict(string Wanted, string Measured, bool IsMet);

/// <summary>The pace that the design tables are tuned to.</summary>
internal static class PaceTargets
{
    private const int EarlyLevels = 18;

    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    /// <summary>For a player who never restarts.</summary>
    public static IEnumerable<Verdict> Judge(Diary diary)
    {
        yield return new("every mission is done", diary.StuckOn is { } stuck ? $"stuck on {stuck}" : "yes", diary.StuckOn is null);
        // A stuck game gets just this one failed verdict, because the measures below describe a
        // completed chain.
        if (diary.StuckOn is not null)
            yield break;

        var last = diary.Missions[^1];
        var longest = diary.Missions.MaxBy(mission => mission.Took)!;
        // Floors count from 0 here, so owning two floors makes floor 1 the top one.
        var topFloor = diary.FloorsAfterFirstVisit - 1;
        var inFirstVisit = diary.Missions.Count(mission => mission.At <= Timetable.VisitLength);
        // Min skips levels for which BestSlotInSeconds gives null, so the weakest wheel among
        // those with prizes is judged. At least one early level must have prizes, or Value throws.
        var wheelSeconds = diary.Levels.Take(EarlyLevels).Min(BestSlotInSeconds)!.Value;
        // A wait belongs to the hour in which it starts: one from 0:59 to 1:03 counts as early.
        // Both groups need an entry, since Max throws on an empty one.
        var waits = diary.Waits.ToLookup(wait => wait.From < FirstHour, wait => wait.Length);
        // Each level lasts until the next begins, and the final one until the last mission. Levels
        // at 0, 10 and 25 minutes with a last mission at 40 give gaps of 10, 15 and 15.
        var levelGaps = diary.Levels.Zip(diary.Levels.Skip(1).Select(level => level.At).Append(last.At), (level, next) => next - level.At);

        yield return AtMost("mission 1 begins", 6, diary.FirstMissionBegan!.Value);
        yield return new("missions in the first visit: at least 3", $"{inFirstVisit}", inFirstVisit >= 3);
        yield return new("top floor after the first visit: at least 1", $"{topFloor}", topFloor >= 1);
        yield return new("the chain: 12 to 20 hours", Clock(last.At), last.At.TotalHours is >= 12 and <= 20);
        yield return AtMost("longest mission", 75, longest.Took);
        yield return new("videos: 1", $"{diary.Videos}", diary.Videos == 1);
        yield return AtMost("longest wait in the first hour", 2, waits[true].Max());
        yield return AtMost("longest wait later", 12, waits[false].Max());
        yield return new("floors: all", $"{last.Floors}", last.Floors == Repository.Data.FloorDatas.Count);
        yield return new("last level: 59 to 63", $"{last.Level}", last.Level is >= 59 and <= 63);
        yield return AtMost("longest time on one level", 45, levelGaps.Max());
        yield return new("an early wheel's best slot: at least 60 s of income", $"{wheelSeconds:0} s", wheelSeconds >= 60);
    }

    /// <summary>
    /// A tie passes, but a game with fewer than two restarts fails however fast it is, as it says
    /// too little about prestige.
    /// </summary>
    public static Verdict JudgePrestige(Diary never, Diary restarting) => new(
        $"with {restarting.Restarts} restarts: no later than without",
        restarting.StuckOn is { } stuck ? $"stuck on {stuck}" : Clock(restarting.LastMissionEnded),
        restarting is { StuckOn: null, Restarts: > 1 } && restarting.LastMissionEnded <= never.LastMissionEnded);

    /// <summary>
    /// Hours are taken from the total and don't wrap at a day: 1 day, 2 hours and 5 minutes reads
    /// 26:05:00.
    /// </summary>
    public static string Clock(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    private static Verdict AtMost(string what, int minutes, TimeSpan measured) =>
        new($"{what}: at most {minutes} minutes", Clock(measured), measured.TotalMinutes <= minutes);

    /// <summary>
    /// Expresses the largest prize as seconds of income: 3000 at an income of 50 a second is 60.
    /// The result is null where the level has no prizes.
    /// </summary>
    private static double? BestSlotInSeconds(LevelEntry entry) =>
        WheelPrizes.At(entry.Level)?.Max(amount => (double)Repository.Money.Parse(amount)) / entry.Income;
}
