/*
 * Plays the scenarios in Rewards one at a time, each first without a break and then again from the
 * saves collected on the way. TakeAll does the playing in both cases and sums up the wallet in a
 * string, so equal strings mean equal payment. WithoutTimes decides which saves count as different
 * and so how many restarts are tried.
 */
namespace Zoravel.Tests.Progression;

/// <summary>
/// Has the game write its save in every frame on the way to a reward and past it. From each save that differs, a new
/// start that takes whatever it is offered must end where the uninterrupted game did.
/// </summary>
public class PaidOnceTests
{
    /// <summary>
    /// The order of Controls is a priority, since TakeAll taps the first one that it can. With
    /// "reward/double" ahead of "reward/claim", the mission's 20% becomes 40%, and 1000 ends as
    /// 1400.
    /// </summary>
    private static readonly Dictionary<string, (Func<Save> Save, string[] Controls, string Outcome)> Rewards = new()
    {
        ["mission"] = (
            () => Player().AtLevel(3).OnMission(3, 1, 2, 3),
            ["reward/open", "reward/double", "reward/claim"], "$ 1400, 1000 a tap, 0 keys"),
        ["wheel"] = (
            () => Player().Reaching(3).With("RandomSpinValue", 0),
            ["wheel/spin", "bonusSpin", "levelUp/double", "levelUp/claim"], "$ 5000, 1000 a tap, 0 keys"),
        ["bonus"] = (
            () => Player().Reaching(13).With("RandomRewardValue", 20).With("RandomRewardSubValue", 3),
            ["levelUp/claim"], "$ 1000, 1030 a tap, 0 keys"),
        ["event"] = (
            () => Player().WithBalance("3M").WithOnlyEvent(29),
            ["event/double", "event/claim", "option2/select"], "$ 5700000, 1000 a tap, 0 keys"),
        ["raid"] = (
            () => Player().InRaid(3),
            ["raid/watch", "raid/claim"], "$ 1500, 1000 a tap, 0 keys"),
        ["video"] = (
            () => Player().With("currenctTierRandomValue", 4),
            ["watchAd/okay", "watchAd/watch", "watchAdButton"], "$ 2000, 1000 a tap, 0 keys"),
        ["savings"] = (
            () => Player().WithoutLevelRewards().With("SkelmarPassiveIncome", "100"),
            ["savingsPanel/video", "savingsPanel/collect"], "$ 1200, 1000 a tap, 0 keys"),
        ["prestige"] = (
            () => Player().AtLevel(12).WithBalance("30M").With("SkelmarExpenseCurrency", "1000"),
            ["reward/okay", "warning/yes", "restart", "prestigeButton"], "$ 1200, 1 a tap, 5 keys"),
    };

    public static TheoryData<string> Names => [.. Rewards.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_reward_is_paid_exactly_once_in_whichever_frame_the_game_is_killed(string reward)
    {
        var (save, controls, outcome) = Rewards[reward];
        var device = new Device(save());
        var driver = device.Play();
        Dictionary<string, (Save Save, TimeSpan Time)> kills = [];
        driver.Game.Scheduler.Frame += _ =>
        {
            // Reads the disk before flushing, so a frame sees what the frame before it wrote,
            // which is what a kill at this moment would leave behind.
            var written = device.Disk.Contents;
            kills.TryAdd(WithoutTimes(written), (written, device.Clock.Now - Testing.Fakes.ManualClock.Start));
            driver.Game.Store.Flush();
        };

        Assert.Equal(outcome, TakeAll(driver, controls));

        Assert.All(kills.Values, kill =>
        {
            var next = new Device(kill.Save);
            // Brings the new device's clock to the moment of the kill, so that the times stored in
            // the save still fit.
            next.Clock.Advance(kill.Time);
            Assert.Equal(outcome, TakeAll(next.Play(), controls));
        });
    }

    /// <summary>
    /// Income per second is zero, so the waiting in TakeAll cannot change the balance and blur the
    /// outcome.
    /// </summary>
    private static Save Player() => Saves.AfterTutorial().Rated().WithBalance("1000").WithIncome("1000", "0");

    private static string TakeAll(GameDriver driver, string[] controls)
    {
        driver.FrameSeconds = 0.25;
        // Forty turns of a quarter second give at least ten seconds, and they run to the end even
        // when nothing is left to tap, so a late second payment would show.
        for (var turn = 0; turn < 40; turn++)
        {
            if (controls.FirstOrDefault(driver.CanTap) is { } control)
                driver.Tap(control).WaitUntil(() => !driver.Sees("video"));
            driver.Wait(driver.FrameSeconds);
        }
        var wallet = driver.Game.CurrencyHandler;
        return $"$ {wallet.Currency}, {wallet.TotalMoneyPerClick} a tap, {driver.Game.SavedPlayerData.GoldKey.Value} keys";
    }

    /// <summary>
    /// Stored times differ from frame to frame; left in, they would make nearly every frame a kill
    /// of its own.
    /// </summary>
    private static string WithoutTimes(Save save) =>
        string.Concat(save.Ints.Where(entry => !entry.Key.Contains("dateTime.")))
        + string.Concat(save.Strings) + string.Concat(save.Floats);
}
