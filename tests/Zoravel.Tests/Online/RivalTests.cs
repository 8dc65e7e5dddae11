/*
 * Checks how leaderboard rivals gain points between visits, how they get their names and how hard
 * the shipped board is to win. The movement tests join League.Field and Tuning into a leaderboard
 * document, earn money and relaunch after a set absence, because both the earnings and the absence
 * decide the new scores. The name tests work directly on the repository's tables. FinalRank plays
 * a season from a fixed seed for the balance test.
 */
using System.Text.RegularExpressions;
using Zoravel.Game.Design;
using Zoravel.Game.Online.Leaderboard.Rivals;

namespace Zoravel.Tests.Online;

public class RivalTests
{
    /// <summary>The rival starts at 1000 on the season's first day. It gains 10 % while behind and 50 % while not.</summary>
    [Theory]
    [InlineData("NOOB", "DAILY", "2000", 16, "1200")]
    [InlineData("NOOB", "DAILY", "2000", 14, "1000")]
    [InlineData("NOOB", "WITHPLAYER", "1000", 16, "1500")]
    [InlineData("NOOB", "ALTERNATE", "2000", 16 * 60, "1200")]
    [InlineData("NOOB", "ALTERNATE", "2000", 40 * 60, "1000")]
    [InlineData("NOOB", "daily", "2000", 16, "1000")]
    [InlineData("FRIENDLY", "DAILY", "2000", 16, "3000")]
    public void A_rival_moves_by_a_share_of_the_last_visit(string type, string progress, string earned, int minutesAway, string score)
    {
        // With 2000 earned the rival is behind and gains 10 %: 1000 + 200 = 1200. With 1000 earned
        // it is level, which counts as not behind, so it gains 50 % and reaches 1500. The range
        // [10, 11] has to give exactly 10, so its upper end is excluded, yet [50, 50] still gives
        // 50.
        var driver = League.Serving(League.Field($"\"{type}\": 1") + "," + Tuning(type, progress, "[10, 11]", "[50, 50]"))
            .Play().Earn(earned);

        // An absence of 14 minutes is too short to move a rival and 16 is enough. ALTERNATE moves
        // after 16 hours but not after 40, and the lower-case "daily" moves nobody.
        Assert.Equal([score], driver.Relaunch(TimeSpan.FromMinutes(minutesAway)).RivalScores());
    }

    [Fact]
    public void Earnings_are_carried_over_a_short_absence_and_answered_only_once()
    {
        var driver = League.Serving(League.Field("\"NOOB\": 1") + "," + Tuning("NOOB", "DAILY", "[10, 10]", "[0, 0]")).Play();

        // Five minutes away is too short for an answer, so the first 2000 waits and is added to
        // the 3000. The later answer is 10 % of 5000, which takes the rival from 1000 to 1500.
        driver = driver.Earn("2000").Relaunch(TimeSpan.FromMinutes(5)).Earn("3000").Relaunch(TimeSpan.FromMinutes(20));

        Assert.Equal(["1500"], driver.RivalScores());
        // Nothing was earned since, so another long absence adds nothing. The crash shows that the
        // answered earnings were already saved as spent.
        Assert.Equal(["1500"], driver.CrashAndRelaunch().Relaunch(TimeSpan.FromMinutes(20)).RivalScores());
    }

