using Zoravel.Game.Core;
using Zoravel.Game.Progression.Missions;
using Zoravel.Game.Progression.Prestige;

namespace Zoravel.Testing.Players;

/// <summary>
/// Plays a new game to the end of the last mission, as a sensible person would. It reads the game's state to make up its
/// mind, but acts only by pressing what is on screen.
/// </summary>
/// <param name="restartsAfter">The missions after which it restarts for prestige.</param>
public sealed class ScriptedPlayer(int seed, params int[] restartsAfter)
{
    /// <summary>Every press takes a frame, so this is also the pace of the player's hand.</summary>
    private const double FrameSeconds = 0.5;

    private const double GlanceSeconds = 2;

    /// <summary>For thinking of a name and choosing a face.</summary>
    private const double FoundingSeconds = 20;

    /// <summary>The savings are worth a detour when they hold this many seconds of income.</summary>
    private const double SavingsWorthSeconds = 60;

    private static readonly TimeSpan Patience = TimeSpan.FromHours(4);

    /// <summary>The prestige store's items that matter most to someone who plays with the auto-clicker on.</summary>
    private static readonly int[] FavouriteUpgrades = [0, 3, 4, 5];

    private readonly Device device = new(seed: seed);
    private readonly Diary diary = new();
    private GameDriver driver = null!;
    private Market market = null!;
    private int visit;
    private DateTime visitBegan;
    private TimeSpan playedBefore;

    private GameManager Game => driver.Game;

    private TimeSpan VisitTime => device.Clock.Now - visitBegan;

    private TimeSpan PlayTime => playedBefore + VisitTime;

    private int Mission => Game.ObjectiveManager.Saved.CurrentMission.Value;

    private int Floors => Game.FloorsManager.MaxFloorIndex + 1;

    private bool IsAtTheCounter => driver.CanTap("shop/productsTab");

    private bool IsOver => diary.Missions.Count == Game.ObjectiveManager.MissionCount || diary.StuckOn is not null;

    /// <summary>During the countdown to a mission, a player cannot know what it will ask.</summary>
    private List<Objective> OpenObjectives => Game.UI.MainMenuHandler.MissionCoolDownActive
        ? []
        : [.. Game.ObjectiveManager.Objectives.Where(objective => !objective.IsDone).Select(objective => objective.Rule)];

    public Diary Play()
    {
        do
        {
            Arrive();
            while (VisitTime < Timetable.VisitLength && !IsOver)
                TakeTurn();
            Leave();
        }
        while (!IsOver);
        return diary;
    }

    private void Arrive()
    {
        visitBegan = device.Clock.Now;
        driver = device.Play();
        driver.FrameSeconds = FrameSeconds;
        market = new Market(Game);
        Game.MobileAdHandler.RewardedVideoSuccessful += () => diary.Videos++;
        if (visit > 0)
            return;
        driver.Wait(FoundingSeconds).FoundCompany().AnswerUntil(() => Game.TutorialHandler.TutorialCompleted);
        diary.NoteTutorialEnd(PlayTime);
    }

    private void Leave()
    {
        if (visit == 0)
            diary.FloorsAfterFirstVisit = Floors;
        playedBefore = PlayTime;
        driver.App.Quit();
        device.Clock.Advance(Timetable.AbsenceAfter(visit++));
    }

    private void TakeTurn()
    {
        driver.ReturnToMainScreen();
        diary.NoteProgress(PlayTime, Timetable.DayOf(visit), Mission, Game.SavedPlayerData.Level.Value, Floors, market.Income);
        if (PlayTime - diary.LastMissionEnded > Patience)
            diary.StuckOn = Mission;

        var objectives = OpenObjectives;
        bool Asked(ObjectiveKind kind) => objectives.Exists(objective => objective.Kind == kind);
        var wantsAutoClicker = Asked(ObjectiveKind.TapBurst) || !Asked(ObjectiveKind.NoTap);

        if (Game.AutoClickTimerActive != wantsAutoClicker)
            driver.Tap("autoClick");
        else if (AreSavingsWorthCollecting(objectives))
            driver.Tap("main/savings");
        else if (Asked(ObjectiveKind.RewardedVideo) && !Game.UI.MainMenuHandler.WatchAdCoolDownActive)
            driver.Tap("watchAdButton").WatchVideo("watchAd/watch");
        else if (Asked(ObjectiveKind.Feedback))
            driver.Tap("main/settings").Tap("settingsPanel/feedback");
        else if (IsRestartDue())
            Restart();
        else if (Decide() is { } purchase)
            GoShopping(purchase);
        else
            driver.Wait(GlanceSeconds);
    }

    /// <summary>While a mission asks for one large collect, the savings are left to grow until they hold it or are full.</summary>
    private bool AreSavingsWorthCollecting(List<Objective> objectives)
    {
        var storage = Game.OfflineStorage;
        var goal = objectives.Find(objective => objective.Kind is ObjectiveKind.OneCollect or ObjectiveKind.SummedCollects)?.Goal;
        return storage.PassiveIncome >= goal
            || ((double)storage.PassiveIncome >= market.Income * SavingsWorthSeconds && (goal is null || storage.IsFull));
    }

    private Purchase? Decide()
    {
        var budget = Budget.For(market, OpenObjectives);
        if (!budget.IsWaiting)
            diary.NoteChoice(PlayTime);
        return budget.Buy;
    }

    /// <summary>Buys until nothing more is wanted, or until a purchase has brought up something to answer.</summary>
    private void GoShopping(Purchase first)
    {
        driver.Tap("shopButton");
        for (var purchase = first; purchase is not null && IsAtTheCounter; purchase = Decide())
        {
            var tab = purchase.Tab.View;
            if (!tab.Visible)
                driver.Tap($"shop/{tab.Name}Tab");
            driver.Tap($"shop/{tab.Name}/row{purchase.Index}/buy");
        }
        if (IsAtTheCounter)
            driver.Tap("shop/close");
    }

    /// <summary>A restart pays back what was spent and forfeits the balance, so it waits until the shopping is done.</summary>
    private bool IsRestartDue()
    {
        if (diary.Restarts == restartsAfter.Count(mission => mission < Mission))
            return false;
        var offer = PrestigeOffer.For(Game.CurrencyHandler.Currency, Game.Data.PrestigeTiers, Game.UI.ResetHandler.ResetSaveData.Value);
        return offer is { Reached: true } && Decide() is null;
    }

    private void Restart()
    {
        driver.Tap("prestigeButton").AnswerUntil(() => !driver.Sees("tutorial"))
            .Tap("prestige/restart").Tap("warning/yes").ReturnToMainScreen();
        diary.Restarts++;
        while (FavouriteUpgrades.Where(CanAffordUpgrade).ToArray() is [var item, ..])
            driver.Tap("prestigeStoreButton").Tap($"prestigeStore/item{item}/buy").Tap("confirmation/yes").ReturnToMainScreen();
    }

    private bool CanAffordUpgrade(int item) =>
        PrestigeUpgrade.All[item].PriceAfter(Game.UI.PrestigeStore.ItemLevels[item].Value) <= Game.SavedPlayerData.GoldKey.Value;
}
