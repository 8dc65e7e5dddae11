namespace Zoravel.Game.Theme;

public static class Countdown
{
    /// <summary>"01:02:03", or "00:59" when less than an hour is left. Fractions of a second are cut.</summary>
    public static string Text(TimeSpan remaining) => remaining switch
    {
        { Ticks: <= 0 } => "00:00",
        { Hours: > 0 } => $"{remaining.Hours:00}:{remaining.Minutes:00}:{remaining.Seconds:00}",
        _ => $"{remaining.Minutes:00}:{remaining.Seconds:00}",
    };
}
