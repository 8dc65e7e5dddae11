/*
 * Watches visitors and customers over long simulated spans, and checks the rules by which they
 * choose, time and share their poses. The tests on the whole building sample the live figures once
 * per step and compare each visitor's handler and pose with the previous sample. The two busker
 * tests need no building: they drive one handler by hand, where OnEnterAnimation picks an
 * animation and UpdateAnimation advances it until IsPoseOver. Random choices come from seeds, so a
 * failure can be repeated. The prestige save and the restart steps are also used by the building
 * tests.
 */
using System.Text.RegularExpressions;
using Zoravel.Engine.Timing;
using Zoravel.Game.Design;
using Zoravel.Game.World.People;
using Zoravel.Game.World.Visitors;

namespace Zoravel.Tests.World;

public sealed class GuestTests
{
    /// <summary>
    /// The café's regulars come without an entry animation and stand wherever they are. Whenever they get up they make for
    /// the wash room, on a walk that lasts 20 s however soon it arrives.
    /// </summary>
    private static readonly Lazy<DataHandler> Regulars = new(() => Repository.DataWith("tables/visitor-acts.json", text => new[]
    {
        ("(\"name\": \"regular\",)\\s+\"onEnterAnimation\": \"arrive\",", "$1"),
        ("(\"name\": \"to-aisle\", .*?\"side\": 1), (\"walk\": { \"to\": 2), \"next\": \"to-place\"",
            "$1, \"loopTime\": 20, $2, \"alwaysSwap\": true"),
        ("(\"clip\": \"(sip|think|use-prop)\"), \"side\": 1 }", "$1 }"),
    }.Aggregate(text, (edited, edit) => Regex.Replace(edited, edit.Item1, edit.Item2))));

    internal static Save ReadyForPrestige() => Saves.AfterTutorial().AtLevel(12).WithWholeBuilding().WithBalance("3B");

    /// <summary>
    /// Expects the main screen with the prestige button within reach, and returns once the reward
    /// is closed. The two seconds let the reward come up after the warning is accepted.
    /// </summary>
    internal static void Restart(GameDriver driver) =>
        driver.Tap("prestigeButton").Tap("restart").Tap("warning/yes").Wait(2).Tap("reward/okay");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ForAnHourWithAPrestigeInItEveryVisitorKeepsBusyAndNoneIsSeenTwice(int seed)
    {
        var driver = new Device(ReadyForPrestige(), seed).Play();
        // Four frames a second make the hour 14,400 frames; the checks run once in each simulated
        // second.
        driver.FrameSeconds = 0.25;
        var building = driver.Game.FloorsManager;
        var visitors = building.VisitorScheduler.Visitors;
        // Holds the pose last seen for each visitor and the second it was first seen. Having no
        // pose counts as a state too, so a visitor that never gets one is also found stuck.
        var changed = visitors.ToDictionary(visitor => visitor, _ => (Pose: (SpecialCharacter?)null, At: 0));
        var placed = new HashSet<(Visitor, int)>();
        var whereabouts = new HashSet<(Visitor, Whereabouts Where)>();
        var washRoomUses = 0;

        for (var second = 0; second < 3600; second++, driver.Wait(1))
        {
            if (second == 1800)
                Restart(driver);
            foreach (var visitor in visitors)
            {
                // Compared by reference, so going on with the very same pose object does not
                // restart the 180 seconds.
                if (!ReferenceEquals(changed[visitor].Pose, visitor.Handler?.Pose))
                    changed[visitor] = (visitor.Handler?.Pose, second);
                Assert.True(second - changed[visitor].At < 180, $"{visitor.Figure.Name} is stuck.");
                if (visitor.Floor is { } floor)
                    placed.Add((visitor, floor));
                whereabouts.Add((visitor, visitor.Whereabouts));
            }

            Assert.Distinct(building.Floors.SelectMany(floor => floor.Storey.Room).OfType<VisitorFigure>().Select(figure => figure.Name));
            var inWashRoom = visitors.Count(visitor => visitor.Handler?.Pose?.Inside == ERoomType.WashRoom);
            // The sign counts as 1 or 0, so this fails for two occupants at once, for an occupant
            // without the sign and for a sign without an occupant.
            Assert.Equal(driver.Sees("washRoomOccupied") ? 1 : 0, inWashRoom);
            washRoomUses += inWashRoom;
        }

        // The set holds pairs of visitor and floor: a visitor listed for three rooms must have
        // been met on three floors within the hour.
        Assert.Equal(Repository.Data.Rooms.Sum(room => room.Visitors.Count), placed.Count);
        // Whole-number division: of 7 visitors, more than 3 must have been seen walking in, and
        // likewise walking out.
        Assert.All([Whereabouts.WalkingIn, Whereabouts.WalkingOut],
            walk => Assert.True(whereabouts.Count(seen => seen.Where == walk) > visitors.Count / 2, "Few kinds use the street door."));
        // This adds up occupied seconds, not visits; it only shows that the wash room was used at
        // all.
        Assert.NotEqual(0, washRoomUses);
    }

