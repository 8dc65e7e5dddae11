namespace Zoravel.Game.Online.Leaderboard.Rivals;

/// <summary>The season's rivals and the player, in the order of their last ranking.</summary>
public sealed class Standings
{
    public const int MostRivals = 99;

    private readonly BotLeaderboardData player;
    private BotLeaderboardData[] entries;

    public Standings(KeyValueStore store, int totalBots, MoneyValue playerScore)
    {
        entries = [.. Enumerable.Range(0, totalBots + 1).Select(index => new BotLeaderboardData(store, index))];
        player = entries[^1];
        player.BotType.Value = EBotType.None;
        player.BotStartBalance.Value = AtLeastOne(playerScore);
    }

    public IReadOnlyList<BotLeaderboardData> Entries => entries;

    /// <summary>The player's position, from 0.</summary>
    public int GlobalRankIndex => Array.IndexOf(entries, player);

    /// <summary>Highest score first; equal scores keep their order.</summary>
    /// <returns>Whether the player has climbed.</returns>
    public bool Rank(string playerName, MoneyValue playerScore)
    {
        (player.BotFullName.Value, player.BotCurrentBalance.Value) = (playerName, AtLeastOne(playerScore));
        entries = [.. entries.OrderByDescending(entry => entry.BotCurrentBalance.Value)];

        var playerClimbed = false;
        foreach (var (index, entry) in entries.Index())
            playerClimbed |= entry.TakeRank(index + 1) && entry == player;
        return playerClimbed;
    }

    private static MoneyValue AtLeastOne(MoneyValue score) => MoneyValue.Max(1, score);
}
