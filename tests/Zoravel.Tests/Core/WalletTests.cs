/*
 * Tests the wallet and how it reaches the disk: boosts on a tap, charges, the rhythm of saving,
 * and recovery from bad values or a failing disk. The saves are written key by key, and the fake
 * disk lets a test read its contents, count writes or make them fail. Game time moves only through
 * the driver, so the limits on loss and expiry are exact. Money lives in memory first and is
 * written later, which is why several tests compare the two.
 */
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Core;

public class WalletTests
{
    /// <summary>
    /// The sum of the boosts is shown as it is, but paid in whole percents and units: 25% of 1234
    /// is 308, giving 1542, and 10% is 123, leaving 1111. A sum below -100% pays 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 20f, 5.5f }, 1542, "$ 1.23K + 25.5%")]
    [InlineData(new[] { -10f }, 1111, "$ 1.23K - 10%")]
    [InlineData(new[] { -80f, -70f }, 0, "$ 1.23K - 150%")]
    public void Boosts_add_up_until_they_expire_and_never_make_a_tap_cost_money(float[] percents, int perTap, string shown)
    {
        var save = Saves.AfterTutorial().WithIncome("1234", "0").With("SkelmarPerClickPercentCurrencyLength", percents.Length);
        for (var i = 0; i < percents.Length; i++)
            save.With($"pcpc{i}", percents[i]).With($"pcpct{i}", ManualClock.Start.AddSeconds(30));
        // The relaunch makes the boosts pass through saving and loading once more before the tap.
        var driver = new Device(save).Play().Relaunch().TapWorld();

        Assert.Equal(perTap, driver.Game.CurrencyHandler.Currency);
        Assert.Equal(shown, driver.Text("perTap"));
        // The boosts end 30 s after the clock's start; 23 s suffice because the launches before
        // have used some of that time.
        Assert.Equal("$ 1.23K", driver.Wait(23).Text("perTap"));
    }

    [Fact]
    public void A_charge_stops_at_an_empty_wallet_and_leaves_the_lifetime_total()
    {
        var wallet = new Device(Saves.AfterTutorial().WithBalance("100").With("SkelmarLevelCurrency", "30")).Play().Game.CurrencyHandler;

        // The charge exceeds the balance by 50, which is dropped and not owed.
        wallet.UpdateCurrency(150, addition: false, forLevel: false, forLeaderboard: false);

        Assert.Equal((0, 100, 30), (wallet.Currency, wallet.CurrencyTotal, wallet.CurrencyLevel));
    }

    [Fact]
    public void A_crash_loses_at_most_fifteen_seconds()
    {
        var driver = new Device(Saves.AfterTutorial().WithIncome("1", "10")).Play();

        for (var second = 0; second < 60; second++)
        {
            var stored = MoneyValue.Parse(driver.Wait(1).Device.Disk.Contents.Strings["gamescore"]);
            // At 10 per second, fifteen seconds are worth 150. The lower bound of 0 means that the
            // disk never runs ahead of the wallet.
            Assert.InRange(driver.Game.CurrencyHandler.Currency - stored, 0, 150);
        }
    }

    [Fact]
    public void The_flushes_of_a_frame_are_one_write_that_holds_the_wallet_unless_a_server_copy_is_waiting()
    {
        // The wait lets the writes of starting up finish, so that the count below starts from
        // rest.
        var driver = new Device(Saves.AfterTutorial().WithBalance("100")).Play().Wait(1);
        var (game, disk) = (driver.Game, driver.Device.Disk);
        var writes = disk.Writes;

        game.Store.Flush();
        game.CurrencyHandler.UpdateCurrency(30, addition: false, forLevel: false, forLeaderboard: false);
        // The charge falls between two flushes of one frame, so the single write must happen after
        // both to hold 70.
        game.Store.Flush();
        driver.Wait(0.1);
        Assert.Equal((writes + 1, "70"), (disk.Writes, disk.Contents.Strings["gamescore"]));

        // While a server copy waits, neither the tap's income nor quitting may replace the stored
        // balance.
        game.CurrencyHandler.CloudDataAvailable = true;
        driver.TapWorld().App.Quit();
        Assert.Equal("70", disk.Contents.Strings["gamescore"]);
    }

    [Fact]
    public void Each_senseless_stored_value_falls_back_to_its_default_with_a_log_line()
    {
        // Besides text that is no number and counts beyond any range, the boost's end becomes 31
        // February, a day that does not exist; the 50% boost is then dropped and a tap pays 1.
        var save = Saves.AfterTutorial().With("gamescore", "12 beans").With("gamelevel", int.MaxValue)
            .With("SkelmarSavedOperationDatasLength", int.MaxValue)
            .With("SkelmarPerClickPercentCurrencyLength", 1).With("pcpc0", 50f)
            .With("pcpct0", new DateTime(2099, 2, 1)).With("pcpct0dateTime.Day", 31);

        var driver = new Device(save).Play();

        Assert.Equal(("$ 0", "LEVEL 1", "$ 1"), (driver.Text("balance"), driver.Text("level"), driver.Text("perTap")));
        // One line for each key, so a value that is read more than once must not be reported
        // again.
        Assert.All(["gamescore", "gamelevel", "SkelmarSavedOperationDatasLength", "pcpct0"],
            key => Assert.Single(driver.Device.Log.Lines, line => line.Contains(key)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_player_is_told_after_loading_if_the_save_was_damaged(bool damaged) =>
        Assert.Equal(damaged, new Device(Saves.AfterTutorial()) { Disk = { WasDamaged = damaged } }.Play().Wait(0.1).Sees("toast"));

    [Fact]
    public void The_player_is_told_once_that_saving_fails_and_play_goes_on()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();

        driver.Device.Disk.IsFailing = true;
        // Three taps earn 3, and the first failed save brings up the message.
        Assert.Contains("cannot save", driver.TapWorld(3).Text("toast"));
        // Saving still fails during these 30 s, yet the message neither stays nor returns.
        Assert.False(driver.Wait(30).Sees("toast"));

        driver.Device.Disk.IsFailing = false;
        // Once the disk works again the next regular save carries the income that was held in
        // memory.
        Assert.Equal("3", driver.Wait(15).Device.Disk.Contents.Strings["gamescore"]);
    }
}
