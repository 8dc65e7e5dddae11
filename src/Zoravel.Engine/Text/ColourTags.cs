/*
 * Cuts a text at its colour tags or just removes them, both by one pattern, so a malformed tag
 * stays as text.
 */
using System.Text.RegularExpressions;

namespace Zoravel.Engine.Text;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> inside a text.</summary>
public static partial class ColourTags
{
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static IEnumerable<(string Text, SKColor Colour)> Runs(string text, SKColor plain)
    {
        var (start, colour) = (0, plain);
        foreach (Match tag in Tag().Matches(text))
        {
            // Only an opening tag fills group 1; a closing one returns to plain, even inside
            // another colour, as nothing is stacked.
            yield return (text[start..tag.Index], colour);
            (start, colour) = (tag.Index + tag.Length, tag.Groups[1].Success ? SKColor.Parse(tag.Groups[1].Value) : plain);
        }
        // Empty when the text ends in a tag.
        yield return (text[start..], colour);
    }

    [GeneratedRegex("<color=(#[0-9a-f]{6})>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
