using Zoravel.Game.Core.Operations;
using Zoravel.Game.Core.Staff;

namespace Zoravel.Game.Progression.Missions;

/// <summary>
/// Words and pictures for objectives, made from their rules so that the two cannot disagree. In every text XX is the
/// goal, YY the product, member of staff or operation, and ZZ the seconds of a tap burst.
/// </summary>
public sealed class ObjectiveDescriber(GameManager game)
{
    private CharacterHireHandler Staff => game.UI.ThreeTabHandler.CharacterHireHandler;

    /// <summary>An objective with a term of its own uses that; all others share a term for their kind. WW is a shortcut's goal.</summary>
    public Phrase Text(ActiveObjective objective)
    {
        var rule = objective.Rule;
        var ownTerm = $"Missions/mission{objective.Mission.Number}Objective{objective.Number}";
        var text = Phrase.Term(game.Translate(ownTerm) is null ? SharedTerm(rule) : ownTerm)
            .With("XX", Goal(rule)).With("ZZ", rule.Seconds);
        if (rule.Shortcut is { } shortcut)
            text = text.With("WW", Goal(shortcut));

        // The name goes in last, because a player's "PIZZA" has a placeholder in it.
        var subject = rule.Shortcut ?? rule;
        return (subject.Item == Objective.NoItem ? text : text.With("YY", Name(subject) + $" (#{subject.Item + 1})")).Upper();
    }

    public Picture Picture(Objective rule) => rule.Kind == ObjectiveKind.StaffLevel
        ? Staff.PortraitOf(rule.Item)
        : game.Data.Pictures[PicturePath(rule)];

    /// <summary>An amount that no line break parts from its currency symbol.</summary>
    public string Money(MoneyValue amount) => game.CurrencyConverter.Display(amount).Replace(' ', '\u00A0');

    private static string SharedTerm(Objective rule) => (rule.Kind, rule.Goal.IsOne) switch
    {
        (ObjectiveKind.TapBurst, _) => "Missions/tapBurst",
        (ObjectiveKind.NoTap, _) => "Missions/noTap",
        (ObjectiveKind.StaffLevel, true) => "Missions/hire",
        (ObjectiveKind.StaffLevel, false) => "Missions/staffLevel",
        (ObjectiveKind.OperationLevel, true) => "Missions/install",
        (ObjectiveKind.ProductLevel or ObjectiveKind.OperationLevel, _) => "Missions/reachLevel",
        (ObjectiveKind.ProductUpgrades or ObjectiveKind.OperationUpgrades, true) => "Missions/buyLevel",
        (ObjectiveKind.ProductUpgrades or ObjectiveKind.OperationUpgrades, false) => "Missions/buyLevels",
        (ObjectiveKind.Capacity, _) => "Missions/capacity",
        (ObjectiveKind.HourlyRate, _) => "Missions/hourlyRate",
        (ObjectiveKind.Balance, _) => "Missions/balance",
        (ObjectiveKind.OneCollect, _) => "Missions/oneCollect",
        (ObjectiveKind.SummedCollects, _) => "Missions/summedCollects",
        (ObjectiveKind.RewardedVideo, _) => "Missions/watchVideo",
        _ => "Missions/feedback",
    };

    private string Goal(Objective rule) => rule.IsAboutMoney ? Money(rule.Goal) : rule.Goal.ToString();

    private Phrase Name(Objective rule) => rule.Kind switch
    {
        ObjectiveKind.StaffLevel => Phrase.Literal(Staff.NameOf(rule.Item)),
        ObjectiveKind.OperationLevel or ObjectiveKind.OperationUpgrades => OperationHandler.NameOf(rule.Item),
        _ => game.Products[rule.Item].Name,
    };

    private string PicturePath(Objective rule) => rule.Kind switch
    {
        ObjectiveKind.TapBurst => "icons/tap",
        ObjectiveKind.NoTap => "missions/rest",
        ObjectiveKind.ProductLevel or ObjectiveKind.ProductUpgrades =>
            game.Data.Menu.MenuItemFinalSprites.ElementAtOrDefault(game.Products[rule.Item].MenuItemSavedIndex.Value) ?? "icons/shop",
        ObjectiveKind.OperationLevel or ObjectiveKind.OperationUpgrades => game.Data.OperationDatas[rule.Item].OperationSprite,
        ObjectiveKind.Capacity => "icons/capacity",
        ObjectiveKind.HourlyRate => "icons/hourly",
        ObjectiveKind.Balance => "icons/coin",
        ObjectiveKind.OneCollect or ObjectiveKind.SummedCollects => "icons/savings",
        ObjectiveKind.RewardedVideo => "icons/video",
        _ => "missions/feedback",
    };
}
