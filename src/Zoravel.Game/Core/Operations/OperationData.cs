using Zoravel.Game.Core.Staff;
using Zoravel.Game.World.Building;

namespace Zoravel.Game.Core.Operations;

/// <summary>An upgrade of the offline income, which stands on a floor as an object.</summary>
/// <param name="OperationName">Names its picture and its place in a room.</param>
/// <param name="FloorType">Must be open before the first level can be bought.</param>
/// <param name="DeeplinkIndex">The member of staff who opens that floor.</param>
/// <param name="OperationIsHour">It adds to the hourly rate; otherwise to the capacity.</param>
/// <param name="OperationPrice">Of the first level, before the row's divisor and the prestige discount.</param>
/// <param name="OperationBenefit">What the first level adds.</param>
/// <param name="OperationUpgrade">How much more each level adds than the one before.</param>
public sealed record OperationData(
    string OperationName,
    EFloorType FloorType,
    int DeeplinkIndex,
    bool OperationIsHour,
    MoneyValue OperationPrice,
    MoneyValue OperationBenefit,
    MoneyValue OperationUpgrade)
{
    public string OperationSprite { get; } = "operations/" + OperationName;

    public static Table<OperationData> Load(DataFolder folder, IReadOnlyList<CharacterData> staff) => folder
        .Table<OperationData>("operations.json")
        .RequireCount(2)
        .RequireUnique(row => row.OperationName)
        .RequirePicture(row => row.OperationSprite)
        .Require(
            row => staff.ElementAtOrDefault(row.DeeplinkIndex)?.UnlockFloor == row.FloorType,
            row => $"staff member {row.DeeplinkIndex} does not open {row.FloorType}");
}
