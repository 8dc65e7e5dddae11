/*
 * Creates the first-run tutorial and the five feature tutorials around one shared Guide, and binds
 * their progress to stored prefs. The feature tutorials refuse to start until TutorialCompleted is
 * true, so DidTutorialFinish, which FirstRun sets at its end, opens the way for them.
 * OnLoadTutorial tidies the stored progress of a tutorial that was broken off.
 */
namespace Zoravel.Game.Progression.Tutorial;

/// <summary>Holds the tutorials, and knows which of them the player has been through.</summary>
public sealed class TutorialHandler
{
    private const int LastBlackMarketStep = 5;

    private readonly GameManager game;

    /// <summary>
    /// The store, the scheduler and the layers of the game must exist by now, as the Guide and the
    /// tutorials use them while being built. The tutorials read game.TutorialHandler only once they
    /// run, not in their constructors.
    /// </summary>
    public TutorialHandler(GameManager game)
    {
        this.game = game;
        var store = game.Store;
        DidTutorialFinish = store.Flag("didtutorialfinish");
        PrestigeStoreCompleted = store.Flag("PrestigeStoreCompleted");
        CustomizeTutorialCompleted = store.Flag("CustomizeTutorialCompleted");
        CustomizeTutorialActiveNumber = store.Int("CustomizeTutorialActiveNumber");
        PrestigeTutorialCompleted = store.Flag("PrestigeTutorialCompleted");
        PlayerProfileTutorialCompleted = store.Flag("PlayerProfileTutorialCompleted");
        GlobalLeaderboardTutorialCompleted = store.Flag("GlobalLeaderboardTutorialCompleted");
        BlackMarketTutorialActive = store.Flag("BlackMarketTutorialActive");
        BlackMarketTutorialActiveNumber = store.Int("BlackMarketTutorialActiveNumber");
        BlackMarketTutorialCompleted = store.Flag("BlackMarketTutorialCompleted");
        EditTutorialDone = store.Flag("EditTutorialDone");
        // The stored key differs from the property's name. Changing it would leave values that are
        // already saved unread.
        GameStatsTutorialDone = store.Flag("GameStatsTutorialActive");

        // Shared on purpose of having one step on screen: Show stops whatever step was there
        // before.
        var guide = new Guide(game);
        FirstRun = new FirstRun(game, guide);
        PrestigeStore = new FeatureTutorial(game, guide, FeatureScript.PrestigeStore, PrestigeStoreCompleted);
        // Only this feature tutorial records its step number. It ends at 2, the number of its
        // steps, and Start does not read it back but begins at 0.
        Customize = new FeatureTutorial(game, guide, FeatureScript.Customize, CustomizeTutorialCompleted, CustomizeTutorialActiveNumber);
        Prestige = new FeatureTutorial(game, guide, FeatureScript.Prestige, PrestigeTutorialCompleted);
        PlayerProfile = new FeatureTutorial(game, guide, FeatureScript.PlayerProfile, PlayerProfileTutorialCompleted);
        GlobalLeaderboard = new FeatureTutorial(game, guide, FeatureScript.GlobalLeaderboard, GlobalLeaderboardTutorialCompleted);
    }

    public FirstRun FirstRun { get; }

    public FeatureTutorial PrestigeStore { get; }

    public FeatureTutorial Customize { get; }

    public FeatureTutorial Prestige { get; }

    public FeatureTutorial PlayerProfile { get; }

    public FeatureTutorial GlobalLeaderboard { get; }

    public Pref<bool> DidTutorialFinish { get; }

    public Pref<bool> PrestigeStoreCompleted { get; }

    public Pref<bool> CustomizeTutorialCompleted { get; }

    public Pref<int> CustomizeTutorialActiveNumber { get; }

    public Pref<bool> PrestigeTutorialCompleted { get; }

    public Pref<bool> PlayerProfileTutorialCompleted { get; }

    public Pref<bool> GlobalLeaderboardTutorialCompleted { get; }

    /// <summary>That tutorial has no steps in this game. Its values can only arrive with a cloud document.</summary>
    public Pref<bool> BlackMarketTutorialActive { get; }

    public Pref<int> BlackMarketTutorialActiveNumber { get; }

    public Pref<bool> BlackMarketTutorialCompleted { get; }

    public Pref<bool> EditTutorialDone { get; }

    /// <summary>Only carried in the cloud document.</summary>
    public Pref<bool> GameStatsTutorialDone { get; }

    /// <summary>The first-run tutorial has ended; most features hold back until it has.</summary>
    public bool TutorialCompleted => DidTutorialFinish.Value;

    /// <summary>Events, raids and a full offline storage may break in on the player.</summary>
    public bool AllowsInterruptions => TutorialCompleted && !BlackMarketTutorialActive.Value;

    /// <summary>Puts every tutorial that was interrupted back to where it can begin again.</summary>
    public void OnLoadTutorial()
    {
        FirstRun.OnLoadTutorial();
        // A finished tutorial keeps its last number; an unfinished one goes back to 0, where Start
        // begins.
        if (!CustomizeTutorialCompleted.Value)
            CustomizeTutorialActiveNumber.Value = 0;
        // Must come before the reset below. A stored 6 is past the last step, so it counts as
        // completed and the number stays 6; were the reset first, it would become 0 and the
        // completion would be missed.
        if (BlackMarketTutorialActiveNumber.Value > LastBlackMarketStep)
            (BlackMarketTutorialCompleted.Value, BlackMarketTutorialActive.Value) = (true, false);
        if (!BlackMarketTutorialCompleted.Value)
            BlackMarketTutorialActiveNumber.Value = 0;
        // Passes on a plain value, not the pref, so it has to follow the corrections above. It is
        // false while the first run is unfinished, whatever the stored flag says.
        game.CurrencyHandler.Level.BlackMarketTutorialActive = TutorialCompleted && BlackMarketTutorialActive.Value;
    }
}
