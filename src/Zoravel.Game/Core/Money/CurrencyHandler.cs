using Zoravel.Game.Core.Levels;

namespace Zoravel.Game.Core.Money;

/// <summary>
/// The wallet. It lives in memory and goes into every write of the store; its once-a-second income is the game's heartbeat.
/// </summary>
public sealed class CurrencyHandler(GameManager game)
{
    private const int TicksBetweenSaves = 10;
    private const int TicksBetweenBalanceReports = 7;

    private readonly SavedPlayerData saved = game.SavedPlayerData;
    private readonly Routine heartbeat = game.Scheduler.NewRoutine();
    private long ticks;

    public event Action? BalanceChanged;

    /// <summary>Raised when the income per tap or per second, or a boost on it, has changed.</summary>
    public event Action? IncomeChanged;

    /// <summary>The balance; never below 0.</summary>
    public MoneyValue Currency { get; private set; }

    /// <summary>Spent since the last prestige.</summary>
    public MoneyValue ExpenseCurrency { get; private set; }

    /// <summary>Level progress: earned since the last prestige.</summary>
    public MoneyValue CurrencyLevel { get; private set; }

    /// <summary>Lifetime earnings.</summary>
    public MoneyValue CurrencyTotal { get; private set; }

    /// <summary>The season score.</summary>
    public MoneyValue LeaderboardWeekCurrency { get; set; }

    /// <summary>Earned since the rivals last moved.</summary>
    public MoneyValue LeaderboardSessionCurrency { get; set; }

    public Income PerClick { get; private set; }

    public Income PerSecond { get; private set; }

    public MoneyValue TotalMoneyPerClick => PerClick.Total;

    public MoneyValue TotalMoneyPerSecond => PerSecond.Total;

    public PlayerLevel Level { get; } = new(game);

    /// <summary>A server copy waits for the player's choice: until then the wallet is not saved and the level stands still.</summary>
    public bool CloudDataAvailable { get; set; }

    private bool SeasonIsRunning => game.HasTimeFromInternet && !game.LeaderboardDataHandler.GlobalLeaderboardPause;

    public void OnInitialise()
    {
        Level.OnInitialise();
        Currency = saved.Currency.Value;
        ExpenseCurrency = saved.ExpenseCurrency.Value;
        CurrencyLevel = saved.LevelCurrency.Value;
        CurrencyTotal = MoneyValue.Max(Currency, saved.TotalCurrency.Value > 0 ? saved.TotalCurrency.Value : CurrencyLevel);
        LeaderboardWeekCurrency = saved.LeaderboardWeekCurrency.Value;
        LeaderboardSessionCurrency = saved.LeaderboardSessionCurrency.Value;
        UpdateIncome(saved.PerClickCurrency.Value, saved.PerSecondCurrency.Value);

        game.Store.Writing += StoreWallet;
        game.FocusLost += SaveOnLeaving;
        game.PauseChanged += paused =>
        {
            if (paused)
                SaveOnLeaving();
            else
                game.Store.Flush();
        };
        game.Quitting += SaveOnLeaving;
    }

    /// <summary>Starts the heartbeat, with a first tick at once.</summary>
    public void EnableMoneyPerSecond() => heartbeat.Repeat(1, Tick);

    /// <summary>Credits or charges an amount.</summary>
    /// <param name="forLevel">Adds the amount to the level progress, even when it is a charge.</param>
    public void UpdateCurrency(MoneyValue value, bool addition, bool forLevel, bool forLeaderboard)
    {
        if (addition && value != 0 && game.TutorialHandler.TutorialCompleted)
        {
            game.AudioHandler.PlaySfx(AudioClipType.AnyPurchaseSound);
            game.UI.CoinParticleHandler.SendParticleToEndWithDelay(game.CurrencyConverter.Display(value));
        }
        Book(value, addition, forLevel, forLeaderboard);
    }

    public void MoneyPerClick() => Earn(PerClick.Total);

    public void UpdateExpenseCurrency(MoneyValue value) => ExpenseCurrency += value;

    /// <summary>Replaces the base income per tap.</summary>
    public void UpdatePerClickCurrency(MoneyValue value) => UpdateIncome(saved.PerClickCurrency.Value = value, PerSecond.Base);

    public void UpdatePerSecondCurrency(MoneyValue value, bool addition) =>
        UpdateIncome(PerClick.Base, saved.PerSecondCurrency.Value = MoneyValue.Max(0, PerSecond.Base + (addition ? value : -value)));

