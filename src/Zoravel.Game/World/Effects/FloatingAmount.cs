namespace Zoravel.Game.World.Effects;

/// <summary>A coin and an amount that rise, fade and are gone.</summary>
public sealed class FloatingAmount : Node
{
    private const float FadeShare = 0.25f;

    private readonly Tween rising;
    private readonly Action hide;
    private readonly double seconds;
    private float startY;

    public FloatingAmount(TextFormat format, float width, float rise, double seconds)
    {
        this.seconds = seconds;
        Label = new Label(format.Left);
        var size = Label.Height;
        this.Sized(width, size).Holding(new Sprite("icons/coin", size), Label.At(size + 8, 0, width - size - 8, size));
        rising = AddTween(t => (Y, Alpha) = (startY - rise * Ease.OutQuad.At(t), Math.Min(1, (1 - t) / FadeShare)));
        hide = () => Visible = false;
    }

    public Label Label { get; }

    public void RiseFrom(SKPoint point)
    {
        this.At(Math.Clamp(point.X - Width / 2, 0, Screen.Width - Width), startY = point.Y - Height / 2);
        Visible = true;
        rising.Run(0, 1, seconds, done: hide);
    }
}
