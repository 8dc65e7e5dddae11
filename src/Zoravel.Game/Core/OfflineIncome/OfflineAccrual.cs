namespace Zoravel.Game.Core.OfflineIncome;

/// <summary>How money gathers in the storage at a rate per hour.</summary>
public static class OfflineAccrual
{
    private const int SecondsPerHour = 3600;
    private const double ShortestRefresh = 2;

    private static readonly TimeSpan FullMargin = TimeSpan.FromSeconds(3);

    /// <summary>Each gain is rounded by itself, and no remainder is carried. A clock set back gains nothing.</summary>
    public static MoneyValue Gain(MoneyValue rate, TimeSpan elapsed)
    {
        var seconds = Math.Max(0, elapsed.TotalSeconds);
        return rate < SecondsPerHour
            ? (MoneyValue)Math.Round(seconds * ((float)rate / SecondsPerHour))
            : (long)seconds * (rate / SecondsPerHour);
    }

    /// <summary>The seconds between two looks at the storage: long enough for it to gain something. The rate must be above 0.</summary>
    public static double RefreshSeconds(MoneyValue rate) => rate < SecondsPerHour ? SecondsPerHour / (float)rate : ShortestRefresh;

    /// <summary>When the free space will be used up, or the end of the calendar if that comes first. The rate must be above 0.</summary>
    public static DateTime FullTime(DateTime now, MoneyValue freeSpace, MoneyValue rate)
    {
        var hours = (float)(freeSpace * 1000 / rate) / 1000;
        return hours < (DateTime.MaxValue - now - FullMargin).TotalHours ? now.AddHours(hours) + FullMargin : DateTime.MaxValue;
    }
}
