using System.Collections.Concurrent;
using System.Text.Json;

namespace Zoravel.Game.Services.Language;

/// <summary>The shipped texts: for each language a flat object from term to text. Only English is read at the start.</summary>
public sealed class TextLibrary
{
    public const string English = "English";

    private readonly DataFolder folder;
    private readonly ConcurrentDictionary<string, IReadOnlyDictionary<string, string>> languages = new();

    public TextLibrary(DataFolder folder)
    {
        this.folder = folder;
        _ = this[English];
    }

    public IReadOnlyDictionary<string, string> this[string language] => languages.GetOrAdd(language, Read);

    private Dictionary<string, string> Read(string language) =>
        DataFolder.Convert(() => JsonSerializer.Deserialize<Dictionary<string, string>>(folder.ReadText($"text/{language}.json")), $"{language}.json");
}
