namespace Zoravel.Game.Core.Levels;

/// <summary>Raises the player's level with the level progress, and calls for each level's reward in turn.</summary>
public sealed class PlayerLevel(GameManager game)
{
    private readonly SavedPlayerData saved = game.SavedPlayerData;

    /// <summary>Raised after every evaluation.</summary>
    public event Action? Changed;

    public LevelTable Table { get; } = new(game.Data.LevelUpgradeDatas);

    /// <summary>The level as last evaluated, which may be ahead of the stored one.</summary>
    public int CurrentPlayerLevel { get; private set; }

    /// <summary>The level last handed to the rewards.</summary>
    public int LastPlayerLevel { get; set; }

    /// <summary>How full the level bar is, from 0 to 100.</summary>
    public int Percent { get; private set; }

    /// <summary>The same, from 0 to 1 and not rounded to whole percents.</summary>
    public float Fraction { get; private set; }

    /// <summary>While set, a new level is not rewarded.</summary>
    public bool BlackMarketTutorialActive { get; set; }

    private Pref<int> Rewarded => saved.ThreeTabCustomizeAnimation;

    private Pref<int> EverRewarded => saved.ThreeTabCustomizeAnimationNew;

    internal void OnInitialise()
    {
        if (EverRewarded.Value < Rewarded.Value)
            (EverRewarded.Value, Rewarded.Value) = (Rewarded.Value, 1);
        CurrentPlayerLevel = saved.Level.Value;
        LastPlayerLevel = saved.LevelAfterCustomize.Value;
    }

    internal void PlayerLevelHandler(MoneyValue progress)
    {
        var before = CurrentPlayerLevel;
        CurrentPlayerLevel = Table.Climb(saved.Level.Value, progress, Math.Max(Rewarded.Value, EverRewarded.Value));
        Percent = Table.Percent(CurrentPlayerLevel, progress);
        Fraction = Table.Fraction(CurrentPlayerLevel, progress);
        Changed?.Invoke();
        if (CurrentPlayerLevel != before)
            game.AudioHandler.PlaySfx(AudioClipType.LevelUp);

        if (!game.UI.LoadingHandler.LoadingDone || CurrentPlayerLevel == LastPlayerLevel || BlackMarketTutorialActive)
            return;
        saved.Level.Value = CurrentPlayerLevel;

        if (game.UI.ActivePanelCount > 0 || Rewarded.Value >= CurrentPlayerLevel)
            return;
        LastPlayerLevel = Rewarded.Value;
        game.UI.MainMenuHandler.OnExitAnimation();
        game.UI.CustomizeClaimTwo.OnEnterAnimation(Rewarded.Value);
    }

    internal void Reset()
    {
        CurrentPlayerLevel = LastPlayerLevel = saved.Level.Value = Rewarded.Value = 1;
        Percent = saved.LevelAfterCustomize.Value = 0;
        Fraction = 0;
        Changed?.Invoke();
    }
}
