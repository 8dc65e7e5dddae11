/*
 * Wraps the pixels of SDL's window surface in a Skia surface, so that drawing lands in them
 * directly. BeginFrame fetches the pixels, wraps them anew if their address or size has changed,
 * and returns the canvas; EndFrame then shows the whole window or only the changed rectangles. The
 * wrapping is held from frame to frame and belongs to this class, the pixels to SDL.
 */
using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>
/// Draws with the processor, straight into the window's own pixels. They stay from one frame to the next, so a frame
/// draws, and hands to the window, only what changed.
/// </summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKSurface? surface;
    private (nint Address, int Width, int Height) wrapped;

    public string Name => "software";

    public SKCanvas? BeginFrame(out bool kept)
    {
        kept = false;
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            return null;

        // Compared before the new values are stored below, or a fresh surface would count as kept
        // and the caller would not learn that its old picture is gone.
        kept = surface is not null && wrapped == (pixels->pixels, pixels->w, pixels->h);
        if (wrapped != (pixels->pixels, pixels->w, pixels->h))
        {
            wrapped = (pixels->pixels, pixels->w, pixels->h);
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format)), pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    /// <summary>
    /// Null shows the whole window, an empty list nothing.
    /// </summary>
    public void EndFrame(IReadOnlyList<SKRectI>? changed)
    {
        if (changed is null)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }

        if (changed.Count == 0)
            return;
        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rects, changed.Count);
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// SDL names the channels from the highest bits down, Skia by their order in memory: on a
    /// little-endian machine XRGB8888 lies as B, G, R, X, hence Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartException(ExitCode.NoDisplay, $"the display's colour format {format} is not supported"),
    };
}
