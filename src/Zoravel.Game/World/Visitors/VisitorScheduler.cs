using Zoravel.Game.World.Building;

namespace Zoravel.Game.World.Visitors;

/// <summary>Moves every visitor on, each physics step, once the first-run tutorial is over.</summary>
public sealed class VisitorScheduler
{
    private readonly GameManager game;
    private readonly SpecialCharacters[] floors;
    private readonly Visitor[] visitors;

    public VisitorScheduler(GameManager game, IEnumerable<Storey> storeys)
    {
        this.game = game;
        floors = [.. game.Data.Rooms
            .Zip(storeys, (layout, storey) => new SpecialCharacters(game.Data, layout, storey, game.SceneryRandom))];
        visitors = [.. game.Data.Visitors.Select((_, kind) => new Visitor(game.Data, kind, floors, game.SceneryRandom))];
    }

    /// <summary>One for each kind.</summary>
    public IReadOnlyList<Visitor> Visitors => visitors;

    internal void OnInitialise() => game.Scheduler.PhysicsStep += Step;

    /// <summary>Whoever is at the street door counts as inside again. The others stay where they are.</summary>
    internal void CallEveryoneIn() => Array.ForEach(visitors, visitor => visitor.EnterBuilding());

    private void Step()
    {
        if (!game.UI.LoadingHandler.LoadingDone || !game.TutorialHandler.TutorialCompleted)
            return;
        foreach (var visitor in visitors)
            visitor.Step();
        foreach (var floor in floors)
            floor.UpdateDoor();
    }
}
