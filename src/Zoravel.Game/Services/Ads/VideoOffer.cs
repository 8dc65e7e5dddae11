namespace Zoravel.Game.Services.Ads;

/// <summary>
/// One place that offers a video: it asks for one, and acts once when a video succeeds while it is asking. Make it in the
/// owner's constructor, so that it hears the broadcast before those who count every video.
/// </summary>
public sealed class VideoOffer
{
    private readonly MobileAdHandler ads;
    private bool videoAdActive;

    /// <param name="reward">What it stores is flushed in the same frame.</param>
    public VideoOffer(GameManager game, Action reward)
    {
        ads = game.MobileAdHandler;
        ads.RewardedVideoSuccessful += () =>
        {
            if (!videoAdActive)
                return;
            videoAdActive = false;
            reward();
        };
    }

    public void Ask()
    {
        videoAdActive = true;
        ads.ShowRewardedVideo();
    }

    /// <summary>A request outlives a video that failed or was cut short. Withdraw it with its panel, or another's video pays it.</summary>
    public void Withdraw() => videoAdActive = false;
}
