/*
 * Holds the inherited style as an immutable value: Within derives an element's style from its
 * parent's, so siblings cannot affect each other. Start from new(), since default would skip the
 * initial values below.
 */
using System.Xml.Linq;

namespace Zoravel.Engine.Pictures.Svg;

/// <summary>What an element hands down to all that is in it.</summary>
internal readonly record struct SvgStyle()
{
    private const string None = "none";

    /// <summary>
    /// Kept as text until painting, because a gradient needs the shape's box and currentColor the
    /// colour in force there.
    /// </summary>
    public string Fill { get; init; } = "#000";

    public float FillOpacity { get; init; } = 1;

    public SKPathFillType FillRule { get; init; } = SKPathFillType.Winding;

    public string Stroke { get; init; } = None;

    public float StrokeOpacity { get; init; } = 1;

    public float StrokeWidth { get; init; } = 1;

    public SKStrokeCap Cap { get; init; } = SKStrokeCap.Butt;

    public SKStrokeJoin Join { get; init; } = SKStrokeJoin.Miter;

    public float[] Dashes { get; init; } = [];

    public SKColor CurrentColour { get; init; } = SKColors.Black;

    public bool IsFilled => Fill != None;

    /// <summary>
    /// Skia draws a stroke of width 0 as a hairline, so that width has to count as no stroke.
    /// </summary>
    public bool IsStroked => Stroke != None && StrokeWidth > 0;

    /// <summary>
    /// A value given here replaces the inherited one and is not multiplied with it. A new property
    /// must be set here too, or each element would reset it.
    /// </summary>
    public SvgStyle Within(XElement element) => new()
    {
        Fill = element.Text("fill") ?? Fill,
        FillOpacity = element.Number("fill-opacity", FillOpacity),
        FillRule = element.Rule("fill-rule") ?? FillRule,
        Stroke = element.Text("stroke") ?? Stroke,
        StrokeOpacity = element.Number("stroke-opacity", StrokeOpacity),
        StrokeWidth = element.Number("stroke-width", StrokeWidth),
        Cap = element.Text("stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : Cap,
        Join = element.Text("stroke-linejoin") is { } join ? Enum.Parse<SKStrokeJoin>(join, ignoreCase: true) : Join,
        Dashes = element.Numbers("stroke-dasharray") ?? Dashes,
        CurrentColour = element.Text("color") is { } colour ? SvgValues.Colour(colour) : CurrentColour,
    };
}
