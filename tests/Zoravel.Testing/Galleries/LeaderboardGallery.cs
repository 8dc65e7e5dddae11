/*
 * Photographs the leaderboard locked, offline, through a season without earnings and through one
 * that wins a prize. Time is moved with ComeBack, and the ranking is driven by what the player
 * earns in between. Each scenario has a device of its own, so no season carries over into the
 * next.
 */
namespace Zoravel.Testing.Galleries;

public sealed class LeaderboardGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = new Device(Saves.AfterTutorial().AtLevel(3).With("GlobalLeaderboardTutorialCompleted", 0)).Play();
        studio.Shoot("leaderboard-locked", driver.Tap("ranks"));

        driver = new Device(Player().WithSeasonDue()) { Web = { IsOffline = true } }.Play();
        studio.Shoot("leaderboard-offline", driver.Tap("ranks"));

        driver = new Device(Player().WithSeasonDue()).Play();
        studio.Shoot("leaderboard-last", driver.Tap("ranks"), settle: 6);
        // Eight days away with nothing earned brings the result of the season without a prize.
        studio.Shoot("leaderboard-no-prize", driver.ComeBack(TimeSpan.FromDays(8)).WaitFor("result"));

        driver = new Device(Player().WithSeasonDue()).Play().Earn("600B").ComeBack(TimeSpan.FromDays(1));
        studio.Shoot("leaderboard-climbing", driver.Earn("200B").Tap("ranks"), settle: 2);
        studio.Shoot("leaderboard-rules", driver.Tap("info"));
        studio.Shoot("leaderboard-friends", driver.Tap("rules/okay").Tap("friends"));
        studio.Shoot("leaderboard-name", driver.Tap("editName"));

        // The remaining time is read from the running game before it is left. With 2 days to go,
        // the player returns after 1 day 23:59:51, earns once more and sees the season end within
        // the wait.
        driver = driver.ComeBack(driver.Game.LeaderboardDataHandler.Remaining - TimeSpan.FromSeconds(9)).Earn("900B").WaitFor("result");
        studio.Shoot("leaderboard-prize", driver);
        studio.Shoot("leaderboard-ended", driver.WatchVideo("result/double").Tap("claim"), settle: 3);
    }

    private static Save Player() => Saves.AfterTutorial().AtLevel(12).WithoutLevelRewards()
        .WithBalance("128.4M").WithIncome("61.2K", "412K")
        .With("PlayerProfileAvatarIndex", 2).With("PlayerProfileFrameIndex", 3).With("PlayerProfileFlagIndex", 4);
}
