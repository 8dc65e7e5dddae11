using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>
/// Keeps from SDL the copies that X11 sends of a click (see <see cref="ClickCopies"/>), through SDL's hook for X's events,
/// which sees each event with its data read, before SDL handles it. SDL stamps an event with the moment it reads it, so
/// only the server's own times, which are here, tell a copy from the next click when the game is late to read them.
/// </summary>
internal sealed unsafe class X11ClickHook : IDisposable
{
    private readonly SDL_Window* window;
    private readonly int xinputOpcode;
    private readonly ClickCopies copies = new();
    private GCHandle<X11ClickHook> self;

    private X11ClickHook(SDL_Window* window, int xinputOpcode)
    {
        this.window = window;
        this.xinputOpcode = xinputOpcode;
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
                ? new X11ClickHook(window, opcode)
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
        return XInputButton.Read(xevent, hook.xinputOpcode) is not { } button || hook.copies.Passes(button, hook.IsFocused);
    }

    private bool IsFocused => SDL_GetMouseFocus() == window && SDL_GetKeyboardFocus() == window;

    [DllImport("libX11.so.6", EntryPoint = "XQueryExtension")]
    private static extern int QueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);
}
