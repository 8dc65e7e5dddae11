/*
 * Holds the global and the friends page behind one tab bar. A tap only reports the choice through
 * pickTab, and the page changes when the owner sets Tab, which moves the selection and shows one
 * page while hiding the other.
 */
namespace Zoravel.Game.Online.Leaderboard.Views;

/// <summary>
/// The values double as indexes into the tab bar, so their order must match the entries passed to
/// TabBar.
/// </summary>
public enum LeaderboardTab
{
    Global,
    Friends,
}

public sealed class LeaderboardView : Dialog
{
    private const float PageHeight = 1300;

    private readonly TabBar tabs;

    public LeaderboardView(Action close, Action<LeaderboardTab> pickTab, Action editName)
        : base("Leaderboard/title", close, Broad)
    {
        var page = new SKSize(ContentWidth, PageHeight);
        // Built once and used for each opening: the info button puts it in Popup, and its own
        // button empties Popup again.
        var info = new Dialog("Leaderboard/infoTitle")
        {
            Rule("icons/coin", "Leaderboard/infoEarn"),
            Rule("ranks/stopwatch", "Leaderboard/infoRivals"),
            Rule("ranks/chest-1", "Leaderboard/infoPrizes"),
            Button.Okay(() => Popup = null),
        }.Named("rules");

        this.Named("leaderboard").Holding(
            tabs = new TabBar(
                index => pickTab((LeaderboardTab)index), ("global", "Leaderboard/global"), ("friends", "Leaderboard/friends")),
            Global = new GlobalPage(page, () => Popup = info),
            Friends = new FriendsPage(page, editName).Hidden());
    }

    public GlobalPage Global { get; }

    public FriendsPage Friends { get; }

    public LeaderboardTab Tab
    {
        set
        {
            tabs.Selected = (int)value;
            (Global.Visible, Friends.Visible) = (value == LeaderboardTab.Global, value == LeaderboardTab.Friends);
        }
    }

    private static ListRow Rule(string picture, Phrase words) =>
        new(200) { new IconTile(picture, 160), new Label(words, TextStyle.Small.Left, lines: 4).Wide(570) };
}
