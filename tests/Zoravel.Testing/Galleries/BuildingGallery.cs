using Zoravel.Game.World.Building;

namespace Zoravel.Testing.Galleries;

public sealed class BuildingGallery : IGallery
{
    public void Show(Studio studio)
    {
        ShowFloors(studio);
        ShowSkies(studio);
    }

    private static void ShowFloors(Studio studio)
    {
        var data = Repository.Data;
        var full = new Device(Saves.AfterTutorial().WithWholeBuilding()).Play().Wait(9);
        foreach (var (floor, row) in data.FloorDatas.Index())
        {
            var firstMember = data.CharacterDatas.TakeWhile(member => member.UnlockFloor != (EFloorType)floor).Count();
            var bare = new Device(Saves.AfterTutorial().WithStaff(firstMember + 1)).Play();
            bare.Game.CameraHandler.UpdateFloorIndex(floor);
            studio.Shoot($"floor-{floor:00}-{row.FloorName}-new", bare);
            full.Game.CameraHandler.UpdateFloorIndex(floor);
            studio.Shoot($"floor-{floor:00}-{row.FloorName}-full", full, settle: 11);
        }

        full.Game.CameraHandler.UpdateFloorIndex(5);
        studio.Shoot("floor-frantic", full.HoldWorld(1.5), settle: 0.1);
    }

    private static void ShowSkies(Studio studio)
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        foreach (var sky in Repository.Data.Skies)
            studio.Shoot(Path.GetFileName(sky.Picture), driver.WaitUntil(() => driver.Game.BackgroundHandler.Sky == sky, atMost: 2000), settle: 7);
    }
}
