using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

/// <summary>An advertising service that does nothing until a test tells it to.</summary>
public sealed class FakeAdvertising : IAdvertisingService
{
    private readonly Queue<(string Unit, Action<IRewardedAd?> Loaded)> loading = [];

    public IEnumerable<string> Loading => loading.Select(load => load.Unit);

    /// <summary>The ad that was shown last.</summary>
    public (string Unit, Action Earn, Action Close) Shown { get; private set; }

    /// <summary>Answers the oldest request.</summary>
    public void FinishLoad(bool succeeded = true)
    {
        var (unit, loaded) = loading.Dequeue();
        loaded(succeeded ? new Ad(this, unit) : null);
    }

    public void Load(string unitId, Action<IRewardedAd?> loaded) => loading.Enqueue((unitId, loaded));

    public void OpenInspector() { }

    private sealed class Ad(FakeAdvertising service, string unit) : IRewardedAd
    {
        public bool CanShow { get; private set; } = true;

        public void Show(Action earned, Action closed) => (CanShow, service.Shown) = (false, (unit, earned, closed));
    }
}
