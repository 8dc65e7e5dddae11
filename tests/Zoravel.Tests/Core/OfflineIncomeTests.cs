/*
 * Tests the savings that gather while the player is in the game or away: the bare arithmetic of
 * OfflineAccrual.Gain first, then the panel, relaunches, boosts, doubling and badge in a running
 * game. Time comes from the device's manual clock, and WaitTill waits until a moment counted from
 * its start, so the seconds that taps take do not add up. An untouched save gathers 60 an hour
 * into room for 100, and the bar reads 1 before anything has gathered.
 */
using System.Numerics;
using Zoravel.Game.Core.OfflineIncome;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Core;

public sealed class OfflineIncomeTests
{
    /// <summary>
    /// The rate is per hour. At 5000, 100 seconds are worth 138.9: the gain is 138, which pays for
    /// 138 * 3600 / 5000 = 99.36 seconds, and the remainder stays in hand for next time. With a
    /// negative time or a zero rate nothing is gained, yet the whole time counts as paid for, so
    /// none of it is carried on.
    /// </summary>
    [Theory]
    [InlineData(60, 1800, 30, 1800)]
    [InlineData(1800, 1, 0, 0)]
    [InlineData(1800, 3, 1, 2)]
    [InlineData(1800, 5, 2, 4)]
    [InlineData(7200, 10.9, 21, 10.5)]
    [InlineData(5000, 100, 138, 99.36)]
    [InlineData(7, 3600, 7, 3600)]
    [InlineData(7, 3599.9999999, 6, 3085.7142857)]
    [InlineData(7200, -500, 0, -500)]
    [InlineData(0, 500, 0, 500)]
    public void A_gain_is_the_whole_money_due_and_pays_for_only_its_own_time(int rate, double seconds, int gain, double paidFor) =>
        Assert.Equal((gain, TimeSpan.FromSeconds(paidFor)), OfflineAccrual.Gain(rate, TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// At 100 an hour a coin takes 36 seconds, so 90 seconds make 2. Looking every 10 seconds would
    /// gather nothing if each look threw away the time not yet worth a coin.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 90, 2)]
    [InlineData(100, 10, 360, 10)]
    [InlineData(7000, 1, 72, 140)]
    public void The_savings_gather_at_their_rate_however_often_they_are_looked_at(int rate, int every, int seconds, int gathered)
    {
        var driver = new Device(Earning(rate)).Play();

        // The loop stops short of the final moment, which gets its own look below.
        for (var second = every; second < seconds; second += every)
            WaitTill(driver, second).Tap("savings").Tap("savingsPanel/close");

        Assert.StartsWith($"$ {1 + gathered} /", WaitTill(driver, seconds).Tap("savings").Text("savingsPanel/bar"));
    }

    /// <summary>
    /// Here the panel is opened once and left open, so the bar has to keep itself up to date.
    /// </summary>
    [Theory]
    [InlineData(7000, 72, 140)]
    [InlineData(5000, 36, 50)]
    [InlineData(100, 90, 2)]
    public void An_open_panel_shows_all_that_gathers(int rate, int seconds, int gathered)
    {
        var driver = new Device(Earning(rate)).Play().Tap("savings");

        Assert.StartsWith($"$ {1 + gathered} /", WaitTill(driver, seconds).Text("savingsPanel/bar"));
    }

    /// <summary>
    /// A coin takes 36 seconds. Looks at 10 and 20 seconds come too early for it.
    /// </summary>
    [Fact]
    public void Time_not_yet_worth_a_coin_waits_through_a_relaunch()
    {
        var driver = new Device(Earning(100)).Play();
        WaitTill(driver, 10).Tap("savings").Tap("savingsPanel/close");
        Assert.Equal("$ 1 / $ 100K", WaitTill(driver, 20).Tap("savings").Text("savingsPanel/bar"));

        // The absence is chosen so that the relaunch lands 36 seconds after the start. Time
        // dropped at either look or at closing would leave the bar at 1.
        driver = driver.Tap("savingsPanel/close").Relaunch(ManualClock.Start.AddSeconds(36) - driver.Device.Clock.Now);

        Assert.Equal("$ 2 / $ 100K", driver.Tap("savings").Text("savingsPanel/bar"));
    }

    [Fact]
    public void A_full_storage_keeps_no_time_in_hand_for_more_room()
    {
        // The storage holds its full 100 and was last updated ten hours ago, time worth 600 more.
        var driver = new Device(Saves.AfterTutorial().WithOperations(2, level: 2).WithBalance("10K")
            .With("SkelmarPassiveIncome", "100").With("BrindlowPassiveIncomeUpdateTime", ManualClock.Start.AddHours(-10))).Play();

        driver.Tap("savingsPanel/increase").Wait(0.3).Tap("row1/buy").Tap("shop/close");

        // Row 1 adds capacity. The amount must still be 100 in the larger storage, so the ten
        // hours were not kept back to fill the new room.
        Assert.StartsWith("$ 100 / $ 3", driver.Tap("savings").Text("savingsPanel/bar"));
    }

    [Fact]
    public void A_clock_set_back_gains_nothing_and_the_storage_gathers_again_from_then()
    {
        var driver = new Device(Earning(100)).Play();
        // At 30 seconds a coin is nearly due. The look after the jump sees a negative time, gains
        // nothing and starts counting from the new clock, so a full 36 seconds are needed again.
        WaitTill(driver, 30).Device.Clock.Jump(TimeSpan.FromHours(-1));
        Assert.Equal("$ 1 / $ 100K", driver.Tap("savings").Text("savingsPanel/bar"));

        driver.Tap("savingsPanel/close").Wait(36);

        Assert.Equal("$ 2 / $ 100K", driver.Tap("savings").Text("savingsPanel/bar"));
    }

    /// <summary>
    /// The missing money is 60 * 10^zeros at 60 an hour, so filling takes 10^zeros hours. 10^8
    /// hours still fit a TimeSpan but run past the year 9999, and 10^60 fit neither, so both must
    /// end at the calendar's last second.
    /// </summary>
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
        // Half an hour at 60 an hour adds 30 to the 1 already there. The video is offered for a
        // full storage, which this is not.
        var driver = new Device(Saves.AfterTutorial()).Play().Relaunch(TimeSpan.FromMinutes(30));
        Assert.Equal("$ 31 / $ 100", driver.Tap("savings").Text("savingsPanel/bar"));
        Assert.False(driver.Sees("savingsPanel/video"));
        Assert.Equal("$ 32 / $ 100", driver.Wait(61).Text("savingsPanel/bar"));

        driver = driver.Tap("savingsPanel/collect").CrashAndRelaunch();

        var wallet = driver.Game.CurrencyHandler;
        Assert.Equal((32, 32), ((int)wallet.Currency, (int)wallet.CurrencyLevel));
        Assert.Equal("$ 1 / $ 100", driver.Tap("savings").Text("savingsPanel/bar"));
    }

    /// <summary>
    /// One hour at 60 with +50% gathers 90, and the bar adds its 1. At -12.5% the hour is expected
    /// to bring 53. A boost that ran out after 59 minutes counts for none of the hour, which brings
    /// the plain 60.
    /// </summary>
    [Theory]
    [InlineData(50, 120, "$ 60 + 50%", 91)]
    [InlineData(-12.5f, 120, "$ 60 - 12.5%", 54)]
    [InlineData(-100, 120, "$ 60 - 100%", 1)]
    [InlineData(50, 59, "$ 60", 61)]
    public void A_boost_counts_while_it_is_live(float percent, int minutes, string rate, int afterAnHour)
    {
        // The percentage is a float and so lands among the save's floats, while its end is stored
        // as a date under the matching index.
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

        // The crash comes before collecting, so the doubling must already be stored when the video
        // ends.
        driver = driver.WatchVideo("savingsPanel/video").CrashAndRelaunch();
        Assert.Equal("You earned\n$ 200", driver.Text("earnings"));
        Assert.False(driver.Sees("savingsPanel/close") || driver.Sees("increase") || driver.Sees("savingsPanel/video"));

        driver.Tap("savingsPanel/collect");
        Assert.Equal((200, 0), ((int)driver.Game.CurrencyHandler.Currency, driver.Stored.Ints["WatchedAdPassiveIncome"]));
    }

    /// <summary>
    /// The storage is one short of its 100, so the flag of a watched video must not turn 99 into
    /// 198. A panel that can be closed is the first sign, since a doubled one has no close button.
    /// </summary>
    [Fact]
    public void A_doubling_is_dropped_when_the_storage_is_no_longer_full()
    {
        var driver = new Device(Saves.AfterTutorial().With("SkelmarPassiveIncome", "99").With("WatchedAdPassiveIncome", 1)).Play();

        Assert.True(driver.Tap("savings").Wait(0.6).CanTap("savingsPanel/close"));
        Assert.Equal(99, driver.Tap("savingsPanel/collect").Game.CurrencyHandler.Currency);
    }

    [Fact]
    public void The_badge_calls_to_a_full_storage_which_leads_on_to_the_operations()
    {
        // At 60 an hour the last coin takes a minute, so the badge is due between the looks at 55
        // and 65 seconds.
        var driver = new Device(Saves.AfterTutorial().With("SkelmarPassiveIncome", "99")).Play();
        Assert.False(driver.Wait(55).Sees("savings/badge"));
        Assert.True(driver.Wait(10).Sees("savings/badge"));

        driver.Tap("savings").Tap("savingsPanel/increase").Wait(5);

        Assert.True(driver.Sees("shop/operations"));
        Assert.False(driver.Sees("savings/badge") || driver.Sees("savingsPanel"));
    }

    /// <summary>Lets time pass until so many seconds after the clock's start.</summary>
    private static GameDriver WaitTill(GameDriver driver, double seconds) =>
        driver.Wait((ManualClock.Start.AddSeconds(seconds) - driver.Device.Clock.Now).TotalSeconds);

    /// <summary>Savings that start to gather when the clock starts, with room for far more than a test can wait for.</summary>
    private static Save Earning(int rate) => Saves.AfterTutorial().With("totalhrs", $"{rate}").With("totalcapacity", "100000")
        .With("BrindlowPassiveIncomeUpdateTime", ManualClock.Start);
}
