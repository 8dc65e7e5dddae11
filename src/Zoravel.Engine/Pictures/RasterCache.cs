namespace Zoravel.Engine.Pictures;

/// <summary>The bitmaps of the drawings shown lately. The garbage collector does not see their pixels, so they are freed here.</summary>
internal sealed class RasterCache
{
    /// <summary>The pixels kept, in screenfuls: a few floors with all their animations, and the panels last opened.</summary>
    private const int Budget = 12;

    private readonly Dictionary<(Drawing Drawing, SKSizeI Pixels, bool Mirrored), LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> oldestFirst = [];
    private long bytes;
    private long frame;
    private float scale;

    /// <summary>Frees what was made for another scale, and what has gone unseen longest while there is too much.</summary>
    public void BeginFrame(SKSizeI screen, float pixelScale)
    {
        if (pixelScale != scale)
            Clear();
        scale = pixelScale;

        // What the last frame showed stays, however much it is: it would only be made again.
        while (bytes > (long)Budget * screen.Width * screen.Height * sizeof(uint) && oldestFirst.First!.Value.LastFrame < frame)
            FreeOldest();
        frame++;
    }

    /// <param name="size">In stage units.</param>
    /// <param name="mirrored">Turned left to right. It is made from the plain bitmap, but kept, and freed, apart from it.</param>
    public Raster Get(Drawing drawing, SKSize size, bool mirrored = false)
    {
        var key = (drawing, Raster.PixelSize(size, scale), mirrored);
        if (entries.TryGetValue(key, out var node))
        {
            oldestFirst.Remove(node);
        }
        else
        {
            var raster = mirrored ? Get(drawing, size).Mirror() : new Raster(drawing, size, scale);
            entries[key] = node = new(new Entry(key, raster, frame));
            bytes += raster.Bytes;
        }
        node.ValueRef.LastFrame = frame;
        oldestFirst.AddLast(node);
        return node.Value.Raster;
    }

    private void Clear()
    {
        while (entries.Count > 0)
            FreeOldest();
    }

    private void FreeOldest()
    {
        var (key, raster, _) = oldestFirst.First!.Value;
        oldestFirst.RemoveFirst();
        entries.Remove(key);
        bytes -= raster.Bytes;
        raster.Dispose();
    }

    private record struct Entry((Drawing, SKSizeI, bool) Key, Raster Raster, long LastFrame);
}
