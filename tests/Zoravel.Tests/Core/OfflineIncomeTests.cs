using System.Numerics;
using Zoravel.Game.Core.OfflineIncome;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Core;

public sealed class OfflineIncomeTests
{
    [Theory]
    [InlineData(60, 1800, 30)]
    [InlineData(1800, 1, 0)]
    [InlineData(1800, 3, 2)]
    [InlineData(1800, 5, 2)]
    [InlineData(7200, 10.9, 20)]
    [InlineData(5000, 100, 100)]
    [InlineData(7200, -500, 0)]
    public void Each_gain_is_rounded_by_itself(int rate, double seconds, int gain) =>
        Assert.Equal(gain, OfflineAccrual.Gain(rate, TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(0, "2027-03-01 10:00:03")]
    [InlineData(8, "9999-12-31 23:59:59")]
    [InlineData(60, "9999-12-31 23:59:59")]
    public void The_full_time_never_leaves_the_calendar(int zeros, string expected)
    {
        var capacity = 40 + 60 * BigInteger.Pow(10, zeros);
        var driver = new Device(Saves.AfterTutorial().With("SkelmarPassiveIncome", "40").With("totalcapacity", $"{capacity}")).Launch();

        Assert.Equal(DateTime.Parse(expected), driver.Game.OfflineStorage.NotificationTime.Value);
    }

    [Fact]
    public void Time_away_is_collected_once_and_counts_towards_the_level()
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Relaunch(TimeSpan.FromMinutes(30));
        Assert.Equal("$ 31 / $ 100", driver.Tap("savings").Text("savingsPanel/bar"));
        Assert.False(driver.Sees("savingsPanel/video"));
        Assert.Equal("$ 32 / $ 100", driver.Wait(61).Text("savingsPanel/bar"));

        driver = driver.Tap("savingsPanel/collect").CrashAndRelaunch();

        var wallet = driver.Game.CurrencyHandler;
        Assert.Equal((32, 32), ((int)wallet.Currency, (int)wallet.CurrencyLevel));
        Assert.Equal("$ 1 / $ 100", driver.Tap("savings").Text("savingsPanel/bar"));
    }

    [Theory]
    [InlineData(50, 120, "$ 60 + 50%", 91)]
    [InlineData(-12.5f, 120, "$ 60 - 12.5%", 54)]
    [InlineData(-100, 120, "$ 60 - 100%", 1)]
    [InlineData(50, 59, "$ 60", 61)]
    public void A_boost_counts_while_it_is_live(float percent, int minutes, string rate, int afterAnHour)
    {
        var driver = new Device(Saves.AfterTutorial().With("SkelmarCapacityHourPercentCurrencyLength", 1)
            .With("chcc0", percent).With("chcct0", ManualClock.Start.AddMinutes(minutes))).Play();

        driver = driver.Relaunch(TimeSpan.FromHours(1)).Tap("savings");

        Assert.Equal((rate, $"$ {afterAnHour} / $ 100"), (driver.Text("savingsPanel/rate"), driver.Text("savingsPanel/bar")));
    }

    [Fact]
    public void A_full_storage_greets_the_player_and_its_doubling_survives_a_crash()
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Relaunch(TimeSpan.FromDays(1));
        Assert.False(driver.AbandonVideo("savingsPanel/video").Sees("doubled"));

        driver = driver.WatchVideo("savingsPanel/video").CrashAndRelaunch();
        Assert.Equal("You earned\n$ 200", driver.Text("earnings"));
        Assert.False(driver.Sees("savingsPanel/close") || driver.Sees("increase") || driver.Sees("savingsPanel/video"));

        driver.Tap("savingsPanel/collect");
        Assert.Equal((200, 0), ((int)driver.Game.CurrencyHandler.Currency, driver.Stored.Ints["WatchedAdPassiveIncome"]));
    }

    [Fact]
    public void A_doubling_is_dropped_when_the_storage_is_no_longer_full()
    {
        var driver = new Device(Saves.AfterTutorial().With("SkelmarPassiveIncome", "99").With("WatchedAdPassiveIncome", 1)).Play();

        Assert.True(driver.Tap("savings").Wait(0.3).CanTap("savingsPanel/close"));
        Assert.Equal(99, driver.Tap("savingsPanel/collect").Game.CurrencyHandler.Currency);
    }

    [Fact]
    public void The_badge_calls_to_a_full_storage_which_leads_on_to_the_operations()
    {
        var driver = new Device(Saves.AfterTutorial().With("SkelmarPassiveIncome", "99")).Play();
        Assert.False(driver.Wait(55).Sees("savings/badge"));
        Assert.True(driver.Wait(10).Sees("savings/badge"));

        driver.Tap("savings").Tap("savingsPanel/increase").Wait(5);

        Assert.True(driver.Sees("shop/operations"));
        Assert.False(driver.Sees("savings/badge") || driver.Sees("savingsPanel"));
    }
}
