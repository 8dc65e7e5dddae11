namespace Zoravel.Game.World.Building;

/// <summary>A cloud that hides a change, then swells and thins to reveal it among flying sparkles.</summary>
public sealed class SmokePuff : Node
{
    private const int Sparkles = 8;

    /// <summary>The share of its time for which the cloud stays solid.</summary>
    private const float Solid = 0.4f;

    private readonly Sprite cloud;
    private readonly Sprite[] sparkles = [.. Enumerable.Range(0, Sparkles).Select(_ => new Sprite("effects/sparkle", 56))];
    private readonly Tween clearing;
    private readonly double seconds;

    public SmokePuff(Sprite cloud, double seconds)
    {
        (this.cloud, this.seconds) = (cloud.CentredAt(0, 0), seconds);
        clearing = AddTween(Show);
        Add([cloud, .. sparkles]);
        Visible = false;
    }

    /// <summary>It hangs in the air until <see cref="Disperse"/>.</summary>
    public bool IsHanging => Visible && !clearing.IsRunning;

    public void Gather(SKPoint centre)
    {
        clearing.Stop();
        Show(0);
        this.At(centre.X, centre.Y).Visible = true;
    }

    public void Disperse() => clearing.Run(0, 1, seconds, done: () => Visible = false);

    private void Show(float progress)
    {
        var spread = Ease.OutCubic.At(progress);
        cloud.Scale = 1 + 0.25f * spread;
        Alpha = Math.Min(1, (1 - progress) / (1 - Solid));
        for (var i = 0; i < sparkles.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Sparkles);
            var reach = 0.25f + 0.4f * spread;
            sparkles[i].CentredAt(cos * reach * cloud.Width, sin * reach * cloud.Height).Scale = spread;
        }
    }
}
