using Zoravel.Game.Design;
using Zoravel.Game.Platform;
using Zoravel.Testing.Fakes;

namespace Zoravel.Testing;

/// <summary>A pretend computer. Its clock, save and services outlive each launch of the game.</summary>
public sealed class Device
{
    public Device(Save? save = null, int seed = 1)
    {
        Disk = new MemoryDisk(save);
        Random = new Random(seed);
        Web = new FakeWeb(Clock);
        Notifications = new FakeNotifications(Clock);
    }

    public GameSettings Settings { get; set; } = new();

    public DataHandler Data { get; init; } = Repository.Data;

    public ManualClock Clock { get; } = new();

    public Random Random { get; init; }

    public MemoryDisk Disk { get; }

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public FakeWeb Web { get; }

    public FakeSystem System { get; } = new();

    /// <summary>Null leaves the game to show its own spots.</summary>
    public IAdvertisingService? Advertising { get; init; }

    public FakeNotifications Notifications { get; }

    public MemoryBundles Bundles { get; } = new();

    public FakeCloud Cloud { get; init; } = new();

    public GamePlatform Platform => new()
    {
        Settings = Settings,
        Clock = Clock,
        Random = Random,
        Log = Log,
        Save = Disk,
        Audio = Audio,
        Clipboard = System,
        Web = Web,
        Application = System,
        Analytics = System,
        Push = System,
        Authentication = Cloud,
        CloudFiles = Cloud,
        Notifications = Notifications,
        Bundles = Bundles,
        Advertising = Advertising,
    };

    /// <summary>Starts the game and leaves it on its loading screen.</summary>
    public GameDriver Launch() => new(this, Platform);

    /// <summary>Starts the game and waits for the loading screen to end.</summary>
    public GameDriver Play() => Launch().FinishLoading();
}
