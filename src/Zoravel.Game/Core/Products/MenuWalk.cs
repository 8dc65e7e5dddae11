namespace Zoravel.Game.Core.Products;

/// <summary>A way down the menu, which remembers the choice made on each level.</summary>
public sealed class MenuWalk(IReadOnlyList<ItemData> root)
{
    private readonly Stack<(IReadOnlyList<ItemData> Level, int Choice)> above = [];

    public IReadOnlyList<ItemData> Level { get; private set; } = root;

    public int Choice { get; set; }

    public ItemData Selected => Level[Choice];

    public bool IsAtRoot => above.Count == 0;

    public void Descend()
    {
        above.Push((Level, Choice));
        (Level, Choice) = (Selected.Items, 0);
    }

    public void Ascend() => (Level, Choice) = above.Pop();
}
