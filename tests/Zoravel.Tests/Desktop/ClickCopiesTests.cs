using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Zoravel.Desktop.Windowing;

namespace Zoravel.Tests.Desktop;

public sealed partial class ClickCopiesTests
{
    private const int GenericEvent = 35;
    private const int XInputOpcode = 131;
    private const int OtherOpcode = 147;
    private const int MasterPointer = 2;
    private const int Mouse = 4;
    private const int TouchScreen = 9;

    /// <summary>
    /// XInput's button events in the order that X hands them to the hook, each a device, "+" for a press or "-" for a
    /// release, and the server's time in milliseconds. "s" is the device that was pressed (a slave), "m" the master pointer's
    /// copy, "x" an event of another extension with the master's fields. "u": the window lacks the keyboard focus; "e":
    /// emulated from a touch. "!" marks each event that SDL must not have. An event is of button 1 unless "b" and a number
    /// follow its time. "map=3.2.1" maps the buttons anew from there on, as for a left hand, and "lost=1" stands where the
    /// window loses the grab of the buttons held, and lists them.
    /// </summary>
    public static TheoryData<string, string> Sequences => new()
    {
        { "a quick click, and its copy once the window manager lets it go", "s+100 s-100 !m+100 !m-100" },
        { "a held click, whose copies come between its own events", "s+100 !m+100 s-180 !m-180" },
        { "two quick clicks 5 ms apart, and their copies", "s+100 s-100 s+105 s-105 !m+100 !m-100 !m+105 !m-105" },
        { "forty clicks 8 ms apart, their copies after them all", Burst(40) },
        { "a quick click without the keyboard focus, which comes with its copy", "s+100u s-100u m+100 m-100" },
        { "a held click without the keyboard focus, which comes with its copy", "s+100u m+100 s-180 !m-180" },
        { "a click into the window while it takes the keyboard focus", "s+100u s-180 m+100 m-180" },
        { "clicks without the keyboard focus or a window manager", "s+100u m+100u s-100u m-100u s+300u m+300u s-380u m-380u" },
        { "a touch, which SDL follows by itself", "s+100e m+100e s-160e m-160e s+300 s-300 !m+300 !m-300" },
        { "another extension's events of the same numbers", "s+100 s-100 x+100 x-100 !m+100 !m-100" },
        { "quick clicks with the buttons swapped, whose copies carry the mapped button", LeftHanded },
        { "the buttons swapped while the game runs, and back", $"s+100 s-100 !m+100 !m-100 {LeftHanded} map=1.2.3 s+900 s-900 !m+900 !m-900" },
        {
            "a press whose release went elsewhere as the window was minimised, and the clicks after it",
            "s+100 !m+100 lost=1 s+900 s-900 !m+900 !m-900 s+1300 !m+1300 s-1380 !m-1380"
        },
        { "a grab lost with no button held", "s+100 s-100 !m+100 !m-100 lost= s+900 s-900 !m+900 !m-900" },
    };

    private const string LeftHanded = "map=3.2.1 s+300b3 s-300b3 !m+300 !m-300 s+500b3 !m+500 s-580b3 !m-580";

    [Theory]
    [MemberData(nameof(Sequences))]
    public void SDL_has_each_click_once(string _, string sequence)
    {
        var copies = new ClickCopies();

        var passed = sequence.Replace("!", "", StringComparison.Ordinal).Split(' ').Select(step => Passes(copies, step) ? step : "!" + step);

        Assert.Equal(sequence, string.Join(' ', passed));
    }

    [Fact]
    public void The_events_are_built_as_X_lays_them_out_on_a_64_bit_system()
    {
        Assert.Equal((56, 200), (Marshal.SizeOf<XGenericEventCookie>(), Marshal.SizeOf<XIDeviceEvent>()));
    }

    /// <summary>
    /// X sends a press and the unmap that takes the window's grab with one serial when no request comes between them, and
    /// SDL drops a core button event with the serial of the last XInput button event it took, as a copy of that one.
    /// </summary>
    [Fact]
    public unsafe void The_release_handed_back_for_a_lost_grab_has_a_serial_that_no_event_before_it_has()
    {
        const ulong window = 0x2a00007;
        var unmap = new XUnmapEvent { Type = 18, Serial = 4242, Display = 0x5a10, Event = window, Window = window };
        var written = new XButtonEvent();

        XCoreEvent.WriteRelease((byte*)&written, (nint)(&unmap), window, button: 3);

        Assert.True(XCoreEvent.LosesGrab((nint)(&unmap), window));
        Assert.True(written.Serial > unmap.Serial);
        Assert.Equal(
            new XButtonEvent { Type = 5, Serial = written.Serial, Display = 0x5a10, Window = window, State = 1 << 10, Button = 3, SameScreen = 1 },
            written);
    }

