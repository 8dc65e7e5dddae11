using System.Globalization;

namespace Zoravel.Game.Core;

/// <summary>The time as a web server tells it, which a player cannot put forward as they can the device's.</summary>
public sealed class InternetClock(GameManager game)
{
    private const double RetrySeconds = 5;

    /// <summary>The internet time at game time 0.</summary>
    private DateTime origin;
    private long pausedAt;

    public bool IsKnown { get; private set; }

    /// <summary>In UTC; it means nothing until it is known.</summary>
    public DateTime Now => game.TestMode ? game.Platform.Clock.GetUtcNow().UtcDateTime : origin + game.Scheduler.Now;

    /// <summary>Asks the time server until it has answered, however long that takes.</summary>
    internal async Task Obtain(RoutineClock clock)
    {
        while (true)
        {
            var request = game.Platform.Web.Get(game.Settings.TimeServerUrl);
            await clock.Finished(request);
            if (TryRead(request.Result.Date, out var time))
            {
                (origin, IsKnown) = (time - game.Scheduler.Now, true);
                game.PauseChanged += CountPause;
                return;
            }
            await clock.Seconds(RetrySeconds);
        }
    }

    /// <summary>A date at either end of the calendar is no answer: adding a season to it would overflow.</summary>
    private static bool TryRead(string? header, out DateTime time) =>
        DateTime.TryParseExact(header, "R", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out time)
        && time.Year is > 1000 and < 9000;

    private void CountPause(bool paused)
    {
        if (paused)
            pausedAt = game.Platform.Clock.GetTimestamp();
        else
            origin += game.Platform.Clock.GetElapsedTime(pausedAt);
    }
}
