namespace Zoravel.Game.Platform;

/// <summary>The content bundles on this device. One that is missing or cannot be read is null.</summary>
public interface IBundleStore
{
    /// <param name="address">A <c>file:</c> address.</param>
    byte[]? ReadFile(Uri address);

    byte[]? ReadCached(string name);

    /// <summary>Replaces the cached bundle of that name, whole or not at all.</summary>
    /// <returns>Whether it has been replaced.</returns>
    bool Cache(string name, byte[] bundle);
}
