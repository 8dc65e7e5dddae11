namespace Zoravel.Game.Online.Leaderboard.Rivals;

/// <summary>The picture of a flag. The profile stores the player's flag as a row of this table, so rows keep their places.</summary>
public sealed record FlagSpriteData(EFlagType FlagType, string FlagSprite)
{
    public static Table<FlagSpriteData> Load(DataFolder folder) => folder.Table<FlagSpriteData>("flags.json")
        .RequireUnique(row => row.FlagType)
        .Require(row => row.FlagType != EFlagType.None, _ => "None is not a country")
        .RequirePicture(row => row.FlagSprite);
}