    /// <summary>Under a window manager with the game late to read: every slave's pair first, then every copy.</summary>
    private static string Burst(int clicks)
    {
        var times = Enumerable.Range(0, clicks).Select(i => 100 + i * 8).ToList();
        return string.Join(' ', times.Select(at => $"s+{at} s-{at}").Concat(times.Select(at => $"!m+{at} !m-{at}")));
    }

    private static bool Passes(ClickCopies copies, string step)
    {
        if (step.StartsWith("map=", StringComparison.Ordinal))
        {
            copies.SetPointerMap([.. step[4..].Split('.').Select(byte.Parse)]);
            return true;
        }

        // Passes only if it lost just the buttons that it lists.
        if (step.StartsWith("lost=", StringComparison.Ordinal))
            return step[5..] == string.Join('.', copies.LoseHeldButtons());

        var parts = Step().Match(step).Groups;
        var flags = parts["flags"].Value;
        var source = flags.Contains('e', StringComparison.Ordinal) ? TouchScreen : Mouse;
        var type = parts["kind"].Value == "+" ? 4 : 5;
        var device = new XIDeviceEvent
        {
            Type = GenericEvent,
            Extension = XInputOpcode,
            Evtype = type,
            Time = nuint.Parse(parts["time"].Value, CultureInfo.InvariantCulture),
            DeviceId = parts["device"].Value == "s" ? source : MasterPointer,
            SourceId = source,
            Detail = parts["button"].Success ? int.Parse(parts["button"].Value, CultureInfo.InvariantCulture) : 1,
            Flags = flags.Contains('e', StringComparison.Ordinal) ? 1 << 16 : 0,
        };
        var data = Marshal.AllocHGlobal(Marshal.SizeOf<XIDeviceEvent>());
        var xevent = Marshal.AllocHGlobal(Marshal.SizeOf<XGenericEventCookie>());
        try
        {
            Marshal.StructureToPtr(device, data, fDeleteOld: false);
            var extension = parts["device"].Value == "x" ? OtherOpcode : XInputOpcode;
            Marshal.StructureToPtr(new XGenericEventCookie { Type = GenericEvent, Extension = extension, Evtype = type, Data = data }, xevent, false);
            return XInputButton.Read(xevent, XInputOpcode) is not { } button
                || copies.Passes(button, isFocused: !flags.Contains('u', StringComparison.Ordinal));
        }
        finally
        {
            Marshal.FreeHGlobal(xevent);
            Marshal.FreeHGlobal(data);
        }
    }

    [GeneratedRegex(@"^(?<device>[smx])(?<kind>[+-])(?<time>\d+)(b(?<button>\d+))?(?<flags>[ue]*)$")]
    private static partial Regex Step();

    // As Xlib.h and XInput2.h declare them.
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Evtype;
        public uint Cookie;
        public nint Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIDeviceEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int Evtype;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public nuint Root;
        public nuint Event;
        public nuint Child;
        public double RootX;
        public double RootY;
        public double EventX;
        public double EventY;
        public int Flags;
        public XIButtonState Buttons;
        public XIValuatorState Valuators;
        public XIModifierState Mods;
        public XIModifierState Group;
    }

    // Each as large as Xlib's XEvent, the union of every event, which is what the hook reads and writes.
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XUnmapEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public ulong Event;
        public ulong Window;
        public int FromConfigure;
    }

    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private record struct XButtonEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public ulong Window;
        public ulong Root;
        public ulong Subwindow;
        public ulong Time;
        public int X;
        public int Y;
        public int XRoot;
        public int YRoot;
        public uint State;
        public uint Button;
        public int SameScreen;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIButtonState
    {
        public int MaskLen;
        public nint Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIValuatorState
    {
        public int MaskLen;
        public nint Mask;
        public nint Values;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIModifierState
    {
        public int Base;
        public int Latched;
        public int Locked;
        public int Effective;
    }
}
