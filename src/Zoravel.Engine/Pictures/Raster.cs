namespace Zoravel.Engine.Pictures;

internal static class Raster
{
    /// <summary>Rounded up, so that neighbouring pictures overlap by a pixel rather than leave a seam.</summary>
    public static SKSizeI PixelSize(SKSize size, float scale) => new(Pixels(size.Width * scale), Pixels(size.Height * scale));

    public static SKImage Make(SKSize size, float scale, Action<SKCanvas> paint)
    {
        var pixels = PixelSize(size, scale);
        using var bitmap = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
            paint(canvas);
        }

        // A bitmap known to be opaque is copied to the screen instead of blended with it.
        using var pixmap = bitmap.PeekPixels();
        using var marked = pixmap.WithAlphaType(pixmap.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));
}
