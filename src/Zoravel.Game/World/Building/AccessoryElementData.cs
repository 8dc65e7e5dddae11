namespace Zoravel.Game.World.Building;

/// <summary>A decoration. Row i is the reward of player level i + 2.</summary>
/// <param name="AccessoryName">Names its picture and its place in a room.</param>
public sealed record AccessoryElementData(string AccessoryName, EFloorType FloorType)
{
    /// <summary>The player level that wins row 0.</summary>
    public const int FirstLevel = 2;

    public string AccessorySprite { get; } = "accessories/" + AccessoryName;

    public static Phrase NameOf(int row) => $"Customize/customize{row + 1}";

    public static Table<AccessoryElementData> Load(DataFolder folder) => folder.Table<AccessoryElementData>("accessories.json")
        .RequireCount(1)
        .RequireUnique(row => row.AccessoryName)
        .RequirePicture(row => row.AccessorySprite);
}
