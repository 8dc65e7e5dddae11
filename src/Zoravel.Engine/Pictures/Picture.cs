namespace Zoravel.Engine.Pictures;

/// <summary>A drawing with a natural size, in stage units.</summary>
public abstract class Picture(SKSize size) : Drawing
{
    public SKSize Size { get; } = size;

    public sealed override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Save();
        canvas.Scale(size.Width / Size.Width, size.Height / Size.Height);
        Paint(canvas);
        canvas.Restore();
    }

    /// <summary>Paints the picture at its natural size.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
