namespace Zoravel.Desktop.Windowing;

/// <summary>The way from a Skia canvas to a window's pixels.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Name { get; }

    /// <summary>A canvas over the whole window, in pixels; null if the window has none to give just now.</summary>
    SKCanvas? BeginFrame();

    void EndFrame();
}
