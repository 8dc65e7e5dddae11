namespace Zoravel.Game.Online.Cloud;

/// <summary>What a player tells two saves apart by. The three amounts are the main screen's texts.</summary>
/// <param name="LevelBar">From 0 to 1.</param>
public readonly record struct ProgressSummary(int Level, float LevelBar, string Balance, string PerSecond, string PerTap, int PrestigeLevel)
{
    public string Prestiges => PrestigeLevel > 1 ? (PrestigeLevel - 1).ToString() : "-";

    public static ProgressSummary Of(GameManager game)
    {
        var (level, top, prestige) = (game.CurrencyHandler.Level, game.UI.MainMenuHandler.View.Top, game.UI.ResetHandler.PrestigeLevel);
        return new(level.CurrentPlayerLevel, level.Fraction, top.Balance, top.PerSecond, top.PerTap, prestige.Value);
    }
}
