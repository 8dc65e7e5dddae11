namespace Zoravel.Game.World.Effects;

/// <summary>Copies made once and handed out strictly in turn, whether or not the oldest has finished.</summary>
public sealed class ObjectPool<T> : Node where T : Node
{
    private int next;

    public ObjectPool(int size, Func<T> make)
    {
        Copies = [.. Enumerable.Range(0, size).Select(_ => make().Hidden())];
        Add(Copies);
    }

    public IReadOnlyList<T> Copies { get; }

    public T Next()
    {
        var copy = Copies[next];
        next = (next + 1) % Copies.Count;
        return copy;
    }
}
