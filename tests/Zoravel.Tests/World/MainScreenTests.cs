/*
 * Plays the main screen from the outside: each test builds a save, starts a simulated device on it
 * through the driver, taps or holds, lets game time run, and then reads the balance, the panels,
 * the sound volumes or the places of drawn nodes. Time moves only by the driver's calls, so exact
 * counts of taps and exact moments can be asserted. The later tests check, frame by frame, that
 * rising amounts and flying coins overlap neither the sign nor the level ribbon and are drawn on
 * the right side of a panel. They share the two helpers at the end, which measure the boxes.
 */
using SkiaSharp;
using Zoravel.Engine.Scene;
using Zoravel.Game.Core.Levels;
using Zoravel.Game.Theme;
using Zoravel.Game.World.Effects;
using Zoravel.Game.World.MainScreen;

namespace Zoravel.Tests.World;

public class MainScreenTests
{
    /// <summary>
    /// Ten taps a second fit no frame evenly. At 3 frames a second each frame owes 3.33 taps, and
    /// at 144 only one frame in 14.4 owes one, so a remainder that is lost or rounded shows in the
    /// total after a minute.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    [InlineData(3)]
    public void The_auto_clicker_pays_600_taps_a_minute_at_any_frame_rate(int framesPerSecond)
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Tap("autoClick").Wait(0.03);
        var before = Balance(driver);

        // The frame length changes only once the clicker is on and the first balance is read, so
        // the rates differ in nothing but the measured minute.
        driver.FrameSeconds = 1.0 / framesPerSecond;
        driver.Wait(60);

