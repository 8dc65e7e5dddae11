namespace Zoravel.Testing.Fakes;

/// <summary>A clock in UTC that moves only when told to, and can be set back as a player can set theirs.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(Start, TimeSpan.Zero);
    private long elapsed;

    public static DateTime Start => new(2027, 3, 1, 9, 0, 0);

    public DateTime Now => now.DateTime;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => elapsed;

    public void Advance(TimeSpan time) => (now, elapsed) = (now + time, elapsed + time.Ticks);

    /// <summary>Changes the time of day without any time passing.</summary>
    public void Jump(TimeSpan by) => now += by;
}
