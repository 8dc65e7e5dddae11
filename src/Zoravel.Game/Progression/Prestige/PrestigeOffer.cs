namespace Zoravel.Game.Progression.Prestige;

/// <summary>The tier that a balance can take or, while it is not <paramref name="Reached"/>, the next one to save up for.</summary>
public sealed record PrestigeOffer(int Index, PrestigeTier Tier, bool Reached)
{
    /// <summary>Null when every tier has been used. A tier that the balance has outgrown is passed over, and stays for later.</summary>
    public static PrestigeOffer? For(MoneyValue balance, IReadOnlyList<PrestigeTier> tiers, int[] used)
    {
        PrestigeOffer? offer = null;
        for (var i = 0; i < tiers.Count; i++)
        {
            if (used.Contains(i))
                continue;
            offer = new PrestigeOffer(i, tiers[i], Reached: balance >= tiers[i].Start);
            if (balance <= tiers[i].End)
                break;
        }
        return offer;
    }
}
