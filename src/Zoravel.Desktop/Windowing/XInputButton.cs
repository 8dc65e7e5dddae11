namespace Zoravel.Desktop.Windowing;

/// <summary>A button's press or release, as the XInput extension reports it to a window.</summary>
/// <param name="Device">The device that reports it: its source itself, or the master pointer that the source moves.</param>
/// <param name="Source">The device that was pressed.</param>
/// <param name="Time">The X server's, in milliseconds; a master pointer's copy of an event has the same.</param>
/// <param name="IsEmulated">X made it up from a touch.</param>
internal readonly record struct XInputButton(bool IsPress, int Device, int Source, int Button, ulong Time, bool IsEmulated)
{
    // From X.h and XI2.h.
    private const int GenericEvent = 35;
    private const int XIButtonPress = 4;
    private const int XIButtonRelease = 5;
    private const int XIPointerEmulated = 1 << 16;

    // Where XGenericEventCookie (Xlib.h, 56 bytes) and XIDeviceEvent (XInput2.h, 200 bytes) hold their fields on a 64-bit
    // system. Both begin with int type, unsigned long serial, Bool send_event, Display *display, int extension and int evtype.
    private const int Type = 0;
    private const int Extension = 32;
    private const int Evtype = 36;

    // The cookie then holds unsigned int cookie and void *data, its last field.
    private const int CookieData = 48;

    // The device event then holds Time time, int deviceid, int sourceid, int detail, Window root, event and child, double
    // root_x, root_y, event_x and event_y, and int flags, before the button, valuator and modifier states.
    private const int DeviceTime = 40;
    private const int DeviceId = 48;
    private const int SourceId = 52;
    private const int Detail = 56;
    private const int Flags = 120;

    /// <summary>The name by which X is asked for the extension's opcode, from XI.h.</summary>
    public static ReadOnlySpan<byte> ExtensionName => "XInputExtension"u8;

    /// <summary>
    /// The button event that one of X's events holds, read from the data that Xlib has already fetched for its cookie, or
    /// null for any other event.
    /// </summary>
    /// <param name="xinputOpcode">The extension's, on the display that the event came from.</param>
    public static unsafe XInputButton? Read(nint xevent, int xinputOpcode)
    {
        var cookie = (byte*)xevent;

        // Other extensions' events carry numbers of their own, the same as XInput's.
        if (Field<int>(cookie, Type) != GenericEvent || Field<int>(cookie, Extension) != xinputOpcode)
            return null;

        var type = Field<int>(cookie, Evtype);
        var data = (byte*)Field<nint>(cookie, CookieData);
        if (type is not (XIButtonPress or XIButtonRelease) || data is null)
            return null;

        return new XInputButton(
            type == XIButtonPress,
            Field<int>(data, DeviceId),
            Field<int>(data, SourceId),
            Field<int>(data, Detail),
            Field<ulong>(data, DeviceTime),
            (Field<int>(data, Flags) & XIPointerEmulated) != 0);
    }

    private static unsafe T Field<T>(byte* structure, int offset)
        where T : unmanaged => *(T*)(structure + offset);
}
