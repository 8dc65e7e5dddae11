namespace Zoravel.Game.World.Effects;

/// <summary>One piece of a burst, which flies in an arc, or around what lies in its way, to where it is counted.</summary>
public sealed class ParticleTween : Sprite
{
    private const double FlightSeconds = 0.6;

    private readonly Tween flight;
    private readonly Action hide;
    private readonly SKPoint end;
    private Curve first;
    private Curve second;
    private float firstShare;

    public ParticleTween(string picture, SKPoint end)
        : base(picture, 84)
    {
        this.end = end;
        flight = AddTween(Place);
        hide = () => Visible = false;
    }

    /// <param name="sideways">How far the arc bends out of the straight line.</param>
    public void Fly(double delay, SKPoint start, float sideways)
    {
        (first, firstShare) = (new Curve(start, Midway(start, end) + new SKPoint(2 * sideways, 0), end), 1);
        Launch(delay);
    }

    /// <summary>
    /// Flies across to the corner's side, along it to the corner and across to the end, with rounded bends: so between the
    /// heights of the start and the end it keeps to that side, out of the way of what lies further in.
    /// </summary>
    public void FlyAround(double delay, SKPoint start, SKPoint corner)
    {
        (first, second) = (new Curve(start, new(corner.X, start.Y), corner), new Curve(corner, new(corner.X, end.Y), end));
        firstShare = first.Length / (first.Length + second.Length);
        Launch(delay);
    }

    private void Place(float t)
    {
        var point = t <= firstShare ? first.At(t / firstShare) : second.At((t - firstShare) / (1 - firstShare));
        this.CentredAt(point.X, point.Y);
    }

    private static SKPoint Midway(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    private void Launch(double delay)
    {
        Visible = true;
        flight.Run(0, 1, FlightSeconds, Ease.OutCubic, hide, delay);
    }

    /// <summary>A curve that leaves its start towards its pull and reaches its end from that direction.</summary>
    private readonly record struct Curve(SKPoint From, SKPoint Pull, SKPoint To)
    {
        /// <summary>Near enough to share out the time of a flight: between the straight line and the way round the pull.</summary>
        public float Length => (SKPoint.Distance(From, To) + SKPoint.Distance(From, Pull) + SKPoint.Distance(Pull, To)) / 2;

        public SKPoint At(float t)
        {
            var u = 1 - t;
            return new(u * u * From.X + 2 * u * t * Pull.X + t * t * To.X, u * u * From.Y + 2 * u * t * Pull.Y + t * t * To.Y);
        }
    }
}
