using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>
/// Keeps from SDL the copies that X11 sends of a click (see <see cref="ClickCopies"/>), through SDL's hook for X's events,
/// which sees each event with its data read, before SDL handles it. SDL stamps an event with the moment it reads it, so
/// only the server's own times, which are here, tell a copy from the next click when the game is late to read them.
/// It also hands SDL the release of a button whose release X sends elsewhere, since SDL would otherwise take the button
/// for held, drop the next press of it as one that changes nothing, and leave the game a press with no end.
/// </summary>
internal sealed unsafe class X11ClickHook : IDisposable
{
    private readonly SDL_Window* window;
    private readonly nint display;
    private readonly ulong xwindow;
    private readonly int xinputOpcode;
    private readonly ClickCopies copies = new();
    private GCHandle<X11ClickHook> self;

    private X11ClickHook(SDL_Window* window, nint display, int xinputOpcode)
    {
        this.window = window;
        this.display = display;
        this.xinputOpcode = xinputOpcode;
        xwindow = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        ReadPointerMap();
        self = new GCHandle<X11ClickHook>(this);
        SDL_SetX11EventHook(&OnXEvent, GCHandle<X11ClickHook>.ToIntPtr(self));
    }

    /// <summary>Null away from X11, where no copy is known, and in a 32-bit process, where X's events are laid out otherwise.</summary>
    public static X11ClickHook? Install(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() is not "x11" || !Environment.Is64BitProcess)
            return null;

        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        int opcode, firstEvent, firstError;
        fixed (byte* name = XInputButton.ExtensionName)
        {
            // Without XInput SDL reads the core protocol's clicks, which come once.
            return display != 0 && QueryExtension(display, name, &opcode, &firstEvent, &firstError) != 0
                ? new X11ClickHook(window, display, opcode)
                : null;
        }
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnXEvent(nint self, nint xevent)
    {
        var hook = GCHandle<X11ClickHook>.FromIntPtr(self).Target;
        if (XInputButton.Read(xevent, hook.xinputOpcode) is { } button)
            return hook.copies.Passes(button, hook.IsFocused);

        if (XCoreEvent.IsPointerMapping(xevent))
            hook.ReadPointerMap();
        else if (XCoreEvent.LosesGrab(xevent, hook.xwindow))
            hook.ReleaseLostButtons(xevent);
        return true;
    }

    private bool IsFocused => SDL_GetMouseFocus() == window && SDL_GetKeyboardFocus() == window;

    /// <summary>
    /// Puts each release in X's queue ahead of what comes next, where SDL reads it as if the server had sent it. Xlib
    /// copies the event.
    /// </summary>
    private void ReleaseLostButtons(nint lost)
    {
        var release = stackalloc byte[XCoreEvent.Size];
        foreach (var button in copies.LoseHeldButtons())
        {
            XCoreEvent.WriteRelease(release, lost, xwindow, button);
            PutBackEvent(display, release);
        }
    }

    /// <summary>As at the start, and whenever the buttons are swapped, as for a left hand, while the game runs.</summary>
    private void ReadPointerMap()
    {
        // X allows 255 buttons.
        var map = stackalloc byte[256];
        var count = GetPointerMapping(display, map, 256);
        copies.SetPointerMap(new ReadOnlySpan<byte>(map, Math.Clamp(count, 0, 256)));
    }

    [DllImport("libX11.so.6", EntryPoint = "XQueryExtension")]
    private static extern int QueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    [DllImport("libX11.so.6", EntryPoint = "XGetPointerMapping")]
    private static extern int GetPointerMapping(nint display, byte* map, int count);

    [DllImport("libX11.so.6", EntryPoint = "XPutBackEvent")]
    private static extern int PutBackEvent(nint display, byte* xevent);
}
