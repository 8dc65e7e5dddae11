namespace Zoravel.Game.Online.Leaderboard.Rivals;

/// <summary>One calculation: rivals move by a share of what the player has earned, so the board keeps to the player's own pace.</summary>
/// <param name="weekScore">The player's season score.</param>
/// <param name="sessionScore">What the player has earned since the last calculation.</param>
public sealed class RivalMoves(MoneyValue weekScore, MoneyValue sessionScore, bool alternateDay, Random random)
{
    private const int UpwardChance = 50;

    /// <summary>Moves some or all of the rivals of one type.</summary>
    public void Apply(BotLeaderboardData[] rivals, BotTuning tuning)
    {
        foreach (var rival in rivals)
            rival.BotCurrentPercent.Value = "0";
        foreach (var rival in Active(rivals, tuning.ActiveRange))
            Move(rival, tuning);
    }

    private IEnumerable<BotLeaderboardData> Active(BotLeaderboardData[] rivals, IntRange range)
    {
        if (range.Max < range.Min || range.Max <= 0)
            return rivals;
        BotLeaderboardData[] shuffled = [.. rivals];
        random.Shuffle(shuffled);
        return shuffled.Take((int)random.NextInt64(range.Min, range.Max + 1L));
    }

    private void Move(BotLeaderboardData rival, BotTuning tuning)
    {
        var score = rival.BotType.Value == EBotType.Friendly ? weekScore : rival.BotCurrentBalance.Value;
        var speed = weekScore > score ? tuning.BeforeClimbSpeed : tuning.AfterClimbSpeed;
        if (speed is { Min: <= 0, Max: <= 0 })
            return;

        var percent = speed.Draw(random);
        var up = !tuning.MinusSpeed || random.Percent(UpwardChance);
        rival.BotCurrentPercent.Value = (up ? "+" : "-") + percent;
        if (MovesToday(tuning.BotProgressType))
            score += sessionScore * percent / 100 * (up ? 1 : -1);
        rival.BotCurrentBalance.Value = score < 0 ? 1 : score;
    }

    private bool MovesToday(EBotProgressType progress) =>
        progress is EBotProgressType.Daily or EBotProgressType.WithPlayer || (progress == EBotProgressType.Alternate && alternateDay);
}
