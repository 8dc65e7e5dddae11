using Zoravel.Game.World.MainScreen;

namespace Zoravel.Game.Progression.Tutorial;

/// <summary>Leads a new player through <see cref="FirstRunSteps"/>. An interrupted section is taken back and begun again.</summary>
public sealed class FirstRun
{
    private const int Reward = 15000;

    /// <summary>The top bar comes in once there is someone to earn what it shows.</summary>
    private const int TopBarStep = 3;

    private static readonly int LastStep = FirstRunSteps.All.Length - 1;

    private readonly GameManager game;
    private readonly Guide guide;

    /// <summary>Null outside the product's step.</summary>
    private ProductStage? productStage;

    internal FirstRun(GameManager game, Guide guide)
    {
        (this.game, this.guide) = (game, guide);
        TutorialActiveNumber = game.Store.Int("TutorialActiveNumber", 0, 0, LastStep);
    }

    public Pref<int> TutorialActiveNumber { get; }

    public bool TapHoldActive => guide.Current?.Answer == Answer.Hold;

    private bool Completed => game.TutorialHandler.TutorialCompleted;

    private TutorialStep Step => FirstRunSteps.All[TutorialActiveNumber.Value];

    private MainScreenView MainScreen => game.UI.MainMenuHandler.View;

    /// <summary>Shows the main screen's bars only to a player who has finished.</summary>
    public void SetMainMenuState() => MainScreen.Top.Visible = MainScreen.Bottom.Visible = Completed;

    /// <summary>Starts the tutorial, or takes it up again.</summary>
    public void OnInit()
    {
        if (Completed)
            return;
        SetMainMenuState();
        Enter(FirstRunSteps.SectionStarts.Last(start => start <= TutorialActiveNumber.Value));
    }

    /// <summary>A feature reports that the control which the tutorial may be pointing at has done its work.</summary>
    public void ShowNextTutorialFunction()
    {
        if (!Completed && guide.CanClick && Step.Answer == Answer.Control)
            OnClickTutorialNext();
    }

    /// <summary>A report out of turn is ignored, so the creation panels report every time that they are used.</summary>
    public void OnClickNewGameTutorialNext(ProductStage reached)
    {
        if (reached == productStage + 1 && guide.CanClick)
            Enter(reached);
    }

    public void TapHoldClick() => guide.Practise(Answer.Hold);

    public void TapTapClick() => guide.Practise(Answer.Taps);

    /// <summary>Takes back what an interrupted section had built, before the wallet and the building read it.</summary>
    internal void OnLoadTutorial()
    {
        var saved = game.SavedPlayerData;
        if (Completed)
            TutorialActiveNumber.Value = LastStep;

        // Later sections too: a step waits for a first purchase, which a save from elsewhere may have made already.
        var step = TutorialActiveNumber.Value;
        if (step <= 6)
        {
            saved.Currency.Value = 0;
            saved.TutorialResetCharacter();
        }
        if (step <= 12)
        {
            game.Products[0].ResetData();
            saved.PerSecondCurrency.Value = 0;
        }
        if (step <= 23)
        {
            saved.TutorialResetOperation();
            saved.SaveOperationData();
        }
    }

    private void OnClickTutorialNext()
    {
        Report(Step.Checkpoint);
        Enter(TutorialActiveNumber.Value + 1);
        Report(Step.Event);
    }

    private void Enter(int number)
    {
        (TutorialActiveNumber.Value, productStage) = (number, null);
        game.Store.Flush();
        MainScreen.Top.Visible = number >= TopBarStep;
        MainScreen.TutorialShop.Visible = Step.Target == FirstRunSteps.ShopButton;
        MainScreen.TutorialSavings.Visible = Step.Target == FirstRunSteps.SavingsButton;
        if (number == LastStep)
        {
            Complete();
            return;
        }

        AllowInput(hold: Step.Answer == Answer.Hold, taps: Step.Answer == Answer.Taps);
        guide.Show(Step, OnClickTutorialNext);
        if (number == FirstRunSteps.ProductStep)
            Enter(ProductStage.TabOpened);
    }

    private void Enter(ProductStage stage)
    {
        productStage = stage;
        var step = FirstRunSteps.Product[(int)stage];
        guide.Show(step, () => Enter(stage + 1));
        Report(step.Event);
    }

    private void Complete()
    {
        guide.DisableAll();
        game.TutorialHandler.DidTutorialFinish.Value = game.UI.FounderSelection.EditCompanyNameTutorial.Value = true;
        game.CurrencyHandler.UpdateCurrency(Reward, addition: true, forLevel: false, forLeaderboard: true);
        SetMainMenuState();
        AllowInput(hold: true, taps: true);
        game.FloorsManager.UpdateTutorialBool();
        game.FloorsManager.Bubbles.ActivateChatBubble();
        game.UI.UnlockAnimationHandler.ToggleRainbowParticle(true);
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void AllowInput(bool hold, bool taps)
    {
        game.ScrollActive = hold || taps;
        game.UI.MainMenuHandler.Clicker.ForceStopClickForTutorial = !hold;
        game.CameraHandler.ForceStopClickForTutorial = !taps;
    }

    private void Report(string? analyticsEvent)
    {
        if (analyticsEvent is not null)
            game.AnalyticsHandler.SendEventWithPrefCheck(analyticsEvent);
    }
}
