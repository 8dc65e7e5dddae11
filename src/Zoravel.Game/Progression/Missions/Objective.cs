namespace Zoravel.Game.Progression.Missions;

/// <summary>One thing that a mission asks for.</summary>
/// <param name="Goal">It is complete once what its kind measures has reached this.</param>
/// <param name="Item">The row of the product, member of staff or operation that it is about.</param>
/// <param name="Seconds">The window of a tap burst.</param>
/// <param name="Shortcut">A purchase that completes it as well.</param>
/// <param name="Locatable">False leaves out the locate button that its kind would have.</param>
public sealed record Objective(
    ObjectiveKind Kind,
    MoneyValue Goal,
    int Item = Objective.NoItem,
    int Seconds = 0,
    Objective? Shortcut = null,
    bool Locatable = true)
{
    public const int NoItem = -1;

    public bool IsAboutMoney => Kind is ObjectiveKind.Capacity or ObjectiveKind.HourlyRate or ObjectiveKind.Balance
        or ObjectiveKind.OneCollect or ObjectiveKind.SummedCollects;

    public EObjectiveType Type => !Locatable ? EObjectiveType.None : Kind switch
    {
        ObjectiveKind.ProductLevel or ObjectiveKind.ProductUpgrades => EObjectiveType.MenuItem,
        ObjectiveKind.StaffLevel => EObjectiveType.Character,
        ObjectiveKind.OperationLevel or ObjectiveKind.OperationUpgrades => EObjectiveType.Operation,
        ObjectiveKind.Capacity or ObjectiveKind.HourlyRate => EObjectiveType.Operation,
        ObjectiveKind.OneCollect or ObjectiveKind.SummedCollects => EObjectiveType.PassiveIncome,
        ObjectiveKind.Feedback => EObjectiveType.Feedback,
        ObjectiveKind.RewardedVideo => EObjectiveType.WatchAdReward,
        _ => EObjectiveType.None,
    };

    /// <summary>This objective or its shortcut, if either measures that.</summary>
    public Objective? Measuring(ObjectiveKind kind, int item) => Kind == kind && Item == item ? this : Shortcut?.Measuring(kind, item);

    /// <summary>How far a value short of the goal has come.</summary>
    public ObjectiveProgress ProgressAt(MoneyValue value) =>
        IsAboutMoney ? new((int)(value * 100 / Goal), 100, IsPercent: true) : new((int)value, (int)Goal, IsPercent: false);
}

public readonly record struct ObjectiveProgress(int Value, int Maximum, bool IsPercent);
