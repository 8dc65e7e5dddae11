namespace Zoravel.Game.Core.Products;

/// <summary>A product, which raises the income per second.</summary>
/// <param name="GameSaveKeyName">Begins the product's stored keys. It must never change.</param>
/// <param name="GameName">
/// What is stored until the player gives it a name. They read <see cref="Product.DefaultName"/> in its place.
/// </param>
/// <param name="PriceOnStart">A tenth of the first level's price, before the row's divisor and the prestige discount.</param>
/// <param name="BenefitOnStart">What the first level adds each second; level n adds n times as much.</param>
public sealed record GameTabData(string GameSaveKeyName, string GameName, MoneyValue PriceOnStart, MoneyValue BenefitOnStart)
{
    public static Table<GameTabData> Load(DataFolder folder) => folder.Table<GameTabData>("products.json")
        .RequireCount(1)
        .RequireUnique(row => row.GameSaveKeyName)
        .Require(row => row.GameName.Length is > 0 and <= NameField.LongestName, row => $"\"{row.GameName}\" does not fit a name field");
}
