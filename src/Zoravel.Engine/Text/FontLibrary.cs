using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Topten.RichTextKit;

namespace Zoravel.Engine.Text;

/// <summary>The font files of one folder. Characters that none of them has come from the system's fonts.</summary>
/// <param name="fallbacks">The fonts for other scripts. Each is read when a text first needs more than its own font.</param>
public sealed class FontLibrary(string folder, IReadOnlyList<string> fallbacks) : FontMapper
{
    private readonly ConcurrentDictionary<string, SKFont> fonts = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Open(style.FontFamily).Typeface;

    /// <summary>The characters of a text that neither the font nor the one fallback has.</summary>
    public IEnumerable<Rune> Lacking(string text, string font, string? fallback) =>
        text.EnumerateRunes().Where(rune => !Has(font, rune) && (fallback is null || !Has(fallback, rune)));

    /// <summary>
    /// Cuts a text into stretches of one font each. Chinese, Japanese and Korean draw the same characters differently,
    /// so a text keeps to one fallback, the preferred one if that has all it needs.
    /// </summary>
    internal IEnumerable<(string Text, string Font)> Runs(string text, string font, string? preferred)
    {
        if (!Lacking(text, font, null).Any())
        {
            yield return (text, font);
            yield break;
        }

        var candidates = preferred is null ? fallbacks : fallbacks.Prepend(preferred);
        var fallback = candidates.FirstOrDefault(candidate => !Lacking(text, font, candidate).Any());
        var (start, end, current) = (0, 0, font);
        foreach (var rune in text.EnumerateRunes())
        {
            var wanted = IsInvisible(rune) ? current
                : Has(font, rune) ? font
                : fallback ?? candidates.FirstOrDefault(candidate => Has(candidate, rune), font);
            if (wanted != current && end > start)
            {
                yield return (text[start..end], current);
                start = end;
            }
            (current, end) = (wanted, end + rune.Utf16SequenceLength);
        }
        yield return (text[start..], current);
    }

    private static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    private bool Has(string font, Rune rune) => rune.IsAscii || IsInvisible(rune) || Open(font).ContainsGlyph(rune.Value);

    private SKFont Open(string name) => fonts.GetOrAdd(name, static (name, folder) => new SKFont(
        SKTypeface.FromFile(Path.Combine(folder, name + ".ttf"))
            ?? throw new FileNotFoundException($"The font {name} cannot be read.")), folder);
}
