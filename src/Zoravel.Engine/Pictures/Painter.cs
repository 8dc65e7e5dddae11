namespace Zoravel.Engine.Pictures;

/// <summary>
/// What a node draws with. It carries the transform, fading and greying of the node's ancestors, and keeps the bitmaps of
/// what it has drawn, so one painter should serve a window for all its life.
/// </summary>
/// <remarks>
/// Where the target keeps its pixels from one frame to the next, <see cref="RedrawsChangesOnly"/> has each frame's draws
/// written down first and compared with the last frame's, and only the rectangles in which they differ are drawn again.
/// </remarks>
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
    private readonly Redraw redraw = new();
    private List<Stroke> strokes = [];
    private List<Stroke> lastStrokes = [];

    // The holes of this frame and the last, handed out again while they stay the same, so that a frame makes no garbage.
    private List<Hole> holes = [];
    private List<Hole> lastHoles = [];
    private SKCanvas canvas = null!;
    private State state;

    // The clip last set on the canvas for a stroke, which the strokes that follow it mostly share.
    private (bool IsSet, SKRect Clip, Hole? Hole) canvasClip;

    // This frame's strokes are being written down, and nothing is on the canvas yet.
    private bool isRecording;

    // Every stroke of the last frame was written down, and what the target holds is their picture.
    private bool lastIsKnown;
    private (SKCanvas? Canvas, SKMatrix Matrix, SKRectI Clip) lastTarget;
    private bool isSameTarget;

    /// <summary>Pixels for each stage unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Whether a frame draws only what differs from the frame before. The target must keep its pixels in between.</summary>
    public bool RedrawsChangesOnly { get; set; }

    /// <summary>The pixels of the target that the last frame drew, none if nothing changed. They do not overlap.</summary>
    public IReadOnlyList<SKRectI> Redrawn => redraw.Areas;

    /// <summary>What a test may have the comparison overlook, to see that a change it misses shows.</summary>
    internal StrokePart Overlooked { get; set; }

    public bool CanSee(SKRect box) => state.Matrix.MapRect(box).IntersectsWith(state.Clip);

    /// <summary>The target's pixels are no longer those of the last frame, so the next is drawn whole.</summary>
    public void ForgetLastFrame() => lastIsKnown = false;

    public void Draw(Drawing drawing, SKRect box)
    {
        if (box.Width > 0 && box.Height > 0 && CanSee(box))
            Draw(rasters.Get(drawing, box.Size, mirrored: IsPixelForPixel(state.Matrix) && state.Matrix.ScaleX < 0), box);
    }

    /// <summary>Draws only what lies inside a window, as the filled part of a bar.</summary>
    public void Draw(Drawing drawing, SKRect box, SKRect window)
    {
        var outer = state;
        state = state with { Clip = SKRect.Intersect(state.Clip, state.Matrix.MapRect(window)) };
        Draw(drawing, box);
        state = outer;
    }

    public void Fill(SKRect box, SKColor colour)
    {
        var place = state.Matrix.MapRect(box);
        Add(new Stroke(StrokeKind.Fill, null, place, default, Faded(colour), state.Greyed, state.Clip, state.Hole, BoundsOf(place)));
    }

    /// <summary>Draws shapes that change from frame to frame. The paint is the painter's own, set to the faded colour.</summary>
    /// <remarks>Such shapes are not written down, so the frame is drawn whole, and so is the next.</remarks>
    public void DrawShape<T>(SKColor colour, T shape, Action<SKCanvas, SKPaint, T> draw)
    {
        if (isRecording)
            DrawWhole();
        lastIsKnown = false;
        SetCanvasClip(state.Clip, state.Hole);
        var paint = PaintOf(Faded(colour), state.Greyed);
        paint.IsAntialias = true;
        canvas.SetMatrix(state.Matrix);
        draw(canvas, paint, shape);
        canvas.ResetMatrix();
        paint.IsAntialias = false;
        paint.IsStroke = false;
    }

    internal void Draw(Raster raster, SKRect box)
    {
        var matrix = state.Matrix;
        if (!IsPixelForPixel(matrix))
        {
            AddResampled(raster.Image, raster.InkIn(box), matrix);
            return;
        }

        // Pixel for pixel: sharp, and ten times faster in software than resampling.
        var corner = matrix.MapPoint(box.Location);
        var (x, y) = ((int)MathF.Floor(corner.X + 0.5f), (int)MathF.Floor(corner.Y + 0.5f));
        var ink = raster.Ink;
        if (matrix.ScaleX < 0 && !raster.IsMirrored)
        {
            // Text has no mirrored bitmap, and turned about a whole pixel it loses no sharpness.
            AddResampled(raster.Image, ink, SKMatrix.CreateScaleTranslation(-1, 1, x, y));
            return;
        }

        var left = matrix.ScaleX > 0 ? x + ink.Left : x - raster.WholeWidth + ink.Left;
        var pixels = SKRectI.Create(left, y + ink.Top, ink.Width, ink.Height);
        Add(new Stroke(StrokeKind.Copied, raster.Image, pixels, default, Faded(SKColors.White), state.Greyed, state.Clip, state.Hole, pixels));
    }

    private void AddResampled(SKImage image, SKRect place, SKMatrix matrix) => Add(new Stroke(
        StrokeKind.Resampled, image, place, matrix, Faded(SKColors.White), state.Greyed, state.Clip, state.Hole,
        BoundsOf(matrix.MapRect(place))));

    private bool IsPixelForPixel(in SKMatrix matrix) =>
        Math.Abs(matrix.ScaleX) == PixelScale && matrix.ScaleY == PixelScale && matrix.SkewX == 0 && matrix.SkewY == 0;

    internal void Begin(SKCanvas target)
    {
        canvas = target;
        isSameTarget = lastTarget == (target, target.TotalMatrix, target.DeviceClipBounds);
        lastTarget = (target, target.TotalMatrix, target.DeviceClipBounds);
        PixelScale = target.TotalMatrix.ScaleX;
        rasters.BeginFrame(target.DeviceClipBounds.Size, PixelScale);
        state = new State(target.TotalMatrix, target.DeviceClipBounds, null, 1, false);
        canvas.Save();
        canvas.ResetMatrix();
        redraw.Clear();
        (lastHoles, holes) = (holes, lastHoles);
        holes.Clear();
        isRecording = RedrawsChangesOnly;
        if (!isRecording)
            redraw.Add(target.DeviceClipBounds);
    }

    internal void End()
    {
        if (isRecording)
            DrawChanges();
        ReleaseCanvasClip();
        canvas.Restore();
        (lastStrokes, strokes) = (strokes, lastStrokes);
        strokes.Clear();
    }

    internal State Enter(SKMatrix matrix, float alpha, bool greyed)
    {
        var outer = state;
        state = outer with { Matrix = Concat(outer.Matrix, matrix), Alpha = outer.Alpha * alpha, Greyed = outer.Greyed || greyed };
        return outer;
    }

    internal void Clip(SKRect box, SKRect hole)
    {
        state = state with { Clip = SKRect.Intersect(state.Clip, state.Matrix.MapRect(box)) };
        if (!hole.IsEmpty)
            state = state with { Hole = HoleOf(state.Matrix.MapRect(hole), state.Hole) };
    }

    private Hole HoleOf(SKRect box, Hole? outer)
    {
        if (Known(holes) is { } hole)
            return hole;
        hole = Known(lastHoles) ?? new Hole(box, outer);
        holes.Add(hole);
        return hole;

        Hole? Known(List<Hole> list)
        {
            foreach (var known in list)
            {
                if (known.Box == box && ReferenceEquals(known.Outer, outer))
                    return known;
            }
            return null;
        }
    }

    internal void Leave(State outer) => state = outer;

    /// <summary>Skia's own product is a native call, and this one is made for every node in every frame.</summary>
    private static SKMatrix Concat(in SKMatrix a, in SKMatrix b) => new(
        a.ScaleX * b.ScaleX + a.SkewX * b.SkewY,
        a.ScaleX * b.SkewX + a.SkewX * b.ScaleY,
        a.ScaleX * b.TransX + a.SkewX * b.TransY + a.TransX,
        a.SkewY * b.ScaleX + a.ScaleY * b.SkewY,
        a.SkewY * b.SkewX + a.ScaleY * b.ScaleY,
        a.SkewY * b.TransX + a.ScaleY * b.TransY + a.TransY,
        0, 0, 1);

    /// <summary>Every pixel that a draw into this rectangle may touch, unclipped.</summary>
    private static SKRectI BoundsOf(SKRect place) =>
        new((int)MathF.Floor(place.Left), (int)MathF.Floor(place.Top), (int)MathF.Ceiling(place.Right), (int)MathF.Ceiling(place.Bottom));

    private SKColor Faded(SKColor colour) => colour.WithAlpha((byte)(colour.Alpha * Math.Min(state.Alpha, 1)));

    private void Add(in Stroke stroke)
    {
        if (!stroke.Bounds.IntersectsWith(BoundsOf(stroke.Clip)))
            return;
        if (isRecording)
            strokes.Add(stroke);
        else
            Paint(stroke);
    }

    /// <summary>Compares this frame with the last, and draws the rectangles in which they differ.</summary>
    private void DrawChanges()
    {
        isRecording = false;
        var whole = canvas.DeviceClipBounds;
        if (!lastIsKnown || !isSameTarget)
        {
            DrawWhole();
        }
        else
        {
            if (!FindChanges(whole))
                DrawWhole();
            else
                foreach (var area in redraw.Areas)
                    PaintStrokes(area);
        }
        lastIsKnown = true;
    }

    /// <summary>
    /// Pairs the strokes of both frames in their order, where they are the same. What a pixel shows depends only on the
    /// strokes that touch it, in their order, so a pixel that no unpaired stroke touches has not changed.
    /// </summary>
    /// <returns>False as soon as so much has changed that the whole is drawn, as when the building moves.</returns>
    private bool FindChanges(SKRectI whole)
    {
        const int LookAhead = 24;
        var (before, now) = (lastStrokes, strokes);
        var (i, j) = (0, 0);
        while (i < before.Count && j < now.Count)
        {
            if (Same(before[i], now[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            if (redraw.IsMostOf(whole))
                return false;

            // Strokes that came or went are skipped over, to the next that both frames have.
            var added = Find(now, j, before[i], LookAhead);
            var removed = Find(before, i, now[j], LookAhead);
            if (added >= 0 && (removed < 0 || added - j <= removed - i))
            {
                for (; j < added; j++)
                    redraw.Add(ShownPart(now[j]));
            }
            else if (removed >= 0)
            {
                for (; i < removed; i++)
                    redraw.Add(ShownPart(before[i]));
            }
            else
            {
                redraw.Add(ShownPart(before[i++]));
                redraw.Add(ShownPart(now[j++]));
            }
        }
        for (; i < before.Count; i++)
            redraw.Add(ShownPart(before[i]));
        for (; j < now.Count; j++)
            redraw.Add(ShownPart(now[j]));
        TakeResampledWhole();
        return !redraw.IsMostOf(whole);
    }

    /// <summary>
    /// Widens the areas that cut through a resampled bitmap until they hold all of it. What Skia draws of such a bitmap
    /// depends on where the clip cuts it: it finds the pixels along a turned edge from what the clip leaves of that edge,
    /// and it samples a scaled bitmap in steps counted from the clip's edge. Drawn in an area that cut it, a turned bitmap
    /// could gain or lose a pixel along its edge, and a scaled one could take slightly other colours, than in the whole frame.
    /// </summary>
    private void TakeResampledWhole()
    {
        for (var widened = true; widened;)
        {
            widened = false;
            foreach (var stroke in strokes)
            {
                if (stroke.Kind == StrokeKind.Resampled && redraw.Cuts(ShownPart(stroke)))
                {
                    redraw.Add(ShownPart(stroke));
                    widened = true;
                }
            }
        }
    }

    private int Find(List<Stroke> list, int from, in Stroke stroke, int lookAhead)
    {
        for (var k = from + 1; k < list.Count && k <= from + lookAhead; k++)
        {
            if (Same(list[k], stroke))
                return k;
        }
        return -1;
    }

    private bool Same(in Stroke a, in Stroke b) =>
        a.Kind == b.Kind
        && (Overlooked == StrokePart.Picture || ReferenceEquals(a.Image, b.Image))
        && (Overlooked == StrokePart.Place || a.Place == b.Place)
        && (Overlooked == StrokePart.Matrix || a.Matrix == b.Matrix)
        && (Overlooked == StrokePart.Colour || a.Colour == b.Colour)
        && (Overlooked == StrokePart.Greyed || a.Greyed == b.Greyed)
        && (Overlooked == StrokePart.Clip || a.Clip == b.Clip)
        && (Overlooked == StrokePart.Hole || a.Hole == b.Hole);

    private static SKRectI ShownPart(in Stroke stroke) => SKRectI.Intersect(stroke.Bounds, BoundsOf(stroke.Clip));

    /// <summary>Draws what has been written down of this frame, over the whole target, and the rest as it comes.</summary>
    private void DrawWhole()
    {
        isRecording = false;
        redraw.Clear();
        redraw.Add(canvas.DeviceClipBounds);
        PaintStrokes(canvas.DeviceClipBounds);
    }

    private void PaintStrokes(SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Black);
        foreach (var stroke in strokes)
        {
            if (stroke.Bounds.IntersectsWith(area))
                Paint(stroke);
        }
        ReleaseCanvasClip();
        canvas.Restore();
    }

    private void Paint(in Stroke stroke)
    {
        SetCanvasClip(stroke.Clip, stroke.Hole);
        var paint = PaintOf(stroke.Colour, stroke.Greyed);
        switch (stroke.Kind)
        {
            case StrokeKind.Copied:
                canvas.DrawImage(stroke.Image, stroke.Place.Left, stroke.Place.Top, SKSamplingOptions.Default, paint);
                break;
            case StrokeKind.Resampled:
                canvas.SetMatrix(stroke.Matrix);
                canvas.DrawImage(stroke.Image, stroke.Place, Smooth, paint);
                canvas.ResetMatrix();
                break;
            case StrokeKind.Fill:
                canvas.DrawRect(stroke.Place, paint);
                break;
        }
    }

    private void SetCanvasClip(SKRect clip, Hole? hole)
    {
        if (canvasClip == (true, clip, hole))
            return;
        ReleaseCanvasClip();
        canvas.Save();
        canvas.ClipRect(clip);
        for (var inner = hole; inner is not null; inner = inner.Outer)
            canvas.ClipRect(inner.Box, SKClipOperation.Difference);
        canvasClip = (true, clip, hole);
    }

    private void ReleaseCanvasClip()
    {
        if (canvasClip.IsSet)
            canvas.Restore();
        canvasClip = default;
    }

    private SKPaint PaintOf(SKColor colour, bool greyed)
    {
        var paint = greyed ? greyPaint : colourPaint;
        paint.Color = colour;
        return paint;
    }

    /// <summary>The matrix, the clip and its holes are in pixels.</summary>
    internal readonly record struct State(SKMatrix Matrix, SKRect Clip, Hole? Hole, float Alpha, bool Greyed);
}
