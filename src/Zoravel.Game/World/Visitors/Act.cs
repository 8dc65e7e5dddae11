namespace Zoravel.Game.World.Visitors;

/// <summary>
/// How a visitor behaves on a floor, whoever they are and whichever floor it is. It speaks of sides, numbered from 1,
/// and each room says where a visitor's sides lie.
/// </summary>
public sealed record Act(string Name, IReadOnlyList<AnimationData> Animations, IReadOnlyList<SpecialCharacter> Poses)
{
    /// <summary>The act of the street door: its first animation walks in and its second walks out.</summary>
    public const string Entrance = "entrance";

    /// <summary>The animation that is played on coming from another floor.</summary>
    public string? OnEnterAnimation { get; init; }

    /// <summary>That animation may also be drawn like any other.</summary>
    public bool IncludeOnEnterAnimation { get; init; }

    /// <summary>No animation is drawn twice in a row, while there is another.</summary>
    public bool CannotSame { get; init; }

    /// <summary>The visitor stays on the floor when a pose is over.</summary>
    public bool FreezeFloorsAnimation { get; init; }

    /// <summary>The very first side is drawn from these.</summary>
    public IReadOnlyList<int> RandomStartSides { get; init; } = [];

    public AnimationData Animation(string name) => Named(Animations, name, static animation => animation.Name);

    public SpecialCharacter Pose(string name) => Named(Poses, name, static pose => pose.Name);

    public IEnumerable<AnimationData> OrdinaryAnimations() =>
        Animations.Where(animation => IncludeOnEnterAnimation || animation.Name != OnEnterAnimation);

    public IEnumerable<SwapSpecialCharactersData> Swaps() => Poses.SelectMany(pose => pose.Walk?.Swaps ?? []);

    public IEnumerable<int> Sides() => Poses.SelectMany(pose => new[] { pose.Side, pose.Walk?.To })
        .Concat(Animations.Select(animation => animation.FixedSide)).OfType<int>().Concat(RandomStartSides).Append(1);

    private static T Named<T>(IReadOnlyList<T> items, string name, Func<T, string> nameOf)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (nameOf(items[i]) == name)
                return items[i];
        }
        throw new KeyNotFoundException($"The act has no \"{name}\".");
    }
}

/// <param name="Variants">One is drawn; of its poses the one for the visitor's side is shown, or else the first.</param>
/// <param name="FixedSide">Where the visitor goes first.</param>
/// <param name="ForceToAnimation">Played instead while this one is blocked; this one then comes next.</param>
public sealed record AnimationData(
    string Name, IReadOnlyList<IReadOnlyList<string>> Variants, int? FixedSide = null, string? ForceToAnimation = null);

/// <summary>A pose of a visitor.</summary>
/// <param name="Clip">Of the people rig. Without one the visitor is out of sight.</param>
/// <param name="Side">Where it stands or its walk begins; without one, wherever the visitor is.</param>
/// <param name="LoopTime">Seconds; without them it lasts 18 to 29, drawn once.</param>
/// <param name="Inside">The room whose door shows that it is occupied meanwhile.</param>
public sealed record SpecialCharacter(
    string Name,
    string? Clip = null,
    int? Side = null,
    float? LoopTime = null,
    ERoomType Inside = ERoomType.None,
    SpecialCharacterMovement? Walk = null)
{
    /// <summary>Animations that are blocked once this pose has been shown.</summary>
    public string[] Blocks { get; init; } = [];

    /// <summary>Animations that are free again when its walk ends.</summary>
    public string[] Unblocks { get; init; } = [];
}

/// <summary>A straight walk to a side. A swap may follow it; failing that the next pose, or else one of the random ones.</summary>
public sealed record SpecialCharacterMovement(int To, string? Next = null, bool AlwaysSwap = false)
{
    public IReadOnlyList<string> RandomNext { get; init; } = [];

    public IReadOnlyList<SwapSpecialCharactersData> Swaps { get; init; } = [];

    public IReadOnlyList<string> Followers() => Next is null ? RandomNext : [Next];
}

/// <summary>Hands the visitor to another act, if the room that it enters is free.</summary>
public sealed record SwapSpecialCharactersData(
    string Act, ERoomType OnExitRoomType = ERoomType.None, ERoomType OnEnterRoomType = ERoomType.None);

public enum ERoomType
{
    None,
    WashRoom,
}
