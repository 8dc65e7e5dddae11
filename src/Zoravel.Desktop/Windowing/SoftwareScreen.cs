using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>Draws with the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKSurface? surface;
    private (nint Address, int Width, int Height) wrapped;

    public string Name => "software";

    public SKCanvas? BeginFrame()
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            return null;

        if (wrapped != (pixels->pixels, pixels->w, pixels->h))
        {
            wrapped = (pixels->pixels, pixels->w, pixels->h);
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format)), pixels->pixels, pixels->pitch);
        }

        return surface?.Canvas;
    }

    public void EndFrame() => SDL_UpdateWindowSurface(window);

    public void Dispose() => surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartException(ExitCode.NoDisplay, $"the display's colour format {format} is not supported"),
    };
}
