namespace Zoravel.Game.Progression.Tutorial;

/// <summary>What a step wants from the player.</summary>
public enum Answer
{
    /// <summary>A press anywhere, once the countdown has run. The target is only lit.</summary>
    Continue,

    /// <summary>A press on the target, which the overlay takes in its place.</summary>
    Press,

    /// <summary>A press on the target itself, whose feature then reports to the tutorial.</summary>
    Control,

    /// <summary>A finger held on the world.</summary>
    Hold,

    /// <summary>Taps on the world.</summary>
    Taps,

    /// <summary>Nothing: something plays out undimmed. Only the target, if there is one, can be pressed.</summary>
    Watch,
}

/// <summary>One row of a tutorial's table.</summary>
/// <param name="Words">What the founder says; null for a step that is over at once.</param>
/// <param name="Target">The names that lead to the node under the hole, outermost first and with any left out.</param>
internal sealed record TutorialStep(Phrase? Words, Answer Answer, string? Target = null)
{
    public static readonly TutorialStep Pause = new(null, Answer.Watch);

    /// <summary>The founder's clip in the people rig.</summary>
    public string Gesture { get; init; } = Answer is Answer.Continue or Answer.Watch ? "talk" : "point";

    /// <summary>Seconds for which the screen is left to settle before the step begins.</summary>
    public double Delay { get; init; }

    /// <summary>Sets the scene as the step begins.</summary>
    public Action<GameManager>? Enter { get; init; }

    /// <summary>Seconds after which the step ends by itself.</summary>
    public double? PassesAfter { get; init; }

    /// <summary>How many ticks or taps an exercise takes.</summary>
    public int Goal { get; init; }

    /// <summary>The analytics event for reaching the step.</summary>
    public string? Event { get; init; }

    /// <summary>The analytics event for leaving it.</summary>
    public string? Checkpoint { get; init; }

    public bool IsExercise => Answer is Answer.Hold or Answer.Taps;
}
