/*
 * Turns SVG text into a recorded Skia picture in two stages. Construction parses the XML, checks
 * each attribute name and indexes the elements by id. Record then walks down from the root, with
 * Draw handing an inherited style to each child and leaving the plain shapes to DrawShape.
 * Elements and values are checked only when that walk reaches them, so a document can be
 * constructed and still fail in Record. Recording changes neither the tree nor the index, so it
 * can be repeated with another colour.
 */
using System.Xml.Linq;

namespace Zoravel.Engine.Pictures.Svg;

/// <summary>
/// The plain part of SVG: shapes and paths in groups, with transforms, clips, gradients and opacity, styled by attributes.
/// A general library takes ten times as long over each picture, and a fifth of a second to start. Anything beyond that
/// part is refused, so that no picture is ever drawn wrongly in silence.
/// </summary>
public sealed class SvgDocument
{
    private static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "viewBox", "id", "href", "transform", "clip-path", "clip-rule", "opacity", "color",
        "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry", "x1", "y1", "x2", "y2",
        "fill", "fill-opacity", "fill-rule",
        "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin", "stroke-dasharray",
        "gradientUnits", "offset", "stop-color", "stop-opacity",
    ];

    private readonly XElement root;
    /// <summary>
    /// Elements by id, gathered before anything is drawn, so a reference may point forwards. The
    /// first of two equal ids wins.
    /// </summary>
    private readonly Dictionary<string, XElement> named = [];

    /// <exception cref="InvalidDataException">An attribute is not supported.</exception>
    public SvgDocument(string text)
    {
        root = XElement.Parse(text);
        foreach (var attribute in root.DescendantsAndSelf().Attributes())
        {
            if (!KnownAttributes.Contains(attribute.Name.LocalName))
                throw new InvalidDataException($"The SVG attribute {attribute.Name.LocalName} is not supported.");
            if (attribute.Name.LocalName == "id")
                named.TryAdd(attribute.Value, attribute.Parent!);
        }
    }

    /// <summary>The drawing at its natural size, to be played back as often as needed.</summary>
    /// <param name="currentColour">Replaces the colour that the document gives to <c>currentColor</c>.</param>
    /// <exception cref="InvalidDataException">An element or a value is not supported.</exception>
    public SKPicture Record(SKColor? currentColour = null)
    {
        var box = SKRect.Create(root.Number("width"), root.Number("height"));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(box);
        if (root.Numbers("viewBox") is [var left, var top, var width, var height])
        {
            // Points are moved first and scaled second: with a width of 100 and a viewBox of "10 0
            // 50 50", x = 60 becomes 50, then 100.
            canvas.Scale(box.Width / width, box.Height / height);
            canvas.Translate(-left, -top);
        }

        var style = new SvgStyle().Within(root);
        // The caller's colour goes over the root's color, but an element further in with a color
        // of its own still sets it anew.
        DrawChildren(canvas, root, style with { CurrentColour = currentColour ?? style.CurrentColour });
        return recorder.EndRecording();
    }

    private void DrawChildren(SKCanvas canvas, XElement parent, SvgStyle style)
    {
        foreach (var child in parent.Elements())
            Draw(canvas, child, style);
    }

    private void Draw(SKCanvas canvas, XElement element, SvgStyle inherited)
    {
        var kind = element.Name.LocalName;
        // These draw nothing where they stand; they take effect only through a reference.
        if (kind is "defs" or "clipPath" or "linearGradient" or "radialGradient")
            return;

        var (style, opacity) = (inherited.Within(element), element.Number("opacity", 1));
        var outer = canvas.Save();
        // The transform goes before the clip, so the clip is measured in the element's own
        // coordinates.
        canvas.Concat(SvgGeometry.TransformOf(element));
        if (element.Text("clip-path") is { } clip)
            Clip(canvas, Referred(clip));

        // Opacity is not part of the inherited style. The content is drawn into one layer that is
        // faded as a whole, so overlapping children do not show through each other.
        if (kind is "g" or "use" && opacity < 1)
            BeginFadedLayer(canvas, canvas.LocalClipBounds, opacity);
        if (kind == "g")
        {
            DrawChildren(canvas, element, style);
        }
        else if (kind == "use")
        {
            canvas.Translate(element.Number("x"), element.Number("y"));
            // The target starts from the style of the "use", and its own attributes win over that.
            Draw(canvas, Referred(element.Text("href")), style);
        }
        else
        {
            DrawShape(canvas, element, style, opacity);
        }
        // This also closes the layers opened above and in DrawShape, which is when they are
        // blended in with their opacity.
        canvas.RestoreToCount(outer);
    }

    private void DrawShape(SKCanvas canvas, XElement element, SvgStyle style, float opacity)
    {
        using var path = SvgGeometry.OutlineOf(element);
        path.FillType = style.FillRule;

        // The fill must not show through a faded stroke.
        if (opacity < 1 && style.IsFilled && style.IsStroked)
        {
            // A mitred corner reaches at most half the stroke's width times Skia's default miter
            // limit of 4, so twice the width; a smaller margin could cut it off.
            var reach = style.StrokeWidth * 2;
            BeginFadedLayer(canvas, SKRect.Inflate(path.Bounds, reach, reach), opacity);
            // The layer now carries the opacity; leaving it in the paints would apply it twice.
            opacity = 1;
        }

        if (style.IsFilled)
        {
            using var fill = PaintOf(style.Fill, style, opacity * style.FillOpacity, path);
            canvas.DrawPath(path, fill);
        }

        if (style.IsStroked)
        {
            using var stroke = PaintOf(style.Stroke, style, opacity * style.StrokeOpacity, path);
            // Skia wants an even number of lengths, so the list is doubled: 5 3 2 becomes 5 3 2 5
            // 3 2, and an even list keeps its pattern.
            using var dashes = style.Dashes is [] ? null : SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], 0);
            (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeCap, stroke.StrokeJoin) = (true, style.StrokeWidth, style.Cap, style.Join);
            stroke.PathEffect = dashes;
            canvas.DrawPath(path, stroke);
        }
    }

    private SKPaint PaintOf(string source, SvgStyle style, float opacity, SKPath shape)
    {
        // A gradient is laid over the tight box, since the plain bounds may include control points
        // outside the curve. Its paint is opaque black because the paint's alpha multiplies the
        // shader's. The caller disposes the paint.
        using var gradient = source.StartsWith("url(") ? SvgGradient.Shader(Referred(source), shape.TightBounds) : null;
        var colour = gradient is not null ? SKColors.Black : source == "currentColor" ? style.CurrentColour : SvgValues.Colour(source);
        return new SKPaint { IsAntialias = true, Color = colour.Faded(opacity), Shader = gradient };
    }

    /// <param name="reference">"#name" or "url(#name)".</param>
    private XElement Referred(string? reference) => named.GetValueOrDefault(reference?.Split('#')[^1].TrimEnd(')') ?? "")
        ?? throw new InvalidDataException($"The SVG reference \"{reference}\" leads nowhere.");

    private static void Clip(SKCanvas canvas, XElement clip)
    {
        using var area = SvgGeometry.AreaOf(clip);
        canvas.ClipPath(area, antialias: true);
    }

    private static void BeginFadedLayer(SKCanvas canvas, SKRect bounds, float opacity)
    {
        // Only the alpha of this paint matters when the layer is blended.
        using var fading = new SKPaint { Color = SKColors.White.Faded(opacity) };
        canvas.SaveLayer(bounds, fading);
    }
}
