/*
 * Photographs the offer to watch a video, the video from start to finish, its payment and
 * cooldown, and the cases without a network or a video.
 */
using Zoravel.Testing.Fakes;

namespace Zoravel.Testing.Galleries;

public sealed class VideoGallery : IGallery
{
    public void Show(Studio studio)
    {
        // Kept in a variable so that the network can be cut and restored while the game runs.
        var device = new Device(Saves.AfterTutorial().WithBalance("48K"));
        var driver = device.Play();
        studio.Shoot("watch-ad-offer", driver.Tap("watchAdButton"));

        device.System.IsInternetReachable = false;
        studio.Shoot("video-no-network", driver.Tap("watchAd/watch"));
        device.System.IsInternetReachable = true;

        studio.Shoot("video-first-product", driver.Tap("noNetwork/okay").Tap("watchAd/watch"), settle: 0.6);
        // The settle times add up, so the three pictures of the video fall about 0.6, 3 and 4.4 s
        // after it starts.
        studio.Shoot("video-last-product", driver, settle: 2.4);
        studio.Shoot("video-finale", driver, settle: 1.4);
        studio.Shoot("watch-ad-earned", driver.WaitFor("watchAd/okay"));
        studio.Shoot("watch-ad-cooldown", driver.Tap("watchAd/okay"));

        // Replaces the device's advertising with one that has been given no videos, for the last
        // picture.
        driver = new Device(Saves.AfterTutorial().With("currenctTier", 2)) { Advertising = new FakeAdvertising() }.Play();
        studio.Shoot("watch-ad-cash-boost", driver.Tap("watchAdButton"));
        studio.Shoot("video-none", driver.Tap("watchAd/watch"));
    }
}
