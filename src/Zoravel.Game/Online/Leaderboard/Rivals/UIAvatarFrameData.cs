namespace Zoravel.Game.Online.Leaderboard.Rivals;

/// <summary>How rare an avatar or frame is. A rival's picture is stored as one of these numbers and a place in that category.</summary>
public enum ECategoryType
{
    None,
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>An avatar or a frame, which rivals wear and the player can pick.</summary>
/// <param name="AnalyticsName">With the id, part of the key under which its new-item marker is stored.</param>
/// <param name="UniqueId">What is stored as the player's choice.</param>
/// <param name="UnlockLevel">It can be picked once this level's reward has been claimed.</param>
/// <param name="ItemSprite">A look for an avatar, a picture for a frame.</param>
public sealed record UIAvatarFrameData(string AnalyticsName, int UniqueId, ECategoryType CategoryType, int UnlockLevel, string ItemSprite)
{
    public static Table<UIAvatarFrameData> Load(DataFolder folder, string file) => folder.Table<UIAvatarFrameData>(file)
        .RequireUnique(row => row.UniqueId)
        .Require(row => row.UniqueId >= 0, _ => "a negative id stands for no choice");
}
