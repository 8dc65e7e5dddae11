namespace Zoravel.Game.Core.OfflineIncome;

/// <summary>How money gathers in the storage at a rate per hour.</summary>
public static class OfflineAccrual
{
    private const int SecondsPerHour = 3600;
    private const double ShortestRefresh = 2;

    private static readonly MoneyValue TicksPerHour = TimeSpan.TicksPerHour;
    private static readonly TimeSpan FullMargin = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The whole money that has gathered, and the part of the time that it pays for: the rest is still to be paid. A clock set
    /// back, or a rate of 0 or less, gains nothing and leaves nothing to pay.
    /// </summary>
    public static (MoneyValue Gain, TimeSpan PaidFor) Gain(MoneyValue rate, TimeSpan elapsed)
    {
        if (elapsed <= TimeSpan.Zero || rate <= 0)
            return (0, elapsed);
        var gain = rate * elapsed.Ticks / TicksPerHour;
        // Cut to the tick: the part of a tick left over is paid again, so that nothing due is ever lost.
        return (gain, TimeSpan.FromTicks((long)(gain * TicksPerHour / rate)));
    }

    /// <summary>The seconds between two looks at the storage: long enough for it to gain something. The rate must be above 0.</summary>
    public static double RefreshSeconds(MoneyValue rate) => rate < SecondsPerHour ? SecondsPerHour / (float)rate : ShortestRefresh;

    /// <summary>When the free space will be used up, or the end of the calendar if that comes first. The rate must be above 0.</summary>
    public static DateTime FullTime(DateTime from, MoneyValue freeSpace, MoneyValue rate)
    {
        var hours = (float)(freeSpace * 1000 / rate) / 1000;
        return hours < (DateTime.MaxValue - from - FullMargin).TotalHours ? from.AddHours(hours) + FullMargin : DateTime.MaxValue;
    }
}
