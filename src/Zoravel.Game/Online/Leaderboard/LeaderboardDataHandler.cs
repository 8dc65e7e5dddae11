using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.Online.Leaderboard.Seasons;

namespace Zoravel.Game.Online.Leaderboard;

/// <summary>
/// The season: made from the downloaded document, or taken from the store, once in a run. Its rivals live on this device
/// alone and move once at each launch. Nothing here happens until the internet time is known.
/// </summary>
public sealed class LeaderboardDataHandler(GameManager game)
{
    private const int MinutesInAYear = 525_600;

    private readonly Pref<int> totalBots = game.Store.Int("TotalBots", 0, 0, Standings.MostRivals);
    private readonly Pref<bool> leaderboardDataPause = game.Store.Flag("LeaderboardDataPause");
    private readonly Pref<bool> leaderboardDataRewardAvailable = game.Store.Flag("LeaderboardDataRewardAvailable");
    private readonly Pref<DateTime> leaderboardStartDay = game.Store.DateTimeSlot("LeaderboardDataStartDay");

    /// <summary>How many minutes the player must stay away for the rivals to move, and when those are up.</summary>
    private readonly Pref<int> leaderboardResetTime = game.Store.Int("LeaderboardResetTime", 15, 0, MinutesInAYear);
    private readonly Pref<DateTime> resetDateTime = game.Store.DateTimeSlot("LeaderboardDataResetDay");

    private LeaderboardConfig? config;

    public Pref<bool> HasLeaderboardData { get; } = game.Store.Flag("HasLeaderboardData");

    /// <summary>Launches since the season was made.</summary>
    public Pref<int> LeaderboardSessionCount { get; } = game.Store.Int("LeaderboardSessionCount");

    /// <summary>In UTC.</summary>
    public Pref<DateTime> LeaderboardEndDay { get; } = game.Store.DateTimeSlot("LeaderboardDataEndDay");

    /// <summary>How long before the end the first reminder is due.</summary>
    public Pref<int> NotificationTry1Minutes { get; } = game.Store.Int("NotificationTry1Minutes", 360, 0, MinutesInAYear);

    public Pref<int> NotificationTry2Minutes { get; } = game.Store.Int("NotificationTry2Minutes", 240, 0, MinutesInAYear);

    public IReadOnlyList<RewardData> Rewards { get; } =
        [.. Enumerable.Range(1, RewardData.Slots).Select(slot => new RewardData(game.Store, slot))];

    /// <summary>Null until a season is loaded. It then stays for the rest of the run, so the next season takes a new launch.</summary>
    public Standings? Standings { get; private set; }

    /// <summary>A sound document has arrived.</summary>
    public bool HasGlobalLeaderboardData => config is not null;

    /// <summary>The season is over and its scores are frozen.</summary>
    public bool GlobalLeaderboardPause => Standings is not null && leaderboardDataPause.Value;

    /// <summary>The season is over and its result has not been dismissed.</summary>
    public bool CanShowGlobalLeaderboardReward => GlobalLeaderboardPause && leaderboardDataRewardAvailable.Value;

    public TimeSpan Remaining => LeaderboardEndDay.Value - game.InternetDateTime;

    private CurrencyHandler Wallet => game.CurrencyHandler;

    private bool HasEnded => Remaining < TimeSpan.Zero;

    public void OnInitialise()
    {
        game.FocusLost += OnLeave;
        game.Quitting += OnLeave;
        PreLeaderboardCalculation();
        LoadJsonData();
        game.Scheduler.Start(DownloadJsonData);
    }

    /// <summary>Loads the stored season, or else makes one if the document is at hand.</summary>
    public void LoadJsonData()
    {
        if (!game.HasTimeFromInternet || Standings is not null)
            return;
        if (HasLeaderboardData.Value)
            ProcessSavedJsonData();
        else if (config is not null)
            ProcessJsonData(config);
    }

    public void PauseLeaderboard()
    {
        if (leaderboardDataPause.Value)
            return;
        leaderboardDataPause.Value = true;
        game.Store.Flush();
    }

    /// <summary>Dismisses the result, which clears the way for a new season at the next launch.</summary>
    public void ResetLeaderboard()
    {
        leaderboardDataRewardAvailable.Value = false;
        game.Store.Flush();
    }

    private void PreLeaderboardCalculation()
    {
        if (!HasLeaderboardData.Value || !HasEnded || leaderboardDataRewardAvailable.Value)
            return;
        PauseLeaderboard();
        HasLeaderboardData.Value = false;
        Wallet.LeaderboardWeekCurrency = game.SavedPlayerData.LeaderboardWeekCurrency.Value = 0;
        EmptySessionScore();
    }

