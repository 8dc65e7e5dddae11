namespace Zoravel.Game.World.Effects;

/// <summary>One piece of a burst, which flies in an arc to where it is counted.</summary>
public sealed class ParticleTween : Sprite
{
    private const double FlightSeconds = 0.6;

    private readonly Tween flight;
    private readonly Action hide;
    private float arc;

    public ParticleTween(string picture, SKPoint start, SKPoint end)
        : base(picture, 84)
    {
        flight = AddTween(t => this.CentredAt(float.Lerp(start.X, end.X, t) + arc * 4 * t * (1 - t), float.Lerp(start.Y, end.Y, t)));
        hide = () => Visible = false;
    }

    /// <param name="sideways">How far the arc bends out of the straight line.</param>
    public void Fly(double delay, float sideways)
    {
        (arc, Visible) = (sideways, true);
        flight.Run(0, 1, FlightSeconds, Ease.OutCubic, hide, delay);
    }
}
