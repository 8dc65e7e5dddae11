/*
 * Builds the main screen and its helpers, and routes each button press to the panel it opens. The
 * constructor wires the parts together, and OnInitialise then subscribes to their events. A press
 * runs OnExitAnimation, which stops scrolling and closes the info popup, and then the panel's own
 * handler. On the way back OnEnterAnimation restarts the countdowns and the clicker, and does the
 * rest only if the count of active panels is zero. Taps are paid through OnClickButtonPerClick,
 * which the clicker also calls.
 */
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Progression.Missions;

namespace Zoravel.Game.World.MainScreen;

/// <summary>
/// The main screen, from which every panel opens and to which it returns: <see cref="OnExitAnimation"/> comes before a
/// panel opens, and <see cref="OnEnterAnimation"/> after it has closed.
/// </summary>
public sealed class MainMenuHandler
{
    private readonly GameManager game;
    private readonly Hud hud;
    private readonly RewardButtons rewardButtons;
    private readonly RankButtons rankButtons;
    private readonly CooldownButton missionCoolDown;
    private readonly CooldownButton watchAdCoolDown;
    private readonly GateNotice missionNotice;
    private bool firstTimeOpenedMenuTab;

    public MainMenuHandler(GameManager game)
    {
        this.game = game;
        // The view must exist before the hud that is built on it, so the lambda looks the field up
        // only when a popup is pressed.
        View = new MainScreenView(() => hud!.CloseInfo());
        DoubleMoney = new DoubleMoney(game, View.DoubleMoney);
        Clicker = new Clicker(game, View);
        StorageBadge = new StorageBadge(game, View.Savings.Badge);
        hud = new Hud(game, View, DoubleMoney);
        rewardButtons = new RewardButtons(game, View);
        rankButtons = new RankButtons(game, View);
        // OnEnterAnimation restarts this countdown, so StartMission is also called on a return
        // that finds no cooldown left, not only when one runs out.
        missionCoolDown = new CooldownButton(
            game, View.Mission, () => game.ObjectiveManager.Saved.MissionCoolDownTime.Value, () => game.ObjectiveManager.StartMission());
        watchAdCoolDown = new CooldownButton(game, View.WatchAd, () => game.UI.WatchAdHandler.ButtonTime.Value);
        missionNotice = new GateNotice(game, "missionsLocked", "Missions/mission", "icons/mission");
        game.Layers.MainScreen.Add(View);
    }

    public MainScreenView View { get; }

    public DoubleMoney DoubleMoney { get; }

    public Clicker Clicker { get; }

    public StorageBadge StorageBadge { get; }

    /// <summary>A celebration or the profile or leaderboard tutorial is on: automatic taps pay unseen and unheard.</summary>
    public bool GlobalUnlockInProcess { get; set; }

    /// <summary>The prestige store's tutorial is on, with the same effect on automatic taps.</summary>
    public bool GlobalPrestigeStoreTutorialActive { get; set; }

    /// <summary>
    /// Read from the button's enabled state, so disabling the mission button for another reason
    /// would count as a cooldown too.
    /// </summary>
    public bool MissionCoolDownActive => missionCoolDown.IsActive;

    public bool WatchAdCoolDownActive => watchAdCoolDown.IsActive;

    private bool NoPanelIsOpen => game.UI.ActivePanelCount == 0;

    /// <summary>
    /// Call this once: a second call would subscribe again, and a single press would then run its
    /// handler twice.
    /// </summary>
    public void OnInitialise()
    {
        hud.OnInitialise();
        Clicker.OnInitialise();
        StorageBadge.OnInitialise();
        rankButtons.OnInitialise();
        View.Shop.Pressed += OnClickThreeTabButton;
        View.Savings.Pressed += OnClickPassiveIncomeButton;
        View.Mission.Pressed += OnClickMissionsButton;
        View.MissionSocketPressed += () =>
            missionNotice.Show(Phrase.Term("Missions/locked").With("XX", ObjectiveManager.FirstLevel));
        View.WatchAd.Pressed += OnClickWatchAdButton;
        View.Top.Settings.Pressed += OnClickSettingsButton;
        View.Event.Pressed += () => FireForTester(game.UI.EventHandler.CheckForAvailabilityCheats);
        View.Raid.Pressed += () => FireForTester(game.UI.FbiHandler.CheckForAvailabilityCheats);
        // This method is bound at once, so the cheat handler must exist by now. The handlers named
        // inside the lambdas above are looked up at each press.
        View.Cheat.Pressed += game.UI.CheatUIHandler.OnEnterAnimation;
        View.Cheat.Visible = View.Event.Visible = View.Raid.Visible = game.TestMode;
    }

