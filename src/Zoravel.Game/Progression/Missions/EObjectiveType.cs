namespace Zoravel.Game.Progression.Missions;

/// <summary>Where an objective's locate button leads.</summary>
public enum EObjectiveType
{
    None,
    MenuItem,
    Character,
    Operation,
    PassiveIncome,
    Feedback,
    WatchAdReward,
}
