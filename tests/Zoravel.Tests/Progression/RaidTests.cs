/*
 * Plays raids through a simulated device, from the siren to the settled card. Each test builds a
 * save, launches it, and drives the screen by node paths such as "raid/pay", then checks the
 * balance and the stored keys. Crashing and relaunching gives a new driver, so the variable is
 * assigned again, and what still holds afterwards must have been stored.
 */
namespace Zoravel.Tests.Progression;

public class RaidTests
{
    [Fact]
    public void A_raid_comes_a_while_after_loading_and_cannot_be_dodged_by_killing_the_game()
    {
        var driver = new Device(Saves.AfterTutorial().WithRaids().WithBalance("60M")).Play();
        // No raid shows at 23.9 seconds and the siren must by 26.1, which brackets the delay
        // without fixing the exact frame.
        Assert.False(driver.Wait(23.9).Sees("raid"));
        driver.WaitFor("raid/siren", atMost: 2.2);
        Assert.Equal(1, driver.Device.Audio.TimesHeard("alarm-siren"));

        // Killed during the siren, the game offers the raid again within 2 seconds, not after
        // another full delay.
        driver = driver.CrashAndRelaunch().WaitFor("raid/letIn", atMost: 2).Tap("raid/letIn").Tap("raid/card4");
        var card = driver.Text("raid/card");

        Assert.Equal(card, driver.CrashAndRelaunch().Text("raid/card"));
        Assert.Equal(1, driver.Stored.Ints["FBIRangeDone0"]);
    }

    [Fact]
    public void A_raid_gives_a_restarted_company_a_moment_of_peace()
    {
        var (tier, band) = (Repository.Data.PrestigeTiers[0], Repository.Data.FbiRanges[0]);
        var save = Saves.AfterTutorial().AtLevel(12).WithRaids()
            .WithBalance($"{tier.Start}").With("SkelmarExpenseCurrency", $"{band.Lower + 1}");

        // The 30 seconds before the reward is accepted outlast the whole delay, so a countdown
        // already running would bring the raid inside the 23.9 seconds below.
        var driver = new Device(save).Play().Tap("prestigeButton").Tap("restart").Tap("warning/yes").Wait(30).Tap("reward/okay");

        Assert.False(driver.Wait(23.9).Sees("raid"));
        driver.WaitFor("raid", atMost: 2.2);
    }

    [Theory]
    [InlineData(1, false, "pay", "PAY $ 350", 650)]
    [InlineData(1, true, "pay", "PAY $ 175", 825)]
    [InlineData(2, false, "okay", "ALL IN ORDER", 1000)]
    [InlineData(3, false, "claim", "$ 250", 1250)]
    [InlineData(3, true, "claim", "$ 500", 1500)]
    [InlineData(4, false, "pay", "PAY $ 200", 800)]
    [InlineData(5, false, "pay", "PAY $ 100", 900)]
    public void A_card_is_settled_once_for_the_amount_it_shows(int card, bool video, string button, string text, int balance)
    {
        var driver = new Device(Saves.AfterTutorial().WithBalance("1000").InRaid(card)).Play();
        if (video)
        {
            // The relaunch shows that the watched video is stored: the offer is gone, yet card 1
            // still asks 175, not 350.
            driver = driver.WatchVideo("raid/watch").CrashAndRelaunch();
            Assert.False(driver.Sees("raid/watch"));
        }
        Assert.Contains(text, driver.Text("raid/card"));

        driver = driver.Tap($"raid/{button}").CrashAndRelaunch();

        // Read after another relaunch, so a payment that was lost or taken twice shows: 1000 - 350
        // must stay 650.
        Assert.Equal(balance, driver.Game.CurrencyHandler.Currency);
        Assert.False(driver.Sees("raid"));
        Assert.Equal(0, driver.Stored.Ints["fbiWatchedAd"]);
    }

    [Fact]
    public void Wild_cards_settle_a_penalty_only_when_there_are_enough()
    {
        Assert.False(Holding(4).CanTap("raid/wild"));

        var driver = Holding(5).Tap("raid/wild").Tap("raid/end/okay");

        // The five cards are spent and the 1000 is untouched.
        Assert.Equal((1000, 0), ((int)driver.Game.CurrencyHandler.Currency, driver.Stored.Ints["wildcards"]));
        Assert.True(driver.Game.ScrollActive);

        static GameDriver Holding(int wildCards) =>
            new Device(Saves.AfterTutorial().WithBalance("1000").InRaid(1).With("wildcards", wildCards)).Play();
    }

    [Theory]
    [InlineData(1, "USE 5 WILD CARDS")]
    [InlineData(4, "USE 3 WILD CARDS")]
    [InlineData(5, "USE 2 WILD CARDS")]
    public void The_wild_card_button_says_how_many_it_spends(int card, string text) =>
        Assert.Equal(text, new Device(Saves.AfterTutorial().WithBalance("1000").InRaid(card)).Play().Text("raid/wild"));

    [Fact]
    public void Income_does_not_raise_a_penalty_and_the_next_event_waits_after_a_raid()
    {
        var driver = new Device(Saves.AfterTutorial().WithEvents().WithBalance("10M").WithIncome("1", "100").InRaid(5)).Play();
        var wallet = driver.Game.CurrencyHandler;
        // A tenth of the balance before the wait, as card 5 takes 100 of 1000. The tolerance of 10
        // below covers income that lands during the tap.
        var penalty = wallet.Currency / 10;
        var before = driver.Wait(5.5).Game.CurrencyHandler.Currency;

        driver.Tap("raid/pay");
        Assert.InRange((int)(before - wallet.Currency - penalty), -10, 10);

        Assert.False(driver.Tap("raid/end/okay").Wait(23.9).Sees("event"));
        Assert.True(driver.Wait(2.2).Sees("event"));
    }
}
