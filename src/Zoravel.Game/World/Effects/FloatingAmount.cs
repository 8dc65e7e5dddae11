namespace Zoravel.Game.World.Effects;

/// <summary>A coin and an amount that rise, fade and are gone.</summary>
public sealed class FloatingAmount : Node
{
    private const float FadeShare = 0.25f;

    /// <summary>Between an amount and the screen's edge, or what it keeps clear of.</summary>
    private const float Margin = 16;

    private readonly Tween rising;
    private readonly float rise;
    private readonly Action hide;
    private readonly double seconds;
    private readonly float widest;
    private float startY;

    public FloatingAmount(TextFormat format, float width, float rise, double seconds)
    {
        (this.seconds, this.rise, widest) = (seconds, rise, width);
        Label = new Label(format.Left);
        var size = Label.Height;
        this.Sized(width, size).Holding(new Sprite("icons/coin", size), Label.At(size + 8, 0, width - size - 8, size));
        rising = AddTween(t => (Y, Alpha) = (startY - rise * Ease.OutQuad.At(t), Math.Min(1, (1 - t) / FadeShare)));
        hide = () => Visible = false;
    }

    public Label Label { get; }

    /// <summary>The middle of the place where the amount began to rise.</summary>
    public SKPoint Origin => new(X + Width / 2, startY + Height / 2);

    /// <summary>Rises from a point, or as near to it as keeps the whole amount on the screen and off a box.</summary>
    public void RiseFrom(SKPoint point, SKRect keepClear = default)
    {
        // Only as wide as the coin and the figure, so that a short amount keeps to the finger at the screen's edges too.
        Width = Math.Min(widest, Label.X + Label.TextWidth);
        var x = Math.Clamp(point.X - Width / 2, Margin, Screen.Width - Margin - Width);
        var y = point.Y - Height / 2;
        if (keepClear.IntersectsWith(new SKRect(x, y - rise, x + Width, y + Height)))
        {
            var (below, above) = (keepClear.Bottom + Margin + rise, keepClear.Top - Margin - Height);
            y = below - y < y - above ? below : above;
        }
        this.At(x, startY = Math.Clamp(y, Margin + rise, Screen.Height - Margin - Height));
        Visible = true;
        rising.Run(0, 1, seconds, done: hide);
    }
}
