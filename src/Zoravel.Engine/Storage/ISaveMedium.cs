namespace Zoravel.Engine.Storage;

/// <summary>Where a store is kept between runs.</summary>
public interface ISaveMedium
{
    /// <summary>Whether the last write did not reach the medium. It is tried again.</summary>
    bool IsFailing { get; }

    SaveLoad Load();

    /// <summary>Replaces what is kept, whole or not at all. It may return before that is done.</summary>
    void Write(StoreSnapshot snapshot);

    void Erase();

    void WaitUntilWritten();
}

/// <param name="WasDamaged">The newest save could not be read, and the snapshot is an earlier one or empty.</param>
public sealed record SaveLoad(StoreSnapshot Snapshot, bool WasDamaged);
