namespace Zoravel.Game.Core.Shop;

/// <summary>The places in a tab where a percent from the prestige store shows.</summary>
public enum SmokeAnchor
{
    PriceHeader = 1,
    BenefitHeader,
    RateBadge,
    CapacityBadge,
}
