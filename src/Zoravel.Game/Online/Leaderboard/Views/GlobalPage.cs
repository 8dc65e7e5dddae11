/*
 * Stacks two nodes on the same area, the running season and the note about the missing connection,
 * and HasSeason switches between them. The owner pushes the content in through Timer, ShowRewards
 * and List, as the page fetches nothing itself.
 */
using Zoravel.Game.Online.Leaderboard.Seasons;

namespace Zoravel.Game.Online.Leaderboard.Views;

/// <summary>The season: its countdown, its prizes and its ranking, or a note that there is none to show.</summary>
public sealed class GlobalPage : Node
{
    private const float CardHeight = 136;
    private const float Gap = 12;
    /// <summary>
    /// The prize grid starts at 102 and has two rows of 136 with a gap of 12 between them, so it
    /// ends at 386 and 18 remain free above the list.
    /// </summary>
    private const float ListTop = 404;

    private readonly Pill timer = new(Skin.DarkPill, TextStyle.Button) { Name = "timer", Indent = 72 };
    private readonly RewardCard[] rewards;
    private readonly Node season;
    private readonly Node noInternet;

    public GlobalPage(SKSize size, Action info)
    {
        // The cards stand in slot order, slot 1 at index 0, and ShowRewards relies on that.
        rewards = [.. Enumerable.Range(1, RewardData.Slots).Select(slot => Card(slot, (size.Width - Gap) / 2))];
        InfoButton = new Pressable(info).Named("info").At(size.Width - 88, 0, 88, 88).Holding(new Sprite("icons/info", 88));
        season = new Node
        {
            timer.At(30, 8, size.Width - 136, 72),
            new Sprite("ranks/stopwatch", 100).At(-4, -12),
            InfoButton,
            new Grid(2, Gap) { rewards.AsEnumerable() }.At(0, 102).Wide(size.Width),
            List.At(0, ListTop, size.Width, size.Height - ListTop),
        };
        noInternet = new Plate(Skin.Well).Named("noInternet").Sized(size.Width, size.Height).Holding(
            new Plate(Skin.Disc).Sized(300, 300).CentredAt(size.Width / 2, 460)
                .Holding(new Sprite("icons/no-network", 200).CentredAt(150, 150)),
            new Label("Leaderboard/noInternet", TextStyle.Body, lines: 5).At(100, 620).Wide(size.Width - 200));
        this.Named("globalPage").Sized(size.Width, size.Height).Holding(season, noInternet);
    }

    public BoardList List { get; } = new();

    public Node InfoButton { get; }

    /// <summary>
    /// The constructor hides neither node, so this has to be set before the page is seen.
    /// </summary>
    public bool HasSeason { set => (season.Visible, noInternet.Visible) = (value, !value); }

    public Phrase Timer { set => timer.Label.Phrase = value; }

    /// <param name="slots">One that is null keeps its look.</param>
    public void ShowRewards(IEnumerable<Reward?> slots)
    {
        // Prizes are matched to cards by position, so they must come in slot order, with null
        // holding the place of an empty slot. If there are fewer than four, the last cards stay as
        // they are.
        foreach (var (card, reward) in rewards.Zip(slots))
        {
            if (reward is not null)
                card.Show(reward);
        }
    }

    private static RewardCard Card(int slot, float width)
    {
        var ranks = new Pill(Skin.BerryPill, TextStyle.Tag);
        // Slots 1 to 3 show their own number, and slot 4 shows "4-10" in a wider pill.
        ranks.Label.Text = slot < RewardData.Slots ? $"{slot}" : $"{slot}-{RewardData.LastRewardedRank}";
        return new RewardCard(Skin.Well, width, CardHeight, TextStyle.Small) { Name = "prize" + slot, Slot = slot }
            .Holding(ranks.At(-6, -6, slot < RewardData.Slots ? 52 : 94, 46));
    }
}
