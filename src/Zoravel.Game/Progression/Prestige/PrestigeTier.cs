namespace Zoravel.Game.Progression.Prestige;

/// <summary>One restart that the player may take, once for each installation, while the balance lies in its band.</summary>
/// <param name="Start">The lowest balance of the band.</param>
/// <param name="End">The highest balance of the band. The last tier that is left has no upper limit.</param>
/// <param name="Keys">The gold keys that it pays.</param>
/// <param name="Multiplier">In tenths: 15 pays back one and a half times all that was spent since the last restart.</param>
public sealed record PrestigeTier(MoneyValue Start, MoneyValue End, int Keys, int Multiplier)
{
    public static Table<PrestigeTier> Load(DataFolder folder)
    {
        var tiers = folder.Table<PrestigeTier>("prestige-tiers.json");
        return tiers
            .Require(tier => tier.Start <= tier.End, _ => "the band ends before it starts")
            .Require((tier, row) => row == 0 || tier.Start >= tiers[row - 1].End, _ => "the band starts before the one above it ends")
            .Require(tier => tier is { Keys: >= 0, Multiplier: >= 0 }, _ => "keys and multiplier cannot be negative");
    }

    public MoneyValue Payout(MoneyValue spent) => spent * Multiplier / 10;
}
