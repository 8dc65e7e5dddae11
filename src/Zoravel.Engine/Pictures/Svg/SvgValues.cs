/*
 * Converts attribute text to numbers, colours and fill rules, independent of the system's culture.
 * A fallback or null answers only for a missing attribute; malformed numbers and colours throw.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Zoravel.Engine.Pictures.Svg;

/// <summary>Reads the values of attributes. Those that return null do so for an attribute that is not there.</summary>
internal static class SvgValues
{
    /// <summary>
    /// Takes hexadecimal digits only; a name such as "red" throws.
    /// </summary>
    public static SKColor Colour(string text) =>
        SKColor.TryParse(text, out var colour)
            ? colour
            : throw new InvalidDataException($"The SVG colour \"{text}\" is not written as #RRGGBB.");

    /// <summary>
    /// Multiplies the alpha already there: 255 at 0.5 becomes 128. The clamp keeps the result
    /// within a byte.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)MathF.Round(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// Empty text gives an empty list, not null, so an empty stroke-dasharray removes inherited
    /// dashes. Units, as in "10px", are refused.
    /// </summary>
    public static float[] ParseList(string text) => Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>A percentage becomes a fraction.</summary>
    private static float Parse(string text) => float.TryParse(text.AsSpan().TrimEnd('%'), CultureInfo.InvariantCulture, out var number)
        ? number / (text.EndsWith('%') ? 100 : 1)
        : throw new InvalidDataException($"\"{text}\" is not a plain number.");

    extension(XElement element)
    {
        public string? Text(string name) => element.Attribute(name)?.Value;

        public float Number(string name, float fallback = 0) => element.Text(name) is { } text ? Parse(text) : fallback;

        public float[]? Numbers(string name) => element.Text(name) is { } text ? ParseList(text) : null;

        // Null lets the caller keep the rule it has.
        public SKPathFillType? Rule(string name) => element.Text(name) switch
        {
            null => null,
            "evenodd" => SKPathFillType.EvenOdd,
            _ => SKPathFillType.Winding,
        };
    }
}
