namespace Zoravel.Game.Services.Quit;

/// <summary>The back key works once the first-run tutorial is over. When no panel's button takes it, it offers to quit.</summary>
internal static class BackKey
{
    public static void Connect(GameManager game)
    {
        game.Stage.Input.IsBackKeyEnabled = () => game.TutorialHandler.TutorialCompleted;
        game.Stage.Input.BackPressed += () =>
        {
            if (game.ScrollActive && game.UI.ActivePanelCount == 0 && !IsDimmed(game.Stage))
                game.UI.QuitPanel.OnEnterAnimation();
        };
    }

    /// <summary>Overlays and the cheat panel cover the main screen without counting as open panels.</summary>
    private static bool IsDimmed(Stage stage) => stage.VisibleNodes().Any(node => node is Scrim);
}
