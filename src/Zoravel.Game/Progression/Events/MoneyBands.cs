namespace Zoravel.Game.Progression.Events;

/// <summary>A list of money bands in order of priority, each of which fires once.</summary>
public sealed class MoneyBands(IReadOnlyList<EventStringRange> ranges, KeyValueStore store, string keyPrefix)
{
    private readonly bool[] firedThisRun = new bool[ranges.Count];

    /// <summary>For each band: it is spent for good.</summary>
    public IReadOnlyList<Pref<bool>> Done { get; } = [.. ranges.Select((_, i) => store.Flag(keyPrefix + i))];

    /// <summary>Returns the first unspent band that holds the balance, and spends it for this run.</summary>
    /// <param name="balance">Null lies in every band.</param>
    public int? Fire(MoneyValue? balance)
    {
        for (var i = 0; i < ranges.Count; i++)
        {
            if (firedThisRun[i] || Done[i].Value || (balance is { } amount && !ranges[i].Holds(amount)))
                continue;
            firedThisRun[i] = true;
            return i;
        }
        return null;
    }
}
