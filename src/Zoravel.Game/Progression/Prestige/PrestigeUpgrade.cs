using Zoravel.Game.Core.Shop;

namespace Zoravel.Game.Progression.Prestige;

/// <summary>One item of the prestige store.</summary>
/// <param name="Term">Its name; the same term with "Effect" behind it says what it does.</param>
/// <param name="Steps">For each level, both its price in keys and the percent that it gives.</param>
/// <param name="Effect">Where the shop reads the percent.</param>
/// <param name="Tab">The shop tab on which the effect shows.</param>
/// <param name="SmokeAnchor">The spot on that tab where it first appears in a puff of smoke.</param>
public sealed record PrestigeUpgrade(
    string Term, string Picture, int[] Steps, Func<SavedPlayerData, Pref<int>> Effect, ShopTabId Tab, SmokeAnchor SmokeAnchor)
{
    public const int TopLevel = 4;

    private static readonly int[] SetOne = [5, 10, 15, 20];
    private static readonly int[] SetTwo = [5, 15, 20, 25];

    /// <summary>Levels are stored by position in this list.</summary>
    public static IReadOnlyList<PrestigeUpgrade> All { get; } =
    [
        new("PrestigeStore/tamper", "prestige/golden-tamper", SetOne,
            saved => saved.ResetPerClick, ShopTabId.Staff, SmokeAnchor.BenefitHeader),
        new("PrestigeStore/sacks", "prestige/deeper-sacks", SetOne,
            saved => saved.ResetOperationStorage, ShopTabId.Operations, SmokeAnchor.CapacityBadge),
        new("PrestigeStore/nightShift", "prestige/night-shift", SetOne,
            saved => saved.ResetOperationHour, ShopTabId.Operations, SmokeAnchor.RateBadge),
        new("PrestigeStore/blend", "prestige/secret-blend", SetTwo,
            saved => saved.ResetPerSecond, ShopTabId.Products, SmokeAnchor.BenefitHeader),
        new("PrestigeStore/wholesale", "prestige/wholesale-crate", SetTwo,
            saved => saved.ResetHirePercent, ShopTabId.Products, SmokeAnchor.PriceHeader),
        new("PrestigeStore/aprons", "prestige/spare-aprons", SetTwo,
            saved => saved.ResetExpandPercent, ShopTabId.Staff, SmokeAnchor.PriceHeader),
        new("PrestigeStore/parts", "prestige/spare-parts", SetTwo,
            saved => saved.ResetOperationPercent, ShopTabId.Operations, SmokeAnchor.PriceHeader),
    ];

    public int PercentAt(int level) => level == 0 ? 0 : Steps[level - 1];

    /// <summary>What the level after this one costs; null at the top.</summary>
    public int? PriceAfter(int level) => level < TopLevel ? Steps[level] : null;
}
