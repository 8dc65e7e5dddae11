/*
 * Draws a member of staff at one place on a floor, in the clip that fits the current tapping pace.
 * The hired and away flags together decide presence, and a change to either goes through
 * ShowPresence, which fades or switches at once. Dress picks the clips and Tick keeps choosing
 * among them by pace.
 */
using Zoravel.Game.Core.Staff;
using Zoravel.Game.World.Building;
using Zoravel.Game.World.People;

namespace Zoravel.Game.World.Staff;

/// <summary>A member of staff on one floor, who moves at the pace of the player's tapping.</summary>
public sealed class Character : Performer
{
    private const float RestFrameSeconds = 0.3f;
    private const float WorkFrameSeconds = 0.15f;
    private const double FadeSeconds = 0.3;

    /// <summary>By <see cref="StaffPace"/>.</summary>
    private static readonly string[] WorkerClips = ["rest", "work", "frantic"];

    private static readonly string[] BossClips = ["rest", "work-boss", "frantic-boss"];

    private readonly PeopleRig people;
    private readonly TapTempo tempo;
    private readonly Node[] otherObjects;
    private readonly Tween fading;
    private readonly Action endFade;
    private IReadOnlyList<Picture>[] clips = [];

    public Character(DataHandler data, StaffPlace place, Storey storey, TapTempo tempo)
        : base(scale: 1)
    {
        (people, this.tempo) = (data.People, tempo);
        // First throws when no row bears the place's name, so a place must name someone in the
        // staff table.
        Index = data.CharacterDatas.Index().First(row => row.Item.CharacterName == place.Name).Index;
        (Name, Mirrored, Visible, Alpha) = (place.Name, place.Flip, false, 0);
        fading = AddTween(alpha => Alpha = alpha);
        endFade = () => Visible = IsPresent;
        storey.Place(this, place.X, place.Y);
        otherObjects = [.. place.OtherObjects.Select(piece => storey.Place(piece).Hidden())];

        // Colleagues do not move in step.
        SkipTo(Index);
        // The founder has no clips yet: Dress must be called before the first Tick, or the index
        // in FollowTempo fails.
        if (Index != CharacterData.FounderIndex)
            Dress(data.CharacterDatas[Index].Look);
    }

    /// <summary>The row of the staff table.</summary>
    public int Index { get; }

    public string Look { get; private set; } = "";

    /// <summary>Hired and past their presentation.</summary>
    public bool IsHired
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            Array.ForEach(otherObjects, node => node.Visible = value);
            // Hiring fades in, but losing the post takes effect at once. The objects ignore IsAway
            // and stay while the member is elsewhere.
            ShowPresence(gently: value);
        }
    }

    /// <summary>Working on another floor for now.</summary>
    public bool IsAway
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            ShowPresence(gently: true);
        }
    }

    public bool IsPresent => IsHired && !IsAway;

    internal void Dress(string look, bool givesOrders = false)
    {
        Look = look;
        // Both clip lists keep the order of StaffPace, because the pace is the index: Frantic is 2
        // and gives the third.
        clips = Array.ConvertAll(givesOrders ? BossClips : WorkerClips, clip => people.Frames(look, clip));
        FollowTempo();
    }

    protected override void Tick(float seconds)
    {
        FollowTempo();
        base.Tick(seconds);
    }

    private void FollowTempo() =>
        Perform(clips[(int)tempo.Pace]).FrameSeconds = tempo.Pace == StaffPace.Resting ? RestFrameSeconds : WorkFrameSeconds;

    private void ShowPresence(bool gently)
    {
        var alpha = IsPresent ? 1 : 0;
        if (gently && Parent!.IsShown)
        {
            // Visible goes on before a fade in, but a fade out leaves it on until endFade.
            // Starting from the present Alpha, a fade reversed at 0.4 continues from 0.4.
            Visible |= IsPresent;
            fading.Run(Alpha, alpha, FadeSeconds, done: endFade);
            return;
        }
        // A fade still running would overwrite the values set next.
        fading.Stop();
        (Alpha, Visible) = (alpha, IsPresent);
    }
}
