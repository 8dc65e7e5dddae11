namespace Zoravel.Game.World.Staff;

/// <summary>The one speech or thought bubble. It stays over its speaker, and opens towards the middle of the room.</summary>
public sealed class BubbleElement : Node
{
    /// <summary>From the speaker's feet to the tip of the tail.</summary>
    private const float HeadHeight = 196;

    /// <summary>From the near side of the bubble to the tip of the tail, as a share of its width.</summary>
    private const float Tail = 0.14f;

    private const float BesideHead = 24;

    private readonly Sprite frame = new(null, 480, 190);
    private readonly Label words = new Label(TextStyle.Small).At(44, 16, 392, 120);
    private readonly Tween scaling;

    public BubbleElement()
    {
        this.Sized(frame.Width, frame.Height).Holding(frame, words).Hidden();
        scaling = AddTween(scale => Scale = scale);
    }

    public Node? Speaker { get; set; }

    public void OnEnterAnimation(bool isThinking, Phrase line, Node speaker)
    {
        frame.Path = isThinking ? "effects/thought-bubble" : "effects/speech-bubble";
        (words.Phrase, Speaker, Visible) = (line.Upper(), speaker, true);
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
        var box = Speaker.StageBox;
        var feet = Parent!.FromStage(new SKPoint(box.MidX, box.Bottom));
        frame.Mirrored = feet.X > Screen.CentreX;
        Pivot = new SKPoint(frame.Mirrored ? 1 - Tail : Tail, 1);
        this.At(feet.X + (frame.Mirrored ? -BesideHead : BesideHead) - Pivot.X * Width, feet.Y - HeadHeight - Height);
    }
}
