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
    private readonly Confetti confetti = new();
    private readonly Routine intro;
    private int? unlockCharacterIndex;

    public UnlockAnimationHandler(GameManager game)
    {
        this.game = game;
        view = new UnlockView(OnExitAnimation);
        panel = new Panel(game, view);
        intro = game.Scheduler.NewRoutine();
        game.Layers.Effects.Add(confetti);
    }

    private MainMenuHandler MainMenu => game.UI.MainMenuHandler;

    public void OnEnterAnimation(Unlock unlock)
    {
        unlockCharacterIndex = unlock.CharacterIndex;
        MainMenu.GlobalUnlockInProcess = true;
        MainMenu.View.Top.Visible = MainMenu.View.Bottom.Visible = false;
        panel.Open();
        game.UI.ThreeTabHandler.OnClickCloseButton();
        game.AudioHandler.PlayDelayedSfx(AudioClipType.UnlockEmployee, FanfareDelay);
        intro.Start(async clock =>
        {
            view.Rise(unlock, RiseSeconds);
            await clock.Seconds(RiseSeconds);
            view.Reveal();
            confetti.Burst();
            await clock.Seconds(PauseSeconds);
            view.OfferExit(withHint: !game.TutorialHandler.TutorialCompleted);
        });
    }

    public void ToggleRainbowParticle(bool shown)
    {
        confetti.Visible = false;
        if (shown)
            confetti.Burst();
        game.AudioHandler.PlaySfx(AudioClipType.Pop);
    }

    private void OnExitAnimation()
    {
        (MainMenu.View.Top.Visible, MainMenu.View.Bottom.Visible) = (true, game.TutorialHandler.TutorialCompleted);
        confetti.Visible = false;
        panel.Close();
        if (unlockCharacterIndex is { } index)
            game.SavedPlayerData.SavedCharacterDatas[index].Animation = 1;
        MainMenu.GlobalUnlockInProcess = false;
        MainMenu.OnEnterAnimation();
    }
}
