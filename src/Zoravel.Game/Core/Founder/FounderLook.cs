namespace Zoravel.Game.Core.Founder;

/// <summary>One of the figures that the founder can be.</summary>
/// <param name="Gender">0 male, 1 female, or -1 while none is chosen.</param>
public readonly record struct FounderLook(int Gender, int Character)
{
    public const int Genders = 2;
    public const int CharactersOfEachGender = 4;

    public static IEnumerable<FounderLook> All =>
        from gender in Enumerable.Range(0, Genders)
        from character in Enumerable.Range(0, CharactersOfEachGender)
        select new FounderLook(gender, character);

    public bool IsChosen => Gender >= 0;

    /// <summary>The look in the people rig. Until a gender is chosen, the first stands in.</summary>
    public string Name => $"founder-{Math.Max(0, Gender)}-{Character}";

    public static FounderLook Stored(SavedPlayerData saved) => new(saved.FounderGenderIndex.Value, saved.FounderCharacterIndex.Value);
}
