/*
 * Photographs the main screen while loading, at level 1, in a busy company and with a damaged or
 * failing save.
 */
namespace Zoravel.Testing.Galleries;

public sealed class MainScreenGallery : IGallery
{
    public void Show(Studio studio)
    {
        // Launch stops while the loading screen is still up; Play would have gone past it.
        var driver = new Device(Saves.AfterTutorial()).Launch();
        studio.Shoot("main-loading", driver, settle: 2.5);
        studio.Shoot("main-level-1", driver.FinishLoading());
        // Paid straight into the currency handler, so the burst needs no purchase or mission to
        // set it off.
        driver.Game.CurrencyHandler.UpdateCurrency(250_000, addition: true, forLevel: false, forLeaderboard: false);
        studio.Shoot("main-coin-burst-by-sign", driver, settle: 0.25);

        var busy = Saves.AfterTutorial().AtLevel(12).WithStaff(5).WithOperations(6).WithAccessories(11)
            .WithBalance("128.4M").WithIncome("61.2K", "412K").With("AutoClickerActive", 1).With("X2ClickTotalSecond", 300);
        driver = new Device(busy).Play();
        studio.Shoot("main-busy", driver);
        studio.Shoot("main-balance-info", driver.Tap("balance"));
        studio.Shoot("main-per-second-info", driver.Tap("perSecond"));
        studio.Shoot("main-per-tap-info", driver.Tap("perTap"));

        // The wait lets the info opened by the last tap go before the burst is caught 0.3 s after
        // the payment.
        driver.Wait(4).Game.CurrencyHandler.UpdateCurrency(1_250_000, addition: true, forLevel: false, forLeaderboard: false);
        studio.Shoot("main-coin-burst", driver, settle: 0.3);

        // Both flags are set on the device's existing disk before play, so the load reports damage
        // and later writes are dropped.
        driver = new Device(Saves.AfterTutorial()) { Disk = { WasDamaged = true, IsFailing = true } }.Play();
        studio.Shoot("main-save-damaged", driver);
        studio.Shoot("main-save-failing", driver.Wait(8));
    }
}
