namespace Zoravel.Game.Online.Leaderboard.Seasons;

/// <summary>When a season starts and ends, in UTC.</summary>
public readonly record struct Season(DateTime Start, DateTime End)
{
    /// <summary>Seasons follow one another without a gap. Before the first has begun, it is the current one.</summary>
    public static Season Current(DateTime firstStart, TimeSpan length, DateTime now)
    {
        var seasonsOver = Math.Max(0, (now - firstStart).Ticks - 1) / length.Ticks;
        var start = firstStart.AddTicks(seasonsOver * length.Ticks);
        return new Season(start, start + length);
    }

    /// <summary>An odd number of calendar days lies between the start and now.</summary>
    public bool IsAlternateDay(DateTime now) => (now.Date - Start.Date).Days % 2 != 0;
}
