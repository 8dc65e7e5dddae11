namespace Zoravel.Game.World.Visitors;

public enum Whereabouts
{
    Inside,
    WalkingOut,
    Outside,
    WalkingIn,
}

/// <summary>Decides, step by step, whether one visitor stays, moves to another floor, leaves by the street door or comes back.</summary>
public sealed class Visitor
{
    private const int WalkIn = 0;
    private const int WalkOut = 1;

    /// <summary>How likely someone is to leave when their search for a floor begins at the street.</summary>
    private const int LeavePercent = 70;

    private readonly int kind;
    private readonly IReadOnlyList<SpecialCharacters> floors;
    private readonly SpecialCharacterHandler entrance;
    private readonly Random random;
    private int searchFrom;
    private int lastFloor = -1;

    internal Visitor(DataHandler data, int kind, IReadOnlyList<SpecialCharacters> floors, Random random)
    {
        (this.kind, this.floors, this.random) = (kind, floors, random);
        entrance = new SpecialCharacterHandler(data.Acts[Act.Entrance], data.Rooms[0].Entrance, random, trySwap: _ => false);
        Figure = new VisitorFigure(data, data.Visitors[kind]);
    }

    public Whereabouts Whereabouts { get; private set; }

    /// <summary>The floor that the visitor is placed on, which need not be open.</summary>
    public int? Floor { get; private set; }

    /// <summary>What plays the visitor now; null between two places.</summary>
    public SpecialCharacterHandler? Handler => IsAtDoor ? entrance : Floor is { } floor ? floors[floor].HandlerOf(kind) : null;

    /// <summary>The only picture of this visitor, so they cannot be in two places at once.</summary>
    public VisitorFigure Figure { get; }

    private bool IsAtDoor => Whereabouts is Whereabouts.WalkingIn or Whereabouts.WalkingOut;

    internal void EnterBuilding() => Whereabouts = Whereabouts.Inside;

    internal void Step()
    {
        Handler?.UpdateAnimation();
        if (IsAtDoor && !entrance.HasEnterAnimation)
            Whereabouts = Whereabouts == Whereabouts.WalkingIn ? Whereabouts.Inside : Whereabouts.Outside;

        if (Floor is null)
            SearchFloor();
        else if (Handler is { IsPoseOver: true, FreezeFloorsAnimation: true } resident)
            resident.OnEnterAnimation();
        else if (Handler is { IsPoseOver: true })
            (Floor, searchFrom) = (null, random.Next(floors.Count));

        Figure.Follow(floors[Floor ?? 0].Room, Handler);
    }

    /// <summary>Looks upwards for a floor that suits the visitor. Each one passed over draws a new start for the next search.</summary>
    private void SearchFloor()
    {
        var floor = searchFrom;
        for (; floor < floors.Count && floors[floor].HandlerOf(kind) is null; floor++)
            searchFrom = random.Next(floors.Count);
        if (floor == floors.Count || IsAtDoor)
            return;

        if (Whereabouts == Whereabouts.Outside)
            UseDoor(Whereabouts.WalkingIn, WalkIn);
        else if (searchFrom == 0 && random.Percent(LeavePercent))
            UseDoor(Whereabouts.WalkingOut, WalkOut);
        else
            PlaceOn(floor);
    }

    private void UseDoor(Whereabouts whereabouts, int animation)
    {
        Whereabouts = whereabouts;
        entrance.OnEnterAnimation(animation);
    }

    private void PlaceOn(int floor)
    {
        var handler = floors[floor].HandlerOf(kind)!;
        if (floor != lastFloor)
            handler.OnEnter();
        Floor = lastFloor = floor;
        handler.OnEnterAnimation();
    }
}
