/*
 * Passes wallet changes on to the top bar, the info popups and the amounts that float up from
 * taps. OnInitialise subscribes to the events and draws each figure once; after that the events
 * drive the updates. Pressing a figure opens its popup, which closes on a second press, through
 * CloseInfo or after 4 seconds.
 */
namespace Zoravel.Game.World.MainScreen;

/// <summary>Keeps the top bar's figures and their popups in step with the wallet.</summary>
internal sealed class Hud(GameManager game, MainScreenView view, DoubleMoney doubleMoney)
{
    private const double InfoSeconds = 4;
    private const double FrameRateSeconds = 0.7;

    private readonly Routine infoTimer = game.Scheduler.NewRoutine();

    private CurrencyHandler Wallet => game.CurrencyHandler;

    public void OnInitialise()
    {
        Wallet.BalanceChanged += ShowBalance;
        Wallet.IncomeChanged += ShowIncome;
        Wallet.Level.Changed += ShowLevel;
        // The wallet's income does not have to change when double money starts or ends, but the
        // amount per tap does.
        doubleMoney.Changed += ShowIncome;
        view.Top.InfoPressed += ToggleInfo;
        ShowBalance();
        ShowIncome();
        ShowLevel();
        if (game.TestMode)
            WatchFrameRate();
    }

    public void CloseInfo()
    {
        infoTimer.Stop();
        view.Info = null;
    }

    private void ShowBalance()
    {
        view.Top.Balance = game.CurrencyConverter.Display(Wallet.Currency);
        // The exact figure is written only while its popup is open, which is why ToggleInfo calls
        // this method after setting Info.
        if (view.Info == InfoKind.Balance)
            view.ExactBalance = CurrencyConverter.Exact(Wallet.Currency);
    }

    private void ShowIncome()
    {
        var money = game.CurrencyConverter;
        view.Top.ShowIncome(money.Display(Wallet.PerSecond), money.Display(Wallet.PerClick));
        // With 50 per tap, the floating amount reads as 50, or as 100 while double money runs.
        game.ObjectPoolerCanvas.UpdateDollarMovementText(
            money.MegaShortForm(Wallet.TotalMoneyPerClick * (doubleMoney.DoubleMoneyActive ? 2 : 1)));
    }

    private void ShowLevel() => view.Top.ShowLevel(Wallet.Level.CurrentPlayerLevel, Wallet.Level.Percent / 100f);

    private void ToggleInfo(InfoKind kind)
    {
        // Presses on the figures are ignored until the tutorial is complete.
        if (!game.TutorialHandler.TutorialCompleted)
            return;
        if (view.Info == kind)
        {
            CloseInfo();
            return;
        }
        view.Info = kind;
        ShowBalance();
        infoTimer.After(InfoSeconds, CloseInfo);
        game.AudioHandler.PlaySfx(AudioClipType.ButtonSound);
    }

    private void WatchFrameRate()
    {
        var lastFrame = 1.0;
        // The floor avoids a division by zero and caps the reading at about 1000. A frame of 0.02
        // seconds reads as 50.
        game.Scheduler.Frame += seconds => lastFrame = Math.Max(seconds, 0.001);
        game.Scheduler.NewRoutine().Repeat(FrameRateSeconds, () => view.FrameRate.Text = $"FPS: {(int)(1 / lastFrame)}");
    }
}
