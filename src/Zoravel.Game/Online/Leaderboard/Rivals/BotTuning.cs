namespace Zoravel.Game.Online.Leaderboard.Rivals;

public enum EBotProgressType
{
    None,
    Daily,

    /// <summary>Moves only on the season's odd days.</summary>
    Alternate,
    WithPlayer,
}

public readonly record struct IntRange(int Min, int Max)
{
    /// <summary>Up to but not including <see cref="Max"/>; a range with no room gives <see cref="Min"/>.</summary>
    public int Draw(Random random) => Min < Max ? random.Next(Min, Max) : Min;
}

/// <summary>How the rivals of one type move. Speeds are percents of what the player has earned since the last move.</summary>
/// <param name="BeforeClimbSpeed">While the player is ahead of the rival.</param>
/// <param name="AfterClimbSpeed">Once the rival has drawn level.</param>
/// <param name="ActiveRange">How many of them move, both ends included; all of them if the range is empty.</param>
/// <param name="MinusSpeed">Half of the moves go down.</param>
public sealed record BotTuning(
    EBotProgressType BotProgressType, IntRange BeforeClimbSpeed, IntRange AfterClimbSpeed, IntRange ActiveRange, bool MinusSpeed);
