/*
 * Connects three main screen buttons to their panels. The constructor attaches the press handlers,
 * and Refresh brings visibility, greying and notifications up to date. The decor and prestige
 * buttons ask IsOpenFrom both when greyed and when pressed, so a press goes by the state of that
 * moment and shows a notice if the answer is no.
 */
using Zoravel.Game.Progression.Prestige;
using Zoravel.Game.World.Building;

namespace Zoravel.Game.World.MainScreen;

/// <summary>The decor, prestige and prestige store buttons, which the player level or a first restart opens.</summary>
public sealed class RewardButtons
{
    private const int CustomizeLevel = AccessoryElementData.FirstLevel;
    private const int PrestigeLevel = ResetHandler.FirstLevel;

    private readonly GameManager game;
    private readonly MainScreenView view;

    public RewardButtons(GameManager game, MainScreenView view)
    {
        (this.game, this.view) = (game, view);
        Gate(view.Customize, CustomizeLevel, () => game.UI.CustomizePanelHandler.OnEnterAnimation(),
            new GateNotice(game, "customizeLocked", "Customize/title", "icons/decor"), "Customize/locked");
        Gate(view.Prestige, PrestigeLevel, () => game.UI.ResetHandler.OnEnterAnimation(),
            new GateNotice(game, "prestigeLocked", "Prestige/title", "icons/prestige"), "Prestige/locked");
        // Needs no gate of its own, since Refresh shows this button only when HasRestarted is
        // true.
        view.PrestigeStore.Pressed += () => Open(game.UI.PrestigeStore.OnEnterAnimation);
    }

    public void Refresh()
    {
        var (ui, noPanelIsOpen) = (game.UI, game.UI.ActivePanelCount == 0);
        // The last condition keeps the button up while its own tutorial is active, even with a
        // panel open.
        view.PrestigeStore.Visible = ui.ResetHandler.HasRestarted && (noPanelIsOpen || game.TutorialHandler.PrestigeStore.IsActive);
        if (view.PrestigeStore.Visible)
            game.TutorialHandler.PrestigeStore.Start();
        view.Customize.Greyed = !IsOpenFrom(CustomizeLevel);
        view.Prestige.Greyed = !IsOpenFrom(PrestigeLevel);
        if (!view.Customize.Greyed)
            ui.CustomizePanelHandler.EnableNotificationForCustomize();
        var tutorialIsDue = game.SavedPlayerData.Level.Value >= PrestigeLevel && !game.TutorialHandler.PrestigeTutorialCompleted.Value;
        // Nothing here remembers a notification held back by a panel or an unlock in process, so
        // it takes a later Refresh to raise it.
        if (noPanelIsOpen && !ui.MainMenuHandler.GlobalUnlockInProcess && tutorialIsDue)
            ui.ResetHandler.EnablePrestigeTutorialNotification();
    }

    /// <summary>
    /// A restart outweighs the level: with HasRestarted true, even a player at level 1 passes both
    /// gates.
    /// </summary>
    private bool IsOpenFrom(int level) => game.SavedPlayerData.Level.Value >= level || game.UI.ResetHandler.HasRestarted;

    private void Gate(MenuButton button, int level, Action enter, GateNotice notice, Phrase reason) => button.Pressed += () =>
    {
        if (IsOpenFrom(level))
            Open(enter);
        else
            notice.Show(reason);
    };

    private void Open(Action enter)
    {
        game.UI.MainMenuHandler.OnExitAnimation();
        enter();
    }
}
