namespace Zoravel.Game.World.People;

/// <summary>A row of looks.json: who a person is, whatever they are doing. Parts are named after their files in art/people.</summary>
internal sealed record Look
{
    public required string Name { get; init; }

    public required Dye Skin { get; init; }

    public required string Head { get; init; }

    /// <summary>A style with a second file, its name ending in "-back", also has hair behind the head.</summary>
    public required DyedPart Hair { get; init; }

    public DyedPart? Hat { get; init; }

    /// <summary>Grows in the colour of the hair.</summary>
    public string? Beard { get; init; }

    /// <summary>Shown whenever the pose asks for no others.</summary>
    public string Eyes { get; init; } = "open";

    /// <summary>Shown whenever the pose asks for no other.</summary>
    public string Mouth { get; init; } = "smile";

    /// <summary>Glasses, freckles, earrings and the like.</summary>
    public IReadOnlyList<DyedPart> Face { get; init; } = [];

    /// <summary>From the skin outwards; the first garment gives the sleeves their colour.</summary>
    public required IReadOnlyList<DyedPart> Clothes { get; init; }

    public bool ShortSleeves { get; init; }

    public required Dye Legs { get; init; }

    public required Dye Shoes { get; init; }

    public string? Prop { get; init; }

    public IEnumerable<string> Parts() =>
    [
        .. PartLibrary.In("heads", Head),
        .. PartLibrary.In("hair", Hair.Name),
        .. PartLibrary.In("hats", Hat?.Name),
        .. PartLibrary.In("beards", Beard),
        .. PartLibrary.In("eyes", Eyes),
        .. PartLibrary.In("mouths", Mouth),
        .. PartLibrary.In("faces", Face.Select(part => part.Name)),
        .. PartLibrary.In("clothes", Clothes.Select(part => part.Name)),
        .. PartLibrary.In("props", Prop),
    ];
}
