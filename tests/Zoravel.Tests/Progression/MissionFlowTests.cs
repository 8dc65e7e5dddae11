/*
 * Follows missions from their lock through the banner, the reward box and the claim to the
 * cooldown before the next one. OnMission builds a save at level 2 with a balance of 1000, a
 * current mission and the objectives already done; Play launches it. With objectives 1, 2 and 3
 * done the game goes straight to the box, which OpenTheBox opens, leaving the claim to the test.
 * Results are read from the screen, the wallet, the stored values and the analytics events.
 */
using Zoravel.Engine.Input;
using Zoravel.Game.Platform;

namespace Zoravel.Tests.Progression;

public sealed class MissionFlowTests
{
    [Fact]
    public void TheFirstMissionComesWithLevelTwoAndOffersNoSkip()
    {
        Assert.False(Play(Saves.AfterTutorial()).Sees("mission"));

        var driver = Play(OnMission(0)).Relaunch().Tap("mission");

        Assert.StartsWith("TAP 50 TIMES WITHIN 60 SECONDS", driver.Text("objective1"));
        Assert.False(driver.Sees("missions/skip"));
    }

    [Fact]
    public void UntilTheFirstMissionItsLockSaysWhichLevelBringsIt()
    {
        var driver = Play(Saves.AfterTutorial()).Tap("missionSocket");
        Assert.Contains("Reach level 2 and the town starts sending you missions", driver.Text("missionsLocked"));
        // The notice stops the world from scrolling, and okay has to give that back.
        Assert.False(driver.Game.ScrollActive);

        Assert.True(driver.Tap("missionsLocked/okay").Game.ScrollActive);
        Assert.False(driver.Sees("missionsLocked"));

        driver = Play(OnMission(0));
        Assert.True(driver.CanTap("mission"));
        // The mission button takes the place of its empty socket, so the two must not be tappable
        // together.
        Assert.False(driver.CanTap("missionSocket"));
    }

    /// <summary>
    /// From a balance of 1000, 10% pays 100 and gives 1100; doubled it is 20% and gives 1200, and
    /// the ten seconds of double taps become twenty. Mission 12 has no such seconds, so there
    /// doubling changes the money alone: 1400.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1100, 10, "claim02", "+10% OF YOUR BALANCE | x2 TAPS FOR 10 SECONDS")]
    [InlineData(2, true, 1200, 20, "claim02_2x", "+20% OF YOUR BALANCE | x2 TAPS FOR 20 SECONDS")]
    [InlineData(3, false, 1200, 0, "claim03", "+20% OF YOUR BALANCE")]
    [InlineData(12, true, 1400, 0, "claim12_2x", "+40% OF YOUR BALANCE")]
    public void ARewardPaysWhatItShows(int mission, bool doubled, int balance, int doubleSeconds, string analyticsEvent, string shown)
    {
        var driver = OpenTheBox(Play(OnMission(mission, 1, 2, 3)));
        var levelProgress = driver.Game.CurrencyHandler.CurrencyLevel;
        // The rows without doubling start the video and give it up, so they also check that an
        // abandoned video leaves the offer standing and pays the plain amount.
        driver = doubled ? driver.WatchVideo("reward/double") : driver.AbandonVideo("reward/double");
        Assert.Contains(shown + (doubled ? " | CLAIM" : " | DOUBLE IT"), driver.Text("missions/reward"));

        driver.Tap("reward/claim");

        Assert.Equal((balance, levelProgress), (driver.Game.CurrencyHandler.Currency, driver.Game.CurrencyHandler.CurrencyLevel));
        Assert.Equal(doubleSeconds, driver.Stored.Ints.GetValueOrDefault("X2ClickTotalSecond"));
        Assert.Equal(doubleSeconds > 0, driver.Game.UI.MainMenuHandler.DoubleMoney.DoubleMoneyActive);
        Assert.Contains(analyticsEvent, driver.Device.System.AnalyticsEvents);
        Assert.True(driver.Game.ScrollActive);
    }

