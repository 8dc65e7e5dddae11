namespace Zoravel.Desktop.Windowing;

/// <summary>
/// Tells which of XInput's button events SDL should skip, so that a click acts once. XInput reports a button first from
/// the device that was pressed, a slave, and again from the master pointer that the slave moves, with the same source and
/// server time. SDL takes both and keeps one state for each source's button, dropping an event that does not change it:
/// so a held click, whose copies come between its own events, acts once. Under a window manager a quick click's copies
/// come only after the whole click, once the manager lets its grab of the press go, and would click again.
/// </summary>
internal sealed class ClickCopies
{
    /// <summary>Taken events whose copies may be still to come: two seconds of an auto-clicker at 125 clicks a second.</summary>
    private const int Remembered = 512;

    private readonly (bool IsPress, int Source, int Button, ulong Time)?[] taken = new (bool, int, int, ulong)?[Remembered];
    private readonly HashSet<(int Source, int Button)> held = [];
    private byte[] pointerMap = [];
    private int next;

    /// <summary>
    /// The buttons as the pointer map sets them, X's physical button n becoming <c>map[n - 1]</c>, as for a left hand. A
    /// slave reports the physical button and the master the mapped one, which is also the one that SDL reports.
    /// </summary>
    public void SetPointerMap(ReadOnlySpan<byte> map) => pointerMap = map.ToArray();

    /// <summary>
    /// Whether SDL should have the event. A pen's come to the same either way: SDL takes its slave's events whatever the
    /// focus, and drops its master's.
    /// </summary>
    /// <param name="isFocused">The window has both the mouse and the keyboard focus, as SDL sees them.</param>
    public bool Passes(in XInputButton e, bool isFocused)
    {
        // SDL follows a touch by its own events.
        if (e.IsEmulated)
            return true;

        var isSlave = e.Device == e.Source;
        var button = isSlave ? Mapped(e.Button) : e.Button;
        var original = (e.IsPress, e.Source, button, e.Time);
        if (!isSlave)
        {
            if (Array.IndexOf(taken, original) is >= 0 and var copy)
            {
                taken[copy] = null;
                return false;
            }

            Change(e.IsPress, e.Source, button);
            return true;
        }

        // Without both focuses SDL leaves a slave's events alone, and the master's are the click. An event that changes
        // nothing, as when the focus came between a press and its release, leaves its copy to be the one that counts.
        if (isFocused && Change(e.IsPress, e.Source, button))
        {
            taken[next] = original;
            next = (next + 1) % Remembered;
        }

        return true;
    }

    /// <summary>
    /// The window has lost the grab that X gives it while a button is down, so the releases of the buttons held now go
    /// elsewhere. Returns those buttons, which SDL still takes for held, and forgets them.
    /// </summary>
    public IReadOnlyList<int> LoseHeldButtons()
    {
        var lost = held.Select(press => press.Button).Distinct().ToList();
        held.Clear();
        return lost;
    }

    private int Mapped(int button) => button >= 1 && button <= pointerMap.Length ? pointerMap[button - 1] : button;

    private bool Change(bool isPress, int source, int button) => isPress ? held.Add((source, button)) : held.Remove((source, button));
}
