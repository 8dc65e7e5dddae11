/*
 * Exercises the leaderboard from its button to the prize at the end of a season. The tests prepare
 * rivals, dates and rewards in a save, or have League serve a changed leaderboard document, then
 * play on a clock that they move themselves. What they check is mostly what the panel shows:
 * order, arrows, countdown, names and the result. Prizes are also checked in the wallet after a
 * relaunch.
 */
using Zoravel.Engine.Controls;
using Zoravel.Engine.Text;
using Zoravel.Game.Online.Leaderboard.Views;

namespace Zoravel.Tests.Online;

public class LeaderboardPanelTests
{
    [Fact]
    public void A_score_of_zero_ranks_last_and_equal_scores_keep_their_order()
    {
        var save = Saves.AfterTutorial().With("TotalBots", 4);
        // The index becomes the rival's slot in the save. Nil is stored first but must be listed
        // last, even below the player, while Ann stays ahead of Bob because her slot comes first.
        foreach (var (index, (name, score)) in new[] { ("Nil", 0), ("Ann", 500), ("Top", 900), ("Bob", 500) }.Index())
            save.With("BLDBotFullName" + index, name).With("BotCurrentBalance" + index, $"{score}");

        var driver = new Device(save).Play().Tap("ranks");

        var names = driver.Find("globalPage").VisibleNodes().OfType<Label>().Where(label => label.Name == "name");
        Assert.Equal(["TOP", "ANN", "BOB", "YOU", "NIL"], names.Select(label => label.Text));
    }

    [Fact]
    public void A_climb_raises_the_badge_and_shows_arrows_until_the_panel_is_closed()
    {
        // The three rivals start at one second of the player's income, which is 1000, so earning
        // 2000 takes the player past them. The relaunch comes before the badge is checked.
        var driver = League.Serving(League.Field("\"NOOB\": 3")).Play().Earn("2000").Relaunch();
        Assert.True(driver.Sees("ranks/badge"));

        driver.Tap("ranks");
        Assert.Equal((true, true, false), (driver.Sees("player/up"), driver.Sees("rival/down"), driver.Sees("ranks/badge")));

        driver.Tap("leaderboard/close").Tap("ranks");
        Assert.False(driver.Sees("up") || driver.Sees("down"));
    }

    [Fact]
    public void The_list_glides_to_the_player_and_is_then_handed_back()
    {
        // One second is short enough to catch the list still gliding, when the player's finger
        // must not move it.
        var driver = new Device(League.Player()).Play().Tap("ranks").Wait(1);
        var list = driver.Find("player").Closest<ScrollList>()!;
        Assert.False(list.CanScroll);

        driver.Wait(5);

        Assert.True(list.CanScroll);
        Assert.True(list.StageBox.Contains(GameDriver.Middle(driver.Find("player"))));
    }

    /// <summary>
    /// Parts that are zero are passed over, so 1 day and 5 seconds are neighbours, but seconds are
    /// named even when zero. Nothing is rounded up: 14:59:30 counts as 14 hours. Zero takes the
    /// singular.
    /// </summary>
    [Theory]
    [InlineData("6.14:59:30", "6 days 14 hours")]
    [InlineData("1.00:00:05", "1 day 5 seconds")]
    [InlineData("02:00:00", "2 hours 0 second")]
    [InlineData("00:01:01", "1 minute 1 second")]
    [InlineData("00:00:59", "59 seconds")]
    public void The_countdown_names_its_two_largest_parts(string remaining, string text) =>
        Assert.Equal("Ends in : " + text, LeaderboardWords.EndsIn(TimeSpan.Parse(remaining)).In(new Device().Launch().Game.Translator));

    /// <summary>
    /// Ranks 1 and 3 are paid from slots 1 and 3, and rank 10 from slot 4, at 10, 30 and 40
    /// percent. A video doubles the prize: 30 becomes 60, which lifts 100 per tap to 160. Without a
    /// video, 10 percent of 1000 gives 1100. Rank 11 gets nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, "10% cash boost", 1100, 100, 0)]
    [InlineData(3, 1, true, "60% more per tap for 30 minutes", 1000, 160, 0)]
    [InlineData(10, 2, true, "80% more per second for 30 minutes", 1000, 100, 80)]
    [InlineData(11, 3, false, null, 1000, 100, 0)]
    public void The_result_pays_the_prize_of_the_rank(
        int rank, int type, bool video, string? prize, int balance, int perTap, int perSecondBoost)
    {
        var driver = new Device(EndedSeason(rank, type)).Play().WaitFor("result");
        Assert.False(driver.Sees("leaderboard/close"));
        // The abandoned video must neither double the prize nor use up the offer, otherwise the
        // second attempt would fail or the text would show another percentage.
        if (video)
            driver.AbandonVideo("result/double").WatchVideo("result/double");
        Assert.Equal(prize, driver.Sees("result/prize") ? driver.Text("result/prize") : null);
        Assert.Equal(prize is not null && !video, driver.Sees("result/double"));

        driver.Tap(prize is null ? "result/okay" : "claim");

        // Read after a crash, so the prize must have been written to disk when it was claimed.
        var wallet = driver.CrashAndRelaunch().Game.CurrencyHandler;
        Assert.Equal(
            (balance, perTap, perSecondBoost), ((int)wallet.Currency, (int)wallet.TotalMoneyPerClick, (int)wallet.PerSecond.Percent));
        // Half an hour is the length given to every slot, so both timed boosts must have ended by
        // now.
        wallet = driver.Device.Play().Relaunch(TimeSpan.FromMinutes(30)).Game.CurrencyHandler;
        Assert.Equal((100, 0), ((int)wallet.TotalMoneyPerClick, (int)wallet.PerSecond.Percent));
    }

