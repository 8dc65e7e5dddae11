/*
 * Plays level rewards on a simulated device and checks what is shown, paid and stored. Reaching
 * builds a save that is due a reward; Open launches it and waits for the levelUp panel, so a test
 * starts with that panel up. Rolls written into the save under RandomSpinValue, RandomRewardValue
 * and RandomRewardSubValue fix the outcome, while the crash and level sequence tests read the
 * game's own roll back from Stored. Economy and SetAlone give the baselines that bonuses and text
 * sizes are compared with.
 */
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Progression.LevelUp;
using Zoravel.Game.Theme;

namespace Zoravel.Tests.Progression;

public sealed class LevelUpTests
{
    [Theory]
    [InlineData(2, 7, "1M")]
    [InlineData(3, 0, "2K")]
    [InlineData(6, 3, "1.50M")]
    [InlineData(27, 4, "1T")]
    [InlineData(12, 8, "1B")]
    public void TheWheelStopsOnTheAmountThatIsPaid(int level, int storedSlot, string amount)
    {
        var driver = Open(Reaching(level).With("RandomSpinValue", storedSlot));
        Assert.False(driver.Sees("claim"));

        driver.Tap("bonusSpin").Tap("wheel/spin").Wait(3);
        // The wheel has turned, so the winning slot is found by where it stands: the smallest MidY
        // is the highest on the stage. Matching its MidX to the pointer's then shows that it
        // stopped under the pointer and not between two slots.
        var topmost = Enumerable.Range(0, WheelPrizes.Slots).Select(slot => $"slot{slot}").MinBy(slot => driver.Find(slot).StageBox.MidY)!;
        Assert.Equal(amount, driver.Text(topmost));
        Assert.Equal(driver.Find("pointer").StageBox.MidX, driver.Find(topmost).StageBox.MidX, tolerance: 1f);

        // Read after the spin and before the claim, to show that a prize raises the balance
        // without counting as progress to the next level.
        var progress = driver.Game.CurrencyHandler.CurrencyLevel;
        driver.WaitFor("claim").Tap("claim");
        Assert.Equal(amount, driver.Game.CurrencyConverter.MegaShortForm(driver.Game.CurrencyHandler.Currency));
        Assert.Equal(progress, driver.Game.CurrencyHandler.CurrencyLevel);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void ClosingThePanelPaysAsClaimingDoes(int level)
    {
        // Holds both the wheel's and the bonus's roll, so one save serves either level. The
        // balance must go from 100K to 200,000 with no tap on claim.
        var save = Reaching(level).WithBalance("100K").With("RandomSpinValue", 1).With("RandomRewardValue", 100);

        var driver = Open(save).Tap("levelUp/close");

        Assert.Equal(200_000, driver.Game.CurrencyHandler.Currency);
        Assert.Equal(0, driver.Game.UI.ActivePanelCount);
    }

    /// <summary>
    /// Rolls 20 and 21, 65 and 66, 93 and 94 lie on either side of a border between two kinds at
    /// level 13. The sub value 3 gives 3%, so 1000 becomes 1030, or 1060 after a video. The borders
    /// move with the level: roll 25 still raises the tap at level 11.
    /// </summary>
    [Theory]
    [InlineData(13, 20, false, "tap 1030")]
    [InlineData(13, 21, true, "second 1060")]
    [InlineData(13, 65, false, "hourly 60+3%")]
    [InlineData(13, 66, true, "capacity 100+6%")]
    [InlineData(13, 93, false, "second 2000")]
    [InlineData(13, 94, true, "hourly 180+0%")]
    [InlineData(13, 98, false, "capacity 200+0%")]
    [InlineData(11, 25, false, "tap 1030")]
    [InlineData(32, 99, false, "capacity 100+3%")]
    public void ABonusRaisesOneThingForGood(int level, int roll, bool withVideo, string raised)
    {
        var driver = Open(Reaching(level).WithIncome("1000", "1000").With("RandomRewardValue", roll).With("RandomRewardSubValue", 3));
        var before = Economy(driver);
        if (withVideo)
            Assert.False(driver.WatchVideo("levelUp/double").Sees("levelUp/double"));

        driver = driver.Tap("claim").CrashAndRelaunch();

        // Except leaves the lines that differ from before, so a single one proves that nothing
        // else moved. Reading after a crash proves that the bonus was stored.
        Assert.Equal([raised], Economy(driver).Except(before));
    }

    /// <summary>
    /// A video turns 3% into 6%, but a fixed +100% keeps its figure and gets "x2" in front.
    /// </summary>
    [Theory]
    [InlineData(21, false, "3% more money per second, for good")]
    [InlineData(66, true, "6% more room for savings, for good")]
    [InlineData(93, true, "x2 +100% money per second, for good")]
    [InlineData(99, false, "+100% balance")]
    public void A_bonus_that_lasts_says_so_and_a_gain_of_money_does_not(int roll, bool withVideo, string shown)
    {
        var driver = Open(Reaching(13).With("RandomRewardValue", roll).With("RandomRewardSubValue", 3));
        if (withVideo)
            driver.WatchVideo("levelUp/double");

        Assert.Equal(shown, driver.Text("levelUp/benefit"));
    }

    /// <summary>
    /// Side by side, the cards' words take the size that the most crowded of them needs on its own, and no smaller; in a
    /// language switched to since the last frame too.
    /// </summary>
    [Theory]
    [InlineData(2, false, "English")]
    [InlineData(6, false, "English")]
    [InlineData(6, true, "English")]
    [InlineData(13, false, "English")]
    [InlineData(6, false, "French")]
    [InlineData(13, false, "Turkish")]
    public void The_cards_of_a_panel_set_their_words_in_one_size(int level, bool spun, string language)
    {
        var driver = Open(Reaching(level).With("RandomRewardValue", 65).With("RandomRewardSubValue", 2));
        if (spun)
            driver.Wait(2).Tap("bonusSpin").Tap("wheel/spin").WaitFor("claim");
        driver.Game.Translator.SwitchTo(Repository.Data.Texts.Languages.Single(candidate => candidate.Name == language));
        // One frame has to be enough to fit the words again after the switch of language.
        driver.Render(0.1f).Dispose();

        Label[] words = [.. from card in new[] { "accessory", "look", "benefit" }
            where driver.Sees("levelUp/" + card)
            select driver.Find("levelUp/" + card).VisibleNodes().OfType<Label>().Single()];
        var needed = words.Min(label => SetAlone(driver, label));

        // With a single card the comparison below would hold trivially.
        Assert.True(words.Length > 1);
        Assert.All(words, label => Assert.Equal((needed, true), (label.FittedSize, label.Fits)));
    }

    [Fact]
    public void ACrashNeitherRollsAgainNorPaysTwice()
    {
        var driver = Open(Reaching(3));
        var slot = driver.Stored.Ints["RandomSpinValue"];
        for (var i = 0; i < 3; i++)
        {
            // Killed one second into the spin, before any claim, the game must come back to the
            // same panel with the same slot.
            driver = driver.Tap("bonusSpin").Tap("wheel/spin").Wait(1).CrashAndRelaunch().WaitFor("levelUp");
            Assert.Equal(slot, driver.Stored.Ints["RandomSpinValue"]);
        }

        driver = driver.Tap("levelUp/close").CrashAndRelaunch().Wait(3);

        Assert.False(driver.Sees("levelUp"));
        Assert.Equal(driver.Game.CurrencyConverter.Parse(WheelPrizes.At(3)![slot]), driver.Game.CurrencyHandler.Currency);
        // Once the prize is paid the stored slot is -1, so the next start has no spin left to pay.
        Assert.Equal(-1, driver.Stored.Ints["RandomSpinValue"]);
    }

    [Fact]
    public void LevelsAreRewardedInTurnAndNoBonusFollowsItsOwnKind()
    {
        var driver = Open(Reaching(28).WithMoney("SkelmarLevelCurrency", "1BBBB")).Wait(5);
        var lastRoll = 1;
        for (var level = 28; level < 58; level++)
        {
            Assert.Equal($"You reached level {level}", driver.WaitFor("levelUp").Text("levelUp/level"));
            var (table, roll) = (BonusTable.At(level), driver.Stored.Ints["RandomRewardValue"]);
            // The previous roll is looked up in the current level's table, because the same roll
            // can mean another kind there: 99 is a gain of balance at level 13 and savings
            // capacity at level 32.
            Assert.NotEqual(table.KindOf(lastRoll), table.KindOf(roll));
            lastRoll = roll;
            driver.Tap("claim");
        }
    }

    [Fact]
    public void LevelsRewardedBeforeAPrestigePassWithoutAPanel()
    {
        var save = Reaching(6).With("gamelevel", 1).With("ThreeTabCustomizeAnimation", 1).With("LevelAfterCustomize", 0);

        var driver = Open(save);

        // The first panel is already the one for level 6, and the empty balance below shows that
        // the levels passed over paid nothing.
        Assert.Equal("You reached level 6", driver.Text("levelUp/level"));
        Assert.Equal(0, driver.Game.CurrencyHandler.Currency);
    }

    [Fact]
    public void AVideoGivenUpOnDoublesNothingLater()
    {
        var driver = Open(Reaching(15).WithMoney("SkelmarLevelCurrency", "1KB"));
        driver.AbandonVideo("levelUp/double").Tap("claim").WaitFor("levelUp");

        // Plays a video that no panel has asked for. Had the abandoned request stayed pending, it
        // would double the new panel's reward and take its button away.
        driver.Game.MobileAdHandler.ShowRewardedVideo();

        Assert.True(driver.Wait(7).CanTap("levelUp/double"));
    }

    /// <summary>
    /// Measures a fresh label with the same text and box, which no neighbouring card can influence.
    /// </summary>
    private static float SetAlone(GameDriver driver, Label label)
    {
        var alone = new Label(TextStyle.Strong) { Text = label.Text }.Sized(label.Width, label.Height);
        driver.Stage.Add(alone);
        return alone.FittedSize;
    }

    private static Save Reaching(int level) => Saves.AfterTutorial().Reaching(level).Rated();

    private static GameDriver Open(Save save) => new Device(save).Play().WaitFor("levelUp");

    private static string[] Economy(GameDriver driver)
    {
        // Percentages are read as of ten years ahead, so a raise that runs out before then does
        // not count as lasting.
        var (wallet, saved, inTenYears) = (driver.Game.CurrencyHandler, driver.Game.SavedPlayerData, driver.Game.Now.AddYears(10));
        return
        [
            $"tap {wallet.TotalMoneyPerClick}",
            $"second {wallet.TotalMoneyPerSecond}",
            $"hourly {saved.PassiveIncomeHourData.Value}+{saved.CapacityHourPercentCurrency.LivePercent(inTenYears)}%",
            $"capacity {saved.PassiveIncomeMoneyData.Value}+{saved.CapacityPercentCurrency.LivePercent(inTenYears)}%",
        ];
    }
}
