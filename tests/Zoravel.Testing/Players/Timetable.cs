namespace Zoravel.Testing.Players;

/// <summary>When the scripted player sits down to play: morning, midday and evening, with the game closed in between.</summary>
public static class Timetable
{
    public static readonly TimeSpan VisitLength = TimeSpan.FromMinutes(20);

    /// <summary>From the start of each of a day's visits to the start of the next.</summary>
    public static readonly IReadOnlyList<int> HoursBetweenVisits = [5, 6, 13];

    /// <param name="visit">From 0.</param>
    public static TimeSpan AbsenceAfter(int visit) =>
        TimeSpan.FromHours(HoursBetweenVisits[visit % HoursBetweenVisits.Count]) - VisitLength;

    /// <summary>From 1.</summary>
    public static int DayOf(int visit) => visit / HoursBetweenVisits.Count + 1;
}
