namespace Zoravel.Game.Online.Leaderboard.Rivals;

/// <summary>A rival's flag is stored as one of these numbers.</summary>
public enum EFlagType
{
    None,
    Brazil,
    Argentina,
    US,
    Mexico,
    Canada,
    UK,
    Germany,
    France,
    Russia,
    Indonesia,
    Japan,
    Turkish,
    Philippines,
    Indians,
    Australia,
}
