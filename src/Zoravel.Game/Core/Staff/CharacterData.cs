using Zoravel.Game.World.Building;
using Zoravel.Game.World.People;

namespace Zoravel.Game.Core.Staff;

/// <summary>A member of staff. Row 0 is the founder.</summary>
/// <param name="CharacterName">Begins the member's stored keys, and names their place in a room. It must never change.</param>
/// <param name="UnlockFloor">Opens when the member is hired.</param>
/// <param name="CharacterEditableName">The name until the player changes it. The founder has two, "male/female".</param>
/// <param name="LocalizedKey">The stem of the terms of the member's lines.</param>
/// <param name="ThinkDialogueLength">How many thoughts the member has.</param>
/// <param name="TalkDialogueLength">How many spoken lines the member has.</param>
/// <param name="LevelData">Entry L is on offer while the member is at level L.</param>
public sealed record CharacterData(
    string CharacterName,
    EFloorType UnlockFloor,
    string CharacterEditableName,
    string LocalizedKey,
    int ThinkDialogueLength,
    int TalkDialogueLength,
    IReadOnlyList<CharacterLevelData> LevelData)
{
    public const int FounderIndex = 0;

    /// <summary>The look in the people rig. The founder's is the player's choice instead.</summary>
    public string Look { get; } = CharacterName.ToLowerInvariant().Replace(' ', '-');

    public static Table<CharacterData> Load(DataFolder folder, PeopleRig people) => folder.Table<CharacterData>("staff.json")
        .RequireCount(3)
        .RequireUnique(row => row.CharacterName)
        .Require(row => Enum.IsDefined(row.UnlockFloor), row => $"unlockFloor {row.UnlockFloor} is not a floor")
        .Require(row => row is { ThinkDialogueLength: > 0, TalkDialogueLength: > 0 }, _ => "everyone needs something to think and to say")
        .Require(row => row.LevelData.Count >= 3, _ => "with fewer than 3 levels the next member would never open")
        .Require((row, index) => index == FounderIndex || people.HasLook(row.Look), row => $"there is no look \"{row.Look}\"")
        .Require(
            (row, index) => index != FounderIndex || row.CharacterEditableName.Count(FounderNames.Separator) == 1,
            _ => "the founder needs two names, joined by \"/\"");
}

/// <param name="LevelPrice">Before the row's divisor and the prestige discount.</param>
/// <param name="LevelBenefit">What the income per tap becomes, before the prestige bonus.</param>
public sealed record CharacterLevelData(MoneyValue LevelPrice, MoneyValue LevelBenefit);
