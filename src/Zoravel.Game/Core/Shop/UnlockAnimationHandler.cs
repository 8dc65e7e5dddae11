using Zoravel.Game.World.MainScreen;

namespace Zoravel.Game.Core.Shop;

/// <summary>What a celebration presents.</summary>
/// <param name="CharacterIndex">Null for an object.</param>
public sealed record Unlock(Phrase Headline, Picture Picture, Phrase Name, Phrase Caption, int? CharacterIndex = null);

/// <summary>Celebrates a new member of staff or a new operation, and reveals it in the building when the player moves on.</summary>
public sealed class UnlockAnimationHandler
{
    private const double FanfareDelay = 0.25;
    private const double RiseSeconds = 1;
    private const double PauseSeconds = 1;

    private readonly GameManager game;
    private readonly UnlockView view;
    private readonly Panel panel;
    private readonly Confetti confetti = new Confetti().HidingAfter(Confetti.Seconds).Hidden();
    private readonly Routine intro;
    private int? unlockCharacterIndex;

    public UnlockAnimationHandler(GameManager game)
    {
        this.game = game;
        view = new UnlockView(OnExitAnimation);
        panel = new Panel(game, view);
        intro = game.Scheduler.NewRoutine();

        // A shower ends with what it fell behind, so that it does not fall again when that next opens.
        game.Scheduler.Frame += _ => confetti.Visible &= confetti.IsShown;
    }

    private MainMenuHandler MainMenu => game.UI.MainMenuHandler;

    public void OnEnterAnimation(Unlock unlock)
    {
        unlockCharacterIndex = unlock.CharacterIndex;
        MainMenu.GlobalUnlockInProcess = true;
        MainMenu.View.Top.Visible = MainMenu.View.Bottom.Visible = false;
        panel.Open();
        game.FloorsManager.Bubbles.DeactivateChatBubble();
        game.UI.ThreeTabHandler.OnClickCloseButton();
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
        game.AudioHandler.PlayDelayedSfx(AudioClipType.UnlockEmployee, FanfareDelay);
        intro.Start(async clock =>
        {
            view.Rise(unlock, RiseSeconds);
            await clock.Seconds(RiseSeconds);
            view.Reveal();
            await clock.Seconds(PauseSeconds);
            view.OfferExit(withHint: !game.TutorialHandler.TutorialCompleted);
        });
    }

    /// <summary>Confetti behind the words and buttons of the panel in front, or of the main screen if none is open.</summary>
    public void ToggleRainbowParticle(bool shown)
    {
        // Hidden first, so that a shower still falling starts over.
        confetti.Visible = false;
        if (game.Layers.Panels.VisibleNodes().OfType<Dialog>().LastOrDefault() is { } front)
        {
            front.AddBackdrop(confetti);
        }
        else
        {
            confetti.Depth = -1;
            game.Layers.MainScreen.Add(confetti);
        }
        confetti.Visible = shown;
        game.AudioHandler.PlaySfx(AudioClipType.Pop);
    }

    private void OnExitAnimation()
    {
        (MainMenu.View.Top.Visible, MainMenu.View.Bottom.Visible) = (true, game.TutorialHandler.TutorialCompleted);
        panel.Close();
        if (unlockCharacterIndex is { } index)
        {
            game.FloorsManager.UpdateCharacterWithPoof();
            game.SavedPlayerData.SavedCharacterDatas[index].Animation = 1;
        }
        else
        {
            game.FloorsManager.UpdateAccessoryWithPoof();
        }
        game.FloorsManager.Bubbles.ActivateChatBubble();
        MainMenu.GlobalUnlockInProcess = false;
        MainMenu.OnEnterAnimation();
        game.TutorialHandler.FirstRun.ShowNextTutorialFunction();
    }
}
