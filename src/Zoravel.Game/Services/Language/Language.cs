namespace Zoravel.Game.Services.Language;

/// <summary>A row of languages.json: one button of the language panel. Its position is stored, so new rows go at the end.</summary>
/// <param name="Name">Names its file under data/text, and its texts in a bundle.</param>
/// <param name="OwnName">What its speakers call it.</param>
/// <param name="Greeting">The barista's offer of a coffee.</param>
public sealed record Language(string Name, string OwnName, string Greeting)
{
    /// <summary>The font under data/fonts for a script that the main typeface lacks.</summary>
    public string? Font { get; init; }

    public bool RightToLeft { get; init; }

    /// <summary>The dotted and the dotless i are two letters, each with a capital of its own.</summary>
    public bool DottedI { get; init; }

    public static IReadOnlyList<Language> Load(DataFolder folder) => folder.Table<Language>("languages.json")
        .RequireCount(1)
        .RequireUnique(row => row.Name)
        .Require((row, index) => index > 0 || row.Name == TextLibrary.English, _ => $"the first language must be {TextLibrary.English}");

    /// <summary>Needs no culture data from the system. The invariant rules leave the dotless i and the sharp s as they are.</summary>
    public string ToUpper(string text) =>
        (DottedI ? text.Replace('i', 'İ').Replace('ı', 'I') : text).Replace("ß", "SS").ToUpperInvariant();
}
