/*
 * Loads the acts in two passes. The first checks each act's name and entry and builds the
 * dictionary; the second checks animations and poses against each other and against that
 * dictionary, since a swap may name any act. Two helpers follow chains of substitutes and of walks
 * under a step limit, so that a loop in the data is reported and does not hang the loader.
 */
using Zoravel.Game.World.People;

namespace Zoravel.Game.World.Visitors;

/// <summary>Reads the visitors' acts, and refuses any that could leave a visitor with nothing to draw or no way to finish.</summary>
internal static class ActLoader
{
    private const string File = "visitor-acts.json";

    public static IReadOnlyDictionary<string, Act> Load(DataFolder folder, PeopleRig people)
    {
        var acts = folder.Table<Act>(File)
            .RequireUnique(act => act.Name)
            .Require(
                act => act.OnEnterAnimation is null || HasAnimation(act, act.OnEnterAnimation),
                act => $"there is no animation \"{act.OnEnterAnimation}\"")
            .Require(act => act.OrdinaryAnimations().Any(), _ => "there is no animation to draw but the entry")
            .ToDictionary(act => act.Name);
        // The pattern fails both for a missing act, which comes back as null, and for one with
        // fewer than two animations.
        if (acts.GetValueOrDefault(Act.Entrance) is not { Animations.Count: >= 2 })
            throw new DesignException($"{File}: the act \"{Act.Entrance}\" needs a walk in and a walk out");

        foreach (var act in acts.Values)
        {
            // All is true of an empty list, so the counts of variants and poses are checked
            // separately.
            folder.Rows($"{File} {act.Name} animations", act.Animations)
                .RequireUnique(animation => animation.Name)
                .Require(
                    animation => animation.Variants.Count > 0 && animation.Variants.All(poses => poses.Count > 0),
                    _ => "it needs a variant, and each variant a pose")
                .Require(
                    animation => animation.Variants.All(poses => poses.All(name => HasPose(act, name))),
                    _ => "it names a pose that does not exist")
                .Require(
                    animation => ReachesFreeAnimation(act, animation.Name),
                    _ => "it can be blocked, and its substitutes lead to none that cannot");
            // The followers are checked before ComesToRest, which looks them up with act.Pose and
            // would throw on an unknown name. A pose without a walk passes the checks on walks.
            folder.Rows($"{File} {act.Name} poses", act.Poses)
                .RequireUnique(pose => pose.Name)
                .Require(pose => pose.Clip is null || people.HasClip(pose.Clip), pose => $"there is no clip \"{pose.Clip}\"")
                .Require(
                    pose => pose.Blocks.Concat(pose.Unblocks).All(name => HasAnimation(act, name)),
                    _ => "it names an animation that does not exist")
                .Require(
                    pose => pose.Walk?.Followers().All(name => HasPose(act, name)) ?? true,
                    _ => "it leads to a pose that does not exist")
                .Require(
                    pose => pose.Walk?.Swaps.All(swap => acts.ContainsKey(swap.Act)) ?? true,
                    _ => "it swaps to an act that does not exist")
                .Require(pose => ComesToRest(act, pose, act.Poses.Count), _ => "its walks can go round for ever");
        }
        return acts;
    }

    /// <summary>An act and all that swaps can lead to from it.</summary>
    public static IReadOnlyList<Act> Reachable(IReadOnlyDictionary<string, Act> acts, string first)
    {
        List<Act> found = [acts[first]];
        // The list grows while it is scanned, so newly found acts are searched too, and Except
        // stops circles. If A swaps to B, and B to A and C, the result is A, B, C. The inner array
        // is complete before AddRange changes the list that Except reads.
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].Swaps().Select(swap => acts[swap.Act]).Except(found)]);
        return found;
    }

    private static bool HasAnimation(Act act, string name) => act.Animations.Any(animation => animation.Name == name);

    private static bool HasPose(Act act, string name) => act.Poses.Any(pose => pose.Name == name);

    /// <summary>
    /// Follows the substitutes until one is blocked by no pose; a later unblocking does not count.
    /// A chain without repeats has at most as many steps as there are animations, so two blocked
    /// ones that name each other use up both steps and give false.
    /// </summary>
    private static bool ReachesFreeAnimation(Act act, string? name)
    {
        for (var steps = 0; steps < act.Animations.Count && name is not null && HasAnimation(act, name); steps++)
        {
            if (!act.Poses.Any(pose => pose.Blocks.Contains(name)))
                return true;
            name = act.Animation(name).ForceToAnimation;
        }
        return false;
    }

    /// <summary>
    /// Every follower must come to rest, since any of them may be drawn; a walk with none does so
    /// at once. Two poses that lead to each other start with 2 walks, reach 0 and fail. Swaps are
    /// not considered.
    /// </summary>
    private static bool ComesToRest(Act act, SpecialCharacter pose, int walksLeft) =>
        pose.Walk is null || walksLeft > 0 && pose.Walk.Followers().All(next => ComesToRest(act, act.Pose(next), walksLeft - 1));
}
