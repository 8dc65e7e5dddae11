/*
 * Presents a finished season in two independent steps: Show fills the podium, the rank and the
 * chest, and ShowReward chooses between the prize with its buttons and the note that there is
 * none. Taps go straight to the three actions passed in, so the owner decides what claiming or
 * doubling does and calls ShowReward again if the prize has changed.
 */
using Zoravel.Game.Online.Leaderboard.Seasons;
using Zoravel.Game.Online.Profile;

namespace Zoravel.Game.Online.Leaderboard.Views;

/// <summary>The end of a season: the winners on their podium, the player's rank and the prize, if there is one.</summary>
public sealed class ResultView : Dialog
{
    private const float StageHeight = 500;
    /// <summary>
    /// The podium's picture is 360 high, so it ends at 490, just inside the stage.
    /// </summary>
    private const float PodiumTop = 130;

    /// <summary>The middle of each step's top edge in the podium's picture, best first.</summary>
    private static readonly SKPoint[] Steps = [new(320, 66), new(122, 136), new(518, 184)];

    /// <summary>
    /// These are children of the podium's picture and use its coordinates. They keep the order of
    /// Steps, so index 0 is the winner on the highest step, and the extra 6 sets each one slightly
    /// below the step's edge.
    /// </summary>
    private readonly AvatarView[] winners = [.. Steps.Select(step => new AvatarView(170).StandingAt(step.X, step.Y + 6))];
    private readonly Label rank = new(TextStyle.Heading) { Name = "rank" };
    private readonly RewardCard prize;
    private readonly Button video;
    private readonly Node rewardView;
    private readonly Node noRewardView;

    public ResultView(Action claim, Action watchVideo, Action okay)
        : base("Leaderboard/resultTitle")
    {
        prize = new RewardCard(Skin.MarkedCard, ContentWidth, 200, TextStyle.Strong) { Name = "prize" };
        video = new Button("Leaderboard/double", ButtonStyle.Attention, watchVideo) { Icon = "icons/video", IsSilent = true };
        rewardView = new Column
        {
            prize,
            new Row { video.Named("double"), new Button("Leaderboard/claim", ButtonStyle.Buy, claim) { Name = "claim", Width = 340 } },
        };
        noRewardView = new Column
        {
            new Label("Leaderboard/noReward", TextStyle.Body, lines: 3),
            Button.Okay(okay),
        };
        this.Named("result").Holding(
            new Plate(Skin.Tile) { Clips = true }.Sized(ContentWidth, StageHeight).Holding(
                new Spinner("effects/rays", 760, degreesPerSecond: 14).CentredAt(ContentWidth / 2, 130),
                new Sprite("ranks/podium", 640, 360).At((ContentWidth - 640) / 2, PodiumTop).Holding(winners)),
            rank,
            rewardView,
            noRewardView,
            new Label("Leaderboard/nextSeason", TextStyle.Caption, lines: 2));
    }

    /// <param name="slot">Whose chest is shown, if any.</param>
    public void Show(int finalRank, IEnumerable<Likeness> best, int? slot)
    {
        rank.Phrase = Phrase.Term("Leaderboard/rankDetail").With("XX", finalRank);
        // Likenesses must come best first. With fewer than three, the remaining figures keep what
        // they had, and extra ones are ignored.
        foreach (var (winner, likeness) in winners.Zip(best))
            winner.Likeness = likeness;
        // Without a slot the chest keeps its picture.
        if (slot is { } chest)
            prize.Slot = chest;
    }

    /// <summary>
    /// The video button needs a prize with WatchAd set. Reward.Doubled clears that flag, so showing
    /// a doubled prize hides the button and the prize cannot be doubled twice from here.
    /// </summary>
    public void ShowReward(Reward? reward)
    {
        (rewardView.Visible, noRewardView.Visible, video.Visible) = (reward is not null, reward is null, reward is { WatchAd: true });
        if (reward is not null)
            prize.Show(reward);
    }
}
