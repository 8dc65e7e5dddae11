namespace Zoravel.Engine.Pictures;

/// <summary>One draw of a frame, written down to be compared with the last frame's. Positions are in the target's pixels.</summary>
/// <param name="Place">Where a copied bitmap or a fill lies; for a resampled bitmap, where it lies before the matrix.</param>
/// <param name="Matrix">For a resampled bitmap only.</param>
/// <param name="Hole">A part of the clip that is left undrawn; empty for none.</param>
/// <param name="Bounds">Every pixel that the draw may touch, before the clip.</param>
internal readonly record struct Stroke(
    StrokeKind Kind, SKImage? Image, SKRect Place, SKMatrix Matrix, SKColor Colour, bool Greyed, SKRect Clip, SKRect Hole,
    SKRectI Bounds);

internal enum StrokeKind
{
    /// <summary>A bitmap copied pixel for pixel.</summary>
    Copied,

    /// <summary>A bitmap scaled or turned, which smoothing may spread a pixel beyond where it lies.</summary>
    Resampled,

    /// <summary>A rectangle of one colour.</summary>
    Fill,
}

/// <summary>A part of a stroke that the comparison of frames can be made to overlook.</summary>
internal enum StrokePart
{
    None,
    Picture,
    Place,
    Colour,
    Clip,
}
