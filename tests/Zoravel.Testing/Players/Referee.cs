using Zoravel.Engine.Scene;
using Zoravel.Game.Core;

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
        var menu = game.UI.MainMenuHandler;
        Require(menu.View.Top.Visible && menu.View.Bottom.Visible, "The main screen has lost a bar.");
        Require(!menu.GlobalUnlockInProcess && !menu.GlobalPrestigeStoreTutorialActive, "Automatic taps stay hidden on the main screen.");
        Require(
            !wallet.CloudDataAvailable && !game.Store.IsSealed || driver.Device.System.QuitRequested,
            "Play goes on, but is no longer saved.");
    }

    /// <summary>Taps the world of a main screen, which must earn.</summary>
    public static void CheckWorldTap(GameDriver driver)
    {
        var (wallet, input) = (driver.Game.CurrencyHandler, driver.App.Input);
        var due = wallet.Currency + wallet.TotalMoneyPerClick;
        // The first may only dismiss an info popup.
        for (var tap = 0; tap < 2; tap++)
        {
            input.PointerDown(GameDriver.WorldPoint);
            input.PointerUp(GameDriver.WorldPoint);
        }
        Require(wallet.Currency >= due, "A tap on the world earns nothing.");
    }

    /// <summary>A run that was closed properly hands all that the player owns to the next.</summary>
    public static void CheckHandover(GameManager closed, GameManager next)
    {
        // The first run takes back its last section, and a sealed store has made way for the server's save or for a wipe.
        if (!closed.TutorialHandler.TutorialCompleted || closed.Store.IsSealed || closed.CurrencyHandler.CloudDataAvailable)
            return;
        Require(next.CurrencyHandler.Currency >= closed.CurrencyHandler.Currency, "Closing the game cost money.");
        Require(Holdings(next) == Holdings(closed), $"Closing the game turned {Holdings(closed)} into {Holdings(next)}.");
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

    private static string Holdings(GameManager game)
    {
        var (saved, wallet) = (game.SavedPlayerData, game.CurrencyHandler);
        IEnumerable<int>[] levels =
        [
            saved.SavedCharacterDatas.Select(member => member.Level), saved.SavedOperationDatas.Select(operation => operation.Level),
            saved.SavedAccessoryDatas.Select(accessory => accessory.Unlocked), saved.SavedFloorDatas.Select(floor => floor.Unlocked),
            game.Products.Select(product => product.Level.Value),
        ];
        return $"{wallet.PerClick.Base} a tap, {wallet.PerSecond.Base} a second, {wallet.ExpenseCurrency} spent, " +
            $"{saved.GoldKey.Value} keys, " +
            $"levels {string.Join(" / ", levels.Select(list => string.Join(' ', list)))}";
    }
}
