/*
 * Drives the panel on which the offline income is collected. Opening it starts a routine that has
 * the storage recalculated and the view redrawn, then waits and repeats, so the figures grow while
 * the player looks on. The buttons act on the storage as of the last such calculation. Each way
 * out passes through OnExitAnimation, which stops the routine, and leads to the main menu or, from
 * the increase button, to the shop.
 */
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Services.Ads;

namespace Zoravel.Game.Core.OfflineIncome;

/// <summary>The panel on which the offline income is collected; twice over, after a video, when the storage is full.</summary>
public sealed class PassiveIncomeHandler
{
    private readonly GameManager game;
    private readonly PassiveIncomeView view;
    private readonly Panel panel;
    private readonly Routine refresh;
    private readonly VideoOffer video;

    public PassiveIncomeHandler(GameManager game)
    {
        this.game = game;
        // The view takes video.Ask and the panel takes the view, so the three are made in this
        // order.
        video = new VideoOffer(game, OnAdSuccessful);
        view = new PassiveIncomeView(
            game.CurrencyConverter, OnClickCollectButton, video.Ask, OnClickIncreaseSizeButton, OnClickCloseButton);
        panel = new Panel(game, view);
        refresh = game.Scheduler.NewRoutine();
        WatchedAdPassiveIncome = game.Store.Flag("WatchedAdPassiveIncome");
    }

    /// <summary>A video has doubled the next collect. That lasts only while the storage stays full.</summary>
    public Pref<bool> WatchedAdPassiveIncome { get; }

    private OfflineStorage Storage => game.OfflineStorage;

    public void OnEnterAnimation()
    {
        game.UI.MainMenuHandler.StorageBadge.DisablePassiveNotification();
        game.MobileAdHandler.RequestRewardedVideo();
        panel.Open();
        refresh.Start(async clock =>
        {
            UpdatePassiveIncomeBar();
            // The rate is read anew on each turn. The loop ends at 0 because the wait is found by
            // dividing by the rate: 360 an hour gives 3600 / 360 = 10 seconds, 7200 gives the
            // shortest wait of 2.
            while (Storage.Rate.Total > 0)
            {
                await clock.Seconds(OfflineAccrual.RefreshSeconds(Storage.Rate.Total));
                UpdatePassiveIncomeBar();
            }
        });
    }

    /// <summary>Greets the player with the panel if the storage has filled up while they were away.</summary>
    public void CheckForStartPassiveIncomeFull()
    {
        if (game.UI.ActivePanelCount > 0)
            return;
        game.UI.MainMenuHandler.OnExitAnimation();
        OnEnterAnimation();
        // IsFull rests on the last calculation, and opening the panel asks for a new one, so the
        // test comes after it. At 99 percent the panel closes again.
        if (!Storage.IsFull)
            OnClickCloseButton();
    }

    private void OnExitAnimation()
    {
        video.Withdraw();
        refresh.Stop();
        panel.Close();
    }

    private void OnAdSuccessful()
    {
        WatchedAdPassiveIncome.Value = true;
        UpdatePassiveIncomeBar();
    }

    private void UpdatePassiveIncomeBar()
    {
        Storage.CalculatePassiveIncome();
        // Tested after the calculation, which may have found more room: 1000 of 1000 is 100
        // percent, 1000 of 2000 only 50.
        if (!Storage.IsFull)
            WatchedAdPassiveIncome.Value = false;
        view.ShowLimits(Storage.Rate, Storage.Capacity);
        view.ShowAmount(Storage.PassiveIncome, Storage.Capacity.Total, Storage.PercentFull);
        view.ShowDoubling(Storage.PassiveIncome * 2, offered: Storage.IsFull, earned: WatchedAdPassiveIncome.Value);
    }

    private void OnClickCollectButton()
    {
        // Fullness, amount and flag are read before they change, as the reset leaves 1 in the
        // storage. With 500 waiting and the flag set, 1000 is paid.
        var wasFull = Storage.IsFull;
        var amount = Storage.PassiveIncome * (WatchedAdPassiveIncome.Value ? 2 : 1);
        WatchedAdPassiveIncome.Value = false;
        game.CurrencyHandler.UpdateCurrency(amount, addition: true, forLevel: true, forLeaderboard: true);
        game.ObjectiveManager.ObjectiveOfflineEarning(amount);
        Storage.ResetPassiveIncome();
        OnClickCloseButton();
        if (wasFull)
            game.UI.NotificationAlertHandler.OnEnterAnimation();
        game.TutorialHandler.FirstRun.ShowNextTutorialFunction();
    }

    private void OnClickIncreaseSizeButton()
    {
        // OnClickCloseButton would bring back the main menu, but this way leads to the shop.
        OnExitAnimation();
        game.UI.ThreeTabHandler.OnEnterAnimation();
        game.UI.ThreeTabHandler.OnClickTab(ShopTabId.Operations);
        game.TutorialHandler.FirstRun.ShowNextTutorialFunction();
    }

    private void OnClickCloseButton()
    {
        OnExitAnimation();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