    /// <summary>Applies the boosts on both incomes afresh; to be called after one has been added.</summary>
    public void UpdatePercentCurrency() => UpdateIncome(PerClick.Base, PerSecond.Base);

    /// <summary>Credits the balance this many times over: 1 doubles it.</summary>
    public void DoubleBalance(int rewardAmount, bool forLeaderboard) =>
        UpdateCurrency(Currency * rewardAmount, addition: true, forLevel: false, forLeaderboard);

    public void BoostBalance(float percentage) =>
        UpdateCurrency(BoostList.Bonus(Currency, percentage), addition: true, forLevel: false, forLeaderboard: true);

    /// <summary>Adds the base income per second to itself this many times: 1 doubles it.</summary>
    public void DoublePerSecondCurrency(int rewardAmount) => UpdatePerSecondCurrency(PerSecond.Base * rewardAmount, addition: true);

    public void UpdateCurrencyToZero()
    {
        Currency = saved.Currency.Value = 0;
        BalanceChanged?.Invoke();
    }

    /// <summary>A save point: puts the level, the wallet and the boosts into the store, and flushes it.</summary>
    public void SaveData()
    {
        if (CloudDataAvailable)
            return;
        saved.Level.Value = Level.CurrentPlayerLevel;
        StoreWallet();
    }

    /// <summary>The store is written whenever the player leaves, also while a server copy keeps the wallet out of it.</summary>
    private void SaveOnLeaving()
    {
        SaveData();
        game.Store.Flush();
    }

    /// <summary>
    /// Every write of the store carries the wallet and the boosts, but not the level: each evaluation climbs on from the stored
    /// level, which must stay behind while the loading screen or a tutorial holds the live one back.
    /// </summary>
    private void StoreWallet()
    {
        if (CloudDataAvailable)
            return;
        saved.Currency.Value = Currency;
        saved.LeaderboardWeekCurrency.Value = LeaderboardWeekCurrency;
        saved.LeaderboardSessionCurrency.Value = LeaderboardSessionCurrency;
        saved.ExpenseCurrency.Value = ExpenseCurrency;
        saved.LevelCurrency.Value = CurrencyLevel;
        saved.TotalCurrency.Value = CurrencyTotal;
        saved.SaveLoadData();
    }

    /// <summary>A prestige restart. The balance, the lifetime total and the season score stay.</summary>
    public void ResetData()
    {
        CurrencyLevel = ExpenseCurrency = saved.LevelCurrency.Value = saved.ExpenseCurrency.Value = 0;
        UpdateIncome(saved.PerClickCurrency.Value = 1, saved.PerSecondCurrency.Value = 0);
        Level.Reset();
    }

    private void Tick()
    {
        ticks++;
        UpdatePercentCurrency();
        Earn(PerSecond.Total);

        // A player who leaves the tutorial running must not come back to a level-up in the middle of it.
        if (!CloudDataAvailable && game.TutorialHandler.TutorialCompleted)
            Level.PlayerLevelHandler(CurrencyLevel);
        game.UI.EventHandler.CheckForAvailability(Currency);
        game.UI.FbiHandler.CheckForAvailability(Currency);
        game.UI.LeaderboardHandler.CheckForReward();
        game.UI.ResetHandler.NotificationHandler();

        if (ticks % TicksBetweenBalanceReports == 0)
            game.ObjectiveManager.ObjectiveTotalEarning();
        if (ticks % TicksBetweenSaves == 0)
            game.Store.Flush();
    }

    private void Earn(MoneyValue income) => Book(income, addition: true, forLevel: true, forLeaderboard: true);

    private void Book(MoneyValue value, bool addition, bool forLevel, bool forLeaderboard)
    {
        var change = addition ? value : -value;
        Currency = MoneyValue.Max(0, Currency + change);
        if (addition)
            CurrencyTotal += value;
        if (forLevel)
            CurrencyLevel += value;
        if (forLeaderboard && SeasonIsRunning)
        {
            LeaderboardWeekCurrency += change;
            LeaderboardSessionCurrency += change;
        }
        BalanceChanged?.Invoke();
    }

    private void UpdateIncome(MoneyValue perClick, MoneyValue perSecond)
    {
        var (now, before) = (game.Now, (PerClick, PerSecond));
        PerClick = PerClick.With(perClick, saved.PerClickPercentCurrency.LivePercent(now));
        PerSecond = PerSecond.With(perSecond, saved.PerSecondPercentCurrency.LivePercent(now));
        if ((PerClick, PerSecond) != before)
            IncomeChanged?.Invoke();
    }
}
