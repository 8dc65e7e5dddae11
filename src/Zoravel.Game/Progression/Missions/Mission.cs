/*
 * Describes a mission with its three objectives and loads the chain of them from a table. Load
 * states the rules that the rest of the missions code leans on, such as a fixed count of
 * objectives and goals that fit the counters, each with the message for a row that breaks it. The
 * sizes passed to it bound the items that objectives may name.
 */
namespace Zoravel.Game.Progression.Missions;

/// <summary>A link in the chain of missions.</summary>
/// <param name="Number">Its place in the chain, from 1.</param>
/// <param name="Skippable">The objectives, from 1, of which one is drawn to offer a skip for a video.</param>
/// <param name="DoublesTaps">Half of its reward is paid as seconds of double money a tap.</param>
public sealed record Mission(int Number, IReadOnlyList<int> Skippable, bool DoublesTaps, IReadOnlyList<Objective> Objectives)
{
    public const int ObjectiveCount = 3;

    /// <summary>
    /// The objectives together with the shortcuts of those that have one, so that goals and items
    /// are checked in both.
    /// </summary>
    private IEnumerable<Objective> WithShortcuts =>
        Objectives.Concat(Objectives.Select(objective => objective.Shortcut).OfType<Objective>());

    public static Table<Mission> Load(DataFolder folder, int products, int staff, int operations)
    {
        return folder.Table<Mission>("missions.json")
            .Require((row, index) => row.Number == index + 1, row => $"mission {row.Number} is out of order")
            .Require(row => row.Objectives.Count == ObjectiveCount, _ => $"a mission has {ObjectiveCount} objectives")
            .Require(row => row.Skippable.All(number => number is >= 1 and <= ObjectiveCount), _ => "skippable names no objective")
            .Require(row => row.WithShortcuts.All(HasGoal), _ => "a goal is 0, or too high to be counted")
            .Require(row => row.WithShortcuts.All(HasItem), _ => "an item is missing, superfluous or not in its table")
            .Require(row => row.Objectives.All(HasWindow), _ => "a tap burst needs seconds, and nothing else takes them")
            .Require(row => row.Count(ObjectiveKind.TapBurst) <= 1, _ => "only one tap burst can be counted at a time")
            .Require(row => row.Count(ObjectiveKind.NoTap) <= 1, _ => "only one rest can be timed at a time");

        // Only money may pass the range of an int: a goal of 3 billion is accepted for money and
        // refused for a count.
        static bool HasGoal(Objective objective) => objective.Goal > 0 && (objective.IsAboutMoney || objective.Goal <= int.MaxValue);

        // Both sides must agree: a tap burst with seconds passes, as does another kind without
        // them.
        static bool HasWindow(Objective objective) => objective.Seconds > 0 == (objective.Kind == ObjectiveKind.TapBurst);

        // Items are indices from 0, so with 12 products 11 passes and 12 does not. Kinds that name
        // no item must hold NoItem.
        bool HasItem(Objective objective) => objective.Kind switch
        {
            ObjectiveKind.ProductLevel or ObjectiveKind.ProductUpgrades => objective.Item >= 0 && objective.Item < products,
            ObjectiveKind.StaffLevel => objective.Item >= 0 && objective.Item < staff,
            ObjectiveKind.OperationLevel or ObjectiveKind.OperationUpgrades => objective.Item >= 0 && objective.Item < operations,
            _ => objective.Item == Objective.NoItem,
        };
    }

    private int Count(ObjectiveKind kind) => Objectives.Count(objective => objective.Kind == kind);
}
