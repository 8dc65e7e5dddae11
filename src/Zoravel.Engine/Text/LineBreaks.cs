using System.Text.RegularExpressions;
using Topten.RichTextKit;

namespace Zoravel.Engine.Text;

/// <summary>Where a text should not wrap, though Unicode allows it.</summary>
internal static partial class LineBreaks
{
    private const int SoftHyphen = 0xAD;
    private const int ZeroWidthSpace = 0x200B;

    /// <summary>From here on come the scripts that Unicode lets break between any two characters.</summary>
    private const int FirstIdeograph = 0x2E80;

    /// <summary>A Japanese or Chinese text no longer than this reads as one word.</summary>
    private const int LongestWord = 7;

    /// <summary>Ties each amount to its currency sign. The text keeps its length.</summary>
    public static string TieAmounts(string text) => GapInAmount().Replace(text, "\u00A0");

    /// <summary>Whether a word in an alphabet was wider than the box.</summary>
    /// <remarks>
    /// A line may end after a hyphen or a slash, as Unicode lets it, but one that begins with either was cut where the room
    /// ran out, as much as a word cut between two letters.
    /// </remarks>
    public static bool SplitsWord(this TextBlock block) => block.Lines.Any(line => Neighbours(block, line) is var (last, first)
        && IsInWord(last) && Math.Max(last, first) < FirstIdeograph);

    /// <summary>Whether a Korean word or a short Japanese or Chinese caption is split, which is legible but a last resort.</summary>
    public static bool SplitsEastAsianWord(this TextBlock block) => block.Lines.Any(line => BeginsInsideKoreanWord(block, line)
        || (block.CodePoints.Length <= LongestWord && Neighbours(block, line) is ( >= FirstIdeograph, >= FirstIdeograph)));

    /// <summary>The index in the text of the gap before the first split Korean word that does not have a line to itself.</summary>
    public static int? GapBeforeSplitKoreanWord(this TextBlock block)
    {
        foreach (var line in block.Lines.Where(line => BeginsInsideKoreanWord(block, line)))
        {
            for (var i = line.Start - 1; i > line.PreviousLine.Start; i--)
            {
                if (block.CodePoints[i] is ' ' or ZeroWidthSpace)
                    return block.CodePointToCharacterIndex(i);
            }
        }
        return null;
    }

    private static bool BeginsInsideKoreanWord(TextBlock block, TextLine line) => Neighbours(block, line) is var (last, first)
        && IsInWord(last) && IsInWord(first) && (IsHangul(last) || IsHangul(first));

    private static (int Last, int First)? Neighbours(TextBlock block, TextLine line) =>
        line.Start > 0 && line.Start < block.CodePoints.Length ? (block.CodePoints[line.Start - 1], block.CodePoints[line.Start]) : null;

    private static bool IsInWord(int c) => c is not ('-' or '/' or SoftHyphen or ZeroWidthSpace) && !char.IsWhiteSpace((char)c);

    private static bool IsHangul(int c) => c is >= '가' and <= '힣';

    [GeneratedRegex(@"(?<=\p{Sc}) (?=\d)")]
    private static partial Regex GapInAmount();
}
