namespace Zoravel.Engine.Storage;

/// <summary>One stored value with its key and default. Every read and write goes to the store.</summary>
public sealed class Pref<T>(string key, Func<T> read, Action<T> write)
{
    public string Key => key;

    public T Value
    {
        get => read();
        set => write(value);
    }

    /// <summary>The same stored value seen as another type.</summary>
    public Pref<TOther> As<TOther>(Func<T, TOther> decode, Func<TOther, T> encode) =>
        new(key, () => decode(read()), value => write(encode(value)));
}
