using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zoravel.Game.Design;

/// <summary>Reads the files under data/. JSON is read strictly: a missing, unknown or null member is refused.</summary>
/// <param name="edit">Sees the path and text of every file read, and returns the text to use; tests break tables with it.</param>
public sealed class DataFolder(string root, Func<string, string, string>? edit = null)
{
    private JsonSerializerOptions json = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public string Root => root;

    public PictureLibrary Pictures { get; } = new(Path.Combine(root, "art"));

    /// <summary>A file under tables/ that holds an array of rows.</summary>
    public Table<T> Table<T>(string file)
    {
        var rows = Document<JsonElement[]>(file).Select((row, index) => Convert(() => row.Deserialize<T>(json), $"{file} row {index}"));
        return new Table<T>(file, [.. rows], Pictures);
    }

    /// <summary>A list from inside a file, to be checked like a table.</summary>
    public Table<T> Rows<T>(string place, IEnumerable<T> rows) => new(place, [.. rows], Pictures);

    /// <summary>A file under tables/ that holds one value.</summary>
    public T Document<T>(string file) => Convert(() => JsonSerializer.Deserialize<T>(ReadText("tables/" + file), json), file);

    public string ReadText(string path)
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(root, path));
            return edit is null ? text : edit(path, text);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DesignException($"{path} cannot be read: {error.Message}");
        }
    }

    /// <summary>From here on, members of type <see cref="MoneyValue"/> are read from the suffix notation.</summary>
    internal void ReadMoneyWith(CurrencyConverter converter) => json = new(json) { Converters = { new MoneyJsonConverter(converter) } };

    internal static T Convert<T>(Func<T?> read, string place)
    {
        try
        {
            return read() ?? throw new JsonException("it is null");
        }
        catch (JsonException error)
        {
            throw new DesignException($"{place}: {error.Message}");
        }
    }

    private sealed class MoneyJsonConverter(CurrencyConverter converter) : JsonConverter<MoneyValue>
    {
        public override MoneyValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { } text && converter.TryParse(text, out var amount) && amount >= 0
                ? amount
                : throw new JsonException($"\"{reader.GetString()}\" is not an amount of money");

        public override void Write(Utf8JsonWriter writer, MoneyValue value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
