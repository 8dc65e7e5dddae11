namespace Zoravel.Game.World.MainScreen;

/// <summary>What a greyed button of the main screen shows in place of its panel: why it is not open yet.</summary>
public sealed class GateNotice
{
    private readonly GameManager game;
    private readonly Notice view;
    private readonly Panel panel;

    public GateNotice(GameManager game, string name, Phrase title, string picture)
    {
        this.game = game;
        view = new Notice(title, picture, Phrase.Literal(""), Close).Named(name);
        panel = new Panel(game, view);
    }

    /// <param name="exit">Whether the main screen closes its controls first; the profile's notice leaves them as they are.</param>
    public void Show(Phrase reason, bool exit = true)
    {
        if (exit)
            game.UI.MainMenuHandler.OnExitAnimation();
        view.Message.Phrase = reason;
        panel.Open();
    }

    private void Close()
    {
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
