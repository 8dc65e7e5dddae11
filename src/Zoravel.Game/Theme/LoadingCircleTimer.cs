/*
 * Being shown runs one tween from 1 down to 0 over the given seconds. Each step stores the share
 * that Paint turns into an arc and derives the number from that same share, so ring and count stay
 * in step.
 */
namespace Zoravel.Game.Theme;

/// <summary>A ring that empties around a count of 3, 2, 1. It starts whenever it is shown.</summary>
public sealed class LoadingCircleTimer : Plate
{
    private const int FirstCount = 3;
    private const float Size = 116;
    private const float RingWidth = 14;

    private static readonly SKRect Ring = SKRect.Inflate(SKRect.Create(Size, Size), -RingWidth, -RingWidth);

    private readonly Label counter = new(TextStyle.Title) { Name = "counter" };
    private float fill;
    private int count;

    public LoadingCircleTimer(float seconds)
        : base(Theme.Skin.BarTrack)
    {
        this.Sized(Size, Size).Add(counter.At(0, 0, Size, Size));
        var countdown = AddTween(share =>
        {
            fill = share;
            // Rounding up gives each number a third of the run: a share of 0.67 gives 3, 0.66
            // gives 2. At 0 the product is 0, and Max keeps the 1.
            var left = Math.Max(1, (int)MathF.Ceiling(share * FirstCount));
            if (count != left)
                counter.Text = (count = left).ToString();
        });
        Shown += () => countdown.Run(1, 0, seconds);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.DrawShape(Palette.Gold, fill, static (canvas, paint, share) =>
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, RingWidth);
            canvas.DrawArc(Ring, -90, -360 * share, useCenter: false, paint);
        });
    }
}
