namespace Zoravel.Game.Core.Panels;

/// <summary>Holds every panel and counts the open ones.</summary>
public sealed class GameUIHandler(GameManager game)
{
    /// <summary>The world's input and every automatic pop-up wait while this is above 0.</summary>
    public int ActivePanelCount { get; private set; }

    public void OnInitialise()
    {
    }

    public void ActivePanel(bool opened)
    {
        ActivePanelCount = Math.Max(0, ActivePanelCount + (opened ? 1 : -1));
        game.ScrollActive = ActivePanelCount == 0;
    }
}
