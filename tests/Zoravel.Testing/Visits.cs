namespace Zoravel.Testing;

public static class Visits
{
    extension(GameDriver driver)
    {
        /// <summary>Earns an amount in suffix notation at a stroke. It counts toward the season but not toward the level.</summary>
        public GameDriver Earn(string amount)
        {
            var game = driver.Game;
            game.CurrencyHandler.UpdateCurrency(
                game.CurrencyConverter.Parse(amount), addition: true, forLevel: false, forLeaderboard: true);
            return driver;
        }

        /// <summary>Relaunches, and leaves the savings uncollected if they have filled up meanwhile.</summary>
        public GameDriver ComeBack(TimeSpan away)
        {
            var next = driver.Relaunch(away);
            return next.Sees("savingsPanel") ? next.Tap("savingsPanel/close") : next;
        }
    }
}
