namespace Zoravel.Game.Progression.Tutorial;

/// <summary>Where the hand is, seen from the fingertip.</summary>
internal enum HandSide
{
    Below,
    Above,
    Right,
}

/// <summary>A hand that acts out a tap, or a long press, with its fingertip at this node's position.</summary>
internal sealed class PointingHand : Node
{
    private const float TapSeconds = 0.7f;
    private const float HoldSeconds = 2;

    /// <summary>How long the finger takes to come down and go up again.</summary>
    private const float StrokeSeconds = 0.55f;

    private const float Lift = 30;

    private static readonly SKPoint Fingertip = new(30, 8);

    private readonly Sprite glove = new Sprite("effects/hand", 150, 170) { Pivot = SKPoint.Empty }.Named("glove");
    private readonly Plate ripple = new Plate(Skin.Marker).Sized(56, 56).CentredAt(0, 0);
    private float time;

    public PointingHand() => this.Named("hand").Holding(ripple, glove);

    public bool Holds { get; set; }

    /// <summary>From the right the hand is turned over, so that it hangs below the finger rather than standing above it.</summary>
    public void PointAt(SKPoint fingertip, HandSide side)
    {
        this.At(fingertip.X, fingertip.Y).Mirrored = side == HandSide.Right;
        Rotation = side switch
        {
            HandSide.Above => 200,
            HandSide.Right => 270,
            _ => 0,
        };
    }

    protected override void Tick(float seconds)
    {
        var period = Holds ? HoldSeconds : TapSeconds;
        time = (time + seconds) % period;
        var lift = time < StrokeSeconds ? Lift * MathF.Sin(MathF.PI * time / StrokeSeconds) : 0;
        glove.At(lift / 2 - Fingertip.X, lift - Fingertip.Y);

        var sinceTouch = (time + period - StrokeSeconds) % period / period;
        (ripple.Scale, ripple.Alpha) = (0.5f + 1.5f * sinceTouch, 1 - sinceTouch);
    }
}
