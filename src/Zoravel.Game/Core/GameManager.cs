/*
 * Builds the parts of one run, starts them in order and passes the host's signals on to them. The
 * constructor lays the foundations first, which are platform, data, store, translator, stage and
 * saved data, and then makes the components, handing each a reference to this object. Start
 * initialises them and launches the heartbeat and the online services. After that the host drives
 * the run through Update, which advances the scheduler and the stage, and through the internal On
 * methods, which raise events that components subscribe to, such as the wallet for saving.
 */
using Zoravel.Game.Core.OfflineIncome;
using Zoravel.Game.Core.Operations;
using Zoravel.Game.Core.Products;
using Zoravel.Game.Online.Cloud;
using Zoravel.Game.Online.Leaderboard;
using Zoravel.Game.Online.OldSave;
using Zoravel.Game.Platform;
using Zoravel.Game.Progression.Missions;
using Zoravel.Game.Progression.Tutorial;
using Zoravel.Game.Services.Ads;
using Zoravel.Game.Services.Analytics;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Services.Notifications;
using Zoravel.Game.Services.RemoteConfig;
using Zoravel.Game.World.Building;
using Zoravel.Game.World.Camera;
using Zoravel.Game.World.Effects;
using Zoravel.Game.World.Staff;
using Zoravel.Game.World.Town;

namespace Zoravel.Game.Core;

/// <summary>
/// The hub: one run of the game. Its constructor makes every component, and none of them may reach another until
/// <see cref="Start"/> has begun to initialise them.
/// </summary>
public sealed class GameManager
{
    /// <summary>
    /// CurrencyConverter puts it in front of displayed amounts with a space between, as in "$
    /// 1.50K".
    /// </summary>
    public const string CurrencySymbol = "$";

    private readonly InternetClock internetClock;
    private readonly PellwickLanguageSourceManager languageSource;
    /// <summary>
    /// Carried over from the constructor, because SaveWatcher needs it and is started only near the
    /// end of Start.
    /// </summary>
    private readonly bool saveWasDamaged;

    public GameManager(GamePlatform platform, DataHandler data, SaveLoad save, AudioSources audioSources)
    {
        // Must be set first: Random, Log, Settings and Now all read through it, and the next lines
        // already use two of them.
        Platform = platform;
        Data = data;
        // Seeded with a single draw from the main generator; later scenery draws leave that one
        // untouched.
        SceneryRandom = new Random(Random.Next());
        Store = new KeyValueStore(save.Snapshot, platform.Save, Log);
        saveWasDamaged = save.WasDamaged;
        Translator = new Translator(data.Texts, Log);
        Stage = new Stage(Screen.Size, data.Pictures, data.Fonts, Translator, platform.Clipboard);
        Layers = new Layers(Stage);
        // Has to exist before the components, some of which read it while they are being
        // constructed: CurrencyHandler and PlayerLevel both copy it into a field.
        SavedPlayerData = new SavedPlayerData(Store);
        // Each product is given its row's position, so the order of the table is also the
        // numbering of the products.
        Products = [.. data.GameTabDatas.Select((row, index) => new Product(Store, row, index))];

        RateTheGame = Store.Flag("RateTheGame");
        SeenRateTheGameFirstTime = Store.Flag("SeenRateTheGameFirstTime");
        ShowMissionNotification = Store.Flag("ShowMissionNotification");
        // Defaults to true, so notifications are on until a save says otherwise.
        Notification = Store.Flag("notification", true);

        // From here on the components receive this object half built. Their constructors may keep
        // the reference or read what is assigned above, but a component made further down is still
        // null.
        MobileAdHandler = new MobileAdHandler(this);
        internetClock = new InternetClock(this);
        AudioHandler = new AudioHandler(this, audioSources);
        RemoteConfigHandler = new RemoteConfigHandler(this);
        languageSource = new PellwickLanguageSourceManager(this);
        GameNotificationHandler = new GameNotificationHandler(this);
        AnalyticsHandler = new AnalyticsHandler(this);
        TutorialHandler = new TutorialHandler(this);
        ObjectPoolerCanvas = new ObjectPoolerCanvas(this);
        ObjectiveManager = new ObjectiveManager(this);
        OperationManager = new OperationManager(this);
        OfflineStorage = new OfflineStorage(this);
        CurrencyHandler = new CurrencyHandler(this);
        BackgroundHandler = new BackgroundHandler(this);
        CharactersManager = new CharactersManager(this);
        AccessoryManager = new AccessoryManager(this);
        FloorsManager = new FloorsManager(this);
        CameraHandler = new CameraHandler(this);
        LeaderboardDataHandler = new LeaderboardDataHandler(this);
        Converter = new SKMConverter(this);
        PellwickCloudStorage = new PellwickCloudStorage(this);
        UI = new GameUIHandler(this);
    }

    /// <summary>
    /// The wallet answers this by saving and flushing the store, as it does on pausing and
    /// quitting.
    /// </summary>
    public event Action? FocusLost;

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>
    /// Carries the words to show between the two runs. Without a subscriber, Reload does nothing.
    /// </summary>
    internal event Action<Phrase>? ReloadWanted;

    public GamePlatform Platform { get; }

    public DataHandler Data { get; }

    public KeyValueStore Store { get; }

    /// <summary>
    /// Created by its initialiser, so it is there before the constructor's body runs;
    /// CurrencyHandler takes a routine from it while being made.
    /// </summary>
    public Scheduler Scheduler { get; } = new();

    public Translator Translator { get; }

    public Stage Stage { get; }

    public Layers Layers { get; }

    public SavedPlayerData SavedPlayerData { get; }

    public IReadOnlyList<Product> Products { get; }

    public MobileAdHandler MobileAdHandler { get; }

