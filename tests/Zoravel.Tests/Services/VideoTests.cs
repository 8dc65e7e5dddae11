/*
 * Plays rewarded videos on a simulated device and checks what they do to the music, the reward and
 * the overlays. Some tests leave the videos to the driver, which watches or abandons them while
 * time passes in Wait. Two give the device a FakeAdvertising instead, and decide for themselves
 * when a load finishes and when an ad closes.
 */
using Zoravel.Engine.Input;
using Zoravel.Game.Services.Ads;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Services;

public class VideoTests
{
    [Fact]
    public void A_spot_plays_in_silence_and_pays_only_when_watched_to_its_end()
    {
        var driver = new Device(Saves.AfterTutorial()).Play().Tap("watchAdButton");
        var music = driver.Device.Audio.Channels[^1];

        // Closed after 4.8 seconds, the video must give the music back but no reward, so okay
        // stays out of sight.
        driver.Tap("watchAd/watch").Wait(4.8);
        Assert.Equal(0, music.Volume);
        driver.Tap("video/close").Wait(1);
        Assert.Equal(1, music.Volume);
        Assert.False(driver.Sees("watchAd/okay"));

        // The third needs a reload: only two are loaded at the start.
        driver.AbandonVideo("watchAd/watch").WatchVideo("watchAd/watch");
        Assert.Equal(1, music.Volume);
        Assert.True(driver.CanTap("watchAd/okay"));
    }

    [Fact]
    public void An_offer_is_paid_once_and_never_for_a_video_it_is_not_asking_for()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        var paid = 0;
        var offer = new VideoOffer(driver.Game, () => paid++);
        driver.Tap("watchAdButton").AbandonVideo("watchAd/watch").Tap("watchAd/close");

        // Two videos run from here, the first through the offer and the second straight from the
        // handler. The count must still end at 1, and the panel's own success flag must stay
        // false.
        offer.Ask();
        driver.Wait(6).Game.MobileAdHandler.ShowRewardedVideo();
        Assert.True(driver.Sees("video"));
        driver.Wait(6);

        Assert.Equal(1, paid);
        Assert.False(driver.Game.UI.WatchAdHandler.WatchAdHandlerSuccessful.Value);
    }

    [Theory]
    [InlineData(false, "admob", "noNetwork")]
    [InlineData(true, "applovin", "noVideo")]
    public void An_overlay_says_why_there_is_no_video_and_ignores_the_back_key(bool online, string network, string overlay)
    {
        var device = new Device(Saves.AfterTutorial());
        // Three braces mark the inserted value, so the single ones stay part of the JSON. The
        // sequence holds one network only, and it is served before Play so that the game starts
        // with it.
        device.Web.Serve(device.Settings.RemoteConfigUrl, $$$"""{"android": {"rewarded_ad_sequence": ["{{{network}}}"]}}""");
        device.System.IsInternetReachable = online;

        var driver = device.Play().Tap("watchAdButton");
        var heard = driver.Device.Audio.TimesHeard("button-sound");

        driver.Tap("watchAd/watch");
        Assert.Equal(heard + 2, driver.Device.Audio.TimesHeard("button-sound"));
        // Back comes first: if it closed the overlay, there would be no okay left to tap.
        driver.Press(Key.Back).Tap($"{overlay}/okay");

        Assert.True(driver.CanTap("watchAd/watch"));
    }

    [Fact]
    public void The_bidding_unit_goes_first_and_is_the_only_one_loaded_again()
    {
        var service = new FakeAdvertising();
        var driver = new Device(Saves.AfterTutorial()) { Advertising = service }.Launch();
        var (bidding, backup) = (driver.Game.Settings.RewardedVideoUnitId, driver.Game.Settings.RewardedVideoBackupUnitId);
        // Launch stops short of the end of loading, so both units can be filled before the panel
        // opens.
        service.FinishLoad();
        service.FinishLoad();
        driver.FinishLoading().Tap("watchAdButton");

        foreach (var unit in new[] { bidding, backup })
        {
            // On the second pass this shows that closing the bidding ad starts no new load while
            // the backup is still ready.
            Assert.Empty(service.Loading);
            driver.Tap("watchAd/watch");
            Assert.Equal(unit, service.Shown.Unit);
            service.Shown.Close();
            driver.Wait(0.2);
        }
        driver.Tap("watchAd/watch").Tap("noVideo/okay");
        Assert.Equal([bidding], service.Loading);

        // A failed load must be followed by another try, or the next FinishLoad would have nothing
        // to fill the bidding unit with.
        service.FinishLoad(succeeded: false);
        driver.Tap("watchAd/watch").Tap("noVideo/okay");
        service.FinishLoad();
        driver.Tap("watchAd/watch");
        Assert.Equal(bidding, service.Shown.Unit);
    }

    [Fact]
    public void A_reward_waits_until_the_ad_has_closed_and_the_game_is_back()
    {
        var service = new FakeAdvertising();
        var driver = new Device(Saves.AfterTutorial()) { Advertising = service }.Play();
        service.FinishLoad();
        driver.Tap("watchAdButton").Tap("watchAd/watch");

        // The reward is earned with the ad still open, and the ad then closes while the game is
        // paused. Only the return from the pause may bring up okay.
        service.Shown.Earn();
        driver.Wait(1).App.PauseChanged(true);
        service.Shown.Close();
        Assert.False(driver.Wait(1).Sees("watchAd/okay"));

        driver.App.PauseChanged(false);
        Assert.True(driver.Wait(0.1).Sees("watchAd/okay"));
    }
}
