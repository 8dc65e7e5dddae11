/*
 * Checks the rooms in two directions. LoadRoom reads one floor's file and looks up the names in it
 * among the tables; once all rooms are in, Load goes from the tables back to the rooms and looks
 * for a place for each row. The second pass needs the complete array, because a visitor may belong
 * to any floor. Floor and FounderDesk rely on these checks and do not repeat them.
 */
using Zoravel.Game.Core.Staff;
using Zoravel.Game.World.Customers;
using Zoravel.Game.World.Visitors;

namespace Zoravel.Game.World.Building;

/// <summary>Reads the rooms, and refuses them unless they and the design tables name exactly the same things.</summary>
/// <param name="data">With every table that a room refers to already loaded.</param>
internal sealed class RoomLoader(DataFolder folder, DataHandler data)
{
    public IReadOnlyList<RoomLayout> Load()
    {
        // The position in the floor table serves as the EFloorType, so rooms[(int)floor] finds a
        // floor's room again below.
        RoomLayout[] rooms = [.. data.FloorDatas.Select((floor, index) => LoadRoom(floor.FloorName, (EFloorType)index))];

        RequirePlaces("staff.json", data.CharacterDatas.Select(row => (row.CharacterName, row.UnlockFloor)),
            room => room.Staff.Select(place => place.Name));
        RequirePlaces("accessories.json", data.AccessoryElementDatas.Select(row => (row.AccessoryName, row.FloorType)),
            room => room.Accessories.Select(place => place.Name));
        RequirePlaces("operations.json", data.OperationDatas.Select(row => (row.OperationName, row.FloorType)),
            room => room.Operations.Select(place => place.Name));
        folder.Rows("visitors.json", data.Visitors).Require(
            kind => rooms.Any(room => room.Visitors.Any(haunt => haunt.Visitor == kind.Name)),
            kind => $"\"{kind.Name}\" has no floor to visit");
        return rooms;

        // A row must have its place on the very floor it names. IsDefined comes first, so a number
        // outside the enum is reported as a missing place and does not become an index beyond the
        // array.
        void RequirePlaces(string file, IEnumerable<(string Name, EFloorType Floor)> rows, Func<RoomLayout, IEnumerable<string>> placed) =>
            folder.Rows(file, rows).Require(
                row => Enum.IsDefined(row.Floor) && placed(rooms[(int)row.Floor]).Contains(row.Name),
                row => $"\"{row.Name}\" has no place on {row.Floor}");
    }

    private RoomLayout LoadRoom(string name, EFloorType floor)
    {
        var file = $"rooms/{name}.json";
        var room = folder.Document<RoomLayout>(file);

        // Pictures of accessories and operations are not among these, since Floor takes them from
        // the table rows.
        folder.Rows($"{file} pictures", room.Pictures()).RequirePicture(picture => picture);
        // A name may stand once in each room but in several rooms, so the floor is not compared
        // here; Load makes sure that the unlock floor is among them.
        folder.Rows($"{file} staff", room.Staff).RequireUnique(place => place.Name).Require(
            place => data.CharacterDatas.Any(row => row.CharacterName == place.Name),
            place => $"{place.Name} character not found on {name}");
        // Name and floor must both match: a row for Floor2 does not allow its accessory in the
        // room of Floor1.
        folder.Rows($"{file} accessories", room.Accessories).Require(
            place => data.AccessoryElementDatas.Any(row => (row.AccessoryName, row.FloorType) == (place.Name, floor)),
            place => $"{place.Name} accessory not found on {name}");
        folder.Rows($"{file} operations", room.Operations).Require(
            place => data.OperationDatas.Any(row => (row.OperationName, row.FloorType) == (place.Name, floor)),
            place => $"{place.Name} operation not found on {name}");
        CheckGuests(file, room);
        if (floor == EFloorType.GroundFloor)
            CheckGroundFloor(file, room);
        return room;
    }

    private void CheckGuests(string file, RoomLayout room)
    {
        // That an act exists is checked before its sides are, because HasAllSides looks the act up
        // by name.
        folder.Rows($"{file} visitors", room.Visitors)
            .RequireUnique(haunt => haunt.Visitor)
            .Require(haunt => data.Visitors.Any(kind => kind.Name == haunt.Visitor), haunt => $"there is no visitor \"{haunt.Visitor}\"")
            .Require(haunt => data.Acts.ContainsKey(haunt.Act), haunt => $"there is no act \"{haunt.Act}\"")
            .Require(haunt => HasAllSides(haunt.Act, haunt.Sides), haunt => $"the act \"{haunt.Act}\" needs more sides");
        folder.Rows($"{file} customers", room.Customers)
            .Require(seat => data.People.HasLook(seat.Look), seat => $"there is no look \"{seat.Look}\"")
            .Require(seat => seat.Triggers.Count >= 2, _ => "a customer needs at least two triggers")
            .Require(
                seat => seat.Triggers.Select(CustomerSeat.ClipOf).Append(CustomerSeat.IdleClip).All(data.People.HasClip),
                _ => "a trigger has no clip")
            .Require(seat => seat.Food.Pictures.Count > 0, _ => "a customer needs food");
    }

    private void CheckGroundFloor(string file, RoomLayout room)
    {
        // FounderDesk takes the desk, the first staff place and the first character without
        // checking them. The list pattern also turns away a room with no staff.
        if (room.FounderDesk is null
            || room.Staff is not [var first, ..]
            || first.Name != data.CharacterDatas[CharacterData.FounderIndex].CharacterName)
            throw new DesignException($"{file}: the ground floor needs the founder's desk, and the founder first among its staff");
        if (!HasAllSides(Act.Entrance, room.Entrance))
            throw new DesignException($"{file}: the entrance needs more sides");
    }

    /// <summary>
    /// Sides are numbered from 1, so a list of two satisfies sides 1 and 2 but not 0 or 3. The acts
    /// that can be reached from the named one count too, as a visitor may go on to them. Where no
    /// side is asked for, an empty list passes.
    /// </summary>
    private bool HasAllSides(string act, IReadOnlyList<Side> sides) =>
        ActLoader.Reachable(data.Acts, act).SelectMany(reached => reached.Sides()).All(side => side >= 1 && side <= sides.Count);
}
