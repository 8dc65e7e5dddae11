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