    private async Task DownloadJsonData(RoutineClock clock)
    {
        var settings = game.Settings.Leaderboard;
        var request = game.Platform.Web.Get(settings.Address(game.TestMode));
        await clock.Finished(request);

        try
        {
            if (request.Result.IsSuccess)
                config = new LeaderboardConfig(request.Result.Text, settings);
            else
                LogRefusal(request.Result.Error);
        }
        catch (FormatException fault)
        {
            LogRefusal(fault.Message);
        }

        // A player's very first season waits for the main screen, which starts it together with its tutorial.
        if (LeaderboardSessionCount.Value > 0 || game.TutorialHandler.GlobalLeaderboardTutorialCompleted.Value)
            LoadJsonData();

        void LogRefusal(string reason) => game.Log.LogWarning("Leaderboard ERROR: {Error}", reason);
    }

    private void ProcessSavedJsonData()
    {
        var standings = Load();
        LeaderboardSessionCount.Value++;
        if (!leaderboardDataPause.Value && game.InternetDateTime >= resetDateTime.Value)
            Calculation(standings);

        // Only now, so that a season that ended while the game was closed lets the rivals answer the last visit.
        if (HasEnded)
            PauseLeaderboard();
        game.Store.Flush();
    }

    private void ProcessJsonData(LeaderboardConfig document)
    {
        (LeaderboardSessionCount.Value, leaderboardDataRewardAvailable.Value, leaderboardDataPause.Value) = (0, true, false);
        NotificationTry1Minutes.Value = document.NotificationTry1Minutes;
        NotificationTry2Minutes.Value = document.NotificationTry2Minutes;
        (leaderboardStartDay.Value, LeaderboardEndDay.Value) = document.SeasonAt(game.InternetDateTime);
        if (Remaining <= TimeSpan.Zero)
            return;

        leaderboardResetTime.Value = document.CalculationMinutes;
        var bracket = document.BracketFor(game.SavedPlayerData.Level.Value);
        foreach (var type in BotTypes.All)
            new BotTypeData(game.Store, type).Tuning = document.Tuning(type, bracket);
        CreateRivals(document, bracket);
        foreach (var slot in Rewards)
            slot.Store(document.DrawReward(slot.Rank, game.Random));

        HasLeaderboardData.Value = true;
        Load();
        game.UI.LeaderboardHandler.GlobalRankNotification.Visible = true;
    }

    private void CreateRivals(LeaderboardConfig document, Bracket bracket)
    {
        var names = game.Data.BotNameHandler.ProcessFinalData(document.MaleProbability, document.RegionProbability, game.Random);
        var capacity = game.SavedPlayerData.PassiveIncomeMoneyData.Value;
        foreach (var (index, type) in bracket.Rivals.Index())
        {
            var rival = new BotLeaderboardData(game.Store, index);
            rival.Unrank();
            rival.BotType.Value = type;
            rival.BotStartBalance.Value = rival.BotCurrentBalance.Value =
                bracket.DrawStartScore(Wallet.TotalMoneyPerSecond, Wallet.TotalMoneyPerClick, capacity, game.Random);
            (rival.BotFullName.Value, rival.BotFlagType.Value) = names[index];
            (rival.BotAvatar.Value, rival.BotFrame.Value) = game.Data.BotAvatarFrameHandler.GetAvatarFrameData(game.Random);
        }
        totalBots.Value = bracket.Rivals.Count();
        new BotLeaderboardData(game.Store, totalBots.Value).Unrank();
    }

    private Standings Load()
    {
        Standings = new Standings(game.Store, totalBots.Value, Wallet.LeaderboardWeekCurrency);
        game.UI.LeaderboardHandler.UpdateGlobalRankLeaderboardUI();
        return Standings;
    }

    private void Calculation(Standings standings)
    {
        var alternateDay = new Season(leaderboardStartDay.Value, LeaderboardEndDay.Value).IsAlternateDay(game.InternetDateTime);
        var moves = new RivalMoves(Wallet.LeaderboardWeekCurrency, Wallet.LeaderboardSessionCurrency, alternateDay, game.Random);
        foreach (var type in BotTypes.All)
            moves.Apply([.. standings.Entries.Where(entry => entry.BotType.Value == type)], new BotTypeData(game.Store, type).Tuning);
        game.UI.LeaderboardHandler.UpdateGlobalRankLeaderboardUI();
        EmptySessionScore();
    }

    private void EmptySessionScore() => Wallet.LeaderboardSessionCurrency = game.SavedPlayerData.LeaderboardSessionCurrency.Value = 0;

    private void OnLeave()
    {
        if (Standings is not null)
            resetDateTime.Value = game.InternetDateTime.AddMinutes(leaderboardResetTime.Value);
    }
}
