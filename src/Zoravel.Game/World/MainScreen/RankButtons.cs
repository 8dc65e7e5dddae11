/*
 * Decides whether the portrait and the leaderboard button open a panel, show a notice or start a
 * tutorial. OnInitialise attaches the click handlers; Refresh sets the greying and starts at most
 * one tutorial a call, the profile's before the leaderboard's. Whether a panel is open to the
 * player is read from the tutorial handler at each use, so a click does not depend on the last
 * Refresh.
 */
using Zoravel.Game.Online.Profile;

namespace Zoravel.Game.World.MainScreen;

/// <summary>The portrait and the leaderboard button. Each opens its panel only after its tutorial, which a level starts.</summary>
internal sealed class RankButtons(GameManager game, MainScreenView view)
{
    private const int LeaderboardLevel = 6;

    private readonly GateNotice profileNotice = new(game, "profileNotice", "PlayerProfile/title", "icons/profile");
    private readonly GateNotice leaderboardNotice = new(game, "leaderboardNotice", "Leaderboard/title", "icons/ranks");

    private int Level => game.SavedPlayerData.Level.Value;

    private bool ProfileIsOpen => game.TutorialHandler.PlayerProfileTutorialCompleted.Value;

    private bool LeaderboardIsOpen => game.TutorialHandler.GlobalLeaderboardTutorialCompleted.Value;

    public void OnInitialise()
    {
        view.Top.ProfilePressed += OnClickPlayerProfileButton;
        view.Leaderboard.Pressed += OnClickLeaderboardButton;
    }

    /// <summary>Greys what is still shut, and introduces what has come due. Nothing else may be on screen.</summary>
    public void Refresh()
    {
        var profileIsDue = !ProfileIsOpen && Level >= UIPlayerProfile.UnlockLevel;
        // Asking for ProfileIsOpen keeps both from being due at once: at level 6 with leaderboard
        // data at hand, this one still waits for the profile tutorial to be completed.
        var leaderboardIsDue = ProfileIsOpen && !LeaderboardIsOpen && Level >= LeaderboardLevel
            && game.LeaderboardDataHandler.HasGlobalLeaderboardData;
        // A due button loses its grey before its tutorial is completed, because that tutorial
        // starts further down in this same call.
        view.Top.Profile.Greyed = !ProfileIsOpen && !profileIsDue;
        view.Leaderboard.Greyed = !LeaderboardIsOpen && !leaderboardIsDue;
        if (profileIsDue)
        {
            game.TutorialHandler.PlayerProfile.Start();
        }
        else if (leaderboardIsDue)
        {
            game.LeaderboardDataHandler.LoadJsonData();
            game.TutorialHandler.GlobalLeaderboard.Start();
        }
    }

    private void OnClickPlayerProfileButton()
    {
        // Until TutorialCompleted is true a press does nothing, not even play the sound.
        if (!game.TutorialHandler.TutorialCompleted)
            return;
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
        if (!ProfileIsOpen)
        {
            profileNotice.Show(Phrase.Term("PlayerProfile/locked").With("XX", UIPlayerProfile.UnlockLevel), exit: false);
            return;
        }
        game.UI.MainMenuHandler.OnExitAnimation();
        game.UI.UIPlayerProfile.OnEnterAnimation();
    }

    private void OnClickLeaderboardButton()
    {
        if (!LeaderboardIsOpen)
        {
            // At level 5 the notice names level 6 as the goal; from level 6 on it shows the other
            // text.
            leaderboardNotice.Show(Level < LeaderboardLevel
                ? Phrase.Term("Leaderboard/lockedLevel").With("XX", LeaderboardLevel)
                : "Leaderboard/lockedOffline");
            return;
        }
        game.UI.MainMenuHandler.OnExitAnimation();
        game.UI.LeaderboardHandler.OnEnterAnimation();
    }
}