    [Fact]
    public void ARewardIsPaidOnceWhereverTheGameIsKilled()
    {
        // Back must not dismiss the box, or the reward could be lost unopened.
        var driver = Play(OnMission(3, 1, 2, 3)).CrashAndRelaunch().WaitFor("reward/open").Press(Key.Back);
        Assert.True(driver.Sees("reward/open"));

        // Killed once with the box open but unclaimed, then again right after the claim. The box
        // has to be offered again the first time and not the second: 1000 plus 20% is 1200, once.
        driver = OpenTheBox(OpenTheBox(driver).CrashAndRelaunch()).Tap("reward/claim").CrashAndRelaunch().Wait(5);

        Assert.Equal((1200, 4), (driver.Game.CurrencyHandler.Currency, driver.Stored.Ints["CurrentMission"]));
        Assert.False(driver.Sees("missions"));
    }

    [Theory]
    [InlineData(false, 180)]
    [InlineData(true, 10)]
    public void TheNextMissionWaitsForTheCooldownAcrossARestart(bool testMode, int seconds)
    {
        // Leaves a count of 2 from the old mission under a key that the next mission uses as well.
        // That one must still start at "0 / 3".
        var save = OnMission(7, 1, 2, 3).With("Objective2MenuItemLevel", 2);
        var driver = OpenTheBox(new Device(save) { Settings = new GameSettings { TestMode = testMode } }.Play()).Tap("reward/claim");
        var claimed = driver.Game.Now;

        driver = driver.Relaunch();
        // The minutes read 02 just after a cooldown of 180 seconds has begun, as in 02:59, and 00
        // for the ten seconds of test mode.
        Assert.Matches(@"^0[02]:\d\d$", driver.Text("mission"));
        driver.WaitUntil(() => driver.CanTap("mission"), atMost: 200);

        Assert.InRange((driver.Game.Now - claimed).TotalSeconds, seconds - 1, seconds + 1);
        Assert.Equal("0 / 3", driver.Tap("mission").Text("objective2/progress"));
        Assert.True(driver.Sees("objective1/skip"));
    }

    [Fact]
    public void TheBannerWaitsWhileItIsHeldAndThenLeadsToTheReward()
    {
        // Objectives 2 and 3 are done, so the fifty taps complete the mission.
        var driver = Play(OnMission(1, 2, 3));
        driver.Game.UI.NotificationHandler.OnHoldNotification = true;
        Assert.False(driver.TapWorld(50).Wait(5).Sees("missionBanner"));

        driver.Game.UI.NotificationHandler.OnHoldNotification = false;
        // The banner's time starts when the hold is released: it still stands after 2.9 seconds
        // and has made way for the missions panel after 3.1.
        Assert.Equal("MISSION 1 (i) COMPLETE | TAP 50 TIMES WITHIN 60 SECONDS", driver.Wait(2.9).Text("missionBanner"));
        Assert.False(driver.Sees("missions"));

        Assert.True(driver.Wait(0.2).Sees("missions"));
        Assert.False(driver.Sees("missionBanner"));
        Assert.Equal(1, driver.Device.Audio.TimesHeard("mission-notification"));
    }

    [Fact]
    public void TheRewardWaitsForTheShopToClose()
    {
        // Level 4 leaves the product one purchase short of its goal, and the other two objectives
        // are done, so this purchase finishes the mission inside the shop.
        var save = OnMission(2, 1, 3).WithBalance("1B").WithProducts(1, level: 4);
        var driver = Play(save).Tap("mission").Tap("objective2/locate").Tap("row0/buy");
        Assert.True(driver.Sees("missionBanner"));

        // Five seconds are longer than the banner stands, so it is the open shop that holds the
        // panel back.
        Assert.False(driver.Wait(5).Sees("missions"));
        Assert.True(driver.Tap("shop/close").Sees("missions"));
    }

