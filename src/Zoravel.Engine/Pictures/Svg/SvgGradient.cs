/*
 * Builds the Skia shader for a gradient element from its child stops, in document order, and the
 * box of the shape to be painted.
 */
using System.Xml.Linq;

namespace Zoravel.Engine.Pictures.Svg;

internal static class SvgGradient
{
    /// <param name="shape">The box of what is painted. Positions are fractions of it unless the gradient says otherwise.</param>
    public static SKShader Shader(XElement gradient, SKRect shape)
    {
        var stops = gradient.Elements().ToArray();
        var colours = Array.ConvertAll(
            stops, stop => SvgValues.Colour(stop.Text("stop-color") ?? "#000").Faded(stop.Number("stop-opacity", 1)));
        var offsets = Array.ConvertAll(stops, stop => stop.Number("offset"));
        // Maps the unit square onto the box: with a left of 20 and a width of 100, x = 0.25 lands
        // on 45. On a box that is not square, a radial gradient is stretched to an ellipse.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);

        // Any element other than a radialGradient is read as linear, by default running from left
        // to right. Clamping carries the end colours on past the ends.
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                Point("cx", 0.5f, "cy", 0.5f), gradient.Number("r", 0.5f), colours, offsets, SKShaderTileMode.Clamp, space)
            : SKShader.CreateLinearGradient(
                Point("x1", 0, "y1", 0), Point("x2", 1, "y2", 0), colours, offsets, SKShaderTileMode.Clamp, space);

        SKPoint Point(string x, float usualX, string y, float usualY) => new(gradient.Number(x, usualX), gradient.Number(y, usualY));
    }
}
