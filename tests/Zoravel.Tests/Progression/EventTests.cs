/*
 * Checks random events: when they appear, what a choice does and how they survive a restart or a
 * damaged save. Saves are set up with a chosen event or with events in general, and the balance
 * decides whether one is due. Tests then wait for the story, select an option and claim the
 * outcome. Two of them also check raids, which compete with events for the same screen.
 */
using Zoravel.Engine.Text;
using Zoravel.Game.Design;

namespace Zoravel.Tests.Progression;

public class EventTests
{
    [Theory]
    [InlineData(0, 1, false, "-5% of your balance | +20% money/tap for 10 seconds", 2_850_000, 20, 0)]
    [InlineData(3, 2, false, "-15% money/sec for 15 seconds | +25% money/tap for 25 seconds", 3_000_000, 25, -15)]
    [InlineData(5, 2, false, "Nothing changes", 3_000_000, 0, 0)]
    [InlineData(29, 1, true, "x2 +50% money/tap for 30 seconds | x2 +60% money/sec for 30 seconds", 3_000_000, 100, 120)]
    [InlineData(29, 2, true, "x2 +45% of your balance", 5_700_000, 0, 0)]
    public void A_choice_does_what_it_says_once(int number, int choice, bool video, string text, int balance, int perTap, int perSecond)
    {
        // Percentages act on the balance of 3M: -5 % leaves 2,850,000. A video doubles the effect,
        // so +45 % becomes +90 % and gives 5,700,000, and a boost of 50 % becomes 100 %.
        var driver = new Device(InFirstBand().WithOnlyEvent(number)).Play().WaitFor("event/story").Tap($"option{choice}/select");
        if (video)
            driver.WatchVideo("event/double");
        Assert.EndsWith(text, driver.Text("event/outcome"));
        Assert.False(driver.Sees("event/double"));

        // The crash follows the claim at once, so the new balance and the running boosts must
        // already be saved, and the event must not be paid out again.
        driver = driver.Tap("event/claim").CrashAndRelaunch().Wait(2);

        var wallet = driver.Game.CurrencyHandler;
        Assert.Equal((balance, perTap, perSecond), ((int)wallet.Currency, (int)wallet.PerClick.Percent, (int)wallet.PerSecond.Percent));
        Assert.False(driver.Sees("event"));
        // The longest boost lasts 30 seconds, so by now each one must have run out.
        driver.Wait(30);
        Assert.Equal((0, 0), (wallet.PerClick.Percent, wallet.PerSecond.Percent));
    }

    [Fact]
    public void An_event_has_a_title_in_capitals_and_tells_the_rest_in_sentences()
    {
        var driver = new Device(InFirstBand().WithOnlyEvent(0)).Play().WaitFor("event/story");

        Assert.Contains("UNDER PRESSURE", driver.Text("event"));
        Assert.Equal(
            "The espresso machine has become a fountain. It is excellent coffee, but most of it is on the ceiling.",
            driver.Text("event/story"));
        Assert.StartsWith("Call the mechanic | -5% of your balance | +20% money/tap for 10 seconds", driver.Text("option1"));
    }

    /// <summary>
    /// The band lies between 2M and 20M, with both ends excluded: 2,000,000 brings nothing and
    /// 2,000,001 does. The last two rows have a fitting balance but are held back by a spent band
    /// or a running tutorial.
    /// </summary>
    [Theory]
    [InlineData("2M", "didtutorialfinish", 1, false)]
    [InlineData("2000001", "didtutorialfinish", 1, true)]
    [InlineData("20M", "didtutorialfinish", 1, false)]
    [InlineData("3M", "EventRangeDone0", 1, false)]
    [InlineData("3M", "BlackMarketTutorialActive", 1, false)]
    public void An_event_needs_a_balance_strictly_inside_an_unspent_band(string balance, string key, int value, bool fires)
    {
        var driver = new Device(Saves.AfterTutorial().WithEvents().WithBalance(balance).With(key, value)).Play();

        Assert.Equal(fires, driver.Wait(3).Sees("event"));
    }

