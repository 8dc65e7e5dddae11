/*
 * Picks the prize for the final rank, shows it and keeps it until the player claims or dismisses
 * it. A watched video swaps the kept reward for its double, so Claim pays whatever is held at that
 * moment. Either way out goes through Dismiss, which resets the season.
 */
using Zoravel.Game.Online.Leaderboard.Seasons;
using Zoravel.Game.Online.Leaderboard.Views;
using Zoravel.Game.Online.Profile;
using Zoravel.Game.Services.Ads;

namespace Zoravel.Game.Online.Leaderboard;

/// <summary>Shows how the season ended and pays its prize, which a video may double.</summary>
internal sealed class SeasonResult
{
    private readonly GameManager game;
    private readonly VideoOffer video;
    private int rank;
    private Reward? reward;

    public SeasonResult(GameManager game)
    {
        this.game = game;
        video = new VideoOffer(game, OnAdSuccessful);
        View = new ResultView(Claim, video.Ask, Dismiss);
    }

    public event Action? Dismissed;

    public ResultView View { get; }

    /// <param name="winners">The first three, best first.</param>
    public void ShowLeaderboardRewardUI(int finalRank, IEnumerable<Likeness> winners)
    {
        // The first slot that serves the rank wins; with none, the reward is null.
        var slot = game.LeaderboardDataHandler.Rewards.FirstOrDefault(candidate => candidate.Serves(finalRank));
        (rank, reward) = (finalRank, slot?.Reward);
        View.Show(rank, winners, slot?.Rank);
        View.ShowReward(reward);
    }

    private void OnAdSuccessful() => View.ShowReward(reward = reward?.Doubled);

    private void Claim()
    {
        Pay(reward!);
        game.AnalyticsHandler.SendEvent("leaderboard_rank_" + rank);
        Dismiss();
    }

    private void Pay(Reward prize)
    {
        var (wallet, saved) = (game.CurrencyHandler, game.SavedPlayerData);
        if (prize.Type == RewardType.Cash)
        {
            // A share of the present balance: 15 percent of 2000 pays 300.
            wallet.UpdateCurrency(wallet.Currency * prize.Percent / 100, addition: true, forLevel: false, forLeaderboard: false);
            return;
        }
        var boosts = prize.Type == RewardType.PerSecond ? saved.PerSecondPercentCurrency : saved.PerClickPercentCurrency;
        boosts.Add(new CurrencyPercentData(prize.Percent, game.Now.AddMinutes(prize.Minutes)));
        // Called after the boost is added, so that the wallet's update can take it in.
        wallet.UpdatePercentCurrency();
    }

    /// <summary>
    /// Withdraws the video offer before the reset, and tells listeners only once the season has
    /// been reset.
    /// </summary>
    private void Dismiss()
    {
        video.Withdraw();
        game.LeaderboardDataHandler.ResetLeaderboard();
        Dismissed?.Invoke();
    }
}
