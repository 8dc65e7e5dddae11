using Zoravel.Game.Core.Staff;

namespace Zoravel.Game.World.Staff;

/// <summary>Keeps the staff records, and moves those who have a place on several floors between them.</summary>
public sealed class CharactersManager(GameManager game)
{
    /// <summary>He does not roam: he is on all his floors at once, as a good porter seems to be.</summary>
    private const string BellBoy = "BELL BOY";

    private const int LuggageKinds = 3;

    private readonly Dictionary<int, CharacterAnimation> groups = [];
    private int bagNumberGround = 1;

    private RecordList<SaveCharacterData> Records => game.SavedPlayerData.SavedCharacterDatas;

    public void OnInitialise()
    {
        Records.PadTo(game.Data.CharacterDatas.Count);
        foreach (var (number, floor) in game.FloorsManager.Floors.Index())
        {
            if (floor.Characters.FirstOrDefault(character => character.Name == BellBoy) is { } porter)
                porter.Shown += () => HandLuggageTo(porter, onGroundFloor: number == 0);
        }
    }

    /// <summary>For a prestige restart: only the founder stays. Nobody will be presented a second time.</summary>
    public void ResetCharacter()
    {
        foreach (var record in Records)
            record.Level = 0;
        var founder = Records[CharacterData.FounderIndex];
        (founder.Level, founder.Animation) = (1, 1);
        game.SavedPlayerData.SaveCharacterData();

        foreach (var group in groups.Values)
            group.Disband();
        groups.Clear();
    }

    /// <summary>Adds a hired member's place on one floor to their round.</summary>
    internal void CharacterAnimationHandler(Character character)
    {
        if (character.Name == BellBoy)
            return;
        if (!groups.TryGetValue(character.Index, out var group))
            groups[character.Index] = group = new CharacterAnimation(game);
        group.Join(character);
    }

    /// <summary>He picks up the next piece each time he is seen at the door, and carries the same one upstairs.</summary>
    private void HandLuggageTo(Character porter, bool onGroundFloor)
    {
        if (onGroundFloor)
            bagNumberGround = bagNumberGround % LuggageKinds + 1;
        porter.Dress($"{game.Data.CharacterDatas[porter.Index].Look}-{bagNumberGround}");
    }
}
