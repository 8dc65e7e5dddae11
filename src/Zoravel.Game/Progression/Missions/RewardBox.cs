/*
 * Draws the reward crate and animates it with three tweens, for the flight, the rattling and the
 * opening. Play is the only way in: it takes a state and sets all three tweens, the sparkles and
 * the rotation for it, so any state can follow any other. RewardView plays them in the order shut,
 * moving, rattling, open.
 */
namespace Zoravel.Game.Progression.Missions;

public enum RewardBoxState
{
    /// <summary>Small and shut, at the end of the reward bar.</summary>
    Close,

    /// <summary>On its way to the middle.</summary>
    Move,

    /// <summary>In the middle, rattling to be opened.</summary>
    CloseCenter,

    Open,
}

/// <summary>The crate in which a mission's reward comes.</summary>
public sealed class RewardBox : Node
{
    public const double MoveSeconds = 1;

    private const float SmallScale = 0.5f;
    private const float FullScale = 1.2f;
    private const float BodyTop = 164;

    private readonly Sprite lid = new("missions/box-lid", 400, 180);
    /// <summary>
    /// The pivot is at the middle of the lower edge, so the treasure grows upwards out of the box
    /// as it scales from 0.
    /// </summary>
    private readonly Sprite treasure = new("missions/box-treasure", 400, 244) { Pivot = new SKPoint(0.5f, 1) };
    private readonly Spinner rays = new("effects/rays", 620, degreesPerSecond: 20);
    private readonly Node sparkles;
    private readonly Tween moving;
    private readonly Tween rattling;
    private readonly Tween opening;

    public RewardBox(SKPoint corner, SKPoint centre)
    {
        sparkles = new Node { Sparkle(-50, 120, 0.5), Sparkle(440, 250, 0.6), Sparkle(-30, 320, 0.7), Sparkle(70, -30, 0.8) };
        this.Sized(400, 416).Holding(
            rays.CentredAt(200, 170),
            treasure.StandingAt(200, BodyTop + 36),
            new Sprite("missions/box", 400, 252).At(0, BodyTop),
            lid,
            sparkles);

        // Takes the box from corner to centre along an arc: the sine lifts it by 140 halfway and
        // by nothing at either end.
        moving = AddTween(t =>
        {
            this.CentredAt(float.Lerp(corner.X, centre.X, t), float.Lerp(corner.Y, centre.Y, t) - 140 * MathF.Sin(t * MathF.PI));
            Scale = float.Lerp(SmallScale, FullScale, t);
        });
        // Three full swings of at most 7 degrees that die down to 0, so each round ends upright.
        rattling = AddTween(t => Rotation = 7 * (1 - t) * MathF.Sin(t * 6 * MathF.PI));
        // At 0 the lid sits in place and the treasure and rays have no size; at 1 the lid lies
        // aside, turned and shrunk to 0.65.
        opening = AddTween(t =>
        {
            lid.At(215 * t, -85 * t);
            (lid.Rotation, lid.Scale) = (38 * t, 1 - 0.35f * t);
            treasure.Scale = rays.Scale = t;
        });
    }

    public void Play(RewardBoxState state)
    {
        var (arrived, open) = (state == RewardBoxState.Close ? 0 : 1, state == RewardBoxState.Open);
        // Only Move travels from 0 to 1. The other states start where they end, 0 for Close and 1
        // for the rest, which holds the box in its place.
        moving.Run(state == RewardBoxState.Move ? 0 : arrived, arrived, MoveSeconds, Ease.InOutQuad);
        opening.Run(0, open ? 1 : 0, 0.5, Ease.OutBack);
        sparkles.Visible = open;
        // A rattle cut short would otherwise leave the box tilted.
        Rotation = 0;
        if (state == RewardBoxState.CloseCenter)
            Rattle();
        else
            rattling.Stop();
    }

    private static Sprite Sparkle(float x, float y, double seconds) =>
        new Sprite("effects/sparkle", 44).CentredAt(x, y).Pulsing(1.6f, seconds, seconds);

    /// <summary>
    /// Starts itself again when done, so it goes on until Play stops it for another state.
    /// </summary>
    private void Rattle() => rattling.Run(0, 1, 0.7, done: Rattle, delay: 0.4);
}