    /// <summary>Brings the screen up to date and, if no panel is left open, starts whatever has been waiting for that.</summary>
    public void OnEnterAnimation()
    {
        game.ObjectiveManager.UpdateObjectiveForFirstTime();
        missionCoolDown.Restart();
        watchAdCoolDown.Restart();
        // A countdown already under way is not restarted by coming back here, unless more seconds
        // have been banked since.
        DoubleMoney.StartIfBanked();
        Clicker.ActiveAutoClick();
        StorageBadge.Restart();

        if (NoPanelIsOpen)
        {
            game.UI.NotificationHandler.OnHoldNotification = false;
            // This also lets a held finger click again, as the clicker ends a hold whenever
            // scrolling is off.
            game.ScrollActive = true;
            game.ObjectiveManager.CheckForReward();
        }
        // The panel count is read afresh here and below, so a panel opened by the reward check
        // would be taken into account.
        game.AudioHandler.ToggleClicker(panelOpen: !NoPanelIsOpen);
        // Either condition is enough: a mission already under way keeps its button whatever the
        // level.
        ToggleMissionButton(game.ObjectiveManager.Saved.CurrentMission.Value > 0 || game.SavedPlayerData.Level.Value >= ObjectiveManager.FirstLevel);
        rewardButtons.Refresh();
        if (NoPanelIsOpen && !GlobalUnlockInProcess)
            rankButtons.Refresh();
    }

    /// <summary>The screen stays in view under the panel.</summary>
    public void OnExitAnimation()
    {
        game.AudioHandler.ToggleClicker(panelOpen: true);
        // Ends a held finger's clicking at the next frame. The auto-clicker is not stopped and
        // goes on earning under the panel.
        game.ScrollActive = false;
        hud.CloseInfo();
    }

    /// <summary>
    /// Hiding the button uncovers the locked socket beneath it, whose press shows the notice
    /// instead.
    /// </summary>
    public void ToggleMissionButton(bool shown) => View.Mission.Visible = shown;

    /// <summary>Earns one tap.</summary>
    public void OnClickButtonPerClick()
    {
        game.CurrencyHandler.MoneyPerClick();
        // Double pay is a second full call to the wallet, so ten taps make twenty calls. It
        // depends on the clock view's own Visible flag, so code that clears that flag also stops
        // the double pay.
        if (DoubleMoney.DoubleMoneyActive)
            game.CurrencyHandler.MoneyPerClick();
    }

    private void OnClickThreeTabButton()
    {
        OnExitAnimation();
        game.UI.ThreeTabHandler.OnEnterAnimation();
        // The first opening picks the products tab; later ones leave the choice of tab to the
        // handler. The flag is not stored, so this starts over with each new instance.
        if (!firstTimeOpenedMenuTab)
            game.UI.ThreeTabHandler.OnClickTab(ShopTabId.Products);
        firstTimeOpenedMenuTab = true;
    }

    private void OnClickPassiveIncomeButton()
    {
        OnExitAnimation();
        game.UI.PassiveIncomeHandler.OnEnterAnimation();
    }

    private void OnClickMissionsButton()
    {
        OnExitAnimation();
        game.UI.MissionsHandler.OnEnterAnimation();
    }

    private void OnClickSettingsButton()
    {
        OnExitAnimation();
        game.UI.SettingsHandler.OnEnterAnimation();
    }

    private void OnClickWatchAdButton()
    {
        OnExitAnimation();
        game.UI.WatchAdHandler.OnEnterAnimation();
    }

    private void FireForTester(Action fire)
    {
        OnExitAnimation();
        fire();
        // The tester's action may open no panel. The screen must then be brought back here, or
        // scrolling would stay off with nothing to close.
        if (NoPanelIsOpen)
            OnEnterAnimation();
    }
}
