/*
 * Covers the level rules from the bare table up to the running game. The first tests ask a small
 * made-up LevelTable for levels and percentages, the next ones play from saves near or past a
 * threshold and compare screen and disk, and the last one loads damaged data and expects a precise
 * message.
 */
using Zoravel.Game.Core.Levels;
using Zoravel.Game.Design;

namespace Zoravel.Tests.Core;

public class LevelTests
{
    private static readonly LevelTable Levels = new(Repository.Data.LevelUpgradeDatas);

    private readonly LevelTable table = new(new[] { 0, 1000, 3000, 5000 }.Select(threshold => new LevelUpgradeData("", threshold)));

    /// <summary>
    /// With rewards claimed up to 1, progress of 5000 reaches 2 and no further. The last two rows
    /// fit thresholds that grow by half past the table: 7500 for level 5, so 7499 stays at 4, and
    /// 11250 for level 6.
    /// </summary>
    [Theory]
    [InlineData(1, 999, 1, 1)]
    [InlineData(1, 1000, 1, 2)]
    [InlineData(1, 5000, 1, 2)]
    [InlineData(3, 99999, 1, 4)]
    [InlineData(1, 99999, 5, 6)]
    [InlineData(4, 7499, 9, 4)]
    [InlineData(4, 11250, 9, 6)]
    public void The_level_climbs_at_most_one_past_its_rewards_and_on_past_the_table(int level, int progress, int rewarded, int reached) =>
        Assert.Equal(reached, table.Climb(level, progress, rewarded));

    /// <summary>
    /// Level 2 runs from 1000 to 3000, so 2500 is 1500 of 2000, or 75. 1999 gives 49.95, cut to 49,
    /// and progress beyond the next threshold stops at 100.
    /// </summary>
    [Theory]
    [InlineData(2500, 75)]
    [InlineData(1999, 49)]
    [InlineData(9000, 100)]
    public void The_bar_shows_the_way_to_the_next_level(int progress, int percent) => Assert.Equal(percent, table.Percent(2, progress));

    [Fact]
    public void A_new_level_is_shown_sounded_once_and_stored()
    {
        // Row 1 is level 2. Starting one short of it lets a single tap, worth 1 in this save,
        // cross the threshold.
        var threshold = Repository.Data.LevelUpgradeDatas[1].LevelCurrency;
        var driver = new Device(Saves.AfterTutorial().With("SkelmarLevelCurrency", (threshold - 1).ToString())).Play();

        driver.TapWorld().Wait(3);

        Assert.Equal(
            ("LEVEL 2", 1, 2),
            (driver.Text("main/level"), driver.Device.Audio.TimesHeard("level-up"), driver.Stored.Ints["gamelevel"]));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 25)]
    public void A_level_held_back_is_not_stored_by_the_writes_in_between_but_at_leaving(bool tutorialRuns, double seconds)
    {
        // Rewards are claimed up to 5, so progress enough for level 9 lifts the player to 6 at
        // most. This With must follow AtLevel, which writes the same key.
        var save = Saves.AfterTutorial().AtLevel(5).With("SkelmarLevelCurrency", Levels.Threshold(9).ToString())
            .With("BlackMarketTutorialActive", tutorialRuns ? 1 : 0).With("BlackMarketTutorialActiveNumber", 5);
        var device = new Device(save);
        var driver = device.Launch();

        driver.Wait(seconds);
        // Without a write in between, finding 5 on the disk would prove nothing.
        Assert.True(device.Disk.Writes > 0);
        Assert.Equal((5, 6, "LEVEL 6"),
            (device.Disk.Contents.Ints["gamelevel"], driver.Game.CurrencyHandler.Level.CurrentPlayerLevel, driver.Text("main/level")));

        driver.App.Quit();
        Assert.Equal(6, device.Disk.Contents.Ints["gamelevel"]);
    }

    /// <summary>
    /// Rows count from 0. Raising row 0 far above the rest is reported at row 1, the first that
    /// fails to exceed the one before it.
    /// </summary>
    [Theory]
    [InlineData("\"levelCurrency\": \"0\"", "\"levelCurrency\": \"1BBBBBBB\"", "levels.json row 1: levelCurrency must be above")]
    [InlineData("\"levelCurrency\": \"0\"", "\"levelCurrency\": \"lots\"", "levels.json row 0: \"lots\" is not an amount")]
    [InlineData("\"levelName\": \"Level 3\", ", "", "levels.json row 2: ")]
    public void A_bad_table_is_refused_by_file_row_and_reason(string good, string bad, string message) => Assert.StartsWith(
        message, Assert.Throws<DesignException>(() => Repository.DataWith("tables/levels.json", text => text.Replace(good, bad))).Message);
}
