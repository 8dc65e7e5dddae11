namespace Zoravel.Desktop.Windowing;

/// <summary>The way from a Skia canvas to a window's pixels.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>A canvas over the whole window, in pixels; null if the window has none to give just now.</summary>
    /// <param name="kept">Whether the canvas still holds the frame before, so that only what changed need be drawn.</param>
    SKCanvas? BeginFrame(out bool kept);

    /// <summary>Shows the frame.</summary>
    /// <param name="changed">The pixels drawn, or null for the whole window.</param>
    void EndFrame(IReadOnlyList<SKRectI>? changed);
}