    /// <summary>
    /// The rows close the places one after another: the free video comes first, then full savings,
    /// then the decor. With none of them open, the locate button just leads back to the town.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "watchAd/watch")]
    [InlineData(true, true, false, "savingsPanel/collect")]
    [InlineData(true, false, false, "customize/close")]
    [InlineData(true, false, true, "mission")]
    public void TheVideoObjectiveLeadsToTheFirstPlaceThatOffersOne(bool bonusCools, bool savingsFull, bool decorCools, string reached)
    {
        var driver = Play(OnMission(13));
        // Nine days ahead stays in the future even in the row that moves the clock on by a day to
        // fill the savings.
        var (ui, later) = (driver.Game.UI, driver.Game.Now.AddDays(9));
        ui.WatchAdHandler.ButtonTime.Value = bonusCools ? later : default;
        ui.CustomizePanelHandler.CustomizationBufferTime.Value = decorCools ? later : default;
        driver.Device.Clock.Advance(TimeSpan.FromDays(savingsFull ? 1 : 0));
        ui.MainMenuHandler.OnEnterAnimation();

        Assert.True(driver.Tap("mission").Wait(5).Tap("objective1/locate").Wait(0.5).CanTap(reached));
        Assert.False(driver.Sees("missions"));
    }

    [Fact]
    public void AVideoSkipsTheOneObjectiveThatOffersItForFree()
    {
        var driver = Play(OnMission(9, 1, 3).With("RandomMissionAdButton", 2)).Tap("mission").AbandonVideo("objective2/skip");
        Assert.False(driver.Sees("objective2/check"));

        driver.WatchVideo("objective2/skip");

        Assert.False(driver.Sees("objective2/locate"));
        Assert.Contains("mission_09b_skip", driver.Device.System.AnalyticsEvents);
        // The balance is still 1000 with the box waiting, so the skip cost nothing.
        Assert.Equal(1000, driver.WaitFor("reward/open", atMost: 3).Game.CurrencyHandler.Currency);
    }

    [Fact]
    public void OneVideoPaysEveryoneWhoStillAsksForOne()
    {
        var driver = Play(OnMission(13).With("RandomMissionAdButton", 3)).Tap("mission").AbandonVideo("objective3/skip");

        // The skip given up above is still open, so this video completes objective 3 as well as
        // the objective that asks for a video, with the skip reported first.
        driver.Tap("objective1/locate").WatchVideo("watchAd/watch");

        Assert.True(driver.CanTap("watchAd/okay"));
        Assert.Equal(["mission_13c_skip", "mission_13a"], driver.Device.System.AnalyticsEvents.TakeLast(2));
    }

    [Fact]
    public void AnAbandonedSkipDoesNotCarryOverToTheNextMission()
    {
        var driver = Play(OnMission(6, 1, 2).With("RandomMissionAdButton", 3)).Tap("mission").AbandonVideo("objective3/skip");
        // The missions panel comes back by itself once objective 3 has been met without the skip;
        // claiming then moves on to mission 7.
        OpenTheBox(driver.Tap("missions/close").WaitFor("missions", atMost: 70)).Tap("reward/claim");

        driver.Game.MobileAdHandler.ShowRewardedVideo();

        // A skip left pending would have completed the third objective of mission 7 and stored
        // this key.
        Assert.False(driver.Wait(8).Stored.Ints.ContainsKey("Mission7Objective3"));
    }

    [Fact]
    public void AfterTheLastMissionOnlyANoticeIsLeft()
    {
        // Three minutes away cover the cooldown of 180 seconds, so the button can be tapped at
        // once.
        var driver = OpenTheBox(Play(OnMission(37, 1, 2, 3))).Tap("reward/claim").Relaunch(away: TimeSpan.FromMinutes(3));

        driver.Tap("mission").Tap("missionsComingSoon/okay");

        Assert.Equal(0, driver.Game.UI.ActivePanelCount);
    }

    private static Save OnMission(int number, params int[] done) =>
        Saves.AfterTutorial().AtLevel(2).WithBalance("1000").OnMission(number, done);

    private static GameDriver Play(Save save) => new Device(save).Play();

    private static GameDriver OpenTheBox(GameDriver driver) => driver.WaitFor("reward/open").Tap("reward/open").WaitFor("reward/claim");
}
