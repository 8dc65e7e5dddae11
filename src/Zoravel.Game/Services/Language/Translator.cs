namespace Zoravel.Game.Services.Language;

/// <summary>The current language of one run. Every run begins in English.</summary>
public sealed class Translator(TextLibrary library, ILogger log) : ITranslator
{
    private readonly IReadOnlyDictionary<string, string> texts = library[TextLibrary.English];

    public int Version => 0;

    public bool IsRightToLeft => false;

    public string? ScriptFont => null;

    /// <summary>Null for a term that the current language lacks.</summary>
    public string? Translate(string term) => texts.GetValueOrDefault(term);

    public string TextOf(string term)
    {
        if (Translate(term) is { } text)
            return text;
        log.LogError("There is no text for the term {Term}.", term);
        return "";
    }

    public string ToUpper(string text) => text.ToUpperInvariant();
}
