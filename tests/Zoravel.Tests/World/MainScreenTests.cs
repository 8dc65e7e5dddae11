using SkiaSharp;
using Zoravel.Game.Core.Levels;
using Zoravel.Game.Theme;
using Zoravel.Game.World.Effects;

namespace Zoravel.Tests.World;

public class MainScreenTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    [InlineData(3)]
    public void The_auto_clicker_pays_600_taps_a_minute_at_any_frame_rate(int framesPerSecond)
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Tap("autoClick").Wait(0.03);
        var before = Balance(driver);

        driver.FrameSeconds = 1.0 / framesPerSecond;
        driver.Wait(60);

        Assert.Equal(600, Balance(driver) - before);
    }

    [Fact]
    public void The_auto_clicker_stays_on_through_a_restart_and_keeps_the_screen_awake_until_it_is_switched_off()
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Tap("autoClick").Relaunch();
        Assert.True(driver.Device.System.KeepScreenAwake);
        Assert.True(Balance(driver) > 40);

        var stopped = Balance(driver.Tap("autoClick"));
        Assert.Equal(stopped, Balance(driver.Wait(2)));
        Assert.False(driver.Device.System.KeepScreenAwake);
    }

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
        var save = Saves.AfterTutorial().Reaching(3).With("SkelmarLevelCurrency", (threshold - 10).ToString()).OnMission(1).Rated();
        var driver = new Device(save).Play();

        driver.App.Input.PointerDown(GameDriver.WorldPoint);
        var earned = Balance(driver.WaitFor("levelUp"));
        driver.Wait(5).App.Input.PointerUp(GameDriver.WorldPoint);

        Assert.InRange(earned, 10, 21);
        Assert.Equal(earned, Balance(driver.Wait(1)));
        Assert.False(driver.Game.AutoClickHoldActive);
        driver.Tap("levelUp/close").Tap("mission");
        Assert.Equal($"{earned} / 50", driver.Text("objective1/progress"));
    }

    [Fact]
    public void Minimising_ends_a_hold_and_no_time_passes()
    {
        var driver = new Device(Saves.AfterTutorial().WithIncome("1", "0")).Play();
        driver.App.Input.PointerDown(GameDriver.WorldPoint);
        var before = Balance(driver.Wait(1));

        driver.App.PauseChanged(true);

        Assert.Equal(before, Balance(driver.Wait(5)));
        Assert.False(driver.Game.AutoClickHoldActive);
    }

    [Fact]
    public void Banked_seconds_double_every_tap_and_what_is_left_of_them_survives_a_restart()
    {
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

        driver.Tap("perSecond").Tap(button).Wait(0.7);

        Assert.True(driver.Sees(notice));
        Assert.Equal(leftAsItWas, driver.Sees("perSecondInfo"));
        Assert.Equal(leftAsItWas ? 1 : 0.3, tap.Volume, tolerance: 0.001);
        Assert.False(driver.Game.ScrollActive);
    }

    [Fact]
    public void Nothing_is_heard_while_loading_and_the_settings_rule_afterwards()
    {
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
        Assert.Equal(0.3, tap.Volume, tolerance: 0.001);

        driver.Tap("shop/close").Wait(0.7);
        Assert.Equal(1, tap.Volume);
    }

    [Fact]
    public void The_shop_button_shows_the_products_the_first_time_whatever_tab_was_open_before()
    {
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
        Assert.True(sign.Top > 0 && sign.Bottom < Screen.Height);

        driver.Tap("autoClick").TapAt(new SKPoint(sign.MidX, sign.MidY));
        driver.App.Input.PointerDown(GameDriver.WorldPoint);
        for (var frame = 0; frame < 100; frame++)
            Assert.DoesNotContain(Amounts(driver.Wait(0.02)), amount => amount.IntersectsWith(sign));
        Assert.True(driver.Game.AutoClickHoldActive);
    }

    /// <summary>From the coin to the end of the figure, as far as each amount on its way up shows.</summary>
    private static IEnumerable<SKRect> Amounts(GameDriver driver) =>
        from amount in driver.Find("dollarCanvas").Children.OfType<FloatingAmount>()
        where amount.Visible
        let box = amount.StageBox
        select new SKRect(box.Left, box.Top, box.Left + amount.Label.X + amount.Label.TextWidth, box.Bottom);

    private static int Balance(GameDriver driver) => (int)driver.Game.CurrencyHandler.Currency;
}
