namespace Zoravel.Engine.Pictures;

/// <summary>One draw of a frame, written down to be compared with the last frame's. Positions are in the target's pixels.</summary>
/// <param name="Place">Where a copied bitmap or a fill lies; for a resampled bitmap, where it lies before the matrix.</param>
/// <param name="Matrix">For a resampled bitmap only.</param>
/// <param name="Hole">The parts of the clip that are left undrawn; null for none.</param>
/// <param name="Bounds">Every pixel that the draw may touch, before the clip.</param>
internal readonly record struct Stroke(
    StrokeKind Kind, SKImage? Image, SKRect Place, SKMatrix Matrix, SKColor Colour, bool Greyed, SKRect Clip, Hole? Hole,
    SKRectI Bounds);

/// <summary>A part of a clip that is left undrawn, and the hole of the clip around it, which may have one too.</summary>
/// <remarks>A record, so the holes of two frames are the same when their boxes are.</remarks>
internal sealed record Hole(SKRect Box, Hole? Outer);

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
