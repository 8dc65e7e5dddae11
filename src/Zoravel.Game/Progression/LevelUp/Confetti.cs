namespace Zoravel.Game.Progression.LevelUp;

/// <summary>One shower of confetti down the screen, each time that it comes into view.</summary>
public sealed class Confetti : Node
{
    private const int Pieces = 36;
    private const int Shapes = 4;
    private const double Seconds = 2.6;

    public Confetti()
    {
        Add(Enumerable.Range(0, Pieces).Select(i => new Sprite($"effects/confetti-{i % Shapes + 1}", 48)));
        var falling = AddTween(Fall);
        Shown += () => falling.Run(0, 1, Seconds);
    }

    private void Fall(float t)
    {
        for (var i = 0; i < Pieces; i++)
        {
            // The fractions of an irrational number's multiples scatter evenly and show no pattern.
            var (across, pace) = (i * 0.618f % 1, i * 0.414f % 1);
            Children[i].At(across * Screen.Width + 40 * MathF.Sin(9 * t + i), -60 - 12 * i + t * Screen.Height * (1.3f + pace));
            Children[i].Rotation = (pace - 0.5f) * 1400 * t;
        }
    }
}
