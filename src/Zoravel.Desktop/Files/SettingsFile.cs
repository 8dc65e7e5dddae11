/*
 * Builds one GameSettings from up to two files. For each file, Parse reads it, Overlay lays it
 * over the JsonObject that both files share, and Apply turns the merged result into GameSettings.
 * The install folder comes first, so the player's values win. A missing file is skipped, and with
 * neither the defaults of GameSettings stand. The faults caught here leave as a StartException
 * with ExitCode.BadSettings, its message starting with the path.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Files;

/// <summary>Reads the shipped <c>settings.json</c> and lays the player's own over it, key by key.</summary>
internal static class SettingsFile
{
    private const string Name = "settings.json";

    // For the serializer and not for JsonNode.Parse, whose search for duplicates loads the whole cryptography library.
    private static readonly JsonSerializerOptions Syntax = new()
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Disallow makes a misspelt key an error, where the serializer would otherwise ignore it.
    /// </summary>
    private static readonly JsonSerializerOptions Shape = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new AddressConverter() },
    };

    /// <exception cref="StartException">One of the two files is broken.</exception>
    public static GameSettings Load(string installFolder, string dataFolder)
    {
        JsonObject merged = [];
        var settings = new GameSettings();
        foreach (var path in new[] { installFolder, dataFolder }.Select(folder => Path.Combine(folder, Name)).Where(File.Exists))
            settings = Apply(path, merged);
        return settings;
    }

    // Checked after each file, so that an error names the one at fault.
    private static GameSettings Apply(string path, JsonObject merged)
    {
        Overlay(merged, Parse(path));
        try
        {
            // The merged object is checked and not the file alone, so the player's file may hold
            // just the keys it changes.
            return merged.Deserialize<GameSettings>(Shape)!;
        }
        catch (JsonException error)
        {
            // The serializer's path starts at the root: "$.testMode" is shown as "testMode".
            throw Broken(path, $"has an unknown setting or an unfit value at \"{error.Path?.TrimStart('$', '.')}\"");
        }
    }

    private static JsonObject Parse(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonNode>(File.ReadAllText(path), Syntax) as JsonObject
                ?? throw Broken(path, "is not a JSON object");
        }
        catch (JsonException error)
        {
            // LineNumber counts from zero, so a fault on the first line arrives as 0 and is
            // reported as 1.
            throw Broken(path, $"is not valid JSON at line {error.LineNumber + 1}");
        }
        catch (ArgumentException)
        {
            throw Broken(path, "names a setting twice");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Broken(path, "cannot be read");
        }
    }

    private static void Overlay(JsonObject target, JsonObject source)
    {
        foreach (var (key, value) in source)
        {
            // Two objects merge key by key, so changing one key of a group keeps its others. Any
            // other pairing, arrays included, replaces the old value whole.
            if (target[key] is JsonObject group && value is JsonObject changes)
            {
                Overlay(group, changes);
            }
            else
            {
                // A JsonNode can have only one parent, so a node that still belongs to source must
                // be cloned. A JSON null arrives as null and overwrites too.
                target[key] = value?.DeepClone();
            }
        }
    }

    private static StartException Broken(string path, string fault) => new(ExitCode.BadSettings, $"{path} {fault}");

    /// <summary>The standard converter would take "example.com" for a relative address, which leads nowhere.</summary>
    private sealed class AddressConverter : JsonConverter<Uri>
    {
        /// <summary>
        /// The exception needs no message: the serializer adds the path of the value, which Apply
        /// puts into its own error.
        /// </summary>
        public override Uri Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Uri.TryCreate(reader.GetString(), UriKind.Absolute, out var address) ? address : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Uri value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.OriginalString);
    }
}
