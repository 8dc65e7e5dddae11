namespace Zoravel.Game.Online.Leaderboard.Rivals;

public enum EBotType
{
    /// <summary>The player's own entry.</summary>
    None,
    Noob,
    Patient,
    Relaxed,
    Competitive,
    Aggressive,

    /// <summary>Moves from the player's score instead of its own, and so is always close by.</summary>
    Friendly,
}

public static class BotTypes
{
    public static IReadOnlyList<EBotType> All { get; } = Enum.GetValues<EBotType>()[1..];

    /// <summary>The type's name in the document and in stored keys, where the misspelling has to stay.</summary>
    public static string Key(this EBotType type) => type == EBotType.Competitive ? "COMPETETIVE" : type.ToString().ToUpperInvariant();
}
