namespace Zoravel.Game.World.People;

/// <summary>A row of poses.json: a looping movement that any look can perform.</summary>
internal sealed record Clip
{
    public required string Name { get; init; }

    /// <summary>How many pictures the loop is cut into.</summary>
    public required int Frames { get; init; }

    /// <summary>Spread evenly over the loop; the last leads back to the first.</summary>
    public required IReadOnlyList<Pose> Keys { get; init; }

    /// <summary>A prop that takes the place of the look's own.</summary>
    public string? Holds { get; init; }

    public bool EmptyHanded { get; init; }

    public bool Seated { get; init; }

    /// <summary>Effects that stand still between the body and the hands, such as a worktop.</summary>
    public IReadOnlyList<string> Scenery { get; init; } = [];

    public Pose PoseAt(int frame)
    {
        var (key, remainder) = Math.DivRem(frame * Keys.Count, Frames);
        return Keys[key].Towards(Keys[(key + 1) % Keys.Count], (float)remainder / Frames);
    }

    public IEnumerable<string> Parts() =>
        [.. PartLibrary.In("props", Holds), .. PartLibrary.In("effects", Scenery), .. Keys.SelectMany(key => key.Parts())];
}
