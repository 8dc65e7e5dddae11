using System.Collections.Concurrent;
using System.Text.Json;

namespace Zoravel.Game.Services.Language;

/// <summary>The shipped texts: for each language a flat object from term to text. Only English is read at the start.</summary>
public sealed class TextLibrary
{
    public const string English = "English";

    private readonly DataFolder folder;
    private readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> texts = new();

    public TextLibrary(DataFolder folder)
    {
        this.folder = folder;
        Languages = Language.Load(folder);
        _ = this[English];
    }

    /// <summary>All that the language panel offers, English first, whether or not their texts are here.</summary>
    public IReadOnlyList<Language> Languages { get; }

    /// <summary>Empty for a language that has no file.</summary>
    /// <exception cref="DesignException">Its file is broken.</exception>
    public IReadOnlyDictionary<string, string> this[string language] => texts.GetOrAdd(language, Read);

    private Dictionary<string, string> Read(string language)
    {
        var path = $"text/{language}.json";
        if (language != English && !File.Exists(Path.Combine(folder.Root, path)))
            return [];
        return DataFolder.Convert(() => JsonSerializer.Deserialize<Dictionary<string, string>>(folder.ReadText(path)), $"{language}.json");
    }
}
