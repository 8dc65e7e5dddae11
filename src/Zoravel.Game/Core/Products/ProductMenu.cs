namespace Zoravel.Game.Core.Products;

/// <summary>Everything that a product can be.</summary>
public sealed class ProductMenu(IReadOnlyList<ItemData> root)
{
    /// <summary>A covered dish, for a product that has no icon yet.</summary>
    public const string UnmadeIcon = "menu/unmade";

    public IReadOnlyList<ItemData> Root => root;

    /// <summary>The product icons. Saves hold positions in this list, so the menu may only grow at its end.</summary>
    public IReadOnlyList<string> MenuItemFinalSprites { get; } =
        [.. root.SelectMany(category => category.Items).Select(item => item.ItemIcon)];

    public string IconAt(int index) => MenuItemFinalSprites.ElementAtOrDefault(index) ?? UnmadeIcon;

    /// <summary>The position of an icon given by its path or its bare name; -1 if there is none.</summary>
    public int GetIndexFromSpriteName(string spriteName) =>
        MenuItemFinalSprites.ToList().FindIndex(icon => icon == spriteName || Path.GetFileName(icon) == spriteName);
}
