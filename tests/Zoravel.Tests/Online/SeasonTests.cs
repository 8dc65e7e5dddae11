/*
 * Checks the life of a leaderboard season: when it starts, when it ends, which rivals it gets and
 * how its result is claimed. Tests serve a leaderboard document through League or take a prepared
 * player, then move the simulated clock by waiting, relaunching or advancing it directly. End
 * dates are read through EndOf from the running game, while saved state is read from the stored
 * integers. The order of serving, launching and moving the clock matters, because a document is
 * served before the launch that should meet it.
 */
using System.Globalization;
using Zoravel.Game.Platform;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Online;

public class SeasonTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void Three_seasons_follow_one_another_and_each_result_is_claimed_once()
    {
        // A billion puts the player far enough ahead to finish first, which the result below
        // relies on.
        var driver = new Device(League.Player()).Play().Earn("1B");
        var (firstEnd, startScores) = (EndOf(driver), driver.RivalScores());
        Assert.Equal(99, startScores.Length);

        driver = driver.ComeBack(Day);
        Assert.NotEqual(startScores, driver.RivalScores());

        // The first season ends in play, and nothing earned after that counts.
        driver = driver.ComeBack(firstEnd - driver.Device.Clock.Now - TimeSpan.FromSeconds(20)).Earn("9B").Wait(10);
        // Play resumed about 20 seconds before the end, so after ten of them the season must still
        // be running. The next wait allows ten more.
        Assert.False(driver.Sees("result"));
        driver.WaitFor("result", atMost: 10).Earn("5B");
        Assert.Equal("You finished at rank 1", driver.Text("result/rank"));
        // The total is 1B from the first visit plus 9B before the end. The 5B earned once the
        // result was showing is left out.
        Assert.Equal(10_000_000_000, driver.Game.CurrencyHandler.LeaderboardWeekCurrency);
        var finalScores = driver.RivalScores();
        driver = driver.ComeBack(Day).WaitFor("result");
        // A finished season is frozen: a day's absence would normally move the rivals, but their
        // scores must stay as they were.
        Assert.Equal(finalScores, driver.RivalScores());
        // The result is claimed a day late, yet the next season must end seven days after the
        // first one did, not seven days after the claim.
        driver = ClaimAndStartAfresh(driver, firstEnd + 7 * Day);

        // The second ends while the game is closed, and the rivals still answer the last visit.
        startScores = driver.Earn("1KB").RivalScores();
        driver = driver.ComeBack(7 * Day).WaitFor("result");
        Assert.NotEqual(startScores, driver.RivalScores());
        driver = ClaimAndStartAfresh(driver, firstEnd + 14 * Day);

        // The third is made and dismissed in one run, with nothing earned.
        driver.App.PauseChanged(true);
        // The clock moves while the app is paused, so the same run has to notice the end of the
        // season when it resumes, without the help of a launch.
        driver.Device.Clock.Advance(7 * Day);
        driver.App.PauseChanged(false);
        // With nothing earned, the 99 rivals all rank ahead of the player.
        Assert.Equal("You finished at rank 100", driver.WaitFor("result").Text("result/rank"));
        Assert.Equal(0, driver.Tap("result/okay").Stored.Ints["LeaderboardSessionCount"]);
        Assert.Equal(firstEnd + 21 * Day, EndOf(driver.ComeBack(Day)));
        // Three seasons have ended, but the two claimed with a reward are the ones expected to be
        // reported.
        Assert.Equal(2, driver.Device.System.AnalyticsEvents.Count(name => name.StartsWith("leaderboard_rank_")));

        // Claims the result, checks that reopening the board does not bring it back, and crashes
        // the game to prove that the claim was saved. It returns the driver of the new run, so
        // callers must replace theirs.
        static GameDriver ClaimAndStartAfresh(GameDriver driver, DateTime nextEnd)
        {
            driver.Wait(1).Tap("claim").Tap("leaderboard/close").Wait(2);
            Assert.False(driver.Sees("leaderboard"));
            Assert.False(driver.Tap("ranks").Sees("result"));

            driver = driver.CrashAndRelaunch().Wait(2);
            Assert.False(driver.Sees("result"));
            Assert.Equal((nextEnd, 0), (EndOf(driver), driver.Game.CurrencyHandler.LeaderboardWeekCurrency));
            // The savings panel may greet a returning player and would cover the main screen, so
            // it is closed if it is there.
            return driver.Sees("savingsPanel") ? driver.Tap("savingsPanel/close") : driver;
        }
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_first_season_starts_at_level_6(int level, bool starts)
    {
        var driver = new Device(League.Player(level).With("GlobalLeaderboardTutorialCompleted", 0)).Play();

        Assert.Equal(starts, driver.Stored.Ints["HasLeaderboardData"] == 1);
    }

    /// <summary>
    /// Ends fall on whole steps from the start day. From 10 February, three weeks give 3 March. A
    /// start day still ahead gives its own first end, 1 April + 7 days. In minutes mode 09:45 is 13
    /// x 45 minutes after midnight.
    /// </summary>
    [Theory]
    [InlineData(2027, 2, 10, false, "2027-03-03 00:00")]
    [InlineData(2027, 4, 1, false, "2027-04-08 00:00")]
    [InlineData(2027, 2, 10, true, "2027-03-01 09:45")]
    public void Seasons_are_counted_off_from_the_first_start(int year, int month, int day, bool minutesMode, string end)
    {
        var device = League.Serving($$""" "startDay": {"year": {{year}}, "month": {{month}}, "day": {{day}} }""");
        // The settings are replaced before the launch, and "with" keeps the other leaderboard
        // settings made by League.Serving.
        device.Settings = new GameSettings
        {
            Leaderboard = device.Settings.Leaderboard with { EnableMinutesMode = minutesMode, SessionEndMinutes = 45 },
        };
        device.Clock.Advance(TimeSpan.FromMinutes(1));

        var driver = device.Launch();

        Assert.Equal(DateTime.Parse(end, CultureInfo.InvariantCulture), EndOf(driver));
        Assert.Equal(minutesMode ? 10 : 360, driver.Stored.Ints["NotificationTry1Minutes"]);
    }

    [Theory]
    [InlineData(5, "1000", new[] { 1, 1, 1, 6, 6, 0 })]
    [InlineData(20, "100000000000000000000200", new[] { 4, 0 })]
    public void The_bracket_of_the_level_sets_the_rivals_and_their_start_scores(int level, string score, int[] types)
    {
        // A bracket's level is its upper limit, inclusive: level 5 falls into 10 and level 20 into
        // 20, although the brackets are listed from high to low. A negative count, such as RELAXED
        // -5, adds no rivals. The large score ends in 200, which a double could not hold at that
        // size.
        var driver = League.Serving("""
            "botLeaderboardData": [
              {"level": 50, "typeCount": {"PATIENT": 9}},
              {"level": 20, "formulaXY": [100000000000000000000, "100000000000000000000"], "passiveXY": [2, 2],
                  "typeCount": {"COMPETETIVE": 1}},
              {"level": 10, "formulaXY": [1, 1], "passiveXY": [0, -4], "typeCount": {"FRIENDLY": 2, "RELAXED": -5, "NOOB": 3}}]
            """, League.Player(level)).Launch();

        // The last entry of types is the 0 stored after the last rival, so there is one rival
        // fewer than there are entries.
        Assert.Equal(Enumerable.Repeat(score, types.Length - 1), driver.RivalScores());
        Assert.Equal(types, types.Select((_, index) => driver.Stored.Ints["BLDBotType" + index]));
    }

    /// <summary>
    /// The counts 60 and 40 already make 100 rivals, and the -9 must not bring that down to an
    /// acceptable 91. The other rows cover text that is not JSON, lengths out of range, a date that
    /// does not exist, an empty list and a word in place of a number.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(""" "sessionEndDay": 0 """)]
    [InlineData(""" "sessionEndDay": 2000000000 """)]
    [InlineData(""" "startDay": {"year": 2026, "month": 2, "day": 31} """)]
    [InlineData(""" "botLeaderboardData": [] """)]
    [InlineData(""" "botLeaderboardData": [{"typeCount": {"NOOB": 60, "PATIENT": 40, "RELAXED": -9}}] """)]
    [InlineData(""" "botLeaderboardData": [{"formulaXY": [1, "lots"]}] """)]
    public void An_unsound_document_makes_no_season_and_leaves_a_stored_one_running(string? changes)
    {
        var unsound = changes is null ? "<html>" : League.Document(changes);
        var device = League.Serving("");
        device.Web.Serve(League.Address, unsound);

        var driver = device.Play().Tap("ranks");
        Assert.True(driver.Sees("noInternet"));
        Assert.Single(device.Log.Lines, line => line.StartsWith("Leaderboard ERROR: "));
        // No season may be half made: the refused document must not leave even this key behind.
        Assert.DoesNotContain("LeaderboardDataRewardAvailable", driver.Stored.Ints.Keys);

        // A good document is served for one launch so that a season gets stored. The bad one then
        // returns, and the stored season has to carry on without it.
        device.Web.Serve(League.Address, League.Document(""));
        driver = driver.Relaunch();
        device.Web.Serve(League.Address, unsound);
        Assert.StartsWith("Ends in : 6 days", driver.Relaunch().Tap("ranks").Text("timer"));
    }

    [Fact]
    public void Nothing_starts_and_nothing_is_scored_until_the_time_is_known()
    {
        var device = new Device(League.Player()) { Web = { IsOffline = true } };
        var driver = device.Play().Earn("500");
        Assert.Equal(0, driver.Stored.Ints["HasLeaderboardData"]);

        device.Web.IsOffline = false;
        // The wait gives the game time to learn the time once it is online. The earlier 500 is
        // lost to the board, so the score is 70 and not 570.
        driver.Wait(5).Earn("70");

        Assert.True(driver.Sees("ranks/badge"));
        Assert.Equal("70", driver.Tap("ranks").Text("player/score"));
        Assert.True(EndOf(driver) > ManualClock.Start);
    }

    private static DateTime EndOf(GameDriver driver) => driver.Game.LeaderboardDataHandler.LeaderboardEndDay.Value;
}
