using Zoravel.Game.Core.Staff;

namespace Zoravel.Game.World.Building;

/// <summary>Reads the rooms, and refuses them unless they and the design tables name exactly the same things.</summary>
internal static class RoomLoader
{
    /// <param name="data">With every table that a room refers to already loaded.</param>
    public static IReadOnlyList<RoomLayout> Load(DataFolder folder, DataHandler data)
    {
        RoomLayout[] rooms = [.. data.FloorDatas.Select((floor, index) => LoadRoom(folder, data, floor.FloorName, (EFloorType)index))];

        RequirePlaces("staff.json", data.CharacterDatas.Select(row => (row.CharacterName, row.UnlockFloor)), room => room.Staff.Select(place => place.Name));
        RequirePlaces("accessories.json", data.AccessoryElementDatas.Select(row => (row.AccessoryName, row.FloorType)), room => room.Accessories.Select(place => place.Name));
        RequirePlaces("operations.json", data.OperationDatas.Select(row => (row.OperationName, row.FloorType)), room => room.Operations.Select(place => place.Name));
        return rooms;

        void RequirePlaces(string file, IEnumerable<(string Name, EFloorType Floor)> rows, Func<RoomLayout, IEnumerable<string>> placed) =>
            folder.Rows(file, rows).Require(
                row => Enum.IsDefined(row.Floor) && placed(rooms[(int)row.Floor]).Contains(row.Name),
                row => $"\"{row.Name}\" has no place on {row.Floor}");
    }

    private static RoomLayout LoadRoom(DataFolder folder, DataHandler data, string name, EFloorType floor)
    {
        var file = $"rooms/{name}.json";
        var room = folder.Document<RoomLayout>(file);

        folder.Rows($"{file} pictures", room.Pictures()).RequirePicture(picture => picture);
        folder.Rows($"{file} staff", room.Staff)
            .RequireUnique(place => place.Name)
            .Require(place => data.CharacterDatas.Any(row => row.CharacterName == place.Name), place => $"{place.Name} character not found on {name}");
        folder.Rows($"{file} accessories", room.Accessories).Require(
            place => data.AccessoryElementDatas.Any(row => (row.AccessoryName, row.FloorType) == (place.Name, floor)),
            place => $"{place.Name} accessory not found on {name}");
        folder.Rows($"{file} operations", room.Operations).Require(
            place => data.OperationDatas.Any(row => (row.OperationName, row.FloorType) == (place.Name, floor)),
            place => $"{place.Name} operation not found on {name}");

        if (floor == EFloorType.GroundFloor && (room.FounderDesk is null || room.Staff is not [var first, ..] || first.Name != data.CharacterDatas[CharacterData.FounderIndex].CharacterName))
            throw new DesignException($"{file}: the ground floor needs the founder's desk, and the founder first among its staff");
        return room;
    }
}
