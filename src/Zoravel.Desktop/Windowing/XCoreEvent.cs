namespace Zoravel.Desktop.Windowing;

/// <summary>The few of X's core events that the click hook reads or makes, at their places in Xlib.h on a 64-bit system.</summary>
internal static unsafe class XCoreEvent
{
    /// <summary>Xlib's XEvent, a union of them all.</summary>
    public const int Size = 192;

    // From X.h.
    private const int ButtonRelease = 5;
    private const int LeaveNotify = 8;
    private const int MappingNotify = 34;
    private const int NotifyGrab = 1;
    private const int NotifyUngrab = 2;
    private const int MappingPointer = 2;
    private const uint Button1Mask = 1 << 8;

    // Every event begins with int type, unsigned long serial, Bool send_event, Display *display and Window window.
    private const int Type = 0;
    private const int Serial = 8;
    private const int Display = 24;
    private const int Window = 32;

    // A crossing or button event goes on with Window root and subwindow, Time time, int x, y, x_root and y_root; then a
    // crossing event has int mode, and a button event unsigned int state and button, then Bool same_screen.
    private const int Root = 40;
    private const int Time = 56;
    private const int X = 64;
    private const int Y = 68;
    private const int Mode = 80;
    private const int State = 80;
    private const int Button = 84;
    private const int SameScreen = 88;

    // A mapping event goes on with int request.
    private const int Request = 40;

    /// <summary>
    /// Whether the pointer left the window because a grab began or ended, as when the window is minimised or hidden with
    /// a button down, or another program takes the pointer: the button's release then goes elsewhere.
    /// </summary>
    public static bool IsLeaveByGrab(nint xevent, ulong window) =>
        Field<int>(xevent, Type) == LeaveNotify && Field<ulong>(xevent, Window) == window
        && Field<int>(xevent, Mode) is NotifyGrab or NotifyUngrab;

    /// <summary>Whether the buttons of the pointer were mapped anew.</summary>
    public static bool IsPointerMapping(nint xevent) =>
        Field<int>(xevent, Type) == MappingNotify && Field<int>(xevent, Request) == MappingPointer;

    /// <summary>
    /// Writes into <paramref name="release"/> the release of a button, in the window that <paramref name="leave"/> left,
    /// at its time. It lies outside the window, so that what was pressed does not act.
    /// </summary>
    public static void WriteRelease(byte* release, nint leave, int button)
    {
        new Span<byte>(release, Size).Clear();
        Set(release, Type, ButtonRelease);
        Set(release, Serial, Field<ulong>(leave, Serial));
        Set(release, Display, Field<nint>(leave, Display));
        Set(release, Window, Field<ulong>(leave, Window));
        Set(release, Root, Field<ulong>(leave, Root));
        Set(release, Time, Field<ulong>(leave, Time));
        Set(release, X, -1);
        Set(release, Y, -1);
        Set(release, State, button is >= 1 and <= 5 ? Button1Mask << (button - 1) : 0);
        Set(release, Button, (uint)button);
        Set(release, SameScreen, 1);
    }

    private static T Field<T>(nint xevent, int offset)
        where T : unmanaged => *(T*)((byte*)xevent + offset);

    private static void Set<T>(byte* xevent, int offset, T value)
        where T : unmanaged => *(T*)(xevent + offset) = value;
}
