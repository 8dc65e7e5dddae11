/*
 * Runs the leaderboard panel with its global and friends tabs, the badge on the main screen and
 * the end of a season. Opening the panel always lands on the global tab, which ranks the
 * standings, glides to the player's row and starts the countdown. When the time is up, the
 * countdown pauses the season and puts the SeasonResult popup over the view. CheckForReward
 * reaches the same popup from outside by opening the panel on an expired season. Both tabs are
 * rebuilt from current data when shown, and showArrowOnce links the trend arrows to the badge.
 */
using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.Online.Leaderboard.Views;
using Zoravel.Game.Online.Profile;

namespace Zoravel.Game.Online.Leaderboard;

/// <summary>The leaderboard panel: the season's ranking, the friends' balances, and the watch for the season's end.</summary>
public sealed class LeaderboardHandler
{
    /// <summary>
    /// Serves both as the stored default and as the mark that PlayerName tests for, so a stored
    /// name equal to it is shown as the translated term.
    /// </summary>
    private const string Nameless = "YOU";

    private readonly GameManager game;
    private readonly LeaderboardView view;
    private readonly Panel panel;
    private readonly SeasonResult result;
    private readonly PlayerNameEditor nameEditor;
    private readonly Routine countdown;

    /// <summary>Arrows tell what has happened since the last visit, so they show only until the panel is first closed.</summary>
    private bool showArrowOnce = true;

    public LeaderboardHandler(GameManager game)
    {
        this.game = game;
        PlayerLeaderboardName = game.Store.String("PlayerLeaderboardName", Nameless);
        PlayerLeaderboardNameChanged = game.Store.Flag("PlayerLeaderboardNameChanged");
        countdown = game.Scheduler.NewRoutine();
        nameEditor = new PlayerNameEditor(game, OnNameEdited);
        result = new SeasonResult(game);
        view = new LeaderboardView(OnClickCloseButton, OnClickTab, OnClickEditNameButton);
        // SeasonResult raises this after it has reset the season, so the popup is the last thing
        // to go.
        result.Dismissed += () => view.Popup = null;
        panel = new Panel(game, view);
    }

    public Pref<string> PlayerLeaderboardName { get; }

    public Pref<bool> PlayerLeaderboardNameChanged { get; }

    /// <summary>The name as it is shown. The one that every player starts with follows the language.</summary>
    public Phrase PlayerName =>
        PlayerLeaderboardName.Value == Nameless ? Phrase.Term("Leaderboard/you") : Phrase.Literal(PlayerLeaderboardName.Value);

    public Node CloseButton => view.CloseButton!;

    /// <summary>The badge on the main screen's button.</summary>
    public Node GlobalRankNotification => game.UI.MainMenuHandler.View.Leaderboard.Badge;

    private LeaderboardDataHandler Season => game.LeaderboardDataHandler;

    private bool TutorialIsRunning => game.TutorialHandler.GlobalLeaderboard.IsActive;

    /// <summary>
    /// The panel has to be open before the tab is filled, because the ranking passes its lines to
    /// the list only while the panel is open.
    /// </summary>
    public void OnEnterAnimation()
    {
        panel.Open();
        GlobalRankTab();
        // Comes after GlobalRankTab, whose ranking may raise the badge again.
        GlobalRankNotification.Visible = false;
    }

    /// <summary>
    /// From here on rankings no longer raise the badge, and LineOf reports each trend as steady.
    /// Stopping the countdown keeps it from bringing up a result on a closed panel.
    /// </summary>
    public void OnExitAnimation()
    {
        showArrowOnce = false;
        countdown.Stop();
        panel.Close();
    }

    /// <summary>Ranks the season afresh, and raises the badge if the player has climbed.</summary>
    public void UpdateGlobalRankLeaderboardUI()
    {
        if (Season.Standings is not { } standings)
            return;
        // Rank stands first in the condition because it must run either way: it stores the
        // player's name and score and reorders the entries. With the operands swapped, ranking
        // would cease once the panel had been closed.
        if (standings.Rank(PlayerName.In(game.Translator), game.CurrencyHandler.LeaderboardWeekCurrency) && showArrowOnce)
            GlobalRankNotification.Visible = true;
        if (panel.IsOpen)
            view.Global.List.Show([.. standings.Entries.Select((entry, index) => LineOf(entry, index == standings.GlobalRankIndex))]);
    }

    /// <summary>Ends a season whose time is up, and opens the panel on its result. The heartbeat calls it.</summary>
    public void CheckForReward()
    {
        // Waits for a moment when no panel is open and the tutorial is over, so the result does
        // not interrupt either. A remaining time of exactly zero counts as ended.
        if (game.UI.ActivePanelCount > 0 || Season.Standings is null || Season.Remaining > TimeSpan.Zero || TutorialIsRunning)
            return;
        Season.PauseLeaderboard();
        if (!Season.CanShowGlobalLeaderboardReward)
            return;
        game.UI.MainMenuHandler.OnExitAnimation();
        // Entering starts CountDown, which finds no time left, passes over its loop and goes on to
        // the result.
        OnEnterAnimation();
    }

    public void ResetScroller() => view.Friends.List.ScrollTo(0);

    private void OnClickCloseButton()
    {
        OnExitAnimation();
        game.UI.MainMenuHandler.OnEnterAnimation();
    }

    private void OnClickTab(LeaderboardTab tab)
    {
        if (tab == LeaderboardTab.Global)
            GlobalRankTab();
        else if (!TutorialIsRunning)
            FriendTab();
    }

