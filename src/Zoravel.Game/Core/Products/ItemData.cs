namespace Zoravel.Game.Core.Products;

/// <summary>A choice in the menu from which products are made.</summary>
/// <param name="ItemNameKey">Ends the term of its label.</param>
/// <param name="ItemIcon">A final item's icon becomes the product's.</param>
public sealed record ItemData(string ItemNameKey, string ItemIcon)
{
    private const int FewestChoices = 2;
    private const int MostChoices = 8;

    /// <summary>The next level of the menu; empty for a final item.</summary>
    public IReadOnlyList<ItemData> Items { get; init; } = [];

    public bool IsFinal => Items.Count == 0;

    public Phrase Label => "ThreeTabMenuItem/" + ItemNameKey;

    /// <summary>The first level of the menu. The tutorial counts on every final item lying on the second.</summary>
    public static Table<ItemData> Load(DataFolder folder) => folder.Table<ItemData>("menu.json")
        .RequireCount(FewestChoices, MostChoices)
        .RequirePicture(row => row.ItemIcon)
        .Require(
            row => row.Items.Count is >= FewestChoices and <= MostChoices,
            row => $"a level has {FewestChoices} to {MostChoices} choices, not {row.Items.Count}")
        .Require(row => row.Items.All(item => item.IsFinal), _ => "every final item must be exactly two choices deep")
        .Require(
            row => row.Items.All(item => folder.Pictures.Has(item.ItemIcon)),
            row => $"there is no picture \"{row.Items.First(item => !folder.Pictures.Has(item.ItemIcon)).ItemIcon}\"");
}
