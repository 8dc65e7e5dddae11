/*
 * Runs a tax raid from the moment the balance enters a band until the player has settled it.
 * CheckForAvailability leads through Fire to OnEnterAnimation, which plays the siren and arrival;
 * the player then draws a card, and its outcome decides which button ends the raid. Progress lives
 * in stored values, so OnStartEnterAnimation can take up an unfinished raid after a restart of the
 * game. Each way of settling must use the card's amount or cost before it calls Settle, which
 * clears the card. OnExitAnimation closes the panel and begins a quiet spell.
 */
using Zoravel.Game.Progression.Events;
using Zoravel.Game.Services.Ads;

namespace Zoravel.Game.Progression.Raid;

/// <summary>The raid: tax inspectors call when the balance first enters one of its bands, and a card decides what they find.</summary>
public sealed class FbiHandler
{
    private const double SirenSeconds = 1.2;

    private readonly GameManager game;
    private readonly VideoOffer video;
    private readonly RaidView view;
    private readonly Panel panel;
    /// <summary>
    /// Taken when the card is shown and held in memory, so that watching the video changes the sum
    /// by its factor alone. A raid taken up after loading starts from the balance at that time.
    /// </summary>
    private MoneyValue balanceAtDraw;

    public FbiHandler(GameManager game)
    {
        this.game = game;
        video = new VideoOffer(game, OnAdSuccessful);
        var cardView = new RaidCardView(
            game.Data.People, OnClickPayPenaltyButton, PayWildCard, OnClickClaimButton, OnClickOkayButton, video.Ask);
        view = new RaidView(game.Data.People, cardView, OnClickCardButton, OnExitAnimation);
        panel = new Panel(game, view);

        FbiRanges = new MoneyBands(game.Data.FbiRanges, game.Store, "FBIRangeDone");
        FbiActive = game.Store.Flag("fbiActive");
        FbiActiveIndex = game.Store.Int("fbiActiveIndex", 0, 0, RaidCard.Deck.Count);
        FbiWatchedAd = game.Store.Flag("fbiWatchedAd");
        FbiLaunch = game.Store.DateTimeSlot("fbilauchdatetime");
    }

    public MoneyBands FbiRanges { get; }

    /// <summary>A raid has begun and is not yet settled. Leaving the game does not end it.</summary>
    public Pref<bool> FbiActive { get; }

    /// <summary>The number of the card drawn, or 0 before the draw.</summary>
    public Pref<int> FbiActiveIndex { get; }

    public Pref<bool> FbiWatchedAd { get; }

    /// <summary>No raid begins before this moment.</summary>
    public Pref<DateTime> FbiLaunch { get; }

    private QuietSpell QuietSpell => game.UI.EventHandler.QuietSpell;

    /// <summary>
    /// Valid only after the draw, since card numbers start at 1 and list positions at 0: number 3
    /// is Deck[2]. With 0 the index would be -1 and the read would throw.
    /// </summary>
    private RaidCard Card => RaidCard.Deck[FbiActiveIndex.Value - 1];

    /// <summary>
    /// With a balance of 1000, card 1 costs 35%, which is 350, or 175 after the video. Card 3 pays
    /// 250, or 500 after it.
    /// </summary>
    private MoneyValue Amount => Card.Amount(balanceAtDraw, FbiWatchedAd.Value);

    /// <summary>Gives the player a moment's peace after loading or a prestige.</summary>
    public void PostponeLaunch() => FbiLaunch.Value = game.Now + QuietSpell.Length;

    /// <summary>
    /// Both the stored launch moment and the quiet spell must allow a raid. The balance is looked
    /// at only after that.
    /// </summary>
    public void CheckForAvailability(MoneyValue balance)
    {
        if (FbiLaunch.Value <= game.Now && !QuietSpell.HoldsRaids)
            Fire(balance);
    }

    /// <summary>For testers: fires the next band, whatever the balance and the time.</summary>
    public void CheckForAvailabilityCheats() => Fire(balance: null);

    /// <summary>Takes up a raid that the last run left unsettled.</summary>
    public void OnStartEnterAnimation()
    {
        if (FbiActive.Value)
            OnEnterAnimation();
    }

