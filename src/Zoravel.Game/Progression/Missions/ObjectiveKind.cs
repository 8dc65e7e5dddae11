namespace Zoravel.Game.Progression.Missions;

/// <summary>What an objective measures against its goal.</summary>
public enum ObjectiveKind
{
    /// <summary>Taps within one window of time.</summary>
    TapBurst,

    /// <summary>Seconds since the last tap.</summary>
    NoTap,

    ProductLevel,

    /// <summary>Levels bought since the mission began.</summary>
    ProductUpgrades,

    /// <summary>Level 1 is the hiring.</summary>
    StaffLevel,

    OperationLevel,

    /// <summary>Levels bought since the mission began.</summary>
    OperationUpgrades,

    /// <summary>How much offline income can be stored.</summary>
    Capacity,

    /// <summary>Offline income an hour.</summary>
    HourlyRate,

    Balance,

    /// <summary>Offline income collected in one go.</summary>
    OneCollect,

    /// <summary>Offline income collected since the mission began.</summary>
    SummedCollects,

    RewardedVideo,

    Feedback,
}
