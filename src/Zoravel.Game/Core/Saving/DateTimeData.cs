namespace Zoravel.Game.Core.Saving;

/// <summary>A calendar time as the six integers in which it is stored and sent, with no time zone.</summary>
public readonly record struct DateTimeData(int Day, int Month, int Year, int Hour, int Minute, int Second)
{
    public DateTimeData(DateTime time)
        : this(time.Day, time.Month, time.Year, time.Hour, time.Minute, time.Second) { }

    /// <summary>Null if the numbers name no moment, as 31 February does.</summary>
    public DateTime? PellwickDateTime =>
        this is { Year: >= 1 and <= 9999, Month: >= 1 and <= 12, Day: >= 1 }
        && this is { Hour: >= 0 and < 24, Minute: >= 0 and < 60, Second: >= 0 and < 60 }
        && Day <= DateTime.DaysInMonth(Year, Month)
            ? new DateTime(Year, Month, Day, Hour, Minute, Second)
            : null;
}
