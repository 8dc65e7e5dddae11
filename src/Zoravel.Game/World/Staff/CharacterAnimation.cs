namespace Zoravel.Game.World.Staff;

/// <summary>One member's places in the building. They are at one of them at a time, and move on at an interval of their own.</summary>
internal sealed class CharacterAnimation(GameManager game)
{
    private readonly List<Character> places = [];
    private readonly Routine round = game.Scheduler.NewRoutine();

    public void Join(Character character)
    {
        if (places.Contains(character))
            return;
        character.IsAway = places.Count > 0;
        places.Add(character);
        if (places.Count == 2)
            round.Start(Roam);
    }

    public void Disband() => round.Stop();

    private async Task Roam(RoutineClock clock)
    {
        var interval = game.SceneryRandom.Between(13, 27);
        await clock.Until(() => places[0].IsHired && game.UI.LoadingHandler.LoadingDone);
        for (var current = 0; ; current = (current + 1) % places.Count)
        {
            await clock.Seconds(interval);
            var (left, next) = (places[current], places[(current + 1) % places.Count]);
            (left.IsAway, next.IsAway) = (true, false);
            game.FloorsManager.Bubbles.Follow(left, next);
        }
    }
}
