/*
 * Follows the rewards of the watch-ad panel from offer to claim, with the state that must outlive
 * crashes and relaunches. Offering writes a tier and a value into a save, so that a test can start
 * from a chosen reward. The others start after the tutorial and take what the game draws, checking
 * the stored tier and list of drawn values or the countdown on the button.
 */
namespace Zoravel.Tests.Services;

public class WatchAdTests
{
    /// <summary>
    /// Each row starts from a balance of 1000. Doubling gives 2000, 40% on top gives 1000 + 400 =
    /// 1400, and the two boosts leave the balance alone and add 25 percent to one rate.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "25% more money per second for 2 hours", 1000, 0, 25)]
    [InlineData(1, 3, "25% more money per tap for 2 hours", 1000, 25, 0)]
    [InlineData(1, 4, "Double your balance", 2000, 0, 0)]
    [InlineData(2, 2, "40% of your balance, on top", 1400, 0, 0)]
    public void The_reward_shown_is_paid_once_despite_crashes(int tier, int value, string text, int balance, int perTap, int perSecond)
    {
        var driver = new Device(Offering(tier, value).WithBalance("1000")).Play().Tap("watchAdButton");
        Assert.Equal(text, driver.Text("watchAd/reward"));
        Assert.False(driver.WatchVideo("watchAd/watch").Sees("watchAd/close"));

        // The first crash falls between earning and claiming, so okay must still be there
        // afterwards. The second follows the claim, which must be neither lost nor paid again.
        driver = driver.CrashAndRelaunch().Tap("watchAd/okay").CrashAndRelaunch();

        var wallet = driver.Game.CurrencyHandler;
        Assert.Equal((balance, perTap, perSecond), ((int)wallet.Currency, (int)wallet.PerClick.Percent, (int)wallet.PerSecond.Percent));
        Assert.False(driver.Sees("watchAd"));
    }

    [Fact]
    public void Tiers_are_used_up_in_turn_and_begin_again_after_twelve_hours()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        var handler = driver.Game.UI.WatchAdHandler;
        var offers = new List<(int Tier, int Value)>();
        for (var i = 0; i < 10; i++)
        {
            driver.WaitUntil(() => driver.CanTap("watchAdButton")).Tap("watchAdButton");
            offers.Add((handler.CurrentTier.Value, handler.CurrentTierRandomValue.Value));
            driver.WatchVideo("watchAd/watch").Tap("watchAd/okay").Device.Clock.Advance(TimeSpan.FromMinutes(5));
        }
        Assert.Equal([1, 1, 1, 2, 2, 2, 3, 3, 3, 3], offers.Select(offer => offer.Tier));
        // Sorting by tier and then value leaves the order of the draws free. Tiers 1 and 2 must
        // offer three different values each, and tier 3 must offer 1 and 2 twice each.
        Assert.Equal([2, 3, 4, 1, 2, 3, 1, 1, 2, 2], offers.Order().Select(offer => offer.Value));

        // An eleventh reward is watched but not claimed. Twelve hours away must drop it and start
        // tier 1 again with one fresh draw.
        driver = driver.Wait(1).Tap("watchAdButton").WatchVideo("watchAd/watch").Relaunch(away: TimeSpan.FromHours(12));

        Assert.False(driver.Sees("watchAd/okay"));
        Assert.Equal(1, driver.Stored.Ints["currenctTier"]);
        Assert.Matches("^1,[234]$", driver.Stored.Strings["WatchAdSaveData"]);
    }

    [Theory]
    [InlineData(false, 300, "04:59")]
    [InlineData(true, 20, "00:19")]
    public void The_button_counts_down_after_a_claim(bool testMode, int seconds, string countdown)
    {
        var driver = new Device(Saves.AfterTutorial()) { Settings = new() { TestMode = testMode } }.Play();
        driver.Tap("watchAdButton").WatchVideo("watchAd/watch").Tap("watchAd/okay");

        Assert.Equal(countdown, driver.Text("watchAdButton"));
        // The two waits close in on the end of the countdown: for 300 seconds the button is still
        // shut after 298 and open after 301.
        Assert.False(driver.Wait(seconds - 2).CanTap("watchAdButton"));
        Assert.True(driver.Wait(3).CanTap("watchAdButton"));
    }

    /// <summary>
    /// In the first row the unreadable entries are dropped and 1, 2 and 4 count as drawn, so only 3
    /// is left after the claim. In the second, 7 is no value of tier 3 and gives way to 1 and 2. In
    /// the third, tier 9 falls back to tier 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "1,x,2,,4", "^1,2,4,3$")]
    [InlineData(3, 7, "7", "^(1,2|2,1)$")]
    [InlineData(9, 1, "", "^1,[234],[234]$")]
    public void A_damaged_save_still_leads_to_a_real_reward(int tier, int value, string drawn, string drawnAfterwards)
    {
        var driver = new Device(Offering(tier, value).With("WatchAdSaveData", drawn)).Play();

        driver.Tap("watchAdButton").WatchVideo("watchAd/watch").Tap("watchAd/okay");

        Assert.Matches(drawnAfterwards, driver.Stored.Strings["WatchAdSaveData"]);
    }

    /// <summary>
    /// The keys must keep this spelling, since the game stores its tier under the same one.
    /// </summary>
    private static Save Offering(int tier, int value) =>
        Saves.AfterTutorial().With("currenctTier", tier).With("currenctTierRandomValue", value);
}
