namespace Zoravel.Game.Core.Shop;

/// <summary>One level of a row, as it is paid and credited.</summary>
public sealed record ShopLevel(MoneyValue Price, MoneyValue Benefit);

/// <summary>What an open row shows.</summary>
/// <param name="Benefit">What the next level brings.</param>
/// <param name="Price">Of the next level; null when there is none.</param>
public sealed record ShopOffer(Phrase Name, Picture Icon, int Level, Phrase Benefit, MoneyValue? Price)
{
    /// <summary>The icon is cut off at the shoulders, and so stands on the edge of its tile.</summary>
    public bool IsPortrait { get; init; }

    /// <summary>A line under the name.</summary>
    public Phrase? Caption { get; init; }

    /// <summary>A small picture in front of the caption.</summary>
    public string? CaptionIcon { get; init; }

    /// <summary>Shown on a badge while it is above 0.</summary>
    public int BonusPercent { get; init; }

    public bool CanEdit { get; init; }

    /// <summary>The level is a button of its own, and a press on it does not buy.</summary>
    public bool HasStatButton { get; init; }
}
