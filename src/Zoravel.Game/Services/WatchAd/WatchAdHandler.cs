/*
 * Runs the cycle of offer, video, claim and next offer, with its state in the store so that it
 * outlasts a restart. OnEnterAnimation makes sure a valid reward is on offer, OnAdSuccessful marks
 * it as earned, and OnClickOkayButton grants it and draws the next. WatchAdReward holds the table
 * and the drawing rules, and WatchAdView shows the result.
 */
using Zoravel.Game.Services.Ads;

namespace Zoravel.Game.Services.WatchAd;

/// <summary>Gives a reward for a video. The rewards shrink as they are claimed, and are rich again every twelve hours.</summary>
public sealed class WatchAdHandler
{
    private static readonly TimeSpan Period = TimeSpan.FromHours(12);

    private readonly GameManager game;
    private readonly VideoOffer video;
    private readonly WatchAdView view;
    private readonly Panel panel;

    public WatchAdHandler(GameManager game)
    {
        this.game = game;
        video = new VideoOffer(game, OnAdSuccessful);
        view = new WatchAdView(video.Ask, OnClickOkayButton, OnClickCloseButton);
        panel = new Panel(game, view);

        CurrentTier = game.Store.Int("currenctTier", WatchAdReward.FirstTier, WatchAdReward.FirstTier, WatchAdReward.LastTier);
        CurrentTierRandomValue = game.Store.Int("currenctTierRandomValue", WatchAdReward.Reserved);
        WatchAdSaveData = game.Store.Numbers("WatchAdSaveData", ',', fallback: "1");
        WatchAdHandlerSuccessful = game.Store.Flag("WatchAdHandlerSucessful");
        SavedTime = game.Store.DateTimeSlot("WatchAdHandlerSavedTime");
        ButtonTime = game.Store.DateTimeSlot("watchAdButtonDateTime");
    }

    public Pref<int> CurrentTier { get; }

    /// <summary>The reward on offer, within its tier.</summary>
    public Pref<int> CurrentTierRandomValue { get; }

    /// <summary>The values drawn so far in this tier, oldest first.</summary>
    public Pref<int[]> WatchAdSaveData { get; }

    /// <summary>The video has been watched and its reward waits to be claimed.</summary>
    public Pref<bool> WatchAdHandlerSuccessful { get; }

    /// <summary>When the twelve hours end.</summary>
    public Pref<DateTime> SavedTime { get; }

    /// <summary>When the main screen's button has cooled down.</summary>
    public Pref<DateTime> ButtonTime { get; }

    /// <summary>
    /// Looked up afresh at each use, so it changes as soon as the tier or value does. It is null
    /// when the saved pair is not in the table, as with tier 1 and the reserved value 1 that a new
    /// save starts with.
    /// </summary>
    private WatchAdReward? Reward => WatchAdReward.Find(CurrentTier.Value, CurrentTierRandomValue.Value);

    private TimeSpan Cooldown => game.TestMode ? TimeSpan.FromSeconds(20) : TimeSpan.FromMinutes(5);

    public void OnInitialise()
    {
        // Must precede the check below, because OnEnterAnimation compares this time with the clock
        // and may drop a waiting reward.
        if (SavedTime.Value.Year < game.Now.Year)
            SavedTime.Value = game.Now + Period;
        // A reward earned but not claimed in an earlier run brings the panel up again at start.
        if (WatchAdHandlerSuccessful.Value)
            OnEnterAnimation();
    }

    public void OnEnterAnimation()
    {
        // Draws within the saved tier, so that Reward is not null when it is shown below.
        if (Reward is null)
            DrawAfresh(CurrentTier.Value);
        if (game.Now >= SavedTime.Value)
        {
            // Counts from this opening, not from the old deadline: one that ended at 08:00 and is
            // noticed at 10:00 moves to 22:00.
            SavedTime.Value = game.Now + Period;
            DrawAfresh(WatchAdReward.FirstTier);
        }
        view.Show(Reward!, earned: WatchAdHandlerSuccessful.Value, canClose: true);
        panel.Open();
        game.UI.NotificationHandler.OnHoldNotification = true;
    }

    private void OnAdSuccessful()
    {
        WatchAdHandlerSuccessful.Value = true;
        // Hides the close button, leaving okay as the button that claims the reward. After a
        // restart the panel can be closed, and the saved flag keeps the reward waiting.
        view.Show(Reward!, earned: true, canClose: false);
    }

    private void OnClickOkayButton()
    {
        WatchAdHandlerSuccessful.Value = false;
        // Has to come before UpdateTierData, which replaces the tier and value that Reward is
        // found by.
        Grant(Reward!);
        ButtonTime.Value = game.Now + Cooldown;
        UpdateTierData(CurrentTier.Value, WatchAdSaveData.Value);
        OnClickCloseButton();
    }

    /// <summary>
    /// Okay ends here too, so both ways out release the notification hold taken in
    /// OnEnterAnimation.
    /// </summary>
    private void OnClickCloseButton()
    {
        video.Withdraw();
        game.UI.NotificationHandler.OnHoldNotification = false;
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void Grant(WatchAdReward reward)
    {
        var (wallet, saved) = (game.CurrencyHandler, game.SavedPlayerData);
        switch (reward.Kind)
        {
            case WatchAdRewardKind.DoubleBalance:
                wallet.DoubleBalance(1, forLeaderboard: true);
                break;
            case WatchAdRewardKind.CashBoost:
                wallet.BoostBalance(reward.Percent);
                break;
            default:
                var perTap = reward.Kind == WatchAdRewardKind.PerClickBoost;
                var boosts = perTap ? saved.PerClickPercentCurrency : saved.PerSecondPercentCurrency;
                // Added beside boosts already in the list, each with its own end two hours after
                // its claim.
                boosts.Add(new CurrencyPercentData(reward.Percent, game.Now + WatchAdReward.BoostTime));
                wallet.UpdatePercentCurrency();
                break;
        }
    }

    /// <summary>Begins a tier from its start. A reward that still waited is dropped.</summary>
    private void DrawAfresh(int tier)
    {
        WatchAdHandlerSuccessful.Value = false;
        UpdateTierData(tier, tier == WatchAdReward.FirstTier ? [WatchAdReward.Reserved] : []);
    }

    /// <summary>
    /// Stores the next reward with the values drawn so far. In tier 1, [1, 3, 2] leaves only 4 and
    /// becomes [1, 3, 2, 4]; the call after that finds nothing left and draws from tier 2 with a
    /// fresh list. Tier 3, once used up, starts over.
    /// </summary>
    private void UpdateTierData(int tier, int[] drawn)
    {
        (var reward, WatchAdSaveData.Value) = WatchAdReward.Draw(tier, drawn, game.Random);
        (CurrentTier.Value, CurrentTierRandomValue.Value) = (reward.Tier, reward.Value);
        game.Store.Flush();
    }
}
