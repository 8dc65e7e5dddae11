using System.Globalization;
using Zoravel.Game.Services;

namespace Zoravel.Game.Online.Cloud.Document;

/// <summary>A place in the cloud document, tied to the stored value that it mirrors. Its factories are the kinds of value.</summary>
/// <param name="Capture">Yields a bool, int, float or string, or an ordered map or a list of those.</param>
/// <param name="Read">
/// Checks what a document holds in this place and returns the write that restores it, so that a whole document is checked before
/// anything is written. Throws <see cref="InvalidDataException"/> for what no save can hold.
/// </param>
internal sealed record CloudValue(Func<object> Capture, Func<JsonValue, Action> Read)
{
    /// <summary>Far longer than any name, address or figure.</summary>
    private const int LongestText = 1000;

    /// <summary>Any text but "false" is true.</summary>
    public static CloudValue Bool(Pref<bool> stored) =>
        Of(stored, json => json.Text != "" && !json.Text.Equals("false", StringComparison.OrdinalIgnoreCase));

    /// <summary>A wild one does no harm: its owner reads it as the default.</summary>
    public static CloudValue Int(Pref<int> stored) => Of(stored, json => json.Int);

    /// <summary>A flag that is sent as 0 or 1.</summary>
    public static CloudValue Bit(Pref<bool> stored) => Int(stored.As(on => on ? 1 : 0, number => number == 1));

    public static CloudValue Level(Pref<int> stored, int whenMissing = 0) => Of(stored, json => json.Exists ? LevelOf(json) : whenMissing);

    public static CloudValue Length<T>(StoredList<T> list) => Of(list.StoredLength, json => CountOf(json, StoredList<T>.LongestList));

    public static CloudValue Text(Pref<string> stored) => Of(stored, TextOf);

    /// <summary>Numbers that are sent as one text, with commas between them.</summary>
    public static CloudValue Numbers(Pref<int[]> stored) =>
        Of(stored.As(numbers => string.Join(',', numbers), text => StoredValues.SplitNumbers(text, ',')), json => json.Text);

    public static CloudValue Money(Pref<MoneyValue> stored, int whenBlank = 0) => new(() => stored.Value.ToString(), json =>
    {
        MoneyValue amount = whenBlank;
        Require(json.Text == "" || (MoneyText.TryParse(json.Text, out amount) && amount >= 0), "is not an amount of money");
        return () => stored.Value = amount;
    });

    /// <summary>Written, but never applied.</summary>
    public static CloudValue Shown(object value) => new(() => value, json =>
    {
        TextOf(json);
        return () => { };
    });

    /// <summary>An object. Its members are written and restored in their order.</summary>
    public static CloudValue Map(OrderedDictionary<string, CloudValue> members) => new(
        () => new OrderedDictionary<string, object>(members.Select(member => KeyValuePair.Create(member.Key, member.Value.Capture()))),
        json => InTurn(members.Select(member => ReadMember(member.Key, member.Value, json))));

    /// <summary>One item for each row of a catalogue. Rows without an item stay as they are; items without a row are ignored.</summary>
    public static CloudValue Rows<T>(IEnumerable<T> rows, Func<T, CloudValue> item) => new(
        () => rows.Select(row => item(row).Capture()).ToList(),
        json => InTurn(rows.Zip(json.Items, (row, sent) => item(row).Read(sent))));

    /// <summary>A list that is captured from memory and restored into the store, from which the next run loads it.</summary>
    /// <param name="read">Checks an item and returns the entry that it stands for, given the one that is stored now.</param>
    public static CloudValue Entries<T>(
        StoredList<T> list, Func<T, OrderedDictionary<string, object>> write, Func<JsonValue, T, T> read) => new(
        () => list.Select(write).ToList(),
        json =>
        {
            Require(json.Items.Count <= StoredList<T>.LongestList, "has too many items");
            return InTurn(json.Items.Select(Action (sent, i) =>
            {
                var entry = read(sent, list.Entry(i).Value);
                return () => list.Entry(i).Value = entry;
            }));
        });

    public static int LevelOf(JsonValue json) => CountOf(json, SavedPlayerData.HighestLevel);

    public static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }

    /// <summary>The same value, whose restore has a sequel.</summary>
    public CloudValue Then(Action sequel) => this with { Read = json => Read(json) + sequel };

    private static CloudValue Of<T>(Pref<T> stored, Func<JsonValue, T> read) where T : notnull => new(() => stored.Value, json =>
    {
        var value = read(json);
        return () => stored.Value = value;
    });

    private static int CountOf(JsonValue json, int most)
    {
        var count = 0;
        Require(!json.Exists || (int.TryParse(json.Text, CultureInfo.InvariantCulture, out count) && count >= 0 && count <= most),
            $"is not a number from 0 to {most}");
        return count;
    }

    private static string TextOf(JsonValue json)
    {
        Require(json.Text.Length <= LongestText, "is too long");
        return json.Text;
    }

    private static Action ReadMember(string key, CloudValue member, JsonValue map)
    {
        try
        {
            return member.Read(map[key]);
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"\"{key}\" {fault.Message}");
        }
    }

    private static Action InTurn(IEnumerable<Action> writes)
    {
        var all = writes.ToList();
        return () => all.ForEach(write => write());
    }
}
