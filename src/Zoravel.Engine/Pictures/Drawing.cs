namespace Zoravel.Engine.Pictures;

/// <summary>
/// Vector work that is turned into a bitmap once for each size at which it is shown. Drawings never change, so
/// several stages on several threads may share one.
/// </summary>
public abstract class Drawing
{
    private readonly Dictionary<SKSizeI, SKImage> bitmaps = [];
    private float bitmapScale;

    /// <param name="size">In stage units.</param>
    /// <param name="scale">Pixels for each stage unit.</param>
    public SKImage Rasterise(SKSize size, float scale)
    {
        var pixels = Raster.PixelSize(size, scale);
        lock (bitmaps)
        {
            if (scale != bitmapScale)
            {
                // Left to the finaliser: another stage may be drawing one of them.
                bitmaps.Clear();
                bitmapScale = scale;
            }
            return bitmaps.TryGetValue(pixels, out var bitmap) ? bitmap : bitmaps[pixels] = MakeBitmap(size, scale);
        }
    }

    /// <summary>Paints the drawing to fill a box of this size at the origin.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    private SKImage MakeBitmap(SKSize size, float scale) => Raster.Make(size, scale, canvas => Paint(canvas, size));
}