    [Fact]
    public void WalkersFaceTheirWayAndPassBehindWhatStandsFurtherForward()
    {
        var driver = new Device(Saves.AfterTutorial().WithWholeBuilding()).Play().Wait(1);
        var critic = driver.Game.FloorsManager.VisitorScheduler.Visitors[0];
        var ways = new HashSet<bool>();

        // Goes on until the critic has been checked walking both left and right.
        while (ways.Count < 2)
        {
            driver.WaitUntil(() => critic is { Handler.Pose.Walk: not null, Figure.Alpha: 1 }, atMost: 600);
            var (figure, pose, x) = (critic.Figure, critic.Handler!.Pose, critic.Figure.X);
            driver.Wait(0.1);
            // The walk may have ended within the 0.1 s, and the two positions would then not
            // belong to one walk, so the sample is dropped.
            if (critic.Handler?.Pose != pose)
                continue;
            // Mirrored means heading left, where X has become smaller.
            Assert.Equal(figure.X < x, figure.Mirrored);
            var (order, cart) = (figure.Parent!.ToList(), driver.Find("founderDesk"));
            // The order among the parent's children decides what is drawn over what: the barista
            // first, then the walker, then the cart in front. The cart must share the walker's
            // parent, since IndexOf gives -1 otherwise and the comparison fails.
            Assert.True(order.IndexOf(driver.Find("cafe/BARISTA")) < order.IndexOf(figure) && order.IndexOf(figure) < order.IndexOf(cart));
            ways.Add(figure.Mirrored);
        }
    }

    [Fact]
    public void VisitorsAndTheirCompanyMoveAtTenFramesASecondWhetherTheyWalkOrStand()
    {
        var driver = new Device(Saves.AfterTutorial().WithWholeBuilding()).Play();
        var timed = new HashSet<(Visitor, bool Walking)>();

        foreach (var visitor in driver.Game.FloorsManager.VisitorScheduler.Visitors)
        {
            // A visitor is done only when it has been timed both walking and standing; spoilt
            // samples are simply taken again.
            while (!timed.Contains((visitor, true)) || !timed.Contains((visitor, false)))
            {
                driver.WaitUntil(() => visitor is { Handler.Pose.Clip: not null, Figure.Alpha: 1 }, atMost: 900);
                // Brings the visitor's floor into view, since floors out of view are not drawn.
                driver.Game.CameraHandler.UpdateFloorIndex(visitor.Floor ?? 0);
                var (handler, pose, performers) = (visitor.Handler!, visitor.Handler!.Pose!, visitor.Figure.OfType<Performer>().ToList());
                // One entry per performer, so the visitor's company is timed along with it.
                var (frames, changes) = (performers.ConvertAll(performer => performer.Frame), new int[performers.Count]);
                for (var step = 0; step < 50; step++)
                {
                    driver.Wait(0.02);
                    // The right side is worked out before either value is stored, so the
                    // comparison still sees the previous frame.
                    for (var i = 0; i < performers.Count; i++)
                        (changes[i], frames[i]) = (changes[i] + (performers[i].Frame == frames[i] ? 0 : 1), performers[i].Frame);
                }

                // Acts share their poses, so it must be the same one in the same room.
                if (visitor.Handler == handler && ReferenceEquals(handler.Pose, pose))
                {
                    // Fifty steps of 0.02 s make one second, so ten changes are due; one more or
                    // less depends on where in a frame the second began.
                    Assert.All(changes, count => Assert.InRange(count, 9, 11));
                    timed.Add((visitor, pose.Walk is not null));
                }
            }
        }
    }

