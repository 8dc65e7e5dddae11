namespace Zoravel.Game.Theme;

/// <summary>A prize in front of slowly turning rays, as wide as its layout.</summary>
public sealed class Showcase : Node
{
    private const float Margin = 20;

    private readonly Spinner rays;

    public Showcase(string? picture, float size)
    {
        Add(rays = new Spinner("effects/rays", size * 1.6f, degreesPerSecond: 14));
        Add(Prize = new Sprite(picture, size).PoppingIn(from: 0.2f, seconds: 0.45));
        Height = size + 2 * Margin;
    }

    public Sprite Prize { get; }

    protected override void OnResized()
    {
        rays.CentredAt(Width / 2, Height / 2);
        Prize.CentredAt(Width / 2, Height / 2);
    }
}
