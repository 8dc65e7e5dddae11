namespace Zoravel.Game.Core.Products;

/// <summary>What the player has made of one row of the product table.</summary>
public sealed class Product(KeyValueStore store, GameTabData data, int index)
{
    public GameTabData Data => data;

    public int Index => index;

    /// <summary>Levels bought since the last prestige.</summary>
    public Pref<int> Level { get; } = store.Int(data.GameSaveKeyName + "NewGameLevel", 0, 0, SavedPlayerData.HighestLevel);

    public Pref<string> EditableName { get; } = store.String(data.GameSaveKeyName + "NewGameEditableName", data.GameName);

    /// <summary>It has been through its creation, which a prestige does not undo.</summary>
    public Pref<bool> MenuItemCreatedOnce { get; } = store.Flag(data.GameSaveKeyName + "MenuItemCreatedOnce");

    /// <summary>Its icon's position in <see cref="ProductMenu.MenuItemFinalSprites"/>; -1 for none.</summary>
    public Pref<int> MenuItemSavedIndex { get; } = store.Int(data.GameSaveKeyName + "MenuItemItemData", -1);

    /// <summary>Its name has been edited once, and is no longer wiped when the player starts to type.</summary>
    public Pref<bool> NameChanged { get; } = store.Flag("GameNameChanged" + index);

    public Phrase DefaultName => $"ThreeTabProduct/product{index + 1}";

    /// <summary>Follows the language until the player thinks of a name of their own.</summary>
    public Phrase Name => EditableName.Value == data.GameName ? DefaultName : Phrase.Literal(EditableName.Value);

    /// <summary>Makes it a product that was never created.</summary>
    public void ResetData() => (EditableName.Value, Level.Value, MenuItemCreatedOnce.Value) = (data.GameName, 0, false);

    public void ResetDataOnPrestige() => Level.Value = 0;
}
