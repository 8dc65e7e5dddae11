namespace Zoravel.Game.Services.MoreGames;

/// <summary>The cross-promotion panel: a tile for each game in the settings, which opens its store page.</summary>
public sealed class MoreGamesHandler
{
    private const string GenericIcon = "settings/more-games";

    private readonly GameManager game;
    private readonly MoreGamesView view;
    private readonly Panel panel;

    public MoreGamesHandler(GameManager game)
    {
        this.game = game;

        // The list is written by hand, and a slip in it is no reason to stop the game.
        var games = game.Settings.MoreGames.Where(tile => tile is not null)
            .Select(tile => game.Data.Pictures.Has(tile.Icon) ? tile : tile with { Icon = GenericIcon });
        view = new MoreGamesView(games, game.Platform.Application.OpenUrl, OnClickCloseButton);
        panel = new Panel(game, view);
    }

    public void OnEnterAnimation() => panel.Open();

    public void ResetScroller() => view.ScrollToTop();

    private void OnClickCloseButton()
    {
        view.ScrollToTop();
        panel.Close();
        game.UI.SettingsHandler.OnEnterAnimation();
    }
}
