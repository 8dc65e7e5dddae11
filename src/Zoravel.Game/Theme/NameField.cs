using System.Globalization;
using System.Text;

namespace Zoravel.Game.Theme;

/// <summary>A field for a name in any script: letters, marks, digits, single blanks and a few signs.</summary>
public sealed class NameField : InputBox
{
    public const int LongestName = 24;

    private const string Signs = " !@#$%^&*()_+/,.";

    public NameField() => (MaxLength, Filter) = (LongestName, Clean);

    public static string Clean(string text)
    {
        var name = new StringBuilder();
        foreach (var rune in text.EnumerateRunes().Where(IsAllowed))
        {
            if (rune.Value != ' ' || name is not [.., ' '])
                name.Append(rune.ToString());
        }
        return name.ToString();
    }

    /// <summary>The name as it is confirmed: trimmed, or the previous one if nothing is left.</summary>
    public string NameOr(string previous) => Text.Trim() is { Length: > 0 } name ? name : previous;

    private static bool IsAllowed(Rune rune) =>
        Rune.IsLetter(rune) || Rune.IsNumber(rune) || (rune.IsAscii && Signs.Contains((char)rune.Value))
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark;
}
