using System.Collections.ObjectModel;

namespace Zoravel.Game.Services.Language;

/// <summary>The current language of one run. Every run begins in English.</summary>
public sealed class Translator(TextLibrary library, ILogger log) : ITranslator
{
    private IReadOnlyDictionary<string, string> builtIn = library[TextLibrary.English];
    private LanguageBundle? bundle;

    public Language Language { get; private set; } = library.Languages[0];

    public int Version { get; private set; }

    public bool IsRightToLeft => Language.RightToLeft;

    public string? ScriptFont => Language.Font;

    /// <summary>Whether there are texts in that language, shipped or downloaded.</summary>
    public bool Has(Language language) => BuiltIn(language).Count > 0 || bundle?.LocalizationSource.ContainsKey(language.Name) == true;

    /// <summary>Does nothing for a language without texts.</summary>
    public void SwitchTo(Language language)
    {
        if (language == Language || !Has(language))
            return;
        (Language, builtIn) = (language, BuiltIn(language));
        Version++;
    }

    /// <summary>Lays downloaded texts over the shipped ones, term by term.</summary>
    public void UseSource(LanguageBundle source)
    {
        bundle = source;
        Version++;
    }

    /// <summary>Null for a term that the current language lacks.</summary>
    public string? Translate(string term) =>
        bundle?.LocalizationSource.GetValueOrDefault(Language.Name)?.GetValueOrDefault(term) ?? builtIn.GetValueOrDefault(term);

    /// <summary>A button in English is of more use than a blank one, so that is what stands in for a missing text.</summary>
    public string TextOf(string term)
    {
        if (Translate(term) is { } text)
            return text;
        log.LogError("There is no text for the term {Term} in {Language}.", term, Language.Name);
        return library[TextLibrary.English].GetValueOrDefault(term) ?? "";
    }

    public string ToUpper(string text) => Language.ToUpper(text);

    private IReadOnlyDictionary<string, string> BuiltIn(Language language)
    {
        try
        {
            return library[language.Name];
        }
        catch (DesignException error)
        {
            log.LogError("{Reason}", error.Message);
            return ReadOnlyDictionary<string, string>.Empty;
        }
    }
}
