using SDL;
using Zoravel.Engine.Pictures;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>The one window: portrait, resizable, with the game's picture letterboxed in it. Main thread only.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Zoravel";
    private const float ShareOfDisplayHeight = 0.9f;
    private const int SmallestHeight = 480;

    private readonly SDL_Window* window;
    private readonly IScreen screen;
    private readonly X11ClickHook? clickHook;

    // Drawn on a worker, because the first frame need not wait for it.
    private Task<SKBitmap>? icon;
    private SKRectI? textInputArea;
    private bool isShown;
    private bool isStale = true;

    /// <exception cref="StartException">There is no display.</exception>
    public GameWindow(string version, string iconPath)
    {
        icon = Task.Run(() => WindowIcon.Render(iconPath));
        StartVideo(version);
        screen = Open(out window);
        clickHook = X11ClickHook.Install(window);
    }

    public string Renderer => screen.Name;

    /// <summary>Wholly hidden by other windows or on another desktop, where the system says so.</summary>
    public bool IsCovered => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0;

    private Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    // The system places pointers and input methods in units that may span several pixels.
    private float PixelsPerUnit => SDL_GetWindowPixelDensity(window);

    public SKPoint ToPicture(float x, float y) => Letterbox.ToPicture(new SKPoint(x * PixelsPerUnit, y * PixelsPerUnit));

    /// <summary>After an expose, a resize or a change of screen, when what the window shows may not be the last frame.</summary>
    public void Invalidate() => isStale = true;

    /// <summary>
    /// Shows one frame, painted in the picture's coordinates, by a painter if it is given. The window appears with the first.
    /// </summary>
    public void Draw(Action<SKCanvas> paint, Painter? painter = null)
    {
        if (!isShown)
            isShown = SDL_ShowWindow(window);

        if (icon is { IsCompletedSuccessfully: true })
        {
            SetIcon(icon.Result);
            icon = null;
        }

        if (screen.BeginFrame(out var kept) is not { } canvas)
            return;

        var whole = isStale || !kept || painter is null;
        isStale = painter is null;
        var box = Letterbox;
        var picture = box.ToWindow(SKRect.Create(Letterbox.Picture));
        if (whole)
        {
            painter?.ForgetLastFrame();
            canvas.Save();
            canvas.ClipRect(picture, SKClipOperation.Difference);
            canvas.DrawColor(SKColors.Black);
            canvas.Restore();
        }

        if (painter is not null)
            painter.RedrawsChangesOnly = kept;
        var saved = canvas.Save();
        canvas.ClipRect(picture);
        canvas.Translate(box.Origin);
        canvas.Scale(box.Scale);
        paint(canvas);
        canvas.RestoreToCount(saved);
        screen.EndFrame(whole ? null : painter!.Redrawn);
    }

    /// <summary>Turns typing on, with an input method's candidates beside the given part of the picture, or off for null.</summary>
    public void SetTextInputArea(SKRect? inPicture)
    {
        SKRectI? area = inPicture is { } field ? Letterbox.ToWindow(field) : null;
        if (area == textInputArea)
            return;

        textInputArea = area;
        if (area is { } pixels)
        {
            var rect = new SDL_Rect { x = Units(pixels.Left), y = Units(pixels.Top), w = Units(pixels.Width), h = Units(pixels.Height) };
            SDL_SetTextInputArea(window, &rect, 0);
            SDL_StartTextInput(window);
        }
        else
        {
            SDL_StopTextInput(window);
        }

        int Units(int length) => (int)(length / PixelsPerUnit);
    }

    public void Dispose()
    {
        clickHook?.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(string version)
    {
        SDL_SetAppMetadata(Title, version, "zoravel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);

        // The first finger on a touch screen arrives as the mouse, and further fingers are ignored.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1"u8);

        // Looking for Wayland where there is none prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay(SDL_GetError());

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen for ever.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay("no X11 or Wayland server answers");
    }

    private static IScreen Open(out SDL_Window* window)
    {
        if (OpenGlScreen.IsWorthTrying)
        {
            OpenGlScreen.RequestFormat();
            window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is not null && OpenGlScreen.Create(window) is { } accelerated)
                return accelerated;

            SDL_DestroyWindow(window);
        }

        // Otherwise SDL shows the pixels through the very OpenGL that was just turned down. Wayland and macOS have no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        window = Create(0);
        return window is not null ? new SoftwareScreen(window) : throw NoDisplay(SDL_GetError());
    }

    private static SDL_Window* Create(SDL_WindowFlags extraFlags)
    {
        SDL_Rect display;
        var fitting = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? (int)(display.h * ShareOfDisplayHeight) : 0;

        // A multiple of 16 makes the window exactly 9:16.
        var height = Math.Clamp(fitting / 16 * 16, SmallestHeight, (int)Letterbox.Picture.Height);
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var created = SDL_CreateWindow(Title, height * 9 / 16, height, flags | extraFlags);
        if (created is not null)
            SDL_SetWindowMinimumSize(created, SmallestHeight * 9 / 16, SmallestHeight);

        return created;
    }

    private static StartException NoDisplay(string? reason) =>
        new(ExitCode.NoDisplay, $"there is no display to open a window on ({reason})");

    private void SetIcon(SKBitmap bitmap)
    {
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        bitmap.Dispose();
    }
}
