namespace Zoravel.Game.Progression.Missions;

/// <summary>An objective of the current mission, and how far the player has come with it.</summary>
public sealed class ActiveObjective(Mission mission, int number, SavedMissions saved)
{
    private readonly Pref<bool> done = saved.ObjectiveDone(mission.Number, number);

    public Mission Mission => mission;

    /// <summary>From 1.</summary>
    public int Number => number;

    public Objective Rule => mission.Objectives[number - 1];

    public bool IsDone
    {
        get => done.Value;
        set => done.Value = value;
    }

    public ObjectiveProgress Progress { get; set; } = mission.Objectives[number - 1].ProgressAt(0);

    public string AnalyticsEvent(bool throughVideo) =>
        $"mission_{mission.Number:00}{(char)('a' + number - 1)}{(throughVideo ? "_skip" : "")}";
}
