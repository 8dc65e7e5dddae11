/*
 * Paints an SVG file over transparent pixels into a square bitmap, which is the caller's to
 * dispose; only the canvas is released here.
 */
using Zoravel.Engine.Pictures;

namespace Zoravel.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Size = 128;

    public static SKBitmap Render(string svgPath)
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        new SvgPicture(svgPath).Paint(canvas, new SKSize(Size, Size));
        return icon;
    }
}
