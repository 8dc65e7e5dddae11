namespace Zoravel.Game.Progression.Missions;

/// <summary>Counts the seconds since the last tap on the world, also behind a panel.</summary>
public sealed class NotClickObjective(Action<int> report)
{
    private ActiveObjective? objective;
    private double second;

    public void Arm(ActiveObjective? rest) => (objective, second) = (rest, 0);

    public void Update(double seconds)
    {
        if (objective is not { IsDone: false })
            return;
        second += seconds;
        report((int)second);
    }

    public void Restart() => second = 0;
}
