/*
 * Plays the tutorial as a new player would and checks what it allows, pays, stores and covers on
 * screen. Most tests reach a step through PlayTo or FollowTutorial, whose until callback both
 * decides when to stop and serves as a place to assert along the way. Progress is read from the
 * stored step number, so a relaunch can be compared with the table of resume points. The layout
 * tests compare boxes in stage coordinates, with helpers that estimate where a label's letters
 * lie.
 */
using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Input;
using Zoravel.Engine.Text;

namespace Zoravel.Tests.Progression;

public class TutorialTests
{
    /// <summary>The step at which the tutorial takes up again, by the step at which it was left.</summary>
    private static readonly int[] Resumes = [0, 0, 0, 0, 0, 0, 0, 7, 7, 9, 9, 9, 9, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 13, 24, 25];

    /// <summary>
    /// One case for each entry of the table, 0 to 25. Left at step 11, for instance, the tutorial
    /// resumes at 9. A new step needs an entry here to be tested.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, Resumes.Length)];

    [Fact]
    public void A_new_player_is_led_to_the_reward_and_can_press_nothing_but_what_the_hole_shows()
    {
        var driver = NewPlayer();
        driver.Wait(2).FollowTutorial(until: () =>
        {
            // Back is pressed first, so the check also covers whatever that key might open or
            // close.
            AssertOnlyTheHoleIsOpen(driver.Press(Key.Back));
            return StepOf(driver) == 24 && driver.Sees("tutorial/prompt");
        });
        var wallet = driver.Game.CurrencyHandler;
        // Money that raises both counters cancels out in this difference, so the reward can be
        // measured exactly although income keeps running.
        var unearned = wallet.Currency - wallet.CurrencyLevel;

        driver.FollowTutorial();

        Assert.Equal(unearned + 15000, wallet.Currency - wallet.CurrencyLevel);
        Assert.Equal("Morning Glory", driver.Game.Products[0].EditableName.Value);
        AssertFinished(driver);
        Assert.True(driver.Tap("shopButton").Sees("shop/products"));
        // The whole sorted list is compared, so an event sent twice fails just as a missing one
        // does.
        Assert.Equal(
            [.. Enumerable.Range(1, 20).Concat(Enumerable.Range(30, 13)).Select(number => $"ftue_tutorial_{number:00}"),
                "tutorial_checkpoint_01", "tutorial_checkpoint_02", "tutorial_checkpoint_04"],
            driver.Device.System.AnalyticsEvents.Where(name => name.Contains("tutorial")).Order());
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Closed_at_any_step_it_resumes_at_the_start_of_the_section_and_gives_everything_once(int step)
    {
        var driver = PlayTo(step).Relaunch(TimeSpan.FromHours(5));
        Assert.Equal(Resumes[step], StepOf(driver));

        // A second restart, before the section has been played again.
        driver = driver.Wait(0.1).CrashAndRelaunch().FollowTutorial();

        // One reward of 15000 reaches the lower bound and a second would make at least 30000, so
        // the range proves that it was given exactly once.
        Assert.InRange(driver.Game.CurrencyHandler.Currency, 15000, 29999);
        AssertFinished(driver.ComeBack(TimeSpan.Zero));
    }

    [Theory]
    [InlineData(25, 25)]
    [InlineData(26, 0)]
    [InlineData(-1, 0)]
    public void A_stored_step_with_nothing_to_show_does_not_strand_the_player(int stored, int resumed)
    {
        // The finished flag is cleared so that the stored number decides. 25 is the last step; 26
        // and -1 lie outside the steps and start again from 0.
        var driver = new Device(Saves.AfterTutorial().With("didtutorialfinish", 0).With("TutorialActiveNumber", stored)).Play();
        Assert.Equal(resumed, StepOf(driver));
        Assert.True(driver.FollowTutorial().CanTap("shopButton"));
        Assert.InRange(driver.Game.CurrencyHandler.Currency, 15000, 29999);
    }

    [Fact]
    public void A_press_counts_only_after_the_countdown_and_each_exercise_only_its_own_kind()
    {
        var driver = NewPlayer();
        Assert.Equal(0, StepOf(driver.Wait(0.6).TapWorld()));
        // At 0.8 seconds a press counts, but three taps advance only one step.
        Assert.Equal(1, StepOf(driver.Wait(0.2).TapWorld(3)));

        driver = PlayTo(6);
        // Taps do not count towards the hold exercise: its meter still asks for all 40.
        Assert.Equal("40 TO GO", driver.TapWorld(5).Text("holdMeter"));
        Assert.False(driver.HoldWorld(1).Sees("tutorial/hand"));
        Assert.True(driver.Wait(1.1).Sees("tutorial/hand"));
        Assert.Equal(40, driver.HoldWorld(6).Game.CurrencyHandler.Currency);

        driver.FollowTutorial(until: () => StepOf(driver) == 8);
        // A whole second's hold counts as a single tap, 30 down to 29. The 32 taps below then
        // overshoot by three, yet the balance ends at 40 + 30 = 70.
        Assert.Equal("29 TO GO", driver.HoldWorld(1).Text("tapMeter"));
        Assert.Equal((9, 70), (StepOf(driver.TapWorld(32)), (int)driver.Game.CurrencyHandler.Currency));
    }

    [Fact]
    public void A_tutorial_left_running_earns_no_level_up_before_its_end()
    {
        var driver = PlayTo(14);
        // Long frames keep the wait cheap. It lasts as long as income alone needs to reach the
        // threshold, plus 10 seconds, so a level-up that was not held back would appear.
        driver.FrameSeconds = 1;
        var (threshold, perSecond) = (Repository.Data.LevelUpgradeDatas[1].LevelCurrency, driver.Game.CurrencyHandler.TotalMoneyPerSecond);
        Assert.False(driver.Wait((int)(threshold / perSecond) + 10).Sees("levelUp"));

        driver.FrameSeconds = 0.02;
        // The level-up is only put off: it must come within 2 seconds of the tutorial's end.
        driver.FollowTutorial().WaitFor("levelUp", atMost: 2);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    [InlineData("Japanese")]
    public void The_founder_and_the_hand_leave_the_level_ribbon_in_view_at_every_step(string language)
    {
        var driver = new Device().Play();
        driver.Game.Translator.SwitchTo(Repository.Data.Texts.Languages.Single(candidate => candidate.Name == language));
        var steps = new HashSet<string>();
        driver.Wait(2).FoundCompany().FollowTutorial(until: () =>
        {
            // The callback returns false throughout, so the tutorial runs to its end and this only
            // observes. Moments without both ribbon and bubble are passed over.
            if (!driver.Sees("main/level") || !driver.Sees("tutorial/bubble"))
                return false;
            var ribbon = driver.Find("main/level").StageBox;
            foreach (var part in new[] { "tutorial/bubble", "tutorial/hand/glove" }.Where(driver.Sees))
                Assert.False(driver.Find(part).StageBox.IntersectsWith(ribbon), $"{part} at \"{driver.Text("tutorial/words")}\"");
            steps.Add(driver.Text("tutorial/words"));
            return false;
        });
        // Guards against passing without checking anything, as would happen if a node path changed
        // and the callback left early each time.
        Assert.True(steps.Count > 15, $"{steps.Count}");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    [InlineData("Arabic")]
    public void The_hand_keeps_off_the_words_of_what_it_points_at_and_off_the_level_ribbon(string language)
    {
        var (pointed, covered) = (new HashSet<string>(), new HashSet<string>());
        // A new game, then three saves that each have one later tutorial marked as not completed.
        // Only a game that asks for a company name goes through the founding below.
        GameDriver[] tutorials =
        [
            new Device().Play(),
            new Device(Saves.AfterTutorial().With("prestigelevel", 2).With("PrestigeStoreCompleted", 0)).Play(),
            new Device(Saves.AfterTutorial().AtLevel(5).With("PlayerProfileTutorialCompleted", 0)).Play(),
            new Device(Saves.AfterTutorial().AtLevel(6).WithSeasonDue().With("GlobalLeaderboardTutorialCompleted", 0)).Play(),
        ];
        foreach (var driver in tutorials)
        {
            driver.Game.Translator.SwitchTo(Repository.Data.Texts.Languages.Single(candidate => candidate.Name == language));
            if (driver.Sees("companyName"))
                driver.Wait(2).FoundCompany();
            driver.FollowTutorial(until: () =>
            {
                // Through a whole stroke, as the finger rests nearest its target when it touches.
                for (var frame = 0; frame < 16 && driver.Sees("tutorial/hand"); frame++, driver.Wait(0.05))
                {
                    // Sampled up to 16 times, 0.05 seconds apart, which is 0.8 seconds of the
                    // hand's movement at each call.
                    var said = driver.Text("tutorial/words");
                    pointed.Add(said);
                    covered.UnionWith(WordsUnderHand(driver).Select(words => $"\"{words}\" at \"{said}\""));
                }
                return false;
            });
        }
        Assert.Empty(covered);
        // Without this minimum of distinct instructions, a hand that never appeared would leave
        // nothing covered and pass.
        Assert.True(pointed.Count >= 21, string.Join('\n', pointed));
    }

    private static GameDriver NewPlayer() => new Device().Play().Wait(2).FoundCompany();

    /// <summary>
    /// A save without the key counts as step 0.
    /// </summary>
    private static int StepOf(GameDriver driver) => driver.Stored.Ints.GetValueOrDefault("TutorialActiveNumber");

    private static GameDriver PlayTo(int step)
    {
        var driver = NewPlayer();
        driver.FollowTutorial(until: () => StepOf(driver) == step);
        // FollowTutorial can also end without meeting the condition, so the step is checked before
        // a test builds on it.
        Assert.Equal(step, StepOf(driver));
        return driver;
    }

    /// <summary>The words of the hand's target, and of the level's ribbon, that the picture of the hand lies over.</summary>
    private static IEnumerable<string> WordsUnderHand(GameDriver driver)
    {
        var (hole, glove) = (driver.Find("tutorial/hole").StageBox, driver.Find("tutorial/hand/glove").StageBox);
        var nodes = driver.Stage.VisibleNodes().Where(node => !GameDriver.PathOf(node).StartsWith("tutorial"));
        // The hole does not name its target, so the target is found as a node with the same box.
        // The tutorial's own nodes are left out above, or the hole would match itself.
        var targets = nodes.Where(node => GameDriver.PathOf(node) == "main/level" || SameBox(node.StageBox, hole));
        // Nested nodes can share the hole's box and yield the same label more than once.
        return targets.SelectMany(target => target.VisibleNodes()).OfType<Label>().Distinct()
            .Where(label => Letters(label).IntersectsWith(glove)).Select(label => label.Text);
    }

    /// <summary>
    /// Equal to within 1 on every side. Containment must hold both ways, or a small node lying
    /// inside the hole would match too.
    /// </summary>
    private static bool SameBox(SKRect one, SKRect other) =>
        SKRect.Inflate(one, 1, 1).Contains(other) && SKRect.Inflate(other, 1, 1).Contains(one);

    /// <summary>
    /// Where a label's letters can lie: as wide as its longest line, or the whole field that a name is typed into, and as high
    /// as its lines at full size. A paragraph that is not centred may be turned to the reader's side, so it may lie all across.
    /// </summary>
    private static SKRect Letters(Label label)
    {
        var (box, format) = (label.StageBox, label.Format);
        // Turns the label's own units into stage units: a label 200 wide shown in a box of 100
        // gives 0.5, so text 120 wide covers 60.
        var scale = box.Width / label.Width;
        // An empty text field still counts as one line, since a name will be typed there.
        var lines = Math.Max(label.LineCount, label.Parent is TextField ? 1 : 0);
        var across = label.Parent is TextField || (lines > 1 && format.Align != TextAlign.Centre);
        var width = across ? box.Width : label.TextWidth * scale;
        var height = Math.Min(box.Height, lines * format.Size * TextFormat.LineSpacing * scale);
        var left = format.Align switch
        {
            TextAlign.Centre => box.MidX - width / 2,
            TextAlign.Left => box.Left,
            _ => box.Right - width,
        };
        // A rectangle without height but with a place could still intersect the glove, so a label
        // without lines gets the empty one.
        return height == 0 ? SKRect.Empty : SKRect.Create(left, box.MidY - height / 2, width, height);
    }

    private static void AssertOnlyTheHoleIsOpen(GameDriver driver)
    {
        if (!driver.Sees("tutorial/bubble"))
            return;
        // With no hole the empty rectangle contains no point, so only the tutorial's own button
        // may be reachable.
        var hole = driver.Sees("tutorial/hole") ? driver.Find("tutorial/hole").StageBox : SKRect.Empty;
        var bubble = driver.Find("tutorial/bubble").StageBox;
        Assert.True(driver.Stage.Box.Contains(bubble) && !bubble.IntersectsWith(hole), driver.Text("tutorial/words"));
        // A control counts as open if it can be reached, and its middle must then lie in the hole.
        Assert.Empty(driver.Stage.VisibleNodes()
            .Where(node => node is Pressable or TextField && driver.Stage.CanReach(node) && !hole.Contains(GameDriver.Middle(node)))
            .Select(GameDriver.PathOf).Except(["tutorial/button"]));
    }

    /// <summary>One founder, one product and two operations, each counted once, and a main screen that plays.</summary>
    private static void AssertFinished(GameDriver driver)
    {
        var (wallet, stored) = (driver.Game.CurrencyHandler, driver.Stored);
        var (perSecond, operations) = (Repository.Data.GameTabDatas[0].BenefitOnStart, Repository.Data.OperationDatas);
        Assert.Equal((1, perSecond), ((int)wallet.PerClick.Base, wallet.PerSecond.Base));
        // The starting 60 hours and 100 capacity each grow by one operation's benefit, so an
        // operation applied twice, or not at all, changes the stored text.
        Assert.Equal($"{60 + operations[0].OperationBenefit}", stored.Strings["totalhrs"]);
        Assert.Equal($"{100 + operations[1].OperationBenefit}", stored.Strings["totalcapacity"]);
        Assert.Equal((1, 0), (stored.Ints["didtutorialfinish"], driver.Game.UI.ActivePanelCount));
        Assert.True(driver.CanTap("shopButton") && driver.CanTap("settings"));

        var before = wallet.Currency;
        // Holding for 0.9 seconds must earn at least 9, with room for up to one second of income
        // on top.
        Assert.InRange(driver.HoldWorld(0.9).Game.CurrencyHandler.Currency - before, 9, 9 + perSecond);
    }
}
