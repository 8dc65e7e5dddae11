using Zoravel.Game.World.Building;

namespace Zoravel.Game.World.Visitors;

/// <summary>Plays one act for one visitor in one room: chooses poses, times them and walks. It remembers between visits.</summary>
/// <param name="trySwap">Hands the visitor to another handler, and says whether that could be done.</param>
public sealed class SpecialCharacterHandler(
    Act act, IReadOnlyList<Side> sides, Random random, Func<SwapSpecialCharactersData, bool> trySwap)
{
    /// <summary>Pixels a physics step.</summary>
    private const float Stride = 0.8f * Storey.Unit * Scheduler.PhysicsStepSeconds;

    private const int SwapPercent = 20;

    private readonly AnimationData[] ordinary = [.. act.OrdinaryAnimations()];
    private readonly HashSet<string> blocked = [];
    private readonly Dictionary<string, float> loopTimes = [];
    private int side = act.RandomStartSides.Count > 0 ? random.OneOf(act.RandomStartSides) : 1;
    private int lastDrawn = -1;
    private bool hasPlayed;
    private AnimationData? deferred;
    private bool forceAnimationActive;
    private float timeLeft;

    /// <summary>Null after a walk that led nowhere.</summary>
    public SpecialCharacter? Pose { get; private set; }

    public SKPoint Position { get; private set; }

    public bool FacesLeft { get; private set; }

    /// <summary>The entry animation is due, or its walks are under way.</summary>
    public bool HasEnterAnimation { get; private set; }

    public bool FreezeFloorsAnimation => act.FreezeFloorsAnimation;

    public bool IsPoseOver => !HasEnterAnimation && !forceAnimationActive && timeLeft <= 0;

    /// <summary>The visitor comes from somewhere else.</summary>
    public void OnEnter() => HasEnterAnimation = act.OnEnterAnimation is not null;

    /// <summary>Takes the visitor over from another act in the same room, from side 1 unless its first side is still to come.</summary>
    public void OnSwappedIn()
    {
        if (hasPlayed)
            side = 1;
        OnEnter();
        OnEnterAnimation();
    }

    /// <summary>Chooses a pose and starts it.</summary>
    public void OnEnterAnimation()
    {
        if (HasEnterAnimation)
            side = 1;
        var animation = deferred ?? (HasEnterAnimation ? act.Animation(act.OnEnterAnimation!) : Draw());
        deferred = null;
        while (blocked.Contains(animation.Name))
        {
            (deferred, forceAnimationActive) = (animation, true);
            animation = act.Animation(animation.ForceToAnimation!);
        }
        Play(animation);
    }

    /// <summary>Starts the animation at this position, as an entry.</summary>
    public void OnEnterAnimation(int animation)
    {
        HasEnterAnimation = true;
        Play(act.Animations[animation]);
    }

    /// <summary>One physics step.</summary>
    public void UpdateAnimation()
    {
        timeLeft -= Scheduler.PhysicsStepSeconds;
        if (Pose?.Walk is not { } walk)
            return;
        var ahead = sides[walk.To - 1].Point - Position;
        if (ahead.Length <= Stride)
            EndWalk(Pose, walk);
        else
            Position += new SKPoint(ahead.X * Stride / ahead.Length, ahead.Y * Stride / ahead.Length);
    }

    private AnimationData Draw() =>
        ordinary[lastDrawn = random.NextOtherThan(act.CannotSame && ordinary.Length > 1 ? lastDrawn : -1, ordinary.Length)];

    private void Play(AnimationData animation)
    {
        side = animation.FixedSide ?? side;
        Show(PoseForSide(random.OneOf(animation.Variants)));
    }

    private SpecialCharacter PoseForSide(IReadOnlyList<string> variant)
    {
        for (var i = 0; i < variant.Count; i++)
        {
            if (act.Pose(variant[i]) is var pose && (pose.Side ?? side) == side)
                return pose;
        }
        return act.Pose(variant[0]);
    }

    private void Show(SpecialCharacter pose)
    {
        (Pose, side, hasPlayed) = (pose, pose.Side ?? side, true);
        Position = sides[side - 1].Point;
        FacesLeft = pose.Walk is { } walk ? sides[walk.To - 1].X < Position.X : sides[side - 1].Flip;
        timeLeft = forceAnimationActive ? 0 : LoopTimeOf(pose);
        foreach (var animation in pose.Blocks)
            blocked.Add(animation);
        if (pose.Walk is null)
            HasEnterAnimation = forceAnimationActive = false;
    }

    private float LoopTimeOf(SpecialCharacter pose) =>
        loopTimes.TryGetValue(pose.Name, out var seconds) ? seconds : loopTimes[pose.Name] = pose.LoopTime ?? random.Next(18, 30);

    private void EndWalk(SpecialCharacter pose, SpecialCharacterMovement walk)
    {
        side = walk.To;
        foreach (var animation in pose.Unblocks)
            blocked.Remove(animation);

        // A forced walk has done its job when it frees the animation that it stood in for. Its next pose is skipped then,
        // but a random one still follows, for its whole time, and the freed animation comes at the pick after that.
        var forcedWalkIsDone = forceAnimationActive && pose.Unblocks.Length > 0;
        var swapped = walk.Swaps.Count > 0 && (walk.AlwaysSwap || random.Percent(SwapPercent)) && trySwap(random.OneOf(walk.Swaps));
        var follower = swapped || walk.AlwaysSwap ? null
            : walk.Next is not null ? (forcedWalkIsDone ? null : walk.Next)
            : walk.RandomNext.Count > 0 ? random.OneOf(walk.RandomNext) : null;
        forceAnimationActive &= !forcedWalkIsDone;
        if (follower is not null)
            Show(act.Pose(follower));
        else
        {
            // Whoever always swaps and finds the room taken stays, out of sight, until the walk's time is up.
            (Pose, HasEnterAnimation, forceAnimationActive) = (null, false, false);
            if (swapped || !walk.AlwaysSwap)
                timeLeft = 0;
        }
    }
}
