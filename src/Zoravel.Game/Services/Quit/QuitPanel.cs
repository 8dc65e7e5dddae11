/*
 * Builds its dialog once and then trades places with the main menu. OnEnterAnimation sends the
 * menu out and opens the panel; the no button, which also takes the back key, closes the panel and
 * brings the menu back. The yes button ends the application and leaves the panel open.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Services.Quit;

/// <summary>Asks, when the back key is pressed on the main screen, whether to leave the game.</summary>
public sealed class QuitPanel
{
    private readonly GameManager game;
    private readonly Panel panel;

    public QuitPanel(GameManager game)
    {
        this.game = game;
        panel = new Panel(game, new Dialog("Quit/title")
        {
            new Plate(Skin.Tile) { Clips = true }.High(320).Holding(
                new Sprite("settings/closing-sign", 300, 280).At(420, 0),
                new Performer(1.5f).Perform(game.Data.People.Frames("cleaner", "wave")).StandingAt(230, 370)),
            new Label("Quit/question", TextStyle.Body, lines: 3),
            new Row
            {
                new Button("Quit/yes", ButtonStyle.Danger, OnClickOkayButton) { Name = "yes", IsSilent = true },
                new Button("Quit/no", ButtonStyle.Primary, OnClickNoButton) { Name = "no", TakesBackKey = true },
            },
        }.Named("quit"));
    }

    public void OnEnterAnimation()
    {
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
        game.UI.MainMenuHandler.OnExitAnimation();
        panel.Open();
    }

    private void OnClickOkayButton()
    {
        // Comes before the quit request, so that the audio handler does its closing work while the
        // application still runs.
        game.AudioHandler.ApplicationQuit();
        game.Platform.Application.Quit();
    }

    private void OnClickNoButton()
    {
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
