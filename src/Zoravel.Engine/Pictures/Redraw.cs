namespace Zoravel.Engine.Pictures;

/// <summary>The rectangles of a frame that are drawn again. Those that touch or nearly do become one, so none overlap.</summary>
internal sealed class Redraw
{
    /// <summary>Pixels between two rectangles below which drawing both as one costs less than drawing them apart.</summary>
    private const int Gap = 8;

    /// <summary>The share of the target above which the whole is drawn: the per-draw work then outweighs the pixels saved.</summary>
    private const float MostOf = 0.6f;

    private readonly List<SKRectI> areas = [];

    public IReadOnlyList<SKRectI> Areas => areas;

    public void Clear() => areas.Clear();

    public void Add(SKRectI area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        for (var i = 0; i < areas.Count; i++)
        {
            if (Near(areas[i], area))
            {
                area = SKRectI.Union(areas[i], area);
                areas.RemoveAt(i);
                i = -1;
            }
        }
        areas.Add(area);
    }

    /// <summary>Whether an area takes a part of the box, but not all of it.</summary>
    public bool Cuts(SKRectI box)
    {
        foreach (var area in areas)
        {
            if (area.IntersectsWith(box) && !area.Contains(box))
                return true;
        }
        return false;
    }

    public bool IsMostOf(SKRectI whole)
    {
        var pixels = 0L;
        foreach (var area in areas)
            pixels += (long)area.Width * area.Height;
        return pixels > MostOf * whole.Width * whole.Height;
    }

    private static bool Near(SKRectI a, SKRectI b) =>
        a.Left - Gap < b.Right && b.Left - Gap < a.Right && a.Top - Gap < b.Bottom && b.Top - Gap < a.Bottom;
}
