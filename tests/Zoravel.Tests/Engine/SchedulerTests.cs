/*
 * Drives a Scheduler by hand through Advance, which runs whatever falls due in the time it is
 * given. The tests cover the order of waits within one step, the restart of a routine in the
 * middle of a wait, and the way an exception takes out to the caller.
 */
using Zoravel.Engine.Timing;

namespace Zoravel.Tests.Engine;

public class SchedulerTests
{
    private readonly Scheduler scheduler = new();

    [Fact]
    public void Waits_end_in_order_of_their_due_times_within_one_long_frame()
    {
        var order = new List<string>();
        scheduler.NewRoutine().Repeat(0.4, () => order.Add("a"));
        scheduler.After(0.5, () => scheduler.After(0.1, () => order.Add("b")));

        scheduler.Advance(TimeSpan.FromSeconds(1));

        // The repeat runs at 0, 0.4 and 0.8 seconds. The nested wait counts from 0.5, when its
        // outer one ended, and so falls at 0.6.
        Assert.Equal(["a", "a", "b", "a"], order);
    }

    [Fact]
    public void A_restarted_routine_never_resumes_its_last_run_even_from_a_nested_wait()
    {
        var routine = scheduler.NewRoutine();
        var finished = new List<int>();
        void Start(int run) => routine.Start(async clock =>
        {
            await clock.Tween(1, Ease.Linear, _ => { });
            finished.Add(run);
        });

        Start(1);
        scheduler.Advance(TimeSpan.FromSeconds(0.5));
        // The first run is halfway through its tween and must be dropped there, though two more
        // seconds would let it finish.
        Start(2);
        scheduler.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal([2], finished);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void An_exception_in_a_routine_comes_out_of_the_frame()
    {
        scheduler.After(1, () => throw new InvalidDataException());

        Assert.Throws<InvalidDataException>(() => scheduler.Advance(TimeSpan.FromSeconds(1)));
    }
}
