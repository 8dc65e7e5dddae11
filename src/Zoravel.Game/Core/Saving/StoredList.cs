using System.Collections.ObjectModel;

namespace Zoravel.Game.Core.Saving;

/// <summary>A list that lives in memory between <see cref="Load"/> and <see cref="Save"/>, stored as a length and keys by index.</summary>
public abstract class StoredList<T>(KeyValueStore store, string lengthKey) : Collection<T>
{
    /// <summary>Far more entries than play can make.</summary>
    public const int LongestList = 5000;

    private readonly List<Pref<T>> entries = [];

    public Pref<int> StoredLength { get; } = store.Int(lengthKey, 0, 0, LongestList);

    public void Load()
    {
        Clear();
        var length = LengthToLoad();
        for (var i = 0; i < length; i++)
            Add(Entry(i).Value);
    }

    /// <summary>Entries left over from a longer list stay in the store, out of reach of the length.</summary>
    public void Save()
    {
        StoredLength.Value = Math.Min(Count, LongestList);
        for (var i = 0; i < StoredLength.Value; i++)
            Entry(i).Value = this[i];
    }

    /// <summary>An entry as it is in the store, whatever the list in memory holds.</summary>
    public Pref<T> Entry(int index)
    {
        while (entries.Count <= index)
            entries.Add(Declare(entries.Count));
        return entries[index];
    }

    protected virtual int LengthToLoad() => StoredLength.Value;

    protected abstract Pref<T> Declare(int index);
}
