/*
 * Builds the game's panels and keeps count of how many are open. The panels are made by the
 * property initialisers, from top to bottom, when this object is constructed; OnInitialise is the
 * second step, for those that need more set-up, and ends by entering the loading panel. From then
 * on ActivePanel is told of openings and closings, and its count decides whether the world may
 * scroll. ResetElements serves a restart within the same run, in which the panels are kept and not
 * built again.
 */
using Zoravel.Game.Core.Founder;
using Zoravel.Game.Core.Loading;
using Zoravel.Game.Core.OfflineIncome;
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Online.Cloud;
using Zoravel.Game.Online.Leaderboard;
using Zoravel.Game.Online.Profile;
using Zoravel.Game.Progression.Customize;
using Zoravel.Game.Progression.Events;
using Zoravel.Game.Progression.LevelUp;
using Zoravel.Game.Progression.Missions;
using Zoravel.Game.Progression.Prestige;
using Zoravel.Game.Progression.Raid;
using Zoravel.Game.Services.Cheats;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Services.MoreGames;
using Zoravel.Game.Services.Notifications;
using Zoravel.Game.Services.Quit;
using Zoravel.Game.Services.Rate;
using Zoravel.Game.Services.Settings;
using Zoravel.Game.Services.WatchAd;
using Zoravel.Game.World.Effects;
using Zoravel.Game.World.MainScreen;

namespace Zoravel.Game.Core.Panels;

/// <summary>Holds every panel and counts the open ones. Those that offer a video hear of its reward in the order written here.</summary>
public sealed class GameUIHandler(GameManager game)
{
    /// <summary>
    /// While these initialisers run, nobody else can hold this object yet, so a panel's constructor
    /// must not reach for another panel through game.UI. It may do so later, as
    /// PassiveIncomeHandler does when it opens.
    /// </summary>
    public FounderSelection FounderSelection { get; } = new(game);

    public LoadingHandler LoadingHandler { get; } = new(game);

    public MainMenuHandler MainMenuHandler { get; } = new(game);

    public ThreeTabHandler ThreeTabHandler { get; } = new(game);

    public UnlockAnimationHandler UnlockAnimationHandler { get; } = new(game);

    public EventsHandler EventHandler { get; } = new(game);

    public CustomizeClaimTwo CustomizeClaimTwo { get; } = new(game);

    /// <summary>
    /// Its constructor already uses the store, the scheduler and the currency converter of the
    /// game, so these must exist before this object is built.
    /// </summary>
    public PassiveIncomeHandler PassiveIncomeHandler { get; } = new(game);

    public CustomizePanelHandler CustomizePanelHandler { get; } = new(game);

    public CustomizeClaimOnlyAccessory CustomizeClaimOnlyAccessory { get; } = new(game);

    public UIRatePanel UIRatePanel { get; } = new(game);

    public ResetHandler ResetHandler { get; } = new(game);

    public PrestigeStore PrestigeStore { get; } = new(game);

    public MissionsHandler MissionsHandler { get; } = new(game);

    public FbiHandler FbiHandler { get; } = new(game);

    public WatchAdHandler WatchAdHandler { get; } = new(game);

    public NotificationHandler NotificationHandler { get; } = new(game);

    public NotificationAlertHandler NotificationAlertHandler { get; } = new(game);

    public SettingsHandler SettingsHandler { get; } = new(game);

    public UIServerDataPanel ServerDataPanel { get; } = new(game);

    public LanguageHandler LanguageHandler { get; } = new(game);

    public MoreGamesHandler MoreGamesHandler { get; } = new(game);

    public CheatUIHandler CheatUIHandler { get; } = new(game);

    public QuitPanel QuitPanel { get; } = new(game);

    public LeaderboardHandler LeaderboardHandler { get; } = new(game);

    public UIPlayerProfile UIPlayerProfile { get; } = new(game);

    public ParticleHandler CoinParticleHandler { get; } = new(game);

    /// <summary>
    /// Needs no GameManager, and belongs to no layer until OnInitialise adds it to the system
    /// layer.
    /// </summary>
    public Toast Toast { get; } = new() { Depth = 1 };

    /// <summary>The world's input and every automatic pop-up wait while this is above 0.</summary>
    public int ActivePanelCount { get; private set; }

    /// <summary>
    /// Meant to run once, after construction: it adds the toast to its layer and has the handlers
    /// set themselves up.
    /// </summary>
    public void OnInitialise()
    {
        game.Layers.System.Add(Toast);
        FounderSelection.OnInitialise();
        MainMenuHandler.OnInitialise();
        ThreeTabHandler.OnInitialise();
        NotificationAlertHandler.OnInitialise();
        SettingsHandler.OnInitialise();
        WatchAdHandler.OnInitialise();
        ResetHandler.OnInitialise();
        BackKey.Connect(game);
        UIPlayerProfile.OnInitialise();
        // Comes last, so that the panels above have been set up before the loading panel is
        // entered.
        LoadingHandler.OnEnterAnimation();
    }

    /// <summary>Returns the panels to how they first looked, for a prestige restart.</summary>
    public void ResetElements()
    {
        // The bubbles belong to the floors and not to a panel, but go back along with the rest.
        // ActivePanelCount is left as it is, so a panel that is open still has to report its
        // closing.
        game.FloorsManager.Bubbles.ResetElement();
        ThreeTabHandler.ResetElements();
        SettingsHandler.ResetScroller();
        MoreGamesHandler.ResetScroller();
        PrestigeStore.ResetScroller();
        CustomizePanelHandler.ResetScroller();
        LeaderboardHandler.ResetScroller();
    }

    /// <summary>
    /// Each opening needs one matching closing, or the count stays above 0 and the world stays
    /// locked. A surplus closing stops at 0; at -1 the next opening would only reach 0 and count as
    /// no open panel.
    /// </summary>
    public void ActivePanel(bool opened)
    {
        ActivePanelCount = Math.Max(0, ActivePanelCount + (opened ? 1 : -1));
        // Goes by the count and not by the argument: when one of two open panels closes, 1 is left
        // and scrolling stays off.
        game.ScrollActive = ActivePanelCount == 0;
        // Holds for each opening, also when another panel is already open.
        if (opened)
            CoinParticleHandler.FallBehind();
    }
}
