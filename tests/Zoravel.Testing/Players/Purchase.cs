using Zoravel.Game.Core.Shop;

namespace Zoravel.Testing.Players;

/// <summary>The next level of a row of the shop, as a player weighs it.</summary>
/// <param name="Gain">What it adds to the takings of a second of play.</param>
public sealed record Purchase(ShopTab Tab, int Index, double Price, double Gain)
{
    /// <summary>The seconds of play in which it pays for itself.</summary>
    public double Payback => Gain > 0 ? Price / Gain : double.PositiveInfinity;

    /// <summary>The rows after this one stay closed until it has been bought.</summary>
    public bool OpensRows { get; } = Tab.LevelOf(Index) < ShopRules.OpeningLevel;
}
