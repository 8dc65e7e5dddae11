namespace Zoravel.Game.Services.Ads;

/// <summary>The one way to a rewarded video. A feature that offers one holds a <see cref="VideoOffer"/>.</summary>
public sealed class MobileAdHandler
{
    private const double ReloadSeconds = 0.1;

    private readonly GameManager game;
    private readonly GoogleAdManager network;
    private readonly SomePanelHandler noAd;
    private readonly SomePanelHandler noInternet;
    private readonly Routine reload;

    public MobileAdHandler(GameManager game)
    {
        this.game = game;
        network = new GoogleAdManager(game.Platform.Advertising ?? new HouseAdvertising(game), game.Settings, game.Log);
        noAd = new SomePanelHandler(game, "noVideo", "icons/no-video");
        noInternet = new SomePanelHandler(game, "noNetwork", "icons/no-network");
        reload = game.Scheduler.NewRoutine();
    }

    /// <summary>The reward broadcast: a video has been watched to its end, whoever asked for it.</summary>
    public event Action? RewardedVideoSuccessful;

    /// <summary>The networks that may be asked for a video; only <see cref="GoogleAdManager.Name"/> ever has one.</summary>
    public IReadOnlyList<string> AdNetworkSequence =>
        game.RemoteConfigHandler.AdNetworkSequence.Value is { Length: > 0 } names ? names : [GoogleAdManager.Name];

    private bool IsOnline => game.Platform.Application.IsInternetReachable;

    public void OnInitialise()
    {
        if (AdNetworkSequence.Contains(GoogleAdManager.Name))
            network.OnInitialise();
        game.Scheduler.Frame += _ => Poll();
    }

    /// <summary>Plays a video, or tells the player why there is none. The caller hears of neither.</summary>
    public void ShowRewardedVideo()
    {
        if (!IsOnline)
        {
            noInternet.Show();
            game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
            return;
        }
        game.Log.LogInformation("MobileAdHandler GoogleAdManager : show rewarded");
        if (AdNetworkSequence.Contains(GoogleAdManager.Name) && network.CanShow)
        {
            game.AudioHandler.MuteGameAudioSources();
            network.ShowRewardedVideo();
            return;
        }
        RequestRewardedVideo();
        noAd.Show();
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
    }

    /// <summary>Loads a video unless one is ready.</summary>
    public void RequestRewardedVideo()
    {
        if (IsOnline && !network.CanShow)
            network.RequestRewardedVideo();
    }

    public void OnSuccessRequestRewardVideoAd() => reload.After(ReloadSeconds, RequestRewardedVideo);

    public void ShowAdInspector() => network.ShowAdInspector();

    private void Poll()
    {
        if (!network.TakeFinishedVideo(out var rewarded))
            return;
        game.AudioHandler.UpdateAudioSources();
        if (rewarded)
        {
            RewardedVideoSuccessful?.Invoke();

            // Whatever a listener did to the sound, the settings have the last word.
            game.AudioHandler.UpdateAudioSources();
            game.Store.Flush();
        }
        OnSuccessRequestRewardVideoAd();
    }
}
