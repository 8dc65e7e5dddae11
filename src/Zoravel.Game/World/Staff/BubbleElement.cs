namespace Zoravel.Game.World.Staff;

/// <summary>The one speech or thought bubble. It stays over its speaker, and opens towards the middle of the room.</summary>
public sealed class BubbleElement : Node
{
    private const float BubbleWidth = 480;

    /// <summary>From the speaker's feet to the tip of the tail.</summary>
    private const float HeadHeight = 196;

    /// <summary>From the near side of the bubble to the tip of the tail, as a share of its width.</summary>
    private const float TailInset = 0.14f;

    /// <summary>Whoever stands further forward than this gets a long tail, to lift the bubble clear of the faces behind.</summary>
    private const float FrontRow = 450;

    private static readonly Shape ShortTailed = new("effects/speech-bubble", "effects/thought-bubble", Height: 190, BesideHead: 24);
    private static readonly Shape LongTailed = new("effects/speech-bubble-long", "effects/thought-bubble-long", Height: 330, BesideHead: 0);

    private readonly Sprite frame = new(null, BubbleWidth);
    private readonly Label words = new Label(TextStyle.Small).At(44, 16, 392, 120);
    private readonly Tween scaling;
    private bool isThought;

    public BubbleElement()
    {
        this.Holding(frame, words).Hidden();
        scaling = AddTween(scale => Scale = scale);
    }

    public Node? Speaker { get; set; }

    public void OnEnterAnimation(bool isThinking, Phrase line, Node speaker)
    {
        (isThought, words.Phrase, Speaker, Visible) = (isThinking, line.Upper(), speaker, true);
        scaling.Run(0, 1, 0.3, Ease.OutBack);
    }

    public void OnExitAnimation()
    {
        Speaker = null;
        scaling.Run(Scale, 0, 0.15, Ease.OutQuad, () => Visible = false);
    }

    protected override void Tick(float seconds)
    {
        if (Speaker is null)
            return;
        var shape = Speaker.Depth > FrontRow ? LongTailed : ShortTailed;
        var box = Speaker.StageBox;
        var feet = Parent!.FromStage(new SKPoint(box.MidX, box.Bottom));
        var opensLeft = feet.X > Screen.CentreX;
        var tip = new SKPoint(feet.X + (opensLeft ? -shape.BesideHead : shape.BesideHead), feet.Y - HeadHeight);

        (frame.Path, frame.Height, frame.Mirrored) = (isThought ? shape.Thought : shape.Speech, shape.Height, opensLeft);
        Pivot = new SKPoint(opensLeft ? 1 - TailInset : TailInset, 1);
        this.At(tip.X - Pivot.X * BubbleWidth, tip.Y - shape.Height, BubbleWidth, shape.Height);
    }

    private sealed record Shape(string Speech, string Thought, float Height, float BesideHead);
}
