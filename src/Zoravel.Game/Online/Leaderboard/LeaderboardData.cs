/*
 * Reads the fixed friends from friends.json and turns each row into an entry with a name, a
 * picture and a balance.
 */
using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.Online.Profile;
using Zoravel.Game.World.People;

namespace Zoravel.Game.Online.Leaderboard;

/// <summary>A friend, whose balance never changes and is there to be overtaken.</summary>
public sealed record LeaderboardData(string CharacterName, Picture CharacterSprite, MoneyValue CharacterBalance)
{
    /// <summary>
    /// The look is checked before a picture is made from it, and the list is built in full here, so
    /// a bad row shows up during loading and not when the list is first read.
    /// </summary>
    public static IReadOnlyList<LeaderboardData> Load(DataFolder folder, PeopleRig people) =>
    [
        .. folder.Table<Row>("friends.json")
            .RequireCount(2)
            .Require(row => people.HasLook(row.CharacterSprite), row => $"there is no look \"{row.CharacterSprite}\"")
            .Select(row => new LeaderboardData(
                row.CharacterName, new AvatarPicture(people, row.CharacterSprite, ECategoryType.Common), row.CharacterBalance)),
    ];

    /// <param name="CharacterSprite">A look.</param>
    private sealed record Row(string CharacterName, string CharacterSprite, MoneyValue CharacterBalance);
}
