namespace Zoravel.Game.World.Customers;

/// <summary>A customer, who sits in the same place all day.</summary>
/// <param name="Triggers">What they do now and then; each names a clip of the people rig.</param>
/// <param name="Flip">Faces left.</param>
public sealed record CustomerSeat(string Look, float X, float Y, IReadOnlyList<string> Triggers, Food Food, bool Flip = false)
{
    public const string IdleClip = "sit";

    public static string ClipOf(string trigger) => $"{IdleClip}-{trigger}";
}

/// <param name="Pictures">One is served each time the table comes into view.</param>
public sealed record Food(IReadOnlyList<string> Pictures, float X, float Y, float Depth);
