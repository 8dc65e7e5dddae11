/*
 * Wraps a colour so that JSON tables can hold it as text; the converter reads through Parse and
 * writes through ToString.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zoravel.Game.World.People;

/// <summary>A colour, written "#RRGGBB" in the tables.</summary>
[JsonConverter(typeof(Converter))]
internal readonly record struct Dye(SKColor Colour)
{
    /// <summary>
    /// Null or unreadable text fails TryParse and throws, so a bad table entry stops the reading
    /// instead of passing as some default colour.
    /// </summary>
    public static Dye Parse(string? text) =>
        SKColor.TryParse(text, out var colour) ? new Dye(colour) : throw new JsonException($"\"{text}\" is not a colour");

    public override string ToString() => $"#{Colour.Red:X2}{Colour.Green:X2}{Colour.Blue:X2}";

    private sealed class Converter : JsonConverter<Dye>
    {
        public override Dye Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Parse(reader.GetString());

        public override void Write(Utf8JsonWriter writer, Dye value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
