/*
 * Draws the track, then the filling over it, limited by a rectangle whose width follows Value.
 */
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;

namespace Zoravel.Engine.Controls;

public class ProgressBar(Drawing track, Drawing filling) : Node
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    protected override void Paint(Painter painter)
    {
        painter.Draw(track, Box);
        // The box stays whole and only the last rectangle narrows: at 0.25, a bar 200 wide gives 0
        // to 50.
        painter.Draw(filling, Box, new SKRect(0, 0, Width * Value, Height));
    }
}
