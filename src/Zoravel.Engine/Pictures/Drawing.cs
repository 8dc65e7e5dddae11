namespace Zoravel.Engine.Pictures;

/// <summary>
/// Vector work, which a <see cref="Painter"/> turns into a bitmap for each size at which it is shown. Drawings never
/// change, so several stages on several threads may share one.
/// </summary>
public abstract class Drawing
{
    /// <summary>Paints the drawing to fill a box of this size at the origin.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);
}