    [Fact]
    public void Only_the_active_rivals_move_and_one_who_falls_below_zero_keeps_a_point()
    {
        var field = League.Field("\"NOOB\": 40", activeRange: "\"NOOB\": [30, 30]");
        // With minus set, a move of 50 % of 4000 can go either way: 1000 + 2000 = 3000, or 1000 -
        // 2000, which is below zero and becomes 1.
        var driver = League.Serving(field + "," + Tuning("NOOB", "DAILY", "[50, 50]", "[0, 0]", minus: true)).Play().Earn("4000");

        var scores = driver.Relaunch(TimeSpan.FromHours(1)).RivalScores();

        Assert.Equal(["1", "1000", "3000"], scores.Distinct().Order());
        // Of the 40 rivals 30 are active, so ten must still have their start score.
        Assert.Equal(10, scores.Count(score => score == "1000"));
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, 100)]
    public void Names_come_from_the_lists_that_the_chances_ask_for_and_never_repeat(int male, int region)
    {
        var tables = Repository.Data.BotNameHandler;

        var names = tables.ProcessFinalData(male, region, new Random(1));

        Assert.Equal(99, names.DistinctBy(name => name.FullName).Count());
        Assert.All(names, name =>
        {
            // Region 0 draws on the shared lists. Otherwise the lists belong to the country of the
            // name's flag, and Single fails unless exactly one country has that flag.
            NameLists lists = region == 0
                ? tables.CatholicData
                : tables.RegionNameDatas.SelectMany(row => row.FlagNameDatas).Single(country => country.FlagType == name.FlagType);
            Assert.Contains(name.FullName.Split(' ')[0], male == 100 ? lists.MaleNames : lists.FemaleNames);
        });
    }

    [Theory]
    [InlineData("\"probability\": \\d+", "\"probability\": 100", "the regions cannot give 99")]
    [InlineData("\"Adam\".*\"Victor\"", "\"Al\", \"Bo\", \"Cy\", \"Ed\", \"Ed\"", "the shared pool cannot give 99")]
    [InlineData("\"Adam\"", "\"\"", "empty first name")]
    public void Name_tables_that_could_not_fill_a_season_are_refused(string pattern, string replacement, string reason)
    {
        // The tables are checked while they load, so building the data is enough to throw. In the
        // second case "Ed" appears twice, which leaves four different names.
        var error = Assert.Throws<DesignException>(
            () => Repository.DataWith("tables/rival-names.json", text => Regex.Replace(text, pattern, replacement)));

        Assert.Contains(reason, error.Message);
    }

    /// <summary>Twenty minutes a visit, with an income that grows daily. The season ends while the game is closed.</summary>
    [Theory]
    [InlineData(6, 10)]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    public void The_shipped_board_is_a_race_that_daily_play_wins_and_one_visit_does_not(int level, int dailyGrowth)
    {
        Assert.InRange(FinalRank(level, dailyGrowth, days: 7, seed: 1), 1, 10);
        // One visit on the first day must not be enough: the rank has to be 30 or worse.
        Assert.InRange(FinalRank(level, dailyGrowth, days: 1, seed: 1), 30, 100);
    }

    internal static int FinalRank(int level, int dailyGrowth, int days, int seed)
    {
        var device = new Device(League.Player(level), seed);
        MoneyValue visit = 20 * 60 * 1000;
        for (var day = 0; day < days; day++)
        {
            // The visit is multiplied before it is used, so the first day already earns the grown
            // amount: 1,200,000 x 10 = 12,000,000 for a growth of 10.
            device.Launch().Earn($"{visit *= dailyGrowth}").App.Quit();
            device.Clock.Advance(TimeSpan.FromDays(1));
        }
        // Another seven days go by so that the season is over even when only one day was played.
        // The launch below then works out the final standings.
        device.Clock.Advance(TimeSpan.FromDays(7));
        return device.Launch().Game.LeaderboardDataHandler.Standings!.GlobalRankIndex + 1;
    }

    /// <summary>
    /// Returns a fragment without outer braces, to be joined to other fragments with a comma. The
    /// $$ form keeps single braces as JSON and fills in only the double ones.
    /// </summary>
    private static string Tuning(string type, string progress, string before, string after, bool minus = false) => $$"""
        "botsTypeData": {"{{type}}": {"progressType": "{{progress}}",
            "beforeSpeed": {{before}}, "afterSpeed": {{after}}, "minusSpeed": "{{minus}}"} }
        """;
}
