/*
 * Runs one seated customer: a figure that idles, now and then acts out a trigger, and has a dish
 * picked for it. SetSeated starts and ends the whole cycle. While seated, the Fidget routine draws
 * a trigger, holds it for a few seconds, lets go and rests. Hold is the one place that changes the
 * trigger, so that Trigger, the clip on show and the set shared with the other customers stay in
 * step.
 */
using Zoravel.Game.World.Building;
using Zoravel.Game.World.People;

namespace Zoravel.Game.World.Customers;

/// <summary>Sits, and now and then does something that no other customer in the building is doing.</summary>
public sealed class Customer
{
    private const double RestSeconds = 2;
    private const int Attempts = 21;

    private readonly GameManager game;
    private readonly CustomerSeat seat;
    private readonly ISet<string> activeTriggers;
    private readonly Dictionary<string, string> clips;
    private readonly Performer figure;
    private readonly Node[] dishes;
    private readonly Routine fidgeting;

    /// <param name="activeTriggers">Shared by all customers.</param>
    public Customer(GameManager game, CustomerSeat seat, Storey storey, ISet<string> activeTriggers)
    {
        (this.game, this.seat, this.activeTriggers) = (game, seat, activeTriggers);
        // Distinct is needed because a repeated trigger would make ToDictionary throw. A trigger
        // "read" maps to the clip "sit-read".
        clips = seat.Triggers.Distinct().ToDictionary(trigger => trigger, CustomerSeat.ClipOf);
        fidgeting = game.Scheduler.NewRoutine();
        figure = storey.Place(
            new Performer(scale: 1) { Name = seat.Look, Mirrored = seat.Flip, FrameSeconds = 0.22f, Visible = false }, seat.X, seat.Y);
        dishes = [.. seat.Food.Pictures
            .Select(picture => storey.Place(new Piece(picture, seat.Food.X, seat.Food.Y, seat.Food.Depth)).Hidden())];
        figure.Shown += () => Serve(Random.OneOf(dishes));
    }

    /// <summary>What they are doing; null while they only sit.</summary>
    public string? Trigger { get; private set; }

    private Random Random => game.SceneryRandom;

    internal void SetSeated(bool seated)
    {
        // A repeated call with the same value must not clear the table or restart the routine.
        if (figure.Visible == seated)
            return;
        // Gives a held trigger back to the shared set. Without this, a customer who left in the
        // middle of one would keep it from everyone else.
        Hold(null);
        Serve(null);
        figure.Visible = seated;
        if (seated)
            fidgeting.Start(Fidget);
        else
            fidgeting.Stop();
    }

    private async Task Fidget(RoutineClock clock)
    {
        await clock.Seconds(Random.Between(5, 12));
        var last = -1;
        while (true)
        {
            if (PickRandomState(last) is { } index)
            {
                Hold(seat.Triggers[last = index]);
                await clock.Seconds(Random.Between(2, 5));
                Hold(null);
            }
            await clock.Seconds(RestSeconds);
        }
    }

    /// <summary>Their last trigger may come again only if the first choice is taken.</summary>
    private int? PickRandomState(int last)
    {
        // Draws are random and may repeat, so null means that 21 draws in a row hit taken
        // triggers. Fidget then just rests for 2 seconds and tries again.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var index = Random.NextOtherThan(attempt == 0 ? last : -1, seat.Triggers.Count);
            if (!activeTriggers.Contains(seat.Triggers[index]))
                return index;
        }
        return null;
    }

    private void Hold(string? trigger)
    {
        // Only the customer's own trigger is removed, and before the new one goes in, so a
        // customer has at most one entry in the set.
        if (Trigger is not null)
            activeTriggers.Remove(Trigger);
        if (trigger is not null)
            activeTriggers.Add(trigger);
        Trigger = trigger;
        figure.Perform(game.Data.People.Frames(seat.Look, trigger is null ? CustomerSeat.IdleClip : clips[trigger])).SkipTo(0);
    }

    /// <summary>
    /// Null matches no dish and so clears the table.
    /// </summary>
    private void Serve(Node? served) => Array.ForEach(dishes, dish => dish.Visible = dish == served);
}
