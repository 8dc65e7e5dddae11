using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zoravel.Game.World.People;

/// <summary>A part and its colour, written "apron #1F8A80" in the tables, or "pearls" to keep the colours it was drawn in.</summary>
[JsonConverter(typeof(Converter))]
internal sealed record DyedPart(string Name, Dye? Dye)
{
    private sealed class Converter : JsonConverter<DyedPart>
    {
        public override DyedPart Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var words = reader.GetString()!.Split(' ', 2);
            return new DyedPart(words[0], words.Length > 1 ? People.Dye.Parse(words[1]) : null);
        }

        public override void Write(Utf8JsonWriter writer, DyedPart value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"{value.Name} {value.Dye}".TrimEnd());
    }
}
