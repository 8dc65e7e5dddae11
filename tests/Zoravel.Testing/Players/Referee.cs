using Zoravel.Engine.Scene;

namespace Zoravel.Testing.Players;

/// <summary>What must be true of the game after anything that a player can do.</summary>
public static class Referee
{
    public static void Check(GameDriver driver)
    {
        var (game, wallet) = (driver.Game, driver.Game.CurrencyHandler);
        Require(driver.Device.Log.Errors.Count == 0, $"An error was logged: {driver.Device.Log.Errors.FirstOrDefault()}");
        Require(wallet.Currency >= 0, "The balance is negative.");
        Require(wallet.TotalMoneyPerClick >= 0 && wallet.TotalMoneyPerSecond >= 0, "An income is negative.");
        Require(game.OfflineStorage.PassiveIncome >= 0, "The savings are negative.");
        Require(game.SavedPlayerData.GoldKey.Value >= 0 && game.SavedPlayerData.WildCard.Value >= 0, "Keys or wild cards are negative.");
        if (!ShowsMainScreen(driver))
            return;
        Require(game.UI.ActivePanelCount == 0, "No panel is visible, but one counts as open.");
        Require(game.ScrollActive && !game.CameraHandler.ForceStopClickForTutorial, "No panel is visible, but the world takes no taps.");
    }

    /// <summary>No panel, video or tutorial is up.</summary>
    public static bool ShowsMainScreen(GameDriver driver)
    {
        var layers = driver.Game.Layers;
        return !new[] { layers.Panels, layers.Tutorial, layers.System }.SelectMany(layer => layer.Children).Any(IsUp);

        bool IsUp(Node node) => node.Visible && node != driver.Game.UI.Toast;
    }

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new BrokenGameException(otherwise);
    }
}
