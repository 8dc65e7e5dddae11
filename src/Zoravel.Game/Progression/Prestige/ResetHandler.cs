/*
 * Runs the prestige restart from the menu badge to the reward. Opening the panel shows the current
 * offer, and ProcessValue refreshes it with each balance change. When the player confirms, the
 * handler records the tier, pays the keys, resets the game's managers and then pays the money into
 * the emptied wallet. OnInitialise must run once to subscribe to the balance; NotificationHandler
 * is called from outside to keep the badge up to date. The flags keep the badge and the balance
 * events from interfering with an open panel or a restart in progress.
 */
namespace Zoravel.Game.Progression.Prestige;

/// <summary>The prestige restart: the company is given up for gold keys and a lump of money, once for each tier.</summary>
public sealed class ResetHandler
{
    /// <summary>The player level from which a first restart is offered.</summary>
    public const int FirstLevel = 4;

    private readonly GameManager game;
    private readonly IReadOnlyList<PrestigeTier> tiers;
    private readonly PrestigeView view;
    private readonly Panel panel;

    /// <summary>The last offer within reach. It still holds if the balance outgrows it while the player reads the warning.</summary>
    private PrestigeOffer? chosen;

    /// <summary>
    /// The tier that the badge last announced. It is set to null when no offer is within reach, so
    /// a tier that is lost and reached again is announced again.
    /// </summary>
    private int? lastNotificationIndex;
    /// <summary>
    /// Set once the last tier of the table has been used, which makes later badge checks return at
    /// once. Opening the panel clears it, and the next check works it out anew.
    /// </summary>
    private bool badgeSuspended;
    private bool resetTutorialNotificationActive;
    /// <summary>
    /// True from the confirmation until the panel is next opened. Balance changes made by the
    /// restart itself would otherwise repaint the offer and replace the chosen tier behind the
    /// reward.
    /// </summary>
    private bool resetActive;

    public ResetHandler(GameManager game)
    {
        this.game = game;
        tiers = game.Data.PrestigeTiers;
        PrestigeLevel = game.Store.Int("prestigelevel", 1, 1, SavedPlayerData.HighestLevel);
        ResetSaveData = game.Store.Numbers("ResetSaveData", ',');
        ResetTutorialNotificationDone = game.Store.Flag("ResetTutorialNotificationDone");
        view = new PrestigeView(OnClickCloseButton, confirm: OnClickYesResetGameButton, acknowledge: OnClickRewardOkayButton);
        panel = new Panel(game, view);
    }

    /// <summary>1 until the first restart.</summary>
    public Pref<int> PrestigeLevel { get; }

    /// <summary>The tiers that have been used, in the order of use.</summary>
    public Pref<int[]> ResetSaveData { get; }

    public Pref<bool> ResetTutorialNotificationDone { get; }

    public bool HasRestarted => PrestigeLevel.Value > 1;

    public Node CloseButton => view.CloseButton;

    private CurrencyHandler Wallet => game.CurrencyHandler;

    private Badge Badge => game.UI.MainMenuHandler.View.Prestige.Badge;

    /// <summary>
    /// Worked out afresh at each read from the balance and the used tiers, so two reads can differ
    /// if either changes in between. Methods that need it more than once take it into a local.
    /// </summary>
    private PrestigeOffer? Offer => PrestigeOffer.For(Wallet.Currency, tiers, ResetSaveData.Value);

    /// <summary>
    /// Call it once: each further call would add another subscription and repeat the work for every
    /// change.
    /// </summary>
    public void OnInitialise() => Wallet.BalanceChanged += ProcessValue;

    public void OnEnterAnimation()
    {
        resetActive = badgeSuspended = Badge.Visible = false;
        view.Open(PrestigeLevel.Value, anyTierLeft: Offer is not null);
        // Must come before ProcessValue, which returns without painting while the panel is not
        // open.
        panel.Open();
        ProcessValue();
        if (!HasRestarted)
            game.TutorialHandler.Prestige.Start();
    }

