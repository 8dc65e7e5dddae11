/*
 * Turns a captured CloudValue tree into JSON text by recursion: maps and lists call back into
 * ConvertToJsonString for their contents, and keys and texts go through Quoted.
 */
using System.Globalization;
using System.Text;

namespace Zoravel.Game.Online.Cloud.Document;

/// <summary>The text form of the cloud document: no blanks, floats to seven digits, and only the escapes that JSON demands.</summary>
internal static class CloudJson
{
    /// <summary>
    /// The list arm also takes the lists of maps that CloudValue.Entries captures, since
    /// IEnumerable is covariant for reference types; a List&lt;int&gt; would not match and would
    /// throw. Numbers need the invariant culture, as a decimal comma would split 1.5 into two
    /// items.
    /// </summary>
    public static string ConvertToJsonString(object value) => value switch
    {
        OrderedDictionary<string, object> map =>
            "{" + string.Join(',', map.Select(member => Quoted(member.Key) + ":" + ConvertToJsonString(member.Value))) + "}",
        IEnumerable<object> list => "[" + string.Join(',', list.Select(ConvertToJsonString)) + "]",
        string text => Quoted(text),
        bool truth => truth ? "true" : "false",
        int number => number.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        _ => throw new ArgumentException($"The document cannot hold a {value.GetType().Name}.", nameof(value)),
    };

    private static string Quoted(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            _ = character switch
            {
                '"' or '\\' => quoted.Append('\\').Append(character),
                '\b' => quoted.Append("\\b"),
                '\f' => quoted.Append("\\f"),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                < ' ' => quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:x4}"),
                _ => quoted.Append(character),
            };
        }
        return quoted.Append('"').ToString();
    }
}
