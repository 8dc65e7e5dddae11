using System.Globalization;
using System.Text.Json;

namespace Zoravel.Game.Services;

/// <summary>
/// A forgiving view of JSON from outside: what is missing reads as 0, false, empty text or an empty array, and
/// numbers and booleans are read from their text whether it is quoted or not.
/// </summary>
public readonly struct JsonValue(JsonElement element)
{
    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "",
    };

    public int Int => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public float Float => float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : 0;

    public bool Bool => bool.TryParse(Text, out var truth) && truth;

    public IReadOnlyList<JsonValue> Items =>
        element.ValueKind == JsonValueKind.Array ? [.. element.EnumerateArray().Select(item => new JsonValue(item))] : [];

    public JsonValue this[string key] =>
        new(element.ValueKind == JsonValueKind.Object && element.TryGetProperty(key, out var member) ? member : default);

    /// <summary>Null for text that is not a JSON object.</summary>
    public static JsonValue? ParseObject(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);

            // Writing it out meets the broken escapes that parsing lets through and reading a string would throw on.
            var root = JsonSerializer.SerializeToElement(document.RootElement);
            return root.ValueKind == JsonValueKind.Object ? new JsonValue(root) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
