/*
 * Holds save contents as three dictionaries, one per value type. The constructor copies the
 * entries of a snapshot, the With overloads write into those copies and return the same instance
 * so that calls chain, and ToSnapshot copies again, so later changes do not reach a snapshot
 * already taken.
 */
using Zoravel.Engine.Storage;

namespace Zoravel.Testing;

/// <summary>The contents of a save, for setting a scene and for looking at what was stored.</summary>
public sealed class Save(StoreSnapshot contents)
{
    public Save()
        : this(StoreSnapshot.Empty) { }

    public Dictionary<string, int> Ints { get; } = new(contents.Ints);

    public Dictionary<string, float> Floats { get; } = new(contents.Floats);

    public Dictionary<string, string> Strings { get; } = new(contents.Strings);

    public Save With(string key, int value) => Set(Ints, key, value);

    public Save With(string key, float value) => Set(Floats, key, value);

    public Save With(string key, string value) => Set(Strings, key, value);

    /// <summary>
    /// A time becomes six ints under the slot name used as a bare prefix, so fractions of a second
    /// are lost.
    /// </summary>
    public Save With(string slot, DateTime time) => With(slot + "dateTime.Day", time.Day).With(slot + "dateTime.Month", time.Month)
        .With(slot + "dateTime.Year", time.Year).With(slot + "dateTime.Hour", time.Hour)
        .With(slot + "dateTime.Minute", time.Minute).With(slot + "dateTime.Second", time.Second);

    /// <summary>Stores an amount given in suffix notation.</summary>
    public Save WithMoney(string key, string amount) => With(key, Repository.Data.CurrencyConverter.ConvertToBigString(amount));

    public StoreSnapshot ToSnapshot() => new(Ints.ToDictionary(), Floats.ToDictionary(), Strings.ToDictionary());

    private Save Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // The indexer overwrites, so the last With for a key and type wins and a scene can adjust
        // an earlier one.
        values[key] = value;
        return this;
    }
}
