namespace Zoravel.Game.Theme;

/// <summary>Two cannons of confetti at the screen's sides. It hides itself when the last piece has fallen.</summary>
public sealed class Confetti : Node
{
    private const int Pieces = 72;
    private const int Shapes = 4;
    private const float Seconds = 4.5f;
    private const float CannonY = 1350;
    private const float Drag = 3;
    private const float FallSpeed = 480;

    private readonly Tween flight;

    public Confetti()
    {
        (Name, Visible) = ("confetti", false);
        Add(Enumerable.Range(0, Pieces).Select(i => new Sprite($"effects/confetti-{i / 2 % Shapes + 1}", 44)));
        flight = AddTween(Place);
    }

    public void Burst()
    {
        Visible = true;
        flight.Run(0, Seconds, Seconds, done: () => Visible = false);
    }

    /// <summary>Multiples of an irrational number, which spread over 0 to 1 more evenly than chance does.</summary>
    private static float Scatter(int piece, float step) => piece * step % 1;

    private void Place(float time)
    {
        var thrown = 1 - MathF.Exp(-Drag * time);
        for (var i = 0; i < Pieces; i++)
        {
            var (across, up, whirl) = (Scatter(i, 0.7549f), Scatter(i, 0.5698f), Scatter(i, 0.618f));
            var x = thrown * (60 + 760 * across) + 26 * MathF.Sin(5 * time + i);
            var y = CannonY - thrown * (600 + 1000 * up) + FallSpeed * (1 + whirl / 3) * time;
            Children[i].CentredAt(i % 2 == 0 ? x : Screen.Width - x, y).Rotation = (whirl - 0.5f) * 900 * time;
        }
    }
}
