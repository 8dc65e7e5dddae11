namespace Zoravel.Desktop.Windowing;

/// <summary>The few of X's core events that the click hook reads or makes, at their places in Xlib.h on a 64-bit system.</summary>
internal static unsafe class XCoreEvent
{
    /// <summary>Xlib's XEvent, a union of them all.</summary>
    public const int Size = 192;

    // From X.h.
    private const int ButtonRelease = 5;
    private const int LeaveNotify = 8;
    private const int UnmapNotify = 18;
    private const int MappingNotify = 34;
    private const int NotifyUngrab = 2;
    private const int MappingPointer = 2;
    private const uint Button1Mask = 1 << 8;

    // Every event begins with int type, unsigned long serial, Bool send_event, Display *display and Window window.
    private const int Type = 0;
    private const int Serial = 8;
    private const int Display = 24;
    private const int Window = 32;

    // An unmap event goes on with the Window that was unmapped.
    private const int Unmapped = 40;

    // A crossing or button event goes on with Window root and subwindow, Time time, int x, y, x_root and y_root; then a
    // crossing event has int mode, and a button event unsigned int state and button, then Bool same_screen.
    private const int Mode = 80;
    private const int State = 80;
    private const int Button = 84;
    private const int SameScreen = 88;

    // A mapping event goes on with int request.
    private const int Request = 40;

    /// <summary>
    /// Whether the window loses the grab that X gives it while a button is down, so that the button's release goes
    /// elsewhere: it is unmapped, as when it is minimised or hidden, or the pointer leaves it as X ends the grab of a window
    /// that can no longer be seen. A window manager may unmap the window before the pointer leaves it as ever. No other
    /// program can take the pointer while the grab lasts.
    /// </summary>
    public static bool LosesGrab(nint xevent, ulong window) => Field<int>(xevent, Type) switch
    {
        UnmapNotify => Field<ulong>(xevent, Unmapped) == window,
        LeaveNotify => Field<ulong>(xevent, Window) == window && Field<int>(xevent, Mode) == NotifyUngrab,
        _ => false,
    };

    /// <summary>Whether the buttons of the pointer were mapped anew.</summary>
    public static bool IsPointerMapping(nint xevent) =>
        Field<int>(xevent, Type) == MappingNotify && Field<int>(xevent, Request) == MappingPointer;

    /// <summary>
    /// Writes into <paramref name="release"/> the release of a button in a window, as the event <paramref name="lost"/>
    /// takes the window's grab.
    /// </summary>
    /// <remarks>
    /// SDL takes a core button event whose serial is that of the last XInput button event it took for a copy of that one,
    /// and drops it; a press and the loss of the grab that X sends with no request between them share a serial. So the
    /// release has the serial after the lost event's, which no event that came before it can have. It needs no place: SDL
    /// reports a release where it last saw the pointer, over what was pressed. What keeps that from acting is the window's
    /// own event, minimised, hidden or left, which SDL queues for the lost event ahead of the release, and which ends the
    /// game's press without a click.
    /// </remarks>
    public static void WriteRelease(byte* release, nint lost, ulong window, int button)
    {
        new Span<byte>(release, Size).Clear();
        Set(release, Type, ButtonRelease);
        Set(release, Serial, Field<ulong>(lost, Serial) + 1);
        Set(release, Display, Field<nint>(lost, Display));
        Set(release, Window, window);
        Set(release, State, button is >= 1 and <= 5 ? Button1Mask << (button - 1) : 0);
        Set(release, Button, (uint)button);
        Set(release, SameScreen, 1);
    }

    private static T Field<T>(nint xevent, int offset)
        where T : unmanaged => *(T*)((byte*)xevent + offset);

    private static void Set<T>(byte* xevent, int offset, T value)
        where T : unmanaged => *(T*)(xevent + offset) = value;
}