    [Fact]
    public void An_event_left_open_comes_back_with_its_choice()
    {
        // The option is selected but not claimed, so the restart has to bring back the outcome and
        // not the open question.
        var driver = new Device(InFirstBand().WithEvents()).Play().WaitFor("event/story").Tap("option2/select");
        var before = driver.Text("event");

        driver = driver.CrashAndRelaunch().WaitFor("event/story");

        Assert.Equal(before, driver.Text("event"));
    }

    [Fact]
    public void A_damaged_save_neither_repeats_an_event_nor_chooses_for_the_player()
    {
        // The save claims an open event with an index that does not exist and a choice already
        // made. The game must show the options again instead of applying choice 2.
        var save = InFirstBand().WithOnlyEvent(7)
            .With("EventPanelActive", 1).With("EventSaveDataIndex", 99).With("EventSaveDataIndexChoice", 2);
        // The broken entries are added behind the existing list, so event 7 can still be read and
        // must be the one shown.
        save.Strings["EventSaveData"] += ",oops,";

        var driver = new Device(save).Play().WaitFor("option1/select");

        Assert.Contains("QUIET ON SET", driver.Text("event"));
    }

    [Fact]
    public void Events_wait_for_open_panels_and_keep_the_next_event_and_raid_away_for_a_while()
    {
        var driver = new Device(Saves.AfterTutorial().WithEvents().WithRaids()).Play().Tap("watchAdButton");
        // The credit makes an event due while the ad panel is open, and the event must wait until
        // that panel is closed.
        Credit(3_000_000);
        Assert.False(driver.Wait(30).Sees("event"));
        driver.Tap("watchAd/close").WaitFor("event/story").Tap("option1/select").Tap("event/claim");

        Credit(70_000_000);
        // The next band is reached at once, but nothing may open for 23.9 seconds. The event is
        // there by 26.1, and it goes ahead of the raid.
        Assert.Equal(0, driver.Wait(23.9).Game.UI.ActivePanelCount);
        Assert.True(driver.Wait(2.2).Sees("event"));
        Assert.False(driver.Sees("raid"));

        void Credit(int amount) =>
            driver.Game.CurrencyHandler.UpdateCurrency(amount, addition: true, forLevel: false, forLeaderboard: false);
    }

    [Fact]
    public void A_tester_meets_every_event_once_and_is_then_left_on_the_main_screen()
    {
        var driver = new Device(Saves.AfterTutorial().WithEvents()) { Settings = new() { TestMode = true } }.Play();
        var stories = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            stories.Add(driver.Tap("eventButton").WaitFor("event/story").Text("event/story"));
            Assert.All(driver.Find("event").VisibleNodes().OfType<Label>(), label => Assert.True(label.Fits, label.Text));
            driver.Tap("option1/select").Tap("event/claim");
        }
        // Thirty rounds with thirty different stories mean that none was repeated.
        Assert.Equal(30, stories.Count);
        Assert.Empty(driver.Device.Log.Errors);

        // With the events used up, the button must do nothing. An active scroll shows that no
        // panel has taken over the main screen, and the raid button is held to the same rule.
        Assert.True(driver.Tap("eventButton").Game.ScrollActive);
        Assert.True(driver.Tap("raidButton").Game.ScrollActive);
    }

    [Fact]
    public void A_video_that_would_double_a_loss_is_refused()
    {
        // The replacement adds a video to a row that holds a loss. It depends on this exact text
        // being in the table: without a match nothing changes and no error is thrown.
        var error = Assert.Throws<DesignException>(() => Repository.DataWith(
            "tables/events.json", text => text.Replace("\"seconds\": 40}]}", "\"seconds\": 40}], \"watchAd\": true}")));

        Assert.Equal("events.json row 5: a video may only double a gain", error.Message);
    }

    private static Save InFirstBand() => Saves.AfterTutorial().WithBalance("3M");
}
