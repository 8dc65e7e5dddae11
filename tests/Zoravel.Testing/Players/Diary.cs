namespace Zoravel.Testing.Players;

/// <param name="At">The play time at which its reward was claimed.</param>
/// <param name="Took">Since the reward before it, so with the countdown between the two.</param>
public sealed record MissionEntry(
    int Number, TimeSpan At, TimeSpan Took, int Day, int Level, int Floors, double Income, TimeSpan LongestWait);

/// <param name="Income">A second's takings when it was reached.</param>
public sealed record LevelEntry(int Level, TimeSpan At, double Income);

/// <summary>A stretch of play in which nothing worth buying was within the balance.</summary>
public sealed record WaitEntry(TimeSpan From, TimeSpan Length);

/// <summary>What happened in a playthrough. All times are play time, which stands still between visits.</summary>
public sealed class Diary
{
    private TimeSpan lastChoice;
    private int waitsBeforeMission;

    public List<MissionEntry> Missions { get; } = [];

    /// <summary>The first time that each level was reached.</summary>
    public List<LevelEntry> Levels { get; } = [];

    public List<WaitEntry> Waits { get; } = [];

    public TimeSpan? FirstMissionBegan { get; private set; }

    public int FloorsAfterFirstVisit { get; set; }

    public int Videos { get; set; }

    public int Restarts { get; set; }

    /// <summary>The mission that the player gave up on, if any.</summary>
    public int? StuckOn { get; set; }

    public TimeSpan LastMissionEnded => Missions.LastOrDefault()?.At ?? FirstMissionBegan ?? TimeSpan.Zero;

    /// <summary>The player could have bought something worth it.</summary>
    public void NoteChoice(TimeSpan now)
    {
        Waits.Add(new WaitEntry(lastChoice, now - lastChoice));
        lastChoice = now;
    }

    /// <summary>The shop has been handed over to the player: no wait counts before this.</summary>
    public void NoteTutorialEnd(TimeSpan now) => lastChoice = now;

    public void NoteProgress(TimeSpan now, int day, int mission, int level, int floors, double income)
    {
        if (mission > 0)
            FirstMissionBegan ??= now;
        if (level > Levels.Count)
            Levels.Add(new LevelEntry(Levels.Count + 1, now, income));
        if (mission <= Missions.Count + 1)
            return;
        var longestWait = Waits.Skip(waitsBeforeMission).Select(wait => wait.Length).DefaultIfEmpty().Max();
        Missions.Add(new MissionEntry(mission - 1, now, now - LastMissionEnded, day, level, floors, income, longestWait));
        waitsBeforeMission = Waits.Count;
    }
}
