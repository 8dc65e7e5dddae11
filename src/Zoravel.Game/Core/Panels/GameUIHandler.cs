using Zoravel.Game.Core.Loading;
using Zoravel.Game.Progression.Missions;
using Zoravel.Game.World.Effects;
using Zoravel.Game.World.MainScreen;

namespace Zoravel.Game.Core.Panels;

/// <summary>Holds every panel and counts the open ones.</summary>
public sealed class GameUIHandler(GameManager game)
{
    public LoadingHandler LoadingHandler { get; } = new(game);

    public MainMenuHandler MainMenuHandler { get; } = new(game);

    public MissionsHandler MissionsHandler { get; } = new(game);

    public NotificationHandler NotificationHandler { get; } = new(game);

    public ParticleHandler CoinParticleHandler { get; } = new(game);

    public Toast Toast { get; } = new() { Depth = 1 };

    /// <summary>The world's input and every automatic pop-up wait while this is above 0.</summary>
    public int ActivePanelCount { get; private set; }

    public void OnInitialise()
    {
        game.Layers.System.Add(Toast);
        MainMenuHandler.OnInitialise();
        LoadingHandler.OnEnterAnimation();
    }

    public void ActivePanel(bool opened)
    {
        ActivePanelCount = Math.Max(0, ActivePanelCount + (opened ? 1 : -1));
        game.ScrollActive = ActivePanelCount == 0;
    }
}
