using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Zoravel.Engine.Storage;

/// <summary>The text of a save: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    public static void Write(Stream stream, StoreSnapshot snapshot)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection(Ints, snapshot.Ints, json.WriteNumber);
        // JSON has no way to write these, and one of them must not cost the rest of the save.
        WriteSection(Floats, snapshot.Floats.Where(entry => float.IsFinite(entry.Value)), json.WriteNumber);
        WriteSection(Strings, snapshot.Strings, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, IEnumerable<KeyValuePair<string, T>> entries, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
                write(key, value);

            json.WriteEndObject();
        }
    }

    /// <summary>Reads a save, leaving out any single entry of the wrong type.</summary>
    /// <exception cref="JsonException">The text as a whole is not a save.</exception>
    public static StoreSnapshot Read(Stream stream, ILogger log)
    {
        using var document = JsonDocument.Parse(stream);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It has none of the sections of a save.");

        return new StoreSnapshot(
            ReadSection(Ints, value => value.GetInt32()),
            ReadSection(Floats, value => value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException()),
            ReadSection(Strings, value => value.GetString() ?? throw new FormatException()));

        Dictionary<string, T> ReadSection<T>(string name, Func<JsonElement, T> read)
        {
            // Taken as empty, a section with one wrong letter in its name would cost all its values, and soon the previous save too.
            if (!root.TryGetProperty(name, out var section) || section.ValueKind != JsonValueKind.Object)
                throw new JsonException($"Its section \"{name}\" is missing or not an object.");

            Dictionary<string, T> entries = [];
            foreach (var entry in section.EnumerateObject())
            {
                var key = "(unreadable)";
                try
                {
                    key = entry.Name;
                    if (!entries.TryAdd(key, read(entry.Value)))
                        throw new JsonException($"It holds \"{key}\" twice.");
                }
                catch (Exception error) when (error is FormatException or InvalidOperationException)
                {
                    log.LogWarning("The saved value {Key} does not belong among the {Section}, and is left out.", key, name);
                }
            }

            return entries;
        }
    }
}