    private void Fire(MoneyValue? balance)
    {
        // The panel count is tested first, so while another panel is open no band is asked for and
        // none is used up.
        if (game.UI.ActivePanelCount > 0 || FbiRanges.Fire(balance) is not { } band)
            return;
        FbiRanges.Done[band].Value = true;
        OnEnterAnimation();
    }

    /// <summary>
    /// Serves both a new raid and one left over from the last run.
    /// </summary>
    private void OnEnterAnimation()
    {
        if (!game.TutorialHandler.AllowsInterruptions)
            return;
        FbiActive.Value = true;
        // Written before the first scene, so that leaving the game during the siren does not
        // escape the raid.
        game.Store.Flush();
        // A number above 0 means that the card was drawn in an earlier run. It is shown again,
        // without a second draw.
        if (FbiActiveIndex.Value > 0)
            TurnCard();
        else
            game.Scheduler.Start(Arrive);
        panel.Open();
        game.UI.NotificationHandler.OnHoldNotification = true;
    }

    private async Task Arrive(RoutineClock clock)
    {
        game.AudioHandler.PlaySfx(AudioClipType.AlarmSiren);
        view.ShowSiren();
        await clock.Seconds(SirenSeconds);
        view.ShowArrival();
    }

    private void OnClickCardButton()
    {
        // Next gives a position from 0 to one below the deck's size, so each card is equally
        // likely. The number is stored and flushed before the card is shown, so quitting cannot
        // exchange it for another.
        FbiActiveIndex.Value = RaidCard.Deck[game.Random.Next(RaidCard.Deck.Count)].Number;
        game.Store.Flush();
        TurnCard();
    }

    private void TurnCard()
    {
        balanceAtDraw = game.CurrencyHandler.Currency;
        ShowCard();
    }

    private void ShowCard() =>
        view.ShowCard(Card, game.CurrencyConverter.Display(Amount), FbiWatchedAd.Value, game.SavedPlayerData.WildCard.Value);

    private void OnAdSuccessful()
    {
        FbiWatchedAd.Value = true;
        ShowCard();
    }

    private void OnClickPayPenaltyButton()
    {
        game.AudioHandler.PlaySfx(AudioClipType.AnyPurchaseSound);
        // Has to come before Settle: Amount reads the drawn card, which Settle clears.
        game.CurrencyHandler.UpdateCurrency(Amount, addition: false, forLevel: false, forLeaderboard: false);
        Settle();
        view.ShowEnd("FBI/title", "FBI/thankyouForPaying", "icons/raid");
    }

    private void PayWildCard()
    {
        // The cost is read from the card and so must also be taken before Settle. The button was
        // enabled only for a player who owns enough wild cards.
        game.SavedPlayerData.WildCard.Value -= Card.WildCardCost;
        game.UI.NotificationHandler.OnHoldNotification = false;
        Settle();
        view.ShowEnd("FBI/congratulation", "FBI/wildSave", "icons/wild-card");
    }

    private void OnClickClaimButton()
    {
        game.CurrencyHandler.UpdateCurrency(Amount, addition: true, forLevel: false, forLeaderboard: false);
        OnClickOkayButton();
    }

    private void OnClickOkayButton()
    {
        Settle();
        OnExitAnimation();
    }

    /// <summary>
    /// Ends the raid in the store. The end scene may still be showing, but leaving the game then no
    /// longer brings the raid back. After this, Card and Amount must not be read.
    /// </summary>
    private void Settle()
    {
        (FbiActive.Value, FbiActiveIndex.Value, FbiWatchedAd.Value) = (false, 0, false);
        game.Store.Flush();
        video.Withdraw();
    }

    /// <summary>
    /// Reached directly from a claimed or empty card, and through the end notice after a penalty.
    /// The quiet spell begins before the panel closes, so that no new raid can slip in between.
    /// </summary>
    private void OnExitAnimation()
    {
        QuietSpell.Begin();
        game.UI.NotificationHandler.OnHoldNotification = false;
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
