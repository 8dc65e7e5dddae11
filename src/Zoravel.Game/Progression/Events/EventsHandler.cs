/*
 * Picks an event when the balance enters a money band, shows it, and applies the effects of the
 * choice once it is claimed. Control goes from CheckForAvailability to OnEnterAnimation, then
 * through the view's buttons to ShowEventResult and OnClickClaimButton, and ends in
 * OnExitAnimation. The event and the choice are kept in the store, so an event that was cut short
 * can come back with them; the band and the doubling live in fields and last for this run only.
 */
using Zoravel.Game.Services.Ads;

namespace Zoravel.Game.Progression.Events;

/// <summary>Interrupts play with a story and two choices whenever the balance first enters one of the money bands.</summary>
public sealed class EventsHandler
{
    private const double BellSeconds = 1.5;
    private const int None = -1;

    private readonly GameManager game;
    private readonly VideoOffer video;
    private readonly EventView view;
    private readonly Panel panel;
    private readonly Routine bell;
    private int rangeIndex;
    private bool doubled;

    public EventsHandler(GameManager game)
    {
        this.game = game;
        video = new VideoOffer(game, OnAdSuccessful);
        view = new EventView(ShowEventResult, video.Ask, OnClickClaimButton);
        panel = new Panel(game, view);
        bell = game.Scheduler.NewRoutine();

        EventRanges = new MoneyBands(game.Data.EventRanges, game.Store, "EventRangeDone");
        QuietSpell = new QuietSpell(game);
        EventSaveData = game.Store.Numbers("EventSaveData", ',');
        EventPanelActive = game.Store.Flag("EventPanelActive");
        EventSaveDataIndex = game.Store.Int("EventSaveDataIndex", None);
        EventSaveDataIndexChoice = game.Store.Int("EventSaveDataIndexChoice", None, None, EventData.OptionCount);
    }

    public MoneyBands EventRanges { get; }

    public QuietSpell QuietSpell { get; }

    /// <summary>The events that have been played, oldest first.</summary>
    public Pref<int[]> EventSaveData { get; }

    /// <summary>An event is on screen, or was when the game was left; then the next band to fire brings it back.</summary>
    public Pref<bool> EventPanelActive { get; }

    public Pref<int> EventSaveDataIndex { get; }

    /// <summary>1 or 2 once the player has chosen.</summary>
    public Pref<int> EventSaveDataIndexChoice { get; }

    private EventData Event => game.Data.EventDatas[EventSaveDataIndex.Value];

    public void CheckForAvailability(MoneyValue balance)
    {
        // Fire comes last because it spends the band it returns for this run; asked earlier, it
        // would use up a band while a panel is open or a quiet spell lasts.
        if (game.UI.ActivePanelCount == 0 && !QuietSpell.HoldsEvents && EventRanges.Fire(balance) is { } band)
            OnEnterAnimation(band);
    }

    /// <summary>For testers: fires the next band, whatever the balance and the time.</summary>
    public void CheckForAvailabilityCheats()
    {
        if (EventRanges.Fire(balance: null) is { } band)
            OnEnterAnimation(band);
    }

    private void OnEnterAnimation(int band)
    {
        // With five events of which 0 and 3 were played, this gives 1, 2 and 4.
        var unseen = Enumerable.Range(0, game.Data.EventDatas.Count).Except(EventSaveData.Value).ToArray();
        if (!game.TutorialHandler.AllowsInterruptions || unseen.Length == 0)
            return;
        // An event that was left open keeps its row and its choice as long as it still counts as
        // unseen. Otherwise a new one is drawn and the choice is cleared.
        if (!EventPanelActive.Value || !unseen.Contains(EventSaveDataIndex.Value))
            (EventSaveDataIndex.Value, EventSaveDataIndexChoice.Value) = (unseen[game.Random.Next(unseen.Length)], None);
        (rangeIndex, doubled, EventPanelActive.Value) = (band, false, true);
        game.Store.Flush();

        view.ShowChoices(Event);
        // A restored choice goes straight to its result. This has to follow ShowChoices, which
        // sets the story but also hides the result.
        if (EventSaveDataIndexChoice.Value > 0)
            ShowEventResult(EventSaveDataIndexChoice.Value);
        bell.Start(async clock =>
        {
            view.IsRinging = true;
            game.AudioHandler.PlaySfx(AudioClipType.Bell);
            await clock.Seconds(BellSeconds);
            view.IsRinging = false;
        });
        panel.Open();
        game.UI.NotificationHandler.OnHoldNotification = true;
    }

    private void ShowEventResult(int choice)
    {
        // Saved at once, so the choice stands even if the game is left before the claim. After a
        // video the same choice is stored again.
        EventSaveDataIndexChoice.Value = choice;
        game.Store.Flush();
        view.ShowResult(Event, choice, doubled);
    }

    private void OnAdSuccessful()
    {
        doubled = true;
        ShowEventResult(EventSaveDataIndexChoice.Value);
    }

    private void OnClickClaimButton()
    {
        // The effects are read before the choice is cleared, as None would index outside the
        // options. Doubling works on a copy, so the loaded event keeps its percents.
        foreach (var effect in Event.Option(EventSaveDataIndexChoice.Value).Effects)
            Apply(doubled ? effect with { Percent = 2 * effect.Percent } : effect);
        (EventPanelActive.Value, EventSaveDataIndexChoice.Value) = (false, None);
        OnExitAnimation();
    }

    private void Apply(EventEffect effect)
    {
        var (wallet, saved) = (game.CurrencyHandler, game.SavedPlayerData);
        if (!effect.IsTimed)
        {
            // The percent loses its sign here and IsGain gives the direction: -15 on a balance of
            // 200 takes off 30.
            wallet.UpdateCurrency(wallet.Currency * Math.Abs(effect.Percent) / 100, effect.IsGain, forLevel: false, forLeaderboard: false);
            return;
        }
        var boosts = effect.Target == EventTarget.PerTap ? saved.PerClickPercentCurrency : saved.PerSecondPercentCurrency;
        boosts.Add(new CurrencyPercentData(effect.Percent, game.Now.AddSeconds(effect.Seconds)));
        wallet.UpdatePercentCurrency();
    }

    private void OnExitAnimation()
    {
        // The event is recorded and its band spent only after the claim, in one save with the
        // cleared panel flag. An event left open therefore finds its band unspent in the next run.
        EventSaveData.Value = [.. EventSaveData.Value, EventSaveDataIndex.Value];
        EventRanges.Done[rangeIndex].Value = true;
        game.Store.Flush();
        QuietSpell.Begin();
        video.Withdraw();
        game.UI.NotificationHandler.OnHoldNotification = false;
        panel.Close();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }
}
