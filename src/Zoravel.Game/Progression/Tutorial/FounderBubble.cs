/*
 * Shows the founder with a speech balloon for the step on screen. Show resets the whole bubble for
 * a step, and the Guide then drives the balloon's foot: ShowCount on each beat of the countdown,
 * ShowPrompt once a tap will count, or ShowMeter as an exercise goes on. Count, prompt and meter
 * share one place, so they must not be visible together.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.Progression.Tutorial;

/// <summary>The founder and what they say, over the countdown, the prompt that follows it, or an exercise's meter.</summary>
internal sealed class FounderBubble : Node
{
    private const float BubbleWidth = 790;
    private const float Padding = 34;
    private const float TextWidth = BubbleWidth - 2 * Padding;
    private const float FootTop = 244;
    private const float FootHeight = 76;

    /// <summary>The founder's feet, measured from above the tallest hairdo.</summary>
    private const float Ground = 372;

    private readonly Performer founder = new Performer(1.6f) { FrameSeconds = 0.16f }.StandingAt(132, Ground);
    private readonly Plate balloon = new Plate(Skin.Bubble) { Pivot = new SKPoint(0, 0.5f) }.At(264, 40).Wide(BubbleWidth);
    /// <summary>
    /// The height of 244 - 36 = 208 leaves 18 above the words and 18 between them and the foot.
    /// </summary>
    private readonly Label words = new Label(TextStyle.Body).Named("words").At(Padding, 18, TextWidth, FootTop - 36);
    private readonly Label count = new Label(TextStyle.Strong.In(Palette.Wood)).Named("count").At(Padding, FootTop, TextWidth, 56);
    private readonly Pill prompt = new Pill(Skin.GoldPill, TextStyle.Small).Named("prompt").At(155, FootTop, 480, 56);
    private readonly Bar meter = new Bar().At(Padding, FootTop, TextWidth, 56);

    public FounderBubble()
    {
        prompt.Pulsing(1.05f, 0.5, 0.5).Label.Phrase = "Tutorial/tapToContinue";
        this.Named("bubble").Sized(Screen.Width, Ground).Holding(
            founder,
            balloon.PoppingIn(0.7f, 0.25).Holding(new Sprite("effects/bubble-tail", 52, 64).At(-45, 130), words, count, prompt, meter));
    }

    public void Show(TutorialStep step, IReadOnlyList<Picture> gesture)
    {
        // A step without words hides the founder along with the balloon.
        Visible = step.Words is not null;
        founder.Perform(gesture);
        (count.Visible, prompt.Visible, meter.Visible) = (false, false, step.IsExercise);
        words.Phrase = step.Words;
        // The foot takes room only when something will fill it: 244 + 76 = 320 high for Continue
        // and exercises, 244 otherwise.
        balloon.Height = FootTop + (step.IsExercise || step.Answer == Answer.Continue ? FootHeight : 0);
        meter.Name = step.Answer == Answer.Hold ? "holdMeter" : "tapMeter";
        if (step.IsExercise)
            ShowMeter(step.Goal, step.Goal);
    }

    public void ShowCount(int number) => (count.Text, count.Visible) = (number.ToString(), true);

    public void ShowPrompt() => (count.Visible, prompt.Visible) = (false, true);

    /// <summary>
    /// The bar empties as the exercise goes on: with 10 left of 40 it stands at 0.25. Without the
    /// cast, integer division would give 0 until the very end.
    /// </summary>
    public void ShowMeter(int left, int goal) =>
        (meter.Value, meter.Label.Phrase) = ((float)left / goal, Phrase.Term("Tutorial/toGo").With("XX", left));
}
