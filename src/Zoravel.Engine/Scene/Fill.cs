/*
 * Paints its box in Colour, read at each draw, so it may change anytime.
 */
using Zoravel.Engine.Pictures;

namespace Zoravel.Engine.Scene;

/// <summary>A box of one colour.</summary>
public class Fill(SKColor colour) : Node
{
    public SKColor Colour { get; set; } = colour;

    protected override void Paint(Painter painter) => painter.Fill(Box, Colour);
}
