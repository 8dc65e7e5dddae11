using System.Text.RegularExpressions;

namespace Zoravel.Engine.Text;

/// <summary>
/// Amounts and Latin names inside Arabic. Unicode's own rules would scatter their signs, and turn "$ 1.50K" into
/// "1.50K $" and "1 / 3" into "3 / 1", so each is set as one piece.
/// </summary>
internal static partial class LeftToRightIslands
{
    private const string Letter = @"[\p{L}\p{N}-[\p{IsArabic}]]";

    public static IEnumerable<(string Text, bool IsIsland)> Split(string text) =>
        Island().Split(text).Select((piece, index) => (piece, index % 2 == 1));

    // Brackets, and punctuation at either end, belong to the sentence.
    [GeneratedRegex($@"((?:[\p{{Sc}}+#-][ \u00A0]?)*{Letter}(?:[^\p{{IsArabic}}()\n]*{Letter})?%?)")]
    private static partial Regex Island();
}
