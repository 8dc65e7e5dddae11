/*
 * Holds one store snapshot in memory as the saved game, starting empty when no save is given.
 */
using Zoravel.Engine.Storage;

namespace Zoravel.Testing.Fakes;

public sealed class MemoryDisk(Save? save) : ISaveMedium
{
    private StoreSnapshot contents = save?.ToSnapshot() ?? StoreSnapshot.Empty;

    public Save Contents => new(contents);

    public int Writes { get; private set; }

    public bool WasDamaged { get; set; }

    public bool IsFailing { get; set; }

    public SaveLoad Load() => new(contents, WasDamaged);

    public void Write(StoreSnapshot snapshot)
    {
        // A failing write is dropped without an exception, and neither the old contents nor the
        // count changes.
        if (!IsFailing)
            (contents, Writes) = (snapshot, Writes + 1);
    }

    public void Erase() => contents = StoreSnapshot.Empty;

    public void WaitUntilWritten() { }
}
