/*
 * Turns SVG elements into Skia paths and matrices. OutlineOf gives one shape in its own
 * coordinates, without its transform: the drawing code puts that on the canvas, while AreaOf
 * applies it to each shape as it joins them into one clip path. The paths returned belong to the
 * caller, who disposes them.
 */
using System.Xml.Linq;

namespace Zoravel.Engine.Pictures.Svg;

internal static class SvgGeometry
{
    public static SKPath OutlineOf(XElement shape)
    {
        if (shape.Name.LocalName == "path")
            return SKPath.ParseSvgPathData(shape.Text("d") ?? "")
                ?? throw new InvalidDataException($"\"{shape.Text("d")}\" is not a path.");

        using var outline = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // A missing radius copies the other, and both are capped at half the side: rx = 8
                // alone on a box 10 wide and 40 high gives 5 across and 8 down.
                var (across, down) = (shape.Number("rx", shape.Number("ry")), shape.Number("ry", shape.Number("rx")));
                outline.AddRoundRect(box, Math.Min(across, box.Width / 2), Math.Min(down, box.Height / 2));
                break;
            case "circle" or "ellipse":
                var centre = SKRect.Create(shape.Number("cx"), shape.Number("cy"), 0, 0);
                // A box without size at the centre grows by the radii; "r" stands in for whichever
                // of rx and ry is missing.
                outline.AddOval(SKRect.Inflate(centre, shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("r"))));
                break;
            default:
                // Shapes of a clip come through here too, so a group inside a clipPath is refused.
                throw new InvalidDataException($"The SVG element {shape.Name.LocalName} is not supported.");
        }
        return outline.Detach();
    }

    /// <summary>All that the shapes of a clip cover.</summary>
    public static SKPath AreaOf(XElement clip)
    {
        using var area = new SKPathBuilder();
        foreach (var shape in clip.Elements())
        {
            using var outline = OutlineOf(shape);
            area.AddPath(outline, TransformOf(shape));
            // One rule holds for the whole area: the last that a shape names.
            area.FillType = shape.Rule("clip-rule") ?? area.FillType;
        }
        return area.Detach();
    }

    public static SKMatrix TransformOf(XElement element)
    {
        var matrix = SKMatrix.Identity;
        var steps = element.Text("transform")?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var step in steps ?? [])
        {
            var words = step.Split('(');
            // Each step goes inside those before it, so the last one written acts first:
            // "translate(10 0) scale(2)" takes x = 5 to 10, then 20. A comma between steps or a
            // space before the bracket becomes part of the name and is refused. SVG lists a matrix
            // by columns, SKMatrix by rows, hence the changed order.
            matrix = matrix.PreConcat((words[0], SvgValues.ParseList(words[^1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
                _ => throw new InvalidDataException($"The SVG transform {step}) is not supported."),
            });
        }
        return matrix;
    }
}
