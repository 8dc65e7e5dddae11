namespace Zoravel.Game.Core.Levels;

/// <param name="LevelCurrency">The level progress at which the level one above this row's index is reached.</param>
public sealed record LevelUpgradeData(string LevelName, MoneyValue LevelCurrency)
{
    public const int AuthoredRows = 61;

    internal static IReadOnlyList<LevelUpgradeData> Load(DataFolder folder)
    {
        var levels = folder.Table<LevelUpgradeData>("levels.json").RequireCount(AuthoredRows);
        return levels.Require(
            (row, index) => index == 0 || row.LevelCurrency > levels[index - 1].LevelCurrency,
            _ => "levelCurrency must be above that of the row before");
    }
}
