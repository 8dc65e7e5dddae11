/*
 * Keeps cached bundles in a dictionary for as long as the object lives; caching replaces any
 * bundle of the same name.
 */
using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

public sealed class MemoryBundles : IBundleStore
{
    private readonly Dictionary<string, byte[]> cached = [];

    public byte[]? ReadFile(Uri address) => null;

    public byte[]? ReadCached(string name) => cached.GetValueOrDefault(name);

    public bool Cache(string name, byte[] bundle)
    {
        cached[name] = bundle;
        return true;
    }
}
