/*
 * Checks the tutorials that introduce single features: when they start, what they block and how
 * they end. Tests clear a completion flag in a save, launch the game and let FollowTutorial carry
 * out the steps, completely or until a condition holds. Some tutorials start by themselves, while
 * others wait for their panel to be opened. Interruptions are tested by relaunching halfway.
 */
using Zoravel.Engine.Input;
using Zoravel.Tests.Online;

namespace Zoravel.Tests.Progression;

public class FeatureTutorialTests
{
    [Theory]
    [InlineData("CustomizeTutorialCompleted", 2, 1, "decor", "customize")]
    [InlineData("PrestigeTutorialCompleted", 4, 1, "prestigeButton", "prestige")]
    [InlineData("PrestigeStoreCompleted", 1, 2, null, "prestigeStore")]
    [InlineData("PlayerProfileTutorialCompleted", 5, 1, null, "profilePanel")]
    [InlineData("GlobalLeaderboardTutorialCompleted", 6, 1, null, "leaderboard")]
    public void Each_holds_its_panel_open_to_the_end_begins_anew_if_interrupted_and_then_never_returns(
        string flag, int level, int prestigeLevel, string? button, string panel)
    {
        var save = Saves.AfterTutorial().AtLevel(level).WithSeasonDue().With("prestigelevel", prestigeLevel).With(flag, 0);
        var driver = Arrive(new Device(save).Play());
        var opening = driver.Text("tutorial/words");
        // Stops in the middle: the panel is open and the words have moved past the opening ones.
        // The later check for a fresh start would prove nothing if the first step were still
        // showing.
        driver.FollowTutorial(until: () => driver.Sees(panel) && driver.Text("tutorial/words") != opening);
        // Neither the back key nor a close button may let the player out before the tutorial ends.
        Assert.True(driver.Press(Key.Back).Sees(panel) && !driver.Sees($"{panel}/close"));

        driver = Arrive(driver.Relaunch());
        // Progress within a tutorial is not kept, so the relaunch must begin with the same words
        // as the first time.
        Assert.Equal(opening, driver.Text("tutorial/words"));
        driver.FollowTutorial().Tap($"{panel}/close");

        var mainMenu = driver.Game.UI.MainMenuHandler;
        Assert.Equal((0, true), (driver.Game.UI.ActivePanelCount, driver.Game.ScrollActive));
        Assert.False(mainMenu.GlobalUnlockInProcess || mainMenu.GlobalPrestigeStoreTutorialActive);
        // The crash shows that the completion was saved, and arriving the same way must no longer
        // start the tutorial.
        Assert.False(Arrive(driver.CrashAndRelaunch()).Sees("tutorial"));

        // Reaches the point where the tutorial starts. Without a button it starts after the launch
        // itself, so there is nothing to tap.
        GameDriver Arrive(GameDriver launched) => button is null ? launched : launched.Tap(button);
    }

    [Fact]
    public void The_prestige_panel_is_not_explained_to_someone_who_has_restarted()
    {
        var driver = new Device(Saves.AfterTutorial().With("prestigelevel", 2).With("PrestigeTutorialCompleted", 0)).Play();

        Assert.False(driver.Tap("prestigeButton").Sees("tutorial"));
    }

    [Fact]
    public void The_profile_tutorial_clears_earlier_choices_and_holds_the_banner_and_the_leaderboard_back()
    {
        string[] choices = ["PlayerProfileAvatarIndex", "PlayerProfileFrameIndex", "PlayerProfileFlagIndex"];
        var save = Saves.AfterTutorial().AtLevel(6).With("PlayerProfileTutorialCompleted", 0).With("GlobalLeaderboardTutorialCompleted", 0);
        // Each choice starts at 1, so the -1 expected below, which stands for none, can only come
        // from the tutorial clearing it.
        var driver = new Device(choices.Aggregate(save, (saved, key) => saved.With(key, 1))).Play();
        Assert.All(choices, key => Assert.Equal(-1, driver.Stored.Ints[key]));
        Assert.True(driver.Game.UI.NotificationHandler.OnHoldNotification);

        // The second FollowTutorial handles the leaderboard tutorial, which may begin only after
        // the profile panel is closed.
        Assert.True(driver.FollowTutorial().Tap("profilePanel/close").FollowTutorial().CanTap("leaderboard/close"));
    }

    [Theory]
    [InlineData(true, "noInternet")]
    [InlineData(false, "globalPage/player")]
    public void The_leaderboard_tutorial_ends_even_with_no_list_to_scroll(bool offline, string shown)
    {
        // An empty typeCount makes a season without rivals, so the list is too short to scroll
        // even when online.
        var device = League.Serving(League.Field(typeCount: ""), League.Player(6).With("GlobalLeaderboardTutorialCompleted", 0));
        device.Web.IsOffline = offline;
        var driver = device.Play();
        driver.Game.TutorialHandler.GlobalLeaderboard.Start();

        Assert.True(driver.FollowTutorial().Sees(shown));
        Assert.Equal(0, driver.Tap("leaderboard/close").Game.UI.ActivePanelCount);
    }

    [Fact]
    public void The_overlay_stands_aside_for_a_panel_that_covers_its_control()
    {
        var driver = new Device(Saves.AfterTutorial().With("prestigelevel", 2).With("PrestigeStoreCompleted", 0)).Play();
        // Opens the savings panel over the running tutorial. The overlay must let its close button
        // be tapped and then continue with its own steps.
        driver.Game.UI.PassiveIncomeHandler.OnEnterAnimation();

        Assert.True(driver.Tap("savingsPanel/close").FollowTutorial().CanTap("prestigeStore/close"));
    }

    /// <summary>
    /// Step 5 is still part of the tutorial: it starts again from 0 and holds back the level-up
    /// that is due. Step 6 is past the end, so it stays as it is and the level-up appears.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(6, 6, true)]
    public void A_black_market_tutorial_past_its_last_step_counts_as_finished(int step, int stepAfter, bool levelsUp)
    {
        var save = Saves.AfterTutorial().Reaching(2).With("BlackMarketTutorialActive", 1).With("BlackMarketTutorialActiveNumber", step);
        var driver = new Device(save).Play().Wait(2);

        Assert.Equal((stepAfter, levelsUp), (driver.Stored.Ints["BlackMarketTutorialActiveNumber"], driver.Sees("levelUp")));
    }
}
