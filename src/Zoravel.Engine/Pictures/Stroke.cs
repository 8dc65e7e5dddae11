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

    /// <summary>
    /// A bitmap scaled or turned. It is drawn without antialiasing, which sets only the pixels whose middles its place covers,
    /// so smoothing spreads it no further.
    /// </summary>
    Resampled,

    /// <summary>A rectangle of one colour.</summary>
    Fill,
}

/// <summary>A part of a stroke that the comparison of frames can be made to overlook, one at a time.</summary>
/// <remarks>The bounds follow from the kind, the place and the matrix, so they are not compared.</remarks>
internal enum StrokePart
{
    None,
    Picture,
    Place,
    Matrix,
    Colour,
    Greyed,
    Clip,
    Hole,
}
