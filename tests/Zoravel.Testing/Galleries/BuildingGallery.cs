/*
 * Photographs the building: each floor newly opened and fully crowded, then bubbles and the wash
 * room, fresh purchases, and each sky. Most scenes depend on game time, so the code waits for a
 * condition instead of a fixed delay. One driver with the whole building is reused for all the
 * crowded floors and keeps its time and state between them, whereas each newly opened floor gets a
 * game of its own.
 */
using Zoravel.Game.World.Building;

namespace Zoravel.Testing.Galleries;

public sealed class BuildingGallery : IGallery
{
    /// <summary>
    /// Game seconds, not real ones. At the 0.1 s frames set in Play this allows about 200,000
    /// updates before WaitUntil throws.
    /// </summary>
    private const double LongWait = 20_000;

    public void Show(Studio studio)
    {
        ShowFloors(studio);
        ShowArrivals(studio);
        ShowSkies(studio);
    }

    private static void ShowFloors(Studio studio)
    {
        var data = Repository.Data;
        var full = Play(Saves.AfterTutorial().WithWholeBuilding());
        foreach (var (floor, row) in data.FloorDatas.Index())
        {
            // The index of the first member who belongs to this floor. If the first two members
            // unlock on earlier floors, this is 2 and the save below gets 3 staff, so the floor
            // has just its first member.
            var firstMember = data.CharacterDatas.TakeWhile(member => member.UnlockFloor != (EFloorType)floor).Count();
            var bare = Play(Saves.AfterTutorial().WithStaff(firstMember + 1));
            bare.Game.CameraHandler.UpdateFloorIndex(floor);
            studio.Shoot($"floor-{floor:00}-{row.FloorName}-new", bare, settle: 4);

            full.Game.CameraHandler.UpdateFloorIndex(floor);
            // The driver is shared, so a bubble left from earlier play could otherwise show in
            // this picture.
            full.Game.FloorsManager.Bubbles.DeactivateChatBubble();
            studio.Shoot(
                $"floor-{floor:00}-{row.FloorName}-full",
                full.WaitUntil(() => IsCrowded(full.Game.FloorsManager, floor), LongWait));
        }

        // The camera stays on this floor for the next two pictures, and the second must follow the
        // hold closely: it settles for a single frame.
        full.Game.CameraHandler.UpdateFloorIndex(5);
        studio.Shoot("building-bubble", full.WaitFor("speechBubble"));
        studio.Shoot("building-frantic", full.HoldWorld(1.5), settle: 0.1);
        full.Game.CameraHandler.UpdateFloorIndex(0);
        // A separate game with two staff, given 18 more seconds after its first bubble appears;
        // the shared game is not disturbed.
        studio.Shoot("building-bubble-front-row", Play(Saves.AfterTutorial().WithStaff(2)).WaitFor("speechBubble").Wait(18));
        studio.Shoot("building-wash-room", full.WaitFor("washRoomOccupied", LongWait));
    }

    private static void ShowArrivals(Studio studio)
    {
        studio.Shoot("building-plot", Play(Saves.AfterTutorial().WithStaff(0)));

        // Both purchases are made in this one game, so the operation is bought with the new member
        // already hired. Rows count from zero: with 2 staff and 3 operations, row2 and row3 are
        // the next to buy.
        var driver = Play(Saves.AfterTutorial().WithStaff(2).WithOperations(3).WithBalance("900B"))
            .Tap("shopButton").Tap("staffTab").Tap("row2/buy");
        studio.Shoot("building-new-floor", driver.Wait(3).Tap("unlock/exit"), settle: 0.25);
        driver.Wait(2).Tap("shopButton").Tap("operationsTab").Tap("row3/buy");
        studio.Shoot("building-new-operation", driver.Wait(3).Tap("unlock/exit"), settle: 0.25);
    }

    private static void ShowSkies(Studio studio)
    {
        var driver = Play(Saves.AfterTutorial());
        // The condition is tested before any time passes, so a sky already showing is taken at
        // once. The same game runs on through the list, 7 s after each match.
        foreach (var sky in Repository.Data.Skies)
            studio.Shoot(
                Path.GetFileName(sky.Picture),
                driver.WaitUntil(() => driver.Game.BackgroundHandler.Sky == sky, LongWait),
                settle: 7);
    }

    private static GameDriver Play(Save save)
    {
        var driver = new Device(save).Play();
        // Five times the default frame length, which cuts the updates needed for the long waits to
        // a fifth.
        driver.FrameSeconds = 0.1;
        return driver;
    }

    /// <summary>Everyone who can be on the floor is there, and standing still.</summary>
    private static bool IsCrowded(FloorsManager building, int floor) =>
        building.Floors[floor].Characters.All(character => character.IsPresent)
        && building.VisitorScheduler.Visitors
            .Count(visitor => visitor.Floor == floor && visitor.Handler?.Pose is { Clip: not null, Walk: null })
            == Repository.Data.Rooms[floor].Visitors.Count;
}
