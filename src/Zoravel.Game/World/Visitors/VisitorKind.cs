using Zoravel.Game.World.People;

namespace Zoravel.Game.World.Visitors;

/// <summary>Someone who drops in. There is only ever one of each kind.</summary>
public sealed record VisitorKind(string Name, CoupleSpecialCharacter? Partner = null)
{
    public string Look { get; } = "visitor-" + Name;

    public static Table<VisitorKind> Load(DataFolder folder, PeopleRig people) => folder.Table<VisitorKind>("visitors.json")
        .RequireUnique(kind => kind.Name)
        .Require(kind => people.HasLook(kind.Look), kind => $"there is no look \"{kind.Look}\"")
        .Require(
            kind => kind.Partner is not { } partner
                || (partner.Look is null
                    ? partner.Pictures.Count > 0 && partner.Pictures.All(folder.Pictures.Has)
                    : people.HasLook(partner.Look)),
            _ => "the partner needs a look or pictures that exist");
}

/// <summary>Who comes along: a person with a look, or an animal with pictures of its own.</summary>
/// <param name="X">Pixels ahead of the visitor.</param>
public sealed record CoupleSpecialCharacter(float X, string? Look = null)
{
    public IReadOnlyList<string> Pictures { get; init; } = [];
}