    [Fact]
    public void The_result_waits_for_an_open_panel()
    {
        // Replaces the past date from EndedSeason: the season now ends 8 seconds in, while the
        // profile is open, and the result must hold back until that is closed.
        var save = EndedSeason(rank: 1, type: 3).With("LeaderboardDataEndDay", Testing.Fakes.ManualClock.Start.AddSeconds(8));
        var driver = new Device(save).Play().Tap("profile").Wait(10);
        Assert.False(driver.Sees("leaderboard"));

        Assert.True(driver.Tap("profilePanel/close").Wait(1).Sees("result"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void The_open_panel_counts_down_in_step_with_the_clock_and_ends_the_season_on_time(double openedAfter)
    {
        var save = EndedSeason(rank: 1, type: 3).With("LeaderboardDataEndDay", Testing.Fakes.ManualClock.Start.AddSeconds(20));
        var driver = new Device(save).Play().Wait(openedAfter).Tap("ranks");

        // Leaves 1.9 seconds, shown as 1 because fractions are cut off. The next waits stop 0.1
        // before the end and 0.1 after it. Opening half a second late must not shift any of this.
        driver.Wait(driver.Game.LeaderboardDataHandler.Remaining.TotalSeconds - 1.9);
        Assert.Equal("Ends in : 1 second", driver.Text("timer"));
        Assert.False(driver.Wait(1.8).Sees("result"));
        Assert.True(driver.Wait(0.2).Sees("result"));
    }

    [Fact]
    public void Friends_are_ranked_by_balance_and_the_name_is_shared_by_both_tabs()
    {
        var driver = new Device(League.Player().WithBalance("50K")).Play().Tap("ranks").Tap("friends");
        Assert.Equal($"{Repository.Data.LeaderboardDatas.Count} | YOU | $ 50K", driver.Text("player"));

        // The name is trimmed, its double space becomes one, the question mark is dropped and the
        // rest is put in capitals. A blank entry further down keeps the previous name.
        driver.Tap("editName").Type("nameField", " ada  l? ").Tap("nameEditor/okay");
        Assert.Equal("ADA L", driver.Text("player/name"));

        driver.Tap("editName").Type("nameField", "  ").Tap("nameEditor/okay").Tap("global");
        Assert.Equal("ADA L", driver.Text("player/name"));
        Assert.True(driver.CanTap("leaderboard/close"));
    }

    [Theory]
    [InlineData("French", "TOI")]
    [InlineData("Turkish", "SEN")]
    [InlineData("Arabic", "أنا")]
    public void The_default_name_follows_the_language_on_both_boards_and_the_profile_but_is_not_stored(string language, string name)
    {
        var driver = new Device(League.Player()).Play().Tap("ranks").Wait(1);
        // Switched while the panel is open, so labels already on the screen have to follow.
        driver.Game.Translator.SwitchTo(Repository.Data.Texts.Languages.Single(candidate => candidate.Name == language));

        Assert.Equal(name, driver.Text("player/name"));
        Assert.Equal((name, name), (driver.Tap("friends").Text("playerName"), driver.Text("player/name")));
        Assert.Contains(name, driver.Tap("leaderboard/close").Tap("profile").Text("profilePanel").Split(" | "));
        // After the relaunch the default is YOU again; a translated name that had been stored
        // would still be shown.
        Assert.Equal("YOU", driver.Relaunch().Tap("ranks").Text("player/name"));
    }

    [Theory]
    [InlineData(5, "Reach level 6")]
    [InlineData(6, "The scoreboard is not here yet")]
    public void Before_its_tutorial_the_button_is_grey_and_says_why(int level, string reason)
    {
        // With the web offline no scoreboard can arrive, so at level 6 the reason changes from the
        // level to the missing data.
        var driver = new Device(League.Player(level).With("GlobalLeaderboardTutorialCompleted", 0)) { Web = { IsOffline = true } }.Play();

        Assert.True(driver.Find("ranks").Parent!.Greyed);
        Assert.Contains(reason, driver.Tap("ranks").Text("leaderboardNotice"));
    }

    /// <summary>Every slot holds the same kind of prize, of ten times its number in percent.</summary>
    private static Save EndedSeason(int rank, int type)
    {
        // The end date lies far in the past, so the season is over at launch unless a test
        // replaces it. The player holds 1000.
        var save = Saves.AfterTutorial().WithBalance("1000").WithIncome("100", "0")
            .With("LeaderboardDataEndDay", DateTime.MinValue).With("LeaderboardDataRewardAvailable", 1).With("TotalBots", rank - 1);
        // Each rival has 5000, more than the player, so rank - 1 of them put the player at exactly
        // that rank. For rank 1 there are none.
        for (var rival = 0; rival < rank - 1; rival++)
            save.With("BotCurrentBalance" + rival, "5000");
        for (var slot = 1; slot <= 4; slot++)
        {
            save.With("LeaderboardRewardType" + slot, type).With("LeaderboardRewardTypePercent" + slot, 10 * slot)
                .With("LeaderboardRewardTypeMinutes" + slot, 30).With("LeaderboardWatchAds" + slot, 1);
        }
        return save;
    }
}