    [Fact]
    public void BackFromTheWashRoomARegularStandsAtTheFirstSideAndFindingItTakenWaitsOutOfSight()
    {
        var data = Regulars.Value;
        var driver = new Device(Saves.AfterTutorial()) { Data = data }.Play();
        driver.FrameSeconds = 0.1;
        var regulars = driver.Game.FloorsManager.VisitorScheduler.Visitors
            .Where(visitor => visitor.Figure.Name is "visitor-critic" or "visitor-granny").ToList();
        // Single requires that each of the two regulars is listed exactly once for the café, the
        // first room.
        var firstSides = regulars.ToDictionary(
            visitor => visitor,
            visitor => data.Rooms[0].Visitors.Single(haunt => "visitor-" + haunt.Visitor == visitor.Figure.Name).Sides[0].Point);
        // Since is the time at which the current pair of handler and pose was first seen.
        var last = regulars.ToDictionary(visitor => visitor, visitor => (visitor.Handler, visitor.Handler?.Pose, Since: 0.0));
        var waiting = new Dictionary<Visitor, (double Since, bool Unseen)>();
        var (returns, waits) = (0, new List<(double Seconds, bool Unseen)>());

        // Two hours in steps of 0.1 s, with a look at both regulars after every frame.
        for (var second = 0.0; second < 7200; second += driver.FrameSeconds, driver.Wait(driver.FrameSeconds))
        {
            foreach (var visitor in regulars)
            {
                var (handler, pose) = (visitor.Handler, visitor.Handler?.Pose);
                var (handlerBefore, poseBefore, since) = last[visitor];
                // The walk to the aisle is over and nothing has followed. The wait is dated from
                // since, the start of that walk, so its length includes the walking.
                if (poseBefore?.Name == "to-aisle" && pose is null)
                    waiting.TryAdd(visitor, (since, Unseen: false));
                // The wait lasts while the visitor is on a floor without a pose. One sample at
                // zero alpha is enough to mark it as unseen; when either condition ends, the
                // branch below records its length.
                if (waiting.TryGetValue(visitor, out var wait) && visitor.Floor is not null && pose is null)
                    waiting[visitor] = wait with { Unseen = wait.Unseen || visitor.Figure.Alpha == 0 };
                else if (waiting.Remove(visitor))
                    waits.Add((second - wait.Since, wait.Unseen));

                if (ReferenceEquals(handler, handlerBefore) && ReferenceEquals(pose, poseBefore))
                    continue;
                last[visitor] = (handler, pose, second);
                // A pose without a side leaves the figure where the handler put it, so the
                // position checked is the one chosen on the return.
                if (poseBefore?.Name == "cross-back" && pose is { Side: null })
                {
                    Assert.Equal(firstSides[visitor], handler!.Position);
                    returns++;
                }
            }
        }

        Assert.True(returns > 2, $"Only {returns} came back from the wash room to stand.");
        Assert.NotEmpty(waits);
        // The edited walk has a loop time of 20 s, which must pass in full even if the walker
        // arrives early. Rounding absorbs the 0.1 s sampling, so 19.9 and 20.1 both count as 20.
        Assert.All(waits, wait => Assert.Equal((20, true), (Math.Round(wait.Seconds), wait.Unseen)));
    }

    [Fact]
    public void ABlockedAnimationFollowsTheForcedWalkThatFreesIt()
    {
        var busker = new SpecialCharacterHandler(Repository.Data.Acts["resident"], [new(0, 0), new(50, 0)], new Random(1), _ => false);
        var story = new List<string>();
        for (var i = 0; i < 200; i++)
        {
            // One round is one pick: it begins an animation and steps it to its end.
            for (busker.OnEnterAnimation(); !busker.IsPoseOver; busker.UpdateAnimation())
            {
                // A pose lasts many updates, so only a change of name is written down: chat, chat,
                // play is told as "chat play".
                if (story.LastOrDefault() != busker.Pose!.Name)
                    story.Add(busker.Pose.Name);
            }
        }

        var told = string.Join(' ', story);
        Assert.Contains("chat to-pitch play", told);
        // Between a chat and the next play there must be a walk to the pitch: "chat sip play"
        // would fail, while "chat to-pitch play" passes.
        Assert.DoesNotMatch("chat( sip| wave)* play", told);
    }