    /// <summary>
    /// Without a season it only tells the view so and moves the tutorial on; no countdown is
    /// started.
    /// </summary>
    private void GlobalRankTab()
    {
        view.Tab = LeaderboardTab.Global;
        view.Global.HasSeason = Season.Standings is not null;
        if (Season.Standings is not { } standings)
        {
            // There is no list whose scrolling the tutorial could wait for.
            game.TutorialHandler.GlobalLeaderboard.Next();
            return;
        }

        // Ranks before the glide below, so that GlobalRankIndex is the player's fresh position.
        UpdateGlobalRankLeaderboardUI();
        view.Global.ShowRewards(Season.Rewards.Select(slot => slot.Reward));
        view.Global.InfoButton.Visible = !TutorialIsRunning;
        // In the tutorial the list starts from the top, so the glide runs down to the player's
        // row; the info button stays hidden until OnPlayerReached.
        if (TutorialIsRunning)
            view.Global.List.ScrollTo(0);
        view.Global.List.GlideTo(standings.GlobalRankIndex, OnPlayerReached);
        countdown.Start(clock => CountDown(clock, standings));
    }

    private void OnPlayerReached()
    {
        view.Global.InfoButton.Visible = true;
        game.TutorialHandler.GlobalLeaderboard.Next();
    }

    private async Task CountDown(RoutineClock clock, Standings standings)
    {
        // Ends when the time runs out or when the season is paused elsewhere; both lead to the
        // steps below.
        while (!Season.GlobalLeaderboardPause && Season.Remaining is { Ticks: > 0 } remaining)
        {
            view.Global.Timer = LeaderboardWords.EndsIn(remaining);
            // Wakes on the second's boundary instead of a full second later, so delays do not add
            // up. With 90.25 seconds left, the remainder is 0.25, and the next pass comes once the
            // clock is more than a quarter of a second further on.
            var nextChange = game.InternetDateTime.AddTicks(remaining.Ticks % TimeSpan.TicksPerSecond);
            await clock.Until(() => game.InternetDateTime > nextChange);
        }
        view.Global.Timer = "Leaderboard/ended";
        await clock.Until(() => !TutorialIsRunning);

        // Takes the same steps as CheckForReward, for a season that runs out while the player is
        // watching. If there is no reward to show, the panel just keeps the ended text.
        Season.PauseLeaderboard();
        if (!Season.CanShowGlobalLeaderboardReward)
            return;
        // Ranks once more, so that the result rests on the latest scores rather than on those from
        // when the tab was opened.
        UpdateGlobalRankLeaderboardUI();
        var player = standings.GlobalRankIndex;
        // The index counts from 0 and the rank from 1, so index 4 is rank 5. Entries are in ranked
        // order, so the likenesses arrive best first.
        result.ShowLeaderboardRewardUI(player + 1, standings.Entries.Select((entry, index) => LineOf(entry, index == player).Likeness));
        view.Popup = result.View;
    }

    /// <summary>
    /// Compares whole balances, not the season's score. Rows are sorted by the raw amount, since a
    /// line holds only its display text. The sort is stable and the player is appended last, so a
    /// friend with an equal balance stands above the player.
    /// </summary>
    private void FriendTab()
    {
        var (name, likeness) = (PlayerName, game.UI.UIPlayerProfile.Likeness with { Flag = null });
        BoardLine[] lines =
        [
            .. game.Data.LeaderboardDatas
                .Select(friend => Line(friend.CharacterName, friend.CharacterBalance, new(friend.CharacterSprite), isPlayer: false))
                .Append(Line(name.In(game.Translator), game.CurrencyHandler.Currency, likeness, isPlayer: true))
                .OrderByDescending(row => row.Balance).Select(row => row.Line),
        ];
        view.Tab = LeaderboardTab.Friends;
        view.Friends.Show(name, lines);
        view.Friends.List.GlideTo(Array.FindIndex(lines, line => line.IsPlayer));

        (MoneyValue Balance, BoardLine Line) Line(string who, MoneyValue balance, Likeness look, bool isPlayer) =>
            (balance, new BoardLine(who, game.CurrencyConverter.Display(balance), look, isPlayer) { Words = isPlayer ? name : null });
    }

    /// <summary>
    /// The player's line also carries PlayerName as Words, a phrase that can follow the language,
    /// beside the plain upper-case text.
    /// </summary>
    private BoardLine LineOf(BotLeaderboardData entry, bool isPlayer)
    {
        var line = new BoardLine(
            entry.BotFullName.Value.ToUpperInvariant(),
            game.CurrencyConverter.MegaShortForm(entry.BotCurrentBalance.Value),
            isPlayer ? game.UI.UIPlayerProfile.Likeness : LikenessOf(entry),
            isPlayer,
            showArrowOnce ? entry.Trend : RankTrend.Steady);
        return isPlayer ? line with { Words = PlayerName } : line;
    }

    /// <summary>
    /// A stored picture or flag that the tables no longer hold comes out as null instead of
    /// failing.
    /// </summary>
    private Likeness LikenessOf(BotLeaderboardData rival) => new(
        game.Data.BotAvatarFrameHandler.GetAvatarSprite(rival.BotAvatar.Value),
        game.Data.BotAvatarFrameHandler.GetFrameSprite(rival.BotFrame.Value),
        game.Data.FlagSpriteDatas.FirstOrDefault(flag => flag.FlagType == rival.BotFlagType.Value)?.FlagSprite);

    private void OnClickEditNameButton() => view.Popup = nameEditor.Begin();

    /// <summary>
    /// Builds the friends tab again, because its lines were made with the old name.
    /// </summary>
    private void OnNameEdited()
    {
        view.Popup = null;
        FriendTab();
    }
}