    /// <summary>Shows the badge once for each tier that comes within reach.</summary>
    public void NotificationHandler()
    {
        // Below the first level, while suspended, during the tutorial call or with the panel open,
        // the badge is left exactly as it is.
        if (Wallet.Level.CurrentPlayerLevel < FirstLevel || badgeSuspended || resetTutorialNotificationActive || panel.IsOpen)
            return;
        badgeSuspended = ResetSaveData.Value.Contains(tiers.Count - 1);
        if (Offer is not { Reached: true } offer)
            (lastNotificationIndex, Badge.Visible) = (null, false);
        else if (offer.Index != lastNotificationIndex)
            (lastNotificationIndex, Badge.Visible) = (offer.Index, true);
    }

    /// <summary>Calls a player who has never seen the panel to it. The badge then announces no tier for the rest of this run.</summary>
    public void EnablePrestigeTutorialNotification()
    {
        if (!HasRestarted && !ResetTutorialNotificationDone.Value && !Badge.Visible)
            resetTutorialNotificationActive = Badge.Visible = true;
    }

    private void ProcessValue()
    {
        if (!panel.IsOpen || resetActive || Offer is not { } offer)
            return;
        if (offer.Reached)
            chosen = offer;

        var (tier, balance, spent, converter) = (offer.Tier, Wallet.Currency, Wallet.ExpenseCurrency, game.CurrencyConverter);
        view.ShowOffer(converter.Display(tier.Start), tier.Keys, converter.Display(tier.Payout(spent)), offer.Reached);
        // The share is cut down to whole percents: a balance of 150 against a start of 400 gives
        // 37.5, then 37, and the bar stands at 0.37. Once the offer is reached the bar is simply
        // full.
        view.ShowBalance(converter.Display(balance), offer.Reached ? 1 : (int)(balance * 100 / tier.Start) / 100f);
        if (game.TestMode)
        {
            view.ShowFigures(
                $"MULTIPLIER {tier.Multiplier / 10f}",
                CurrencyConverter.Exact(spent),
                $"{GameManager.CurrencySymbol} {CurrencyConverter.Exact(balance)}",
                CurrencyConverter.Exact(tier.Payout(spent)));
        }
    }

    private void OnClickYesResetGameButton()
    {
        // Uses the remembered offer instead of reading Offer again. It is not null here because
        // the restart button is enabled only by an offer within reach, and ProcessValue stores
        // that offer before it enables the button.
        var (index, tier, _) = chosen!;
        // Must be worked out before ResetGame, which resets the wallet that holds the spent sum.
        var money = tier.Payout(Wallet.ExpenseCurrency);
        resetActive = true;
        PrestigeLevel.Value++;
        game.SavedPlayerData.GoldKey.Value += tier.Keys;
        ResetSaveData.Value = [.. ResetSaveData.Value, index];
        ResetGame();

        view.ShowReward(tier.Keys, game.CurrencyConverter.Display(money));
        // The balance is cleared first, so that the new company starts with the payout alone.
        // Neither the level nor the leaderboard counts this money.
        Wallet.UpdateCurrencyToZero();
        Wallet.UpdateCurrency(money, addition: true, forLevel: false, forLeaderboard: false);
        game.UI.CoinParticleHandler.SendKeyParticleToEndWithDelay();
        // Comes last, when the level, the keys, the used tier and the payout are all in place.
        game.Store.Flush();
    }

    /// <summary>
    /// The order matters: the data is reset first, then the managers that work with it, and the
    /// save calls follow so that they store the state after the reset. The missions are processed
    /// at the end, against the new company.
    /// </summary>
    private void ResetGame()
    {
        var saved = game.SavedPlayerData;
        saved.ResetData();
        Wallet.ResetData();
        game.CharactersManager.ResetCharacter();
        game.OperationManager.ResetOperation();
        game.FloorsManager.ResetFloors();
        game.UI.ResetElements();
        game.UI.MainMenuHandler.StorageBadge.DisablePassiveNotification();
        game.CameraHandler.UpdateFloorIndex(0);
        saved.SaveAccessoryData();
        saved.SaveCharacterData();
        saved.SaveOperationData();
        saved.SaveFloorData();
        game.ObjectiveManager.ProcessMission();
    }

    private void OnClickRewardOkayButton()
    {
        // The quiet time is set before the panel closes, so a raid check made after closing
        // already finds it.
        game.UI.FbiHandler.PostponeLaunch();
        OnClickCloseButton();
    }

    private void OnClickCloseButton()
    {
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
