/*
 * Paints the shade over the screen and decides which presses stop at it. Tick fades Alpha towards
 * the strength that IsDimmed and Hole call for, and Paint cuts the lit area out of the shade. Hole
 * governs only what is lit and Opening only where presses pass, so each has to be set for itself.
 */
namespace Zoravel.Game.Progression.Tutorial;

/// <summary>Dims the screen but for a rounded hole with a golden rim, and takes every press outside its opening.</summary>
internal sealed class Spotlight : Node
{
    private const float Padding = 14;
    private const float Corner = 38;
    private const float RimWidth = 8;

    /// <summary>With nothing to single out, the screen stays lighter.</summary>
    private const float PlainStrength = 0.4f;

    private const float FadePerSecond = 5;

    private readonly SKRoundRect screen = new(SKRect.Create(Screen.Size));
    private readonly SKRoundRect rim = new();
    private readonly Node hole = new() { Name = "hole" };
    private readonly Tween closingIn;
    private float slack;

    public Spotlight()
    {
        this.Sized(Screen.Width, Screen.Height).Add(hole);
        (TakesPointer, Alpha) = (true, 0);
        closingIn = AddTween(value => slack = value);
    }

    public bool IsDimmed { get; set; }

    /// <summary>What is left lit; empty for nothing.</summary>
    public SKRect Hole
    {
        get;
        set
        {
            // Checked before the field changes, because the rim closes in only when a hole appears
            // where there was none. From one hole to another it jumps.
            if (field.IsEmpty && !value.IsEmpty)
                closingIn.Run(160, 0, 0.3, Ease.OutCubic);
            field = value;
            hole.At(value.Left, value.Top, value.Width, value.Height).Visible = !value.IsEmpty;
        }
    }

    /// <summary>Where presses go through to the game.</summary>
    public SKRect Opening { get; set; }

    /// <summary>
    /// An empty Opening contains no point, so every press is taken, whether the screen is dimmed or
    /// not.
    /// </summary>
    protected override bool Contains(SKPoint local) => !Opening.Contains(local);

    protected override void Tick(float seconds)
    {
        var wanted = !IsDimmed ? 0 : Hole.IsEmpty ? PlainStrength : 1;
        // The clamp limits the change per tick without overshooting: a full fade from 0 to 1 takes
        // 0.2 seconds.
        Alpha += Math.Clamp(wanted - Alpha, -FadePerSecond * seconds, FadePerSecond * seconds);
    }

    protected override void Paint(Painter painter)
    {
        if (Hole.IsEmpty)
        {
            painter.Fill(Box, Palette.Shadow);
            return;
        }
        var lit = SKRect.Inflate(Hole, Padding + slack, Padding + slack);
        // Kept one unit inside the screen, since DrawRoundRectDifference needs its inner shape
        // within the outer. As the tween starts, the margin is 14 + 160 = 174, and it shrinks to
        // 14.
        rim.SetRect(SKRect.Intersect(lit, SKRect.Inflate(Box, -1, -1)), Corner + slack, Corner + slack);
        painter.DrawShape(Palette.Shadow, (screen, rim), static (canvas, paint, shape) =>
            canvas.DrawRoundRectDifference(shape.screen, shape.rim, paint));
        painter.DrawShape(Palette.Gold, rim, static (canvas, paint, shape) =>
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, RimWidth);
            canvas.DrawRoundRect(shape, paint);
        });
    }
}
