using Zoravel.Game.Core.Founder;

namespace Zoravel.Game.Progression.Tutorial;

/// <summary>Presents one step at a time for whichever tutorial is running, and knows when that step may end.</summary>
internal sealed class Guide
{
    private const int CountdownFrom = 3;
    private const double CountdownBeat = 0.25;

    /// <summary>After this long without a tick or tap, an exercise dims the screen and points again.</summary>
    private const double IdleSeconds = 1;

    private readonly GameManager game;
    private readonly TutorialOverlay overlay;
    private readonly Routine timing;
    private readonly Routine reminder;
    private Action? next;
    private int exerciseLeft;

    public Guide(GameManager game)
    {
        this.game = game;
        (timing, reminder) = (game.Scheduler.NewRoutine(), game.Scheduler.NewRoutine());
        game.Layers.Tutorial.Add(overlay = new TutorialOverlay(game.Layers.Panels, OnOverlayPressed).Hidden());
    }

    /// <summary>The step on screen.</summary>
    public TutorialStep? Current { get; private set; }

    /// <summary>The step may end. Not while it is delayed or counting down, and not twice.</summary>
    public bool CanClick { get; private set; }

    /// <param name="ended">Called when the overlay, an exercise or the clock ends the step.</param>
    /// <remarks>
    /// The overlay stays up from one step to the next, so that a quick click that passes one step may pass the next as well
    /// where both take a tap anywhere: its continue area is still the control that the click's run began on.
    /// </remarks>
    public void Show(TutorialStep step, Action ended)
    {
        Stop();
        next = ended;
        if (step.Delay == 0)
        {
            Begin(step);
            return;
        }
        Present(TutorialStep.Pause);
        timing.After(step.Delay, () => Begin(step));
    }

    public void DisableAll()
    {
        Stop();
        overlay.Visible = false;
    }

    /// <summary>Counts a tick or a tap, if it is what the step on screen asks for.</summary>
    public void Practise(Answer exercise)
    {
        if (Current?.Answer != exercise)
            return;
        overlay.Bubble.ShowMeter(--exerciseLeft, Current.Goal);
        overlay.IsDimmed = false;
        reminder.After(IdleSeconds, () => overlay.IsDimmed = true);
        if (exerciseLeft == 0)
            next!();
    }

    private void Stop()
    {
        timing.Stop();
        reminder.Stop();
        (Current, CanClick) = (null, false);
    }

    private void Begin(TutorialStep step)
    {
        (Current, CanClick, exerciseLeft) = (step, step.Answer != Answer.Continue, step.Goal);
        Present(step);
        if (step.Answer == Answer.Continue)
            timing.Start(CountDown);
        else if (step.PassesAfter is { } seconds)
            timing.After(seconds, next!);

        // Last, because what it opens may report back at once.
        step.Enter?.Invoke(game);
    }

    private void Present(TutorialStep step) =>
        overlay.Show(step, game.Data.People.Frames(FounderLook.Stored(game.SavedPlayerData).Name, step.Gesture));

    private async Task CountDown(RoutineClock clock)
    {
        for (var count = CountdownFrom; count > 0; count--)
        {
            overlay.Bubble.ShowCount(count);
            await clock.Seconds(CountdownBeat);
        }
        overlay.Bubble.ShowPrompt();
        CanClick = true;
    }

    private void OnOverlayPressed()
    {
        if (!CanClick)
            return;
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
        next!();
    }
}
