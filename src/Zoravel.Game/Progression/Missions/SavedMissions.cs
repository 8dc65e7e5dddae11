namespace Zoravel.Game.Progression.Missions;

/// <summary>What is stored of the chain of missions. Missions and objectives are numbered from 1.</summary>
public sealed class SavedMissions(KeyValueStore store)
{
    private const int HighestCount = 1_000_000;

    /// <summary>0 before the first mission, and beyond the table after the last.</summary>
    public Pref<int> CurrentMission { get; } = store.Int("CurrentMission", 0, 0, HighestCount);

    /// <summary>The first mission has been given.</summary>
    public Pref<bool> FirstTimeUpdateMission { get; } = store.Flag("FirstTimeUpdateMission");

    /// <summary>The objective that a video may skip; 0 for none.</summary>
    public Pref<int> RandomMissionAdButton { get; } = store.Int("RandomMissionAdButton", 1);

    /// <summary>Offline income collected during a mission that sums it.</summary>
    public Pref<MoneyValue> OfflineCurrency { get; } = store.Money("OfflineCurrency");

    /// <summary>When the pause between two missions ends.</summary>
    public Pref<DateTime> MissionCoolDownTime { get; } = store.DateTimeSlot("BrindlowMissionCoolDownTime");

    public Pref<bool> ObjectiveDone(int mission, int objective) => store.Flag($"Mission{mission}Objective{objective}");

    /// <summary>The flag of whichever mission is the current one when it is read or written.</summary>
    public Pref<bool> CurrentObjectiveDone(int objective) => new(
        ObjectiveDone(CurrentMission.Value, objective).Key,
        () => ObjectiveDone(CurrentMission.Value, objective).Value,
        done => ObjectiveDone(CurrentMission.Value, objective).Value = done);

    /// <summary>A reward marked so is never offered. Play does not mark them; it moves on to the next mission instead.</summary>
    public Pref<bool> RewardGiven(int mission) => store.Flag($"Mission{mission}RewardGiven");

    public Pref<int> MenuItemLevel(int objective) => Counter(objective, "MenuItem");

    public Pref<int> OperationLevel(int objective) => Counter(objective, "Operation");

    public Pref<int> CharacterLevel(int objective) => Counter(objective, "Character");

    /// <summary>Sets all three counters of an objective.</summary>
    public void SetDataFor(int objective, int count) =>
        MenuItemLevel(objective).Value = OperationLevel(objective).Value = CharacterLevel(objective).Value = count;

    public void ResetObjectiveData()
    {
        for (var objective = 1; objective <= Mission.ObjectiveCount; objective++)
            SetDataFor(objective, 0);
        OfflineCurrency.Value = 0;
        store.Flush();
    }

    /// <summary>After a step back in the chain, what lies ahead has to be played again.</summary>
    public void ForgetLaterMissions(int lastMission)
    {
        for (var mission = CurrentMission.Value; mission <= lastMission; mission++)
        {
            store.Delete(RewardGiven(mission).Key);
            for (var objective = 1; objective <= Mission.ObjectiveCount; objective++)
                store.Delete(ObjectiveDone(mission + 1, objective).Key);
        }
    }

    private Pref<int> Counter(int objective, string of) => store.Int($"Objective{objective}{of}Level", 0, 0, HighestCount);
}
