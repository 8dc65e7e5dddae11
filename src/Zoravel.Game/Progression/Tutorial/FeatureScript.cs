/*
 * Defines the short feature tutorials as static tables of steps with a closing action.
 * FeatureTutorial walks Steps in order through the Guide, which presents a step and only then runs
 * its Enter, and calls Finish when the last step has ended. A close button that a step hides, or
 * notices that it holds back, stay that way from step to step, so the script's Finish has to
 * restore them. Finish runs after the completed flag is set and just before the store is flushed,
 * so prefs it writes are part of that flush.
 */
using static Zoravel.Game.Progression.Tutorial.Answer;

namespace Zoravel.Game.Progression.Tutorial;

/// <summary>The steps of one feature's tutorial. Each takes its panel's close button away, and gives it back at the finish.</summary>
internal sealed record FeatureScript(TutorialStep[] Steps, Action<GameManager> Finish)
{
    public static readonly FeatureScript PrestigeStore = new(
        [
            new("Tutorial/storeButton", Press, "main/prestigeStoreButton")
            {
                // Stays true through the later steps too, since only Finish sets it back to false.
                Enter = game => game.UI.MainMenuHandler.GlobalPrestigeStoreTutorialActive = true,
            },
            new("Tutorial/storeKeys", Continue, "prestigeStore/keys")
            {
                Enter = game => Open(game, game.UI.PrestigeStore.OnEnterAnimation, game.UI.PrestigeStore.CloseButton),
            },
            new("Tutorial/storeUpgrades", Continue, "prestigeStore/item0"),
        ],
        game => (game.UI.PrestigeStore.CloseButton.Visible, game.UI.MainMenuHandler.GlobalPrestigeStoreTutorialActive) = (true, false));

    /// <summary>
    /// No step here opens a panel, so this script relies on the Customize panel being up when it
    /// starts. The chained assignment in Finish marks NotificationDone and gives the close button
    /// back together.
    /// </summary>
    public static readonly FeatureScript Customize = new(
        [
            new("Tutorial/decorList", Continue, "customize/item0")
            {
                Enter = game =>
                {
                    // The step points at customize/item0, which a scrolled list could have moved
                    // out of view.
                    game.UI.CustomizePanelHandler.ResetScroller();
                    game.UI.CustomizePanelHandler.CloseButton.Visible = false;
                },
            },
            new("Tutorial/decorNext", Continue, "customize/collected"),
        ],
        game => game.UI.CustomizePanelHandler.CloseButton.Visible = game.UI.CustomizePanelHandler.NotificationDone.Value = true);

    public static readonly FeatureScript Prestige = new(
        [
            new("Tutorial/prestigeGoal", Continue, "prestige/balance") { Enter = game => game.UI.ResetHandler.CloseButton.Visible = false },
            new("Tutorial/prestigePrizes", Continue, "prestige/prizes"),
        ],
        game => game.UI.ResetHandler.CloseButton.Visible = game.UI.ResetHandler.ResetTutorialNotificationDone.Value = true);

    public static readonly FeatureScript PlayerProfile = new(
        [
            new("Tutorial/profileNews", Continue)
            {
                Gesture = "wave",
                Enter = game =>
                {
                    var profile = game.UI.UIPlayerProfile;
                    // Overwrites whatever was chosen before. Start always begins at step 0, so a
                    // tutorial that was broken off does this again the next time.
                    profile.Avatars.ChosenId.Value = profile.Frames.ChosenId.Value = profile.PlayerProfileFlagIndex.Value = -1;
                    HoldBack(game, true);
                },
            },
            new("Tutorial/profileButton", Press, "main/profile"),
            new("Tutorial/profilePanel", Continue, "profilePanel/portrait")
            {
                Enter = game => Open(game, game.UI.UIPlayerProfile.OnEnterAnimation, game.UI.UIPlayerProfile.CloseButton),
            },
        ],
        game => Release(game, game.UI.UIPlayerProfile.CloseButton));

    /// <summary>
    /// The ranksSearch step has no PassesAfter, so no clock ends it. A Watch step sets CanClick as
    /// soon as it begins, which lets a call to Next through even if it comes while Enter is still
    /// opening the panel.
    /// </summary>
    public static readonly FeatureScript GlobalLeaderboard = new(
        [
            new("Tutorial/ranksNews", Continue)
            {
                Gesture = "phone",
                Enter = game =>
                {
                    HideRankBadge(game);
                    HoldBack(game, true);
                },
            },
            new("Tutorial/ranksButton", Press, "main/ranks") { Enter = HideRankBadge },

            // The panel moves on from here when its list has scrolled to the player.
            new("Tutorial/ranksSearch", Watch)
            {
                Gesture = "look-around",
                Enter = game => Open(game, game.UI.LeaderboardHandler.OnEnterAnimation, game.UI.LeaderboardHandler.CloseButton),
            },
            new("Tutorial/ranksPanel", Continue, "leaderboard/globalPage/player"),
        ],
        game => Release(game, game.UI.LeaderboardHandler.CloseButton));

    private static void Open(GameManager game, Action openPanel, Node closeButton)
    {
        game.UI.MainMenuHandler.OnExitAnimation();
        openPanel();
        // Hidden after openPanel, so that this setting wins over anything the opening itself did
        // to the button.
        closeButton.Visible = false;
    }

    /// <summary>The mission banner and the auto-clicker's effects wait.</summary>
    private static void HoldBack(GameManager game, bool held) =>
        game.UI.MainMenuHandler.GlobalUnlockInProcess = game.UI.NotificationHandler.OnHoldNotification = held;

    /// <summary>
    /// Undoes both HoldBack(game, true) and Open, so it suits only scripts that used the two.
    /// </summary>
    private static void Release(GameManager game, Node closeButton)
    {
        HoldBack(game, false);
        closeButton.Visible = true;
    }

    /// <summary>
    /// Entering either of the first two steps calls this, so a badge that came back during the
    /// first is hidden again once the ranks button is pointed at.
    /// </summary>
    private static void HideRankBadge(GameManager game) => game.UI.LeaderboardHandler.GlobalRankNotification.Visible = false;
}
