namespace Zoravel.Game.Theme;

/// <summary>
/// Two cannons of confetti at the screen's sides, which fire each time that it comes into view. It falls in screen
/// coordinates wherever it lies, so that it can be put behind the words of what it celebrates.
/// </summary>
public sealed class Confetti : Node
{
    /// <summary>Until the last piece has left the screen.</summary>
    public const float Seconds = 5;

    private const int Pieces = 72;
    private const int Shapes = 4;
    private const float CannonY = 1350;
    private const float Drag = 3;
    private const float FallSpeed = 480;

    public Confetti()
    {
        Add(Enumerable.Range(0, Pieces).Select(i => new Sprite($"effects/confetti-{1 + (int)(Shapes * Scatter(i, 0.4142f))}", 44)));
        var flight = AddTween(Place);
        Shown += () => flight.Run(0, Seconds, Seconds);
    }

    /// <summary>Multiples of an irrational number, which spread over 0 to 1 more evenly than chance does.</summary>
    private static float Scatter(int piece, float step) => piece * step % 1;

    private void Place(float time)
    {
        var origin = Parent?.FromStage(SKPoint.Empty) ?? SKPoint.Empty;
        (X, Y) = (origin.X, origin.Y);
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
