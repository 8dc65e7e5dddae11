namespace Zoravel.Game.Progression.Tutorial;

/// <summary>Knows which tutorials the player has been through.</summary>
public sealed class TutorialHandler(GameManager game)
{
    public Pref<bool> DidTutorialFinish { get; } = game.Store.Flag("didtutorialfinish");

    public Pref<bool> PrestigeStoreCompleted { get; } = game.Store.Flag("PrestigeStoreCompleted");

    public Pref<bool> CustomizeTutorialCompleted { get; } = game.Store.Flag("CustomizeTutorialCompleted");

    public Pref<bool> PrestigeTutorialCompleted { get; } = game.Store.Flag("PrestigeTutorialCompleted");

    public Pref<bool> PlayerProfileTutorialCompleted { get; } = game.Store.Flag("PlayerProfileTutorialCompleted");

    public Pref<bool> GlobalLeaderboardTutorialCompleted { get; } = game.Store.Flag("GlobalLeaderboardTutorialCompleted");

    public Pref<bool> BlackMarketTutorialActive { get; } = game.Store.Flag("BlackMarketTutorialActive");

    public Pref<bool> EditTutorialDone { get; } = game.Store.Flag("EditTutorialDone");

    /// <summary>While it runs, the leaderboard stays on its global tab and holds back a season's result.</summary>
    public bool GlobalLeaderboardTutorialActive { get; set; }

    /// <summary>The first-run tutorial has ended; most features hold back until it has.</summary>
    public bool TutorialCompleted => DidTutorialFinish.Value;

    /// <summary>Events, raids and a full offline storage may break in on the player.</summary>
    public bool AllowsInterruptions => TutorialCompleted && !BlackMarketTutorialActive.Value;
}
