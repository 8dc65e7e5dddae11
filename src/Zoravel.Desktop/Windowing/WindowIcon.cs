using Svg.Skia;

namespace Zoravel.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Size = 128;

    public static SKBitmap Render(string svgPath)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException($"{svgPath} holds no picture.");
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return icon;
    }
}