    public AudioHandler AudioHandler { get; }

    public RemoteConfigHandler RemoteConfigHandler { get; }

    public GameNotificationHandler GameNotificationHandler { get; }

    public AnalyticsHandler AnalyticsHandler { get; }

    public TutorialHandler TutorialHandler { get; }

    public ObjectPoolerCanvas ObjectPoolerCanvas { get; }

    public ObjectiveManager ObjectiveManager { get; }

    public OperationManager OperationManager { get; }

    public OfflineStorage OfflineStorage { get; }

    public CurrencyHandler CurrencyHandler { get; }

    public BackgroundHandler BackgroundHandler { get; }

    public CharactersManager CharactersManager { get; }

    public AccessoryManager AccessoryManager { get; }

    public FloorsManager FloorsManager { get; }

    public CameraHandler CameraHandler { get; }

    public LeaderboardDataHandler LeaderboardDataHandler { get; }

    public SKMConverter Converter { get; }

    public PellwickCloudStorage PellwickCloudStorage { get; }

    public GameUIHandler UI { get; }

    public CurrencyConverter CurrencyConverter => Data.CurrencyConverter;

    public GameSettings Settings => Platform.Settings;

    public bool TestMode => Settings.TestMode;

    public Random Random => Platform.Random;

    /// <summary>For chance that only changes how the world looks, so that it never shifts the draws that decide play.</summary>
    public Random SceneryRandom { get; }

    public ILogger Log => Platform.Log;

    /// <summary>The device clock, which every timer but the leaderboard's follows.</summary>
    public DateTime Now => Platform.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Stays false until the time server has given a readable date, and meanwhile earnings do not
    /// count towards the season.
    /// </summary>
    public bool HasTimeFromInternet => internetClock.IsKnown;

    /// <summary>In UTC; it means nothing until <see cref="HasTimeFromInternet"/>.</summary>
    public DateTime InternetDateTime => internetClock.Now;

    /// <summary>The world takes taps and drags.</summary>
    public bool ScrollActive { get; set; }

    public bool AutoClickHoldActive { get; set; }

    public bool AutoClickTimerActive { get; set; }

    public Pref<bool> RateTheGame { get; }

    public Pref<bool> SeenRateTheGameFirstTime { get; }

    /// <summary>The notice that missions are unlocked has been dismissed.</summary>
    public Pref<bool> ShowMissionNotification { get; }

    /// <summary>Local notifications are switched on.</summary>
    public Pref<bool> Notification { get; }

    /// <summary>Null for a term that the current language lacks.</summary>
    public string? Translate(string term) => Translator.Translate(term);

    /// <summary>The order matters: each step may rely on all that stand above it.</summary>
    public void Start()
    {
        ScrollActive = true;
        SavedPlayerData.UpdateForNewFounderSelection();
        MobileAdHandler.OnInitialise();
        Platform.Push.Initialise(Settings.PushApplicationId);
        RemoteConfigHandler.OnInitialise();
        languageSource.OnInitialise();
        SavedPlayerData.LoadData();
        Log.LogInformation("The saved data was read from storage.");
        CharactersManager.OnInitialise();
        AccessoryManager.OnInitialise();
        OperationManager.OnInitialise();
        FloorsManager.UpdateFloorData();
        Converter.StartConversion();
        AudioHandler.OnInitialise();
        TutorialHandler.OnLoadTutorial();
        ObjectiveManager.OnInitialise();
        // Fills the wallet from the save and hooks it into the store's writes. The heartbeat must
        // not start earlier, since it adds to the balance held in memory.
        CurrencyHandler.OnInitialise();
        FloorsManager.OnInitialise();
        UI.OnInitialise();
        CameraHandler.OnInitialise();
        BackgroundHandler.OnInitialise();
        // The first tick comes at once and calls on the level, several UI handlers and the
        // objectives' surroundings, so wallet and UI must be ready. Levels are not rewarded yet,
        // because LoadingDone is still false.
        CurrencyHandler.EnableMoneyPerSecond();
        SavedPlayerData.SaveFloorData();
        SavedPlayerData.SaveCharacterData();
        GameNotificationHandler.OnInitialise();
        SaveWatcher.Start(this, saveWasDamaged);
        // Run as a routine because it waits for the network; the game goes on meanwhile.
        Scheduler.Start(StartOnlineServices);
    }

    /// <summary>Ends this run, and starts another from what has been saved. The words are shown in between.</summary>
    public void Reload(Phrase syncDataText) => ReloadWanted?.Invoke(syncDataText);

    internal void Update(double seconds)
    {
        // Rounds to whole ticks of 100 nanoseconds instead of cutting: a frame of 1/60 second is
        // 166,666.67 ticks and counts as 166,667. The scheduler goes first, so the stage is
        // updated after the callbacks that fell due.
        Scheduler.Advance(TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond)));
        Stage.Update((float)seconds);
    }

    internal void OnFocusLost() => FocusLost?.Invoke();

    /// <summary>
    /// On true the wallet is saved and the internet clock notes the moment; on false the clock adds
    /// the time spent paused, which the scheduler did not count.
    /// </summary>
    internal void OnPauseChanged(bool paused) => PauseChanged?.Invoke(paused);

    internal void OnQuit() => Quitting?.Invoke();

    private async Task StartOnlineServices(RoutineClock clock)
    {
        // Retries until the server answers, so without a connection none of the services below is
        // started.
        await internetClock.Obtain(clock);
        LeaderboardDataHandler.OnInitialise();
        AnalyticsHandler.Init();
        // Cloud storage is held back until analytics reports that it is ready, with no time limit.
        await clock.Until(() => AnalyticsHandler.IsInitialised);
        PellwickCloudStorage.OnInitialise();
    }
}
