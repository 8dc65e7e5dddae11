namespace Zoravel.Game.World.People;

/// <summary>
/// A keyframe; what it leaves out is as in standing at ease. Places are in reference pixels from the ground between
/// the feet, so heights are negative. Angles are in degrees, clockwise.
/// </summary>
internal sealed record Pose
{
    /// <summary>How far everything above the hips sinks, hands included; negative in a jump.</summary>
    public float Drop { get; init; }

    /// <summary>Of everything above the hips, hands included.</summary>
    public float Lean { get; init; }

    /// <summary>Of the head.</summary>
    public float Tilt { get; init; }

    /// <summary>How far eyes and mouth slide to the right, which reads as a turn of the head.</summary>
    public float Turn { get; init; }

    /// <summary>The hand on the viewer's left.</summary>
    public SKPoint FreeHand { get; init; } = new(-38, -60);

    public SKPoint PropHand { get; init; } = new(45, -77);

    public float PropAngle { get; init; }

    public SKPoint BackFoot { get; init; } = new(-13, -11);

    public SKPoint FrontFoot { get; init; } = new(13, -11);

    public string? Eyes { get; init; }

    public string? Mouth { get; init; }

    /// <summary>Drawn over the person: drops of sweat, sparkles.</summary>
    public string? Effect { get; init; }

    /// <summary>The pose a share of the way to the next one. Face and effect stay until that is reached.</summary>
    public Pose Towards(Pose next, float share)
    {
        return this with
        {
            Drop = float.Lerp(Drop, next.Drop, share),
            Lean = float.Lerp(Lean, next.Lean, share),
            Tilt = float.Lerp(Tilt, next.Tilt, share),
            Turn = float.Lerp(Turn, next.Turn, share),
            PropAngle = float.Lerp(PropAngle, next.PropAngle, share),
            FreeHand = Between(FreeHand, next.FreeHand),
            PropHand = Between(PropHand, next.PropHand),
            BackFoot = Between(BackFoot, next.BackFoot),
            FrontFoot = Between(FrontFoot, next.FrontFoot),
        };

        SKPoint Between(SKPoint from, SKPoint to) => new(float.Lerp(from.X, to.X, share), float.Lerp(from.Y, to.Y, share));
    }

    public IEnumerable<string> Parts() =>
        [.. PartLibrary.In("eyes", Eyes), .. PartLibrary.In("mouths", Mouth), .. PartLibrary.In("effects", Effect)];
}
