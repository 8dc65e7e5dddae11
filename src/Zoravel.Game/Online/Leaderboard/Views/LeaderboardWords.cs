/*
 * Builds the countdown and the prize descriptions by joining numbers with translated terms.
 */
using Zoravel.Game.Online.Leaderboard.Seasons;

namespace Zoravel.Game.Online.Leaderboard.Views;

public static class LeaderboardWords
{
    /// <summary>The two largest units that are not 0. Seconds are the last resort, and show even when they are.</summary>
    public static Phrase EndsIn(TimeSpan remaining)
    {
        (int Count, string Unit)[] larger = [(remaining.Days, "day"), (remaining.Hours, "hour"), (remaining.Minutes, "minute")];
        // Seconds are added after the filter, so there is at least one part. With 2 days, 0 hours
        // and 5 minutes left it gives 2 days and 5 minutes, and with 90 seconds left, 1 minute and
        // 30 seconds. A count of 0 or 1 takes the singular key.
        return larger.Where(part => part.Count > 0).Append((Count: remaining.Seconds, Unit: "second")).Take(2).Aggregate(
            Phrase.Term("Leaderboard/endIn") + " :",
            (text, part) => text + $" {part.Count} " + Phrase.Term($"Leaderboard/{part.Unit}{(part.Count > 1 ? "s" : "")}"));
    }

    public static Phrase Describe(Reward reward) => $"{reward.Percent}% " + reward.Type switch
    {
        RewardType.Cash => Phrase.Term("Leaderboard/cashBoost"),
        RewardType.PerSecond => Lasting("Leaderboard/mpsfor", reward.Minutes),
        _ => Lasting("Leaderboard/mpcfor", reward.Minutes),
    };

    private static Phrase Lasting(Phrase boost, int minutes) => boost + $" {minutes} " + Phrase.Term("Leaderboard/minutes");
}
