using Zoravel.Game.Core;
using Zoravel.Game.Core.Shop;
using Zoravel.Game.Progression.Missions;

namespace Zoravel.Testing.Players;

/// <summary>What the shop has on offer, what each thing would earn, and what has to be bought first. It only looks.</summary>
public sealed class Market(GameManager game)
{
    private const int AutoClicksPerSecond = 10;

    public double Balance => (double)game.CurrencyHandler.Currency;

    /// <summary>A second's takings with the auto-clicker on.</summary>
    public double Income =>
        (double)(game.CurrencyHandler.TotalMoneyPerSecond + AutoClicksPerSecond * game.CurrencyHandler.TotalMoneyPerClick);

    private ShopTab Products => game.UI.ThreeTabHandler.GameTabHandler;

    private ShopTab Staff => game.UI.ThreeTabHandler.CharacterHireHandler;

    private ShopTab Operations => game.UI.ThreeTabHandler.OperationHandler;

    private double Rate => (double)game.SavedPlayerData.PassiveIncomeHourData.Value;

    private double Capacity => (double)game.SavedPlayerData.PassiveIncomeMoneyData.Value;

    /// <summary>Everything that a press would buy, given the money.</summary>
    public IEnumerable<Purchase> Offers() => new[] { Products, Staff, Operations }.SelectMany(tab => Enumerable
        .Range(0, tab.View.Rows.Count)
        .TakeWhile(tab.IsOpen)
        .Where(index => Obstacle(tab, index) is null)
        .Select(index => Weigh(tab, index))
        .OfType<Purchase>());

    /// <summary>The next thing to buy for an objective; null if it takes no purchase now.</summary>
    public Purchase? StepTowards(Objective objective) => objective.Kind switch
    {
        ObjectiveKind.ProductLevel or ObjectiveKind.ProductUpgrades => StepTowards(Products, objective.Item),
        ObjectiveKind.StaffLevel => StepTowards(Staff, objective.Item),
        ObjectiveKind.OperationLevel or ObjectiveKind.OperationUpgrades => StepTowards(Operations, objective.Item),
        ObjectiveKind.Capacity => Raise(hourly: false, (double)objective.Goal - Capacity),
        ObjectiveKind.HourlyRate => Raise(hourly: true, (double)objective.Goal - Rate),
        ObjectiveKind.OneCollect or ObjectiveKind.SummedCollects => Raise(hourly: false, (double)objective.Goal - Capacity)
            ?? Raise(hourly: true, (double)objective.Goal / Timetable.AbsenceAfter(0).TotalHours - Rate),
        _ => null,
    };

    /// <summary>What an average absence brings, spread over the visit that follows it.</summary>
    private static double OfflineIncome(double rate, double capacity) =>
        Timetable.HoursBetweenVisits.Average(hours => Math.Min(rate * hours, capacity)) / Timetable.VisitLength.TotalSeconds;

    private Purchase? StepTowards(ShopTab tab, int index) =>
        Obstacle(tab, index) is var (firstTab, firstIndex) ? StepTowards(firstTab, firstIndex) : Weigh(tab, index);

    /// <summary>A row that needs another level before this one can be bought.</summary>
    private (ShopTab Tab, int Index)? Obstacle(ShopTab tab, int index)
    {
        if (!tab.IsOpen(index))
            return (tab, Enumerable.Range(0, index).First(row => tab.LevelOf(row) < ShopRules.OpeningLevel));
        if (tab == Operations && game.FloorsManager.MaxFloorIndex < (int)game.Data.OperationDatas[index].FloorType)
            return (Staff, game.Data.OperationDatas[index].DeeplinkIndex);
        if (tab == Staff && index > 1 && Operations.LevelOf(0) == 0)
            return (Operations, 0);
        return null;
    }

    /// <summary>A step towards the operation that makes up a shortfall most cheaply.</summary>
    private Purchase? Raise(bool hourly, double shortfall)
    {
        var rows = Enumerable.Range(0, Operations.View.Rows.Count).Where(row => IsHourly(row) == hourly);
        return shortfall > 0 ? StepTowards(Operations, rows.MinBy(Cost)) : null;

        double Cost(int row)
        {
            var next = Operations.NextLevelOf(row)!;
            return (double)next.Price * (Math.Pow(2, Math.Ceiling(shortfall / (double)next.Benefit)) - 1);
        }
    }

    private bool IsHourly(int operation) => game.Data.OperationDatas[operation].OperationIsHour;

    private Purchase? Weigh(ShopTab tab, int index) =>
        tab.NextLevelOf(index) is { } next ? new Purchase(tab, index, (double)next.Price, Gain(tab, index, (double)next.Benefit)) : null;

    private double Gain(ShopTab tab, int index, double benefit)
    {
        if (tab == Products)
            return benefit;
        if (tab == Staff)
            return AutoClicksPerSecond * (benefit - (double)game.CurrencyHandler.PerClick.Base);
        var after = IsHourly(index) ? OfflineIncome(Rate + benefit, Capacity) : OfflineIncome(Rate, Capacity + benefit);
        return after - OfflineIncome(Rate, Capacity);
    }
}
