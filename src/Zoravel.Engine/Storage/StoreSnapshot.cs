namespace Zoravel.Engine.Storage;

/// <summary>Everything in a store at one moment. It never changes, so another thread may write it out.</summary>
public sealed record StoreSnapshot(
    IReadOnlyDictionary<string, int> Ints,
    IReadOnlyDictionary<string, float> Floats,
    IReadOnlyDictionary<string, string> Strings)
{
    public static StoreSnapshot Empty { get; } =
        new(new Dictionary<string, int>(), new Dictionary<string, float>(), new Dictionary<string, string>());
}
