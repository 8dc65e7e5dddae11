namespace Zoravel.Engine.Pictures;

/// <summary>
/// What a node draws with. It carries the transform, fading and greying of the node's ancestors, and keeps the bitmaps of
/// what it has drawn, so one painter should serve a window for all its life.
/// </summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.24f, 0.48f, 0.09f, 0, 0.13f,
        0.24f, 0.48f, 0.09f, 0, 0.11f,
        0.24f, 0.48f, 0.09f, 0, 0.09f,
        0, 0, 0, 1, 0,
    ]);

    private readonly RasterCache rasters = new();
    private readonly SKPaint colourPaint = new();
    private readonly SKPaint greyPaint = new() { ColorFilter = Grey };
    private SKCanvas canvas = null!;
    private State state;

    /// <summary>Pixels for each stage unit.</summary>
    public float PixelScale { get; private set; }

    public bool CanSee(SKRect box) => state.Matrix.MapRect(box).IntersectsWith(state.Clip);

    public void Draw(Drawing drawing, SKRect box)
    {
        if (box.Width > 0 && box.Height > 0 && CanSee(box))
            Draw(rasters.Get(drawing, box.Size), box);
    }

    /// <summary>Draws only what lies inside a window, as the filled part of a bar.</summary>
    public void Draw(Drawing drawing, SKRect box, SKRect window)
    {
        canvas.Save();
        canvas.ClipRect(state.Matrix.MapRect(window));
        Draw(drawing, box);
        canvas.Restore();
    }

    public void Fill(SKRect box, SKColor colour) => canvas.DrawRect(state.Matrix.MapRect(box), PaintOf(colour));

    /// <summary>Draws shapes that change from frame to frame. The paint is the painter's own, set to the faded colour.</summary>
    public void DrawShape<T>(SKColor colour, T shape, Action<SKCanvas, SKPaint, T> draw)
    {
        var paint = PaintOf(colour);
        paint.IsAntialias = true;
        canvas.SetMatrix(state.Matrix);
        draw(canvas, paint, shape);
        canvas.ResetMatrix();
        paint.IsAntialias = false;
        paint.IsStroke = false;
    }

    internal void Draw(Raster raster, SKRect box)
    {
        var paint = PaintOf(SKColors.White);
        var matrix = state.Matrix;
        if (Math.Abs(matrix.ScaleX) != PixelScale || matrix.ScaleY != PixelScale || matrix.SkewX != 0)
        {
            canvas.SetMatrix(matrix);
            canvas.DrawImage(raster.Image, raster.InkIn(box), Smooth, paint);
        }
        else
        {
            // Pixel for pixel, mirrored or not: sharp, and ten times faster in software than resampling.
            var corner = matrix.MapPoint(box.Location);
            canvas.SetMatrix(
                SKMatrix.CreateScaleTranslation(Math.Sign(matrix.ScaleX), 1, MathF.Floor(corner.X + 0.5f), MathF.Floor(corner.Y + 0.5f)));
            canvas.DrawImage(raster.Image, raster.Ink.Left, raster.Ink.Top, SKSamplingOptions.Default, paint);
        }
        canvas.ResetMatrix();
    }

    internal void Begin(SKCanvas target)
    {
        canvas = target;
        PixelScale = target.TotalMatrix.ScaleX;
        rasters.BeginFrame(target.DeviceClipBounds.Size, PixelScale);
        state = new State(target.TotalMatrix, target.DeviceClipBounds, 1, false, 0);
        canvas.Save();
        canvas.ResetMatrix();
    }

    internal void End() => canvas.Restore();

    internal State Enter(SKMatrix matrix, float alpha, bool greyed)
    {
        var outer = state;
        state = outer with { Matrix = Concat(outer.Matrix, matrix), Alpha = outer.Alpha * alpha, Greyed = outer.Greyed || greyed };
        return outer;
    }

    internal void Clip(SKRect box, SKRect hole)
    {
        var clip = SKRect.Intersect(state.Clip, state.Matrix.MapRect(box));
        state = state with { Clip = clip, ClipCount = state.ClipCount + 1 };
        canvas.Save();
        canvas.ClipRect(clip);
        if (!hole.IsEmpty)
            canvas.ClipRect(state.Matrix.MapRect(hole), SKClipOperation.Difference);
    }

    internal void Leave(State outer)
    {
        if (state.ClipCount > outer.ClipCount)
            canvas.Restore();
        state = outer;
    }

    /// <summary>Skia's own product is a native call, and this one is made for every node in every frame.</summary>
    private static SKMatrix Concat(in SKMatrix a, in SKMatrix b) => new(
        a.ScaleX * b.ScaleX + a.SkewX * b.SkewY,
        a.ScaleX * b.SkewX + a.SkewX * b.ScaleY,
        a.ScaleX * b.TransX + a.SkewX * b.TransY + a.TransX,
        a.SkewY * b.ScaleX + a.ScaleY * b.SkewY,
        a.SkewY * b.SkewX + a.ScaleY * b.ScaleY,
        a.SkewY * b.TransX + a.ScaleY * b.TransY + a.TransY,
        0, 0, 1);

    private SKPaint PaintOf(SKColor colour)
    {
        var paint = state.Greyed ? greyPaint : colourPaint;
        paint.Color = colour.WithAlpha((byte)(colour.Alpha * Math.Min(state.Alpha, 1)));
        return paint;
    }

    /// <summary>The matrix and the clip are in pixels.</summary>
    internal readonly record struct State(SKMatrix Matrix, SKRect Clip, float Alpha, bool Greyed, int ClipCount);
}
