using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    // These imitate a card on the processor, at twice the cost of drawing in software directly.
    private static readonly string[] Imitations =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private static readonly string[] LinuxCardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia, string card)
    {
        this.window = window;
        this.context = context;
        this.functions = functions;
        this.skia = skia;
        Name = $"OpenGL on {card}";
    }

    /// <summary>False where asking would only load a large software driver for nothing.</summary>
    public static bool IsWorthTrying => !OperatingSystem.IsLinux() || LinuxCardDevices.Any(Path.Exists);

    public string Name { get; }

    /// <summary>To be called before the window is created.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Returns null unless a real card answers.</summary>
    public static OpenGlScreen? Create(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var card = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        if (card is not null && !Imitations.Any(name => card.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            var functions = GRGlInterface.Create(FindFunction);
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            {
                SDL_GL_SetSwapInterval(1);
                return new OpenGlScreen(window, context, functions, skia, card);
            }

            functions?.Dispose();
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame(out bool kept)
    {
        // What a swap leaves behind is undefined.
        kept = false;
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void EndFrame(IReadOnlyList<SKRectI>? changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 hands out an address for any name, and Skia crashes when it calls the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
