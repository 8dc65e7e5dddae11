namespace Zoravel.Game.Core.Saving;

/// <summary>Progress records, one for each row of a design table.</summary>
public sealed class RecordList<T>(KeyValueStore store, string lengthKey, params RecordField<T>[] fields) : StoredList<T>(store, lengthKey)
    where T : new()
{
    private readonly KeyValueStore store = store;

    /// <summary>Adds blank records until there is one for every row.</summary>
    public void PadTo(int rows)
    {
        while (Count < rows)
            Add(new T());
    }

    /// <summary>A length that is missing or makes no sense must not cost the records, so then they are counted.</summary>
    protected override int LengthToLoad() => store.Int(StoredLength.Key, -1, -1, LongestList).Value is >= 0 and var length
        ? length
        : Enumerable.Range(0, LongestList).TakeWhile(index => store.Has(fields[0].Key(index))).Count();

    protected override Pref<T> Declare(int index)
    {
        var stored = Array.ConvertAll(fields, field => store.Int(field.Key(index), 0, 0, SavedPlayerData.HighestLevel));
        return new Pref<T>(stored[0].Key, Read, Write);

        T Read()
        {
            var record = new T();
            for (var i = 0; i < fields.Length; i++)
                fields[i].Set(record, stored[i].Value);
            return record;
        }

        void Write(T record)
        {
            for (var i = 0; i < fields.Length; i++)
                stored[i].Value = fields[i].Get(record);
        }
    }
}

/// <summary>One integer of a progress record, and its key for each index.</summary>
public sealed record RecordField<T>(Func<int, string> Key, Func<T, int> Get, Action<T, int> Set);
