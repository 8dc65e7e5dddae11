using System.Runtime.InteropServices;

namespace Zoravel.Engine.Pictures;

/// <summary>A drawing as pixels. Its empty margins are cut off, and so are neither kept nor blended.</summary>
internal sealed class Raster : IDisposable
{
    private readonly SKSizeI whole;

    /// <param name="size">In stage units.</param>
    /// <param name="scale">Pixels for each stage unit.</param>
    public Raster(Drawing drawing, SKSize size, float scale)
    {
        whole = PixelSize(size, scale);
        using var bitmap = new SKBitmap(new SKImageInfo(whole.Width, whole.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(whole.Width / size.Width, whole.Height / size.Height);
            drawing.Paint(canvas, size);
        }

        Ink = InkOf(bitmap);
        using var pixels = bitmap.PeekPixels();
        using var inked = pixels.ExtractSubset(Ink)!;

        // A bitmap known to be opaque is copied to the screen instead of blended with it.
        using var marked = inked.WithAlphaType(inked.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        Image = SKImage.FromPixelCopy(marked);
    }

    private Raster(SKSizeI whole, SKRectI ink, SKImage image) => (this.whole, Ink, Image, IsMirrored) = (whole, ink, image, true);

    public SKImage Image { get; }

    /// <summary>Turned left to right, for a mirrored sprite, which is three times as costly to mirror as it is copied.</summary>
    public bool IsMirrored { get; }

    /// <summary>The width of the uncut whole, in pixels.</summary>
    public int WholeWidth => whole.Width;

    /// <summary>Where the image lies in the uncut whole, in pixels.</summary>
    public SKRectI Ink { get; }

    public int Bytes => Ink.Width * Ink.Height * sizeof(uint);

    /// <summary>Rounded up, so that neighbouring pictures overlap by a pixel rather than leave a seam.</summary>
    public static SKSizeI PixelSize(SKSize size, float scale) => new(Pixels(size.Width * scale), Pixels(size.Height * scale));

    /// <summary>Where the image lies when the uncut whole is stretched over a box.</summary>
    public SKRect InkIn(SKRect box)
    {
        var (across, down) = (box.Width / whole.Width, box.Height / whole.Height);
        return SKRect.Create(box.Left + Ink.Left * across, box.Top + Ink.Top * down, Ink.Width * across, Ink.Height * down);
    }

    /// <summary>A copy turned left to right, pixel for pixel.</summary>
    public Raster Mirror()
    {
        using var pixels = Image.PeekPixels();
        using var bitmap = new SKBitmap(pixels.Info);
        var from = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, stride) = (pixels.Width, pixels.RowBytes / sizeof(uint));
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = to.Slice(y * bitmap.RowBytes / sizeof(uint), width);
            from.Slice(y * stride, width).CopyTo(row);
            row.Reverse();
        }
        using var mirrored = bitmap.PeekPixels();
        var ink = new SKRectI(whole.Width - Ink.Right, Ink.Top, whole.Width - Ink.Left, Ink.Bottom);
        return new Raster(whole, ink, SKImage.FromPixelCopy(mirrored));
    }

    public void Dispose() => Image.Dispose();

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length - 0.01f));

    private static SKRectI InkOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, top, right, bottom) =
                    (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }

        // One clear pixel stays all round, which keeps the edges soft when the image is scaled or turned.
        return bottom == 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
    }
}
