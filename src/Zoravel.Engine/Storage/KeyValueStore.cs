using Microsoft.Extensions.Logging;

namespace Zoravel.Engine.Storage;

/// <summary>Integers, floats and strings under string keys, held in memory and written to a medium as a whole.</summary>
public sealed class KeyValueStore(StoreSnapshot contents, ISaveMedium medium, ILogger log)
{
    private readonly Dictionary<string, int> ints = new(contents.Ints);
    private readonly Dictionary<string, float> floats = new(contents.Floats);
    private readonly Dictionary<string, string> strings = new(contents.Strings);
    private readonly HashSet<string> reported = [];
    private bool flushWanted;

    /// <summary>The last chance to put values that live in memory into the store before it is written.</summary>
    public event Action? Writing;

    /// <summary>Nothing more reaches the medium.</summary>
    public bool IsSealed { get; private set; }

    public Pref<int> Int(string key, int fallback = 0) => Declare(ints, key, fallback);

    /// <summary>An integer that reads as its default when what is stored lies outside the range.</summary>
    public Pref<int> Int(string key, int fallback, int min, int max) =>
        Int(key, fallback).As(value => value >= min && value <= max ? value : Unusable(key, fallback), value => value);

    public Pref<float> Float(string key, float fallback = 0) =>
        Declare(floats, key, fallback).As(value => float.IsFinite(value) ? value : Unusable(key, fallback), value => value);

    public Pref<string> String(string key, string fallback = "") => Declare(strings, key, fallback);

    /// <summary>An integer that is 1 for true.</summary>
    public Pref<bool> Flag(string key, bool fallback = false) => Int(key, fallback ? 1 : 0).As(value => value == 1, on => on ? 1 : 0);

    /// <summary>An integer that is 1 for false, and true until it is written.</summary>
    public Pref<bool> InvertedFlag(string key) => Flag(key).As(off => !off, on => !on);

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void Delete(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
    }

    /// <summary>Logs, once for each key, that a stored value makes no sense, and returns what to use instead.</summary>
    public T Unusable<T>(string key, T fallback)
    {
        if (reported.Add(key))
            log.LogWarning("The stored value of {Key} cannot be used; its default stands in.", key);
        return fallback;
    }

    /// <summary>Asks for a write at the end of this frame, so that all that a frame changes is kept or lost together.</summary>
    public void Flush() => flushWanted = true;

    public void WriteIfFlushed()
    {
        if (!flushWanted || IsSealed)
            return;
        Writing?.Invoke();
        flushWanted = false;
        medium.Write(Snapshot());
    }

    public void Seal() => IsSealed = true;

    public StoreSnapshot Snapshot() =>
        new(new Dictionary<string, int>(ints), new Dictionary<string, float>(floats), new Dictionary<string, string>(strings));

    private static Pref<T> Declare<T>(Dictionary<string, T> values, string key, T fallback) =>
        new(key, () => values.GetValueOrDefault(key, fallback), value => values[key] = value);
}
