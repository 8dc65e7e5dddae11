/*
 * Loads rewarded videos through the advertising service, shows one and reports how it ended.
 * OnInitialise has to come first, since Load does nothing before it. After ShowRewardedVideo the
 * service's callbacks raise two flags, which TakeFinishedVideo hands over and clears when it is
 * polled.
 */
using Zoravel.Game.Platform;

namespace Zoravel.Game.Services.Ads;

/// <summary>Drives the advertising service with two ad units. The service's callbacks only set fields, which the game polls.</summary>
internal sealed class GoogleAdManager(IAdvertisingService service, GameSettings settings, ILogger log)
{
    /// <summary>What the remote configuration calls this network.</summary>
    public const string Name = "admob";

    private readonly AdUnit bidding = new(settings.RewardedVideoUnitId, "bidding");
    private readonly AdUnit backup = new(settings.RewardedVideoBackupUnitId, "non-bidding");
    private bool isInitialised;
    private volatile bool rewardedVideoCompleted;
    private volatile bool mobileAdClosed;

    public bool CanShow => bidding.CanShow || backup.CanShow;

    /// <summary>The backup unit is loaded only here, once a run.</summary>
    public void OnInitialise()
    {
        isInitialised = true;
        // The follow-up runs whether the backup loads or fails, so the bidding unit is requested
        // either way, but only after the backup has answered.
        Load(backup, then: RequestRewardedVideo);
    }

    public void RequestRewardedVideo() => Load(bidding);

    /// <summary>Only while <see cref="CanShow"/>.</summary>
    public void ShowRewardedVideo()
    {
        // The backup is taken without a check of its own, hence the precondition: with neither
        // unit ready its Ad may be null.
        var unit = bidding.CanShow ? bidding : backup;
        Trace(unit.Kind);
        (mobileAdClosed, rewardedVideoCompleted) = (false, false);
        unit.Ad!.Show(earned: () => rewardedVideoCompleted = true, closed: () => mobileAdClosed = true);
    }

    /// <summary>True once for each video, after it has closed.</summary>
    public bool TakeFinishedVideo(out bool rewarded)
    {
        // Closed is read before rewarded. The other way round, a reward and a close arriving
        // between the two reads would clear the reward unseen.
        var closed = mobileAdClosed;
        rewarded = rewardedVideoCompleted;
        if (closed)
            (mobileAdClosed, rewardedVideoCompleted) = (false, false);
        return closed;
    }

    public void ShowAdInspector() => service.OpenInspector();

    private void Load(AdUnit unit, Action? then = null)
    {
        if (!isInitialised || unit.IsLoading)
            return;
        // Set before the call, because a service may answer before Load returns, as
        // HouseAdvertising does; set afterwards, it would stay true and block later loads.
        unit.IsLoading = true;
        Trace($"{unit.Kind} requested");
        service.Load(unit.Id, ad =>
        {
            // A failed load passes null and leaves the unit's earlier ad in place.
            unit.Ad = ad ?? unit.Ad;
            unit.IsLoading = false;
            Trace($"{unit.Kind} {(ad is null ? "fail" : "loaded")}");
            then?.Invoke();
        });
    }

    private void Trace(string what)
    {
        if (settings.TestMode)
            log.LogInformation("GoogleAdManager : rewarded {What}", what);
    }

    private sealed class AdUnit(string id, string kind)
    {
        public volatile IRewardedAd? Ad;
        public volatile bool IsLoading;

        public string Id => id;

        public string Kind => kind;

        public bool CanShow => Ad is { CanShow: true };
    }
}