        Assert.Equal(600, Balance(driver) - before);
    }

    [Fact]
    public void The_auto_clicker_stays_on_through_a_restart_and_keeps_the_screen_awake_until_it_is_switched_off()
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Tap("autoClick").Relaunch();
        Assert.True(driver.Device.System.KeepScreenAwake);
        // At ten taps a second, 40 stands for more than four seconds of clicking, which a single
        // tap on the button could not have earned.
        Assert.True(Balance(driver) > 40);

        var stopped = Balance(driver.Tap("autoClick"));
        Assert.Equal(stopped, Balance(driver.Wait(2)));
        Assert.False(driver.Device.System.KeepScreenAwake);
    }

    /// <summary>
    /// The press itself pays the first tap and the second comes between 0.12 and 0.14 seconds. One
    /// second more brings ten more taps, 2 + 10 = 12. The wait after the release shows that nothing
    /// goes on paying.
    /// </summary>
    [Theory]
    [InlineData(0.12, 1)]
    [InlineData(0.14, 2)]
    [InlineData(1.14, 12)]
    public void A_held_finger_starts_to_click_after_a_moment(double seconds, int taps) =>
        Assert.Equal(taps, Balance(new Device(Saves.AfterTutorial()).Play().HoldWorld(seconds).Wait(1)));

    [Fact]
    public void A_hold_ends_when_the_level_up_panel_opens_over_it()
    {
        var threshold = new LevelTable(Repository.Data.LevelUpgradeDatas).Threshold(3);
        // The save stands 10 short of the next level, so the hold itself has to earn the panel
        // that interrupts it.
        var save = Saves.AfterTutorial().Reaching(3).With("SkelmarLevelCurrency", (threshold - 10).ToString()).OnMission(1).Rated();
        var driver = new Device(save).Play();

        // The pointer is pressed directly because the finger must still be down when the panel
        // opens, and for five seconds after.
        driver.App.Input.PointerDown(GameDriver.WorldPoint);
        var earned = Balance(driver.WaitFor("levelUp"));
        driver.Wait(5).App.Input.PointerUp(GameDriver.WorldPoint);

        // Ten taps reach the threshold. The upper bound leaves room for the taps paid before the
        // panel shows, about a second's worth.
        Assert.InRange(earned, 10, 21);
        Assert.Equal(earned, Balance(driver.Wait(1)));
        Assert.False(driver.Game.AutoClickHoldActive);
        driver.Tap("levelUp/close").Tap("mission");
        // The mission has counted the same taps as the balance, so neither ran on under the panel.
        Assert.Equal($"{earned} / 50", driver.Text("objective1/progress"));
    }

    [Fact]
    public void Minimising_ends_a_hold_and_no_time_passes()
    {
        var driver = new Device(Saves.AfterTutorial().WithIncome("1", "0")).Play();
        driver.App.Input.PointerDown(GameDriver.WorldPoint);
        var before = Balance(driver.Wait(1));

        // The finger is not lifted first, so the pause alone has to end the hold.
        driver.App.PauseChanged(true);

        Assert.Equal(before, Balance(driver.Wait(5)));
        Assert.False(driver.Game.AutoClickHoldActive);
    }

    [Fact]
    public void Banked_seconds_double_every_tap_and_what_is_left_of_them_survives_a_restart()
    {
        // The trace is 0 + 2 = 2 while seconds are left, 2 + 2 = 4 after the restart, and 4 + 1 =
        // 5 once they have run out. The hour between the two runs must not use up any of them, or
        // the second tap would pay only 1.
        var driver = new Device(Saves.AfterTutorial().With("X2ClickTotalSecond", 20)).Play().Wait(1.5).TapWorld();
        Assert.Equal((2, "00:15"), (Balance(driver), driver.Text("doubleMoney/remaining")));

        driver = driver.Relaunch(TimeSpan.FromHours(1)).Wait(10).TapWorld();
        Assert.Equal(4, Balance(driver));

        driver.Wait(1.5).TapWorld();
        Assert.Equal((5, 0), (Balance(driver), driver.Stored.Ints["X2ClickTotalSecond"]));
        Assert.False(driver.Sees("doubleMoney"));
    }

    [Fact]
    public void An_info_popup_closes_on_a_second_tap_or_after_four_seconds()
    {
        var driver = new Device(Saves.AfterTutorial().WithBalance("12345")).Play();

        Assert.Contains("12,345", driver.Tap("balance").Text("balanceInfo"));
        Assert.False(driver.Tap("balance").Sees("balanceInfo"));
        // 3.9 seconds lie just before the limit of four, and the next 0.2 carry the popup to 4.1,
        // just past it.
        Assert.True(driver.Tap("perTap").Wait(3.9).Sees("perTapInfo"));
        Assert.False(driver.Wait(0.2).Sees("perTapInfo"));
    }

    [Theory]
    [InlineData("profile", "profileNotice", true)]
    [InlineData("decor", "customizeLocked", false)]
    public void Only_the_profile_notice_leaves_the_main_screen_as_it_was(string button, string notice, bool leftAsItWas)
    {
        var driver = new Device(Saves.AfterTutorial().With("PlayerProfileTutorialCompleted", 0)).Play();
        var tap = driver.Device.Audio.Channels[1];

        // The popup is opened first, to see whether the notice closes it. 0.7 seconds is well
        // short of the four after which it would close by itself.
        driver.Tap("perSecond").Tap(button).Wait(0.7);

        Assert.True(driver.Sees(notice));
        Assert.Equal(leftAsItWas, driver.Sees("perSecondInfo"));
        Assert.Equal(leftAsItWas ? 1 : 0.3, tap.Volume, tolerance: 0.001);
        Assert.False(driver.Game.ScrollActive);
    }

    [Fact]
    public void Nothing_is_heard_while_loading_and_the_settings_rule_afterwards()
    {
        // The auto clicker is on in the save, so there is something that could sound during
        // loading if it were let through.
        var driver = new Device(Saves.AfterTutorial().With("AutoClickerActive", 1).With("music", 1)).Launch().Wait(3.9);
        Assert.Empty(driver.Device.Audio.Heard);

        driver.FinishLoading().Wait(1);
        Assert.Equal([1f, 1f, 0f], driver.Device.Audio.Channels.Select(channel => channel.Volume));
        Assert.Equal(2, driver.Stored.Ints["SkelmarLaunchCounter"]);
    }

    [Fact]
    public void The_tap_sound_is_softer_under_a_panel()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        var tap = driver.Device.Audio.Channels[1];

        driver.Tap("shopButton").Wait(0.7);
        // The volume is a float, and 0.3 as a float is not exactly the double 0.3, hence the
        // tolerance. The full volume of 1 is exact and needs none.
        Assert.Equal(0.3, tap.Volume, tolerance: 0.001);

        driver.Tap("shop/close").Wait(0.7);
        Assert.Equal(1, tap.Volume);
    }

    [Fact]
    public void The_shop_button_shows_the_products_the_first_time_whatever_tab_was_open_before()
    {
        // The savings button leads into the shop by another way, so the shop is closed with a
        // different tab open than the one expected next.
        var driver = new Device(Saves.AfterTutorial()).Play().Tap("savings").Tap("savingsPanel/increase").Tap("shop/close");

        Assert.True(driver.Tap("shopButton").Sees("shop/products"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(540)]
    [InlineData(1075)]
    public void A_taps_amount_rises_at_the_touch_as_far_as_it_stays_whole_on_screen(float x)
    {
        var amount = Amounts(new Device(Saves.AfterTutorial()).Play().TapAt(new SKPoint(x, 1250))).Single();

        // The amount follows the finger but is pushed in at the edges. For a touch at 5, its left
        // edge must lie between 8, the margin, and 29, which is 24 from the finger. Only the touch
        // at 540 has room to be centred exactly.
        Assert.True(amount.Left >= 8 && amount.Right <= Screen.Width - 8, $"{amount}");
        Assert.InRange(x, amount.Left - 24, amount.Right + 24);
        if (x == 540)
            Assert.Equal(x, amount.MidX);
    }

    [Fact]
    public void Amounts_of_held_automatic_and_single_taps_keep_off_the_company_sign()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        var sign = driver.Find("companySign").Parent!.StageBox;
        // A sign off the screen would make the test pass without proving anything.
        Assert.True(sign.Top > 0 && sign.Bottom < Screen.Height);

        driver.Tap("autoClick").TapAt(new SKPoint(sign.MidX, sign.MidY));
        driver.App.Input.PointerDown(GameDriver.WorldPoint);
        for (var frame = 0; frame < 100; frame++)
            Assert.DoesNotContain(Amounts(driver.Wait(0.02)), amount => amount.IntersectsWith(sign));
        // Confirms that the hold lasted through the two seconds, so held taps were really among
        // the amounts examined.
        Assert.True(driver.Game.AutoClickHoldActive);
    }

    /// <summary>A finger holds a building of one floor or of four with its sign's top at 850 or at -878, plus the drag.</summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 72)]
    [InlineData(5, 1108)]
    [InlineData(5, 1178)]
    [InlineData(5, 1400)]
    [InlineData(5, 1550)]
    public void A_won_amount_and_its_coins_keep_off_the_company_sign_and_the_level_ribbon(int staff, float drag)
    {
        var driver = new Device(Saves.AfterTutorial().WithStaff(staff)).Play();
        var (input, finger) = (driver.App.Input, new SKPoint(540, 300));
        input.PointerDown(finger);
        input.PointerMove(finger + new SKPoint(0, drag));
        // The drag adds to the sign's top: 850 + 72 = 922, -878 + 1178 = 300, -878 + 1550 = 672.
        // The box is read once and compared in all 50 frames, so the half second comes first and
        // the finger stays down.
        var sign = driver.Wait(0.5).Find("companySign").Parent!.StageBox;
        Assert.True(sign.Top > TopBar.LevelBox.Top && sign.Bottom < 1100, $"{sign}");

        driver.Game.CurrencyHandler.UpdateCurrency(250_000, addition: true, forLevel: false, forLeaderboard: false);

        var (coins, gain) = (driver.Find("coins"), (FloatingAmount)driver.Find("gain"));
        for (var frame = 0; frame < 50; frame++)
        {
            // Hidden pieces are left out, so a piece may also keep clear by not being shown while
            // it would overlap.
            var pieces = coins.Children.Append(gain).Where(piece => piece.Visible).Select(Figure).ToList();
            Assert.DoesNotContain(pieces, piece => piece.IntersectsWith(sign) || piece.IntersectsWith(TopBar.LevelBox));
            driver.Wait(0.02);
        }
    }

    /// <summary>The rate prompt opens with the claim; the next level waits for the heartbeat, half a second on.</summary>
    [Theory]
    [InlineData("rate")]
    [InlineData("levelUp")]
    public void A_claims_amount_and_coins_fall_behind_the_panel_that_opens_next(string next)
    {
        var save = Saves.AfterTutorial().Reaching(7).WithBalance("1M").With("RandomRewardValue", 100).With("ShowMissionNotification", 1);
        var driver = new Device(next == "rate" ? save : save.WithMoney("SkelmarLevelCurrency", "1KB").Rated()).Play();

        driver.WaitFor("levelUp").Wait(0.5).Tap("claim");

        var behind = 0;
        // 60 steps of 0.02 make 1.2 seconds, enough for a panel that opens half a second after the
        // claim. Frames before it opens are skipped.
        for (var frame = 0; frame < 60; frame++, driver.Wait(0.02))
        {
            // A node's place in this list is taken as its drawing order, so a lower index means
            // further behind.
            var drawn = driver.Stage.VisibleNodes().ToList();
            var panel = drawn.FindIndex(node => node.Name == next);
            if (panel < 0)
                continue;
            var burst = drawn.FindAll(node => node is ParticleTween or FloatingAmount { Name: "gain" });
            Assert.All(burst, piece => Assert.True(drawn.IndexOf(piece) < panel, $"A {piece.GetType().Name} lies over the panel."));
            behind += burst.Count;
        }
        // A check over an empty list passes, so this makes sure that at least one piece was
        // compared with the panel.
        Assert.True(behind > 0, "Nothing of the burst was left to see.");
    }

    [Fact]
    public void The_keys_won_on_a_prestige_fly_over_the_panel_that_shows_them()
    {
        var driver = new Device(GuestTests.ReadyForPrestige()).Play().Tap("prestigeButton").Tap("restart").Tap("warning/yes");

        var drawn = driver.Stage.VisibleNodes().ToList();
        var reward = drawn.IndexOf(driver.Find("reward"));
        // The order is the reverse of a claim's burst: here a piece must come after the panel in
        // the list to be drawn over it.
        Assert.Contains(drawn, node => node is ParticleTween && drawn.IndexOf(node) > reward);
    }

    /// <summary>A coin's box, or an amount's from its coin to the end of its figure.</summary>
    private static SKRect Figure(Node piece) => piece is FloatingAmount amount
        ? piece.StageBox with { Right = piece.StageBox.Left + amount.Label.X + amount.Label.TextWidth }
        : piece.StageBox;

    /// <summary>From the coin to the end of the figure, as far as each amount on its way up shows.</summary>
    private static IEnumerable<SKRect> Amounts(GameDriver driver) =>
        from amount in driver.Find("dollarCanvas").Children.OfType<FloatingAmount>()
        where amount.Visible
        select Figure(amount);

    private static int Balance(GameDriver driver) => (int)driver.Game.CurrencyHandler.Currency;
}
