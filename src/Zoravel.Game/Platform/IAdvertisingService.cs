namespace Zoravel.Game.Platform;

/// <summary>A source of rewarded videos. Its callbacks, and those of its ads, may arrive on any thread.</summary>
public interface IAdvertisingService
{
    /// <param name="loaded">Gets null if the load failed.</param>
    void Load(string unitId, Action<IRewardedAd?> loaded);

    /// <summary>Shows a tester what the service has been doing.</summary>
    void OpenInspector();
}

public interface IRewardedAd
{
    /// <summary>An ad can be shown once.</summary>
    bool CanShow { get; }

    /// <param name="earned">Comes before the close, and not at all if the player leaves early.</param>
    void Show(Action earned, Action closed);
}
