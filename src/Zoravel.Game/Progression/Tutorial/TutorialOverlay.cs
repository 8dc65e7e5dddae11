using Zoravel.Game.World.MainScreen;

namespace Zoravel.Game.Progression.Tutorial;

/// <summary>
/// The dimmed screen with its hole, the pointing hand and the speaking founder. It keeps every press from the game but
/// the one that is wanted, and stands aside for as long as the wanted control is gone or lies under another panel.
/// </summary>
internal sealed class TutorialOverlay : Node
{
    private const float Margin = 28;
    private const float HandReach = 170;

    /// <summary>How far inside the edge of its target the fingertip rests, so that the hand keeps off the target's words.</summary>
    private const float Inset = 6;

    /// <summary>An exercise takes presses anywhere below the top bar, also beside the hole.</summary>
    private static readonly SKRect World = new(0, 270, Screen.Width, Screen.Height);

    /// <summary>The founder stands below the top bar and its level ribbon, which stay in view.</summary>
    private static readonly float Highest = TopBar.LevelBox.Bottom + Margin / 2;

    private readonly Node panels;
    private readonly Node content;
    private readonly Spotlight spotlight = new();

    /// <summary>Takes a tap anywhere, on a step that asks only to go on.</summary>
    private readonly Pressable continueArea;

    /// <summary>
    /// Lies over the control in the hole, on a step that asks for it to be pressed. It is not the continue area, so that
    /// the second click of a double click on the one does not act on the other, which takes its place in the next step.
    /// </summary>
    private readonly Pressable standIn;

    private readonly PointingHand hand = new();
    private TutorialStep step = TutorialStep.Pause;
    private Node? searched;
    private Node? target;

    /// <param name="panels">The layer on which a panel may come up over the target.</param>
    public TutorialOverlay(Node panels, Action pressed)
    {
        this.panels = panels;
        continueArea = new Pressable(pressed) { Name = "button", Bounces = false, IsSilent = true };
        standIn = new Pressable(pressed) { Name = "standIn", Bounces = false, IsSilent = true };
        this.Named("tutorial").Add(content = new Node { spotlight, Bubble, hand, continueArea, standIn });
    }

    public FounderBubble Bubble { get; } = new();

    public bool IsDimmed
    {
        get;
        set => field = spotlight.IsDimmed = value;
    }

    private bool Points => step.Answer is not (Answer.Continue or Answer.Watch);

    /// <param name="gesture">The founder's frames.</param>
    public void Show(TutorialStep shown, IReadOnlyList<Picture> gesture)
    {
        (step, target) = (shown, null);
        IsDimmed = step.Answer != Answer.Watch;

        // Each step's words pop in anew, though the overlay may have stayed up since the last.
        Bubble.Visible = false;
        Bubble.Show(step, gesture);
        hand.Holds = step.Answer == Answer.Hold;

        // The target may be yet to open, so it is looked for in the next frame. Until then nothing can be pressed.
        Arrange(SKRect.Empty);
        content.Visible = Visible = true;
    }

    protected override void Tick(float seconds)
    {
        var front = FrontPanel() ?? Stage!;
        if (step.Target is not null && (front != searched || target is not { IsShown: true }))
            (searched, target) = (front, Find(front, step.Target));
        content.Visible = target is not null || !Points;
        Arrange(target?.StageBox ?? SKRect.Empty);
    }

    private static Node? Find(Node scope, string path) =>
        path.Split('/').Aggregate((Node?)scope, (outer, name) => outer?.VisibleNodes().FirstOrDefault(node => node.Name == name));

    private Node? FrontPanel()
    {
        for (var i = panels.Children.Count - 1; i >= 0; i--)
        {
            if (panels.Children[i].Visible)
                return panels.Children[i];
        }
        return null;
    }

    private void Arrange(SKRect hole)
    {
        spotlight.Hole = hole;
        spotlight.Opening = step.IsExercise ? World : step.Answer is Answer.Control or Answer.Watch ? hole : SKRect.Empty;

        var (anywhere, overHole) = step.Answer switch
        {
            Answer.Continue => (spotlight.Box, SKRect.Empty),
            Answer.Press => (SKRect.Empty, hole),
            _ => (SKRect.Empty, SKRect.Empty),
        };
        continueArea.At(anywhere.Left, anywhere.Top, anywhere.Width, anywhere.Height);
        standIn.At(overHole.Left, overHole.Top, overHole.Width, overHole.Height);

        hand.Visible = Points && IsDimmed && !hole.IsEmpty;
        // An exercise takes presses anywhere on the world, so there the hand stays well inside it.
        var (side, fingertip) = step.IsExercise
            ? (HandSide.Below, new SKPoint(hole.MidX + hole.Width * 0.2f, hole.MidY + hole.Height / 4))
            : Approach(hole);
        hand.PointAt(fingertip, side);
        Bubble.Y = BubbleTop(hole, fingertip, side);
    }

    /// <summary>
    /// The hand hangs below its target with the fingertip just inside the edge. Where the screen ends it stands above, on
    /// a button's picture and clear of the name below it, and where the level's ribbon hangs below it comes from the right.
    /// </summary>
    private static (HandSide, SKPoint) Approach(SKRect hole)
    {
        var x = hole.MidX + hole.Width * 0.2f;
        if (hole.Bottom + HandReach > Screen.Height - Margin)
            return (HandSide.Above, new(x, hole.MidY - hole.Height / 4));
        if (SKRect.Create(hole.Left, hole.Bottom, hole.Width, HandReach).IntersectsWith(TopBar.LevelBox))
            return (HandSide.Right, new(hole.Right - Inset, hole.MidY - hole.Height * 0.3f));
        return (HandSide.Below, new(x, hole.Bottom - Inset));
    }

    /// <summary>Below the hole and the hand if there is room, or else above them, but never over the top bar.</summary>
    private float BubbleTop(SKRect hole, SKPoint fingertip, HandSide side)
    {
        var lowest = Screen.Height - Margin - Bubble.Height;
        if (hole.IsEmpty)
            return lowest;
        var hanging = side == HandSide.Below ? fingertip.Y + HandReach - hole.Bottom : 0;
        var overhang = Points ? Math.Max(0, Math.Max(HandReach - hole.Height / 4, hanging)) : 0;
        var below = Math.Max(Highest, hole.Bottom + overhang + Margin / 2);
        return below <= lowest ? below : Math.Max(Highest, hole.Top - (side == HandSide.Above ? overhang : 0) - Margin - Bubble.Height);
    }
}
