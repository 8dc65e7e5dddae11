namespace Zoravel.Game.Progression.Raid;

public enum RaidOutcome
{
    Penalty,
    Nothing,
    Reward,
}

/// <summary>What the inspectors may find.</summary>
/// <param name="Number">From 1; saves name a card by it.</param>
/// <param name="Percent">The share of the balance that is paid or refunded.</param>
/// <param name="WildCardCost">How many wild cards settle a penalty instead.</param>
public sealed record RaidCard(int Number, string Picture, RaidOutcome Outcome, int Percent = 0, int WildCardCost = 0)
{
    public static IReadOnlyList<RaidCard> Deck { get; } =
    [
        new(1, "raid/full-audit", RaidOutcome.Penalty, Percent: 35, WildCardCost: 5),
        new(2, "raid/all-in-order", RaidOutcome.Nothing),
        new(3, "raid/refund", RaidOutcome.Reward, Percent: 25),
        new(4, "raid/shoebox", RaidOutcome.Penalty, Percent: 20, WildCardCost: 3),
        new(5, "raid/tip-jar", RaidOutcome.Penalty, Percent: 10, WildCardCost: 2),
    ];

    public Phrase Title => $"FBI/card{Number}Title";

    public Phrase Description => $"FBI/card{Number}";

    /// <summary>The video halves a penalty and doubles a reward.</summary>
    public MoneyValue Amount(MoneyValue balance, bool watchedAd)
    {
        var share = balance * Percent / 100;
        return !watchedAd ? share : Outcome == RaidOutcome.Reward ? share * 2 : share / 2;
    }
}