    /// <summary>
    /// A busker plays and rests by turns. Playing blocks itself until a walk back to the pitch frees it, so the next turn to
    /// play is that walk, forced; "wander" is otherwise only the entry. A standing pose is told with the seconds it lasted.
    /// </summary>
    [Theory]
    [InlineData(true, "wave", null, false, "to-pitch play:4")]
    [InlineData(true, null, "sip", false, "to-pitch sip:10 play:4")]
    [InlineData(true, null, "sip", true, "to-pitch play:4")]
    [InlineData(false, "wave", null, false, "to-pitch wave:6")]
    [InlineData(false, null, "sip", false, "to-pitch sip:10")]
    public void AfterAWalkComesItsNextPoseUnlessItWasForcedAndDoneOrElseARandomOneUnlessItSwaps(
        bool forced, string? next, string? randomNext, bool alwaysSwap, string expected)
    {
        // This one walk carries what the rows vary: the fixed next pose, the random one, and a
        // swap into the wash room that is always tried.
        var back = new SpecialCharacterMovement(1, next, alwaysSwap)
        {
            RandomNext = randomNext is null ? [] : [randomNext],
            Swaps = alwaysSwap ? [new("washroom", OnEnterRoomType: ERoomType.WashRoom)] : [],
        };
        // A blocked "perform" is replaced by "wander", whose walk unblocks it again; that is the
        // forced walk of the first three rows.
        AnimationData[] animations =
            [new("perform", [["play"]], FixedSide: 1, ForceToAnimation: "wander"), new("rest", [["wave"]]), new("wander", [["to-pitch"]])];
        SpecialCharacter[] poses =
        [
            new("play", "use-prop", Side: 1, LoopTime: 4) { Blocks = ["perform"] },
            new("to-pitch", "walk", Side: 2, Walk: back) { Unblocks = ["perform"] },
            new("wave", "wave", LoopTime: 6),
            new("sip", "sip", LoopTime: 10),
        ];
        var act = new Act("busker", animations, poses) { OnEnterAnimation = "wander", CannotSame = true };
        var busker = new SpecialCharacterHandler(act, [new(0, 0), new(50, 0)], new Random(1), _ => false);
        // Entering first makes the single pick of an unforced row the entry walk. A forced row
        // skips this and takes six picks, enough for a play to block itself and for the next turn
        // to be forced.
        if (!forced)
            busker.OnEnter();

        var story = new List<string>();
        for (var pick = 0; pick < (forced ? 6 : 1); pick++)
        {
            busker.OnEnterAnimation();
            var (pose, steps) = (busker.Pose, 0);
            while (!busker.IsPoseOver)
            {
                busker.UpdateAnimation();
                if (busker.Pose == pose)
                {
                    steps++;
                    continue;
                }
                // The update that changed the pose still belonged to the old one, hence the extra
                // step. The pose told after the loop has had its last update counted already.
                Tell(pose, steps + 1);
                (pose, steps) = (busker.Pose, 0);
            }
            Tell(pose, steps);
        }

        // After a forced walk the fixed next pose is dropped, so "wave" gives "to-pitch play:4". A
        // random one still comes first, as in "to-pitch sip:10 play:4", unless the walk always
        // swaps.
        Assert.Contains(expected, string.Join(' ', story));

        void Tell(SpecialCharacter? pose, int steps)
        {
            // Standing poses get their length in seconds, steps times the physics step, so a loop
            // time of 4 reads "play:4"; walks are told by name alone.
            if (pose is not null)
                story.Add(pose.Walk is null ? $"{pose.Name}:{Math.Round(steps * Scheduler.PhysicsStepSeconds)}" : pose.Name);
        }
    }

    [Fact]
    public void GuestsWaitForTheTutorialAndNoTwoCustomersEverDoTheSameThing()
    {
        // Launch stops before loading is finished, so the tutorial can be marked as unfinished
        // before any guest could appear.
        var driver = new Device(Saves.AfterTutorial().WithWholeBuilding()).Launch();
        var (building, finished) = (driver.Game.FloorsManager, driver.Game.TutorialHandler.DidTutorialFinish);
        (finished.Value, driver.Game.TutorialHandler.FirstRun.TutorialActiveNumber.Value) = (false, 24);
        // The building has to be told of each change to the tutorial's state; the same call
        // follows when the value turns true below.
        building.UpdateTutorialBool();
        driver.FinishLoading().Wait(20);
        Assert.False(driver.Sees("customer-1") || driver.Sees("visitor-critic") || driver.Sees("speechBubble"));

        finished.Value = true;
        building.UpdateTutorialBool();
        var customers = building.Floors.SelectMany(floor => floor.Customers).ToList();
        // Starts with every customer and loses each one once it is seen with a trigger, so an
        // empty set means that all of them had a turn.
        var idle = customers.ToHashSet();
        for (var second = 0; second < 120; second++, driver.Wait(1))
        {
            // Customers without a trigger give null, which OfType drops, so several may be idle at
            // once.
            Assert.Distinct(customers.Select(customer => customer.Trigger).OfType<string>());
            idle.RemoveWhere(customer => customer.Trigger is not null);
        }
        Assert.Empty(idle);

        building.ResetFloors();
        // The list was made before the reset, so these are the same customers, now without their
        // triggers.
        Assert.All(customers, customer => Assert.Null(customer.Trigger));
    }
}
