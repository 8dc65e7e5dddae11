/*
 * Photographs prestige as locked, nearly affordable, offered and carried out, then the store it
 * opens, and lastly a company that has been through every tier. All but the locked one start from
 * Company, which differs only in its balance; later calls on that save add to it or replace what
 * it set.
 */
namespace Zoravel.Testing.Galleries;

public sealed class PrestigeGallery : IGallery
{
    public void Show(Studio studio)
    {
        studio.Shoot("prestige-locked", new Device(Saves.AfterTutorial()).Play().Tap("prestigeButton"));
        studio.Shoot(
            "prestige-saving-up",
            new Device(Company("14M")) { Settings = new() { TestMode = true } }.Play().Tap("prestigeButton"));

        // The middle run must keep its order, since the store is reached only by accepting the
        // warning and the reward.
        var driver = new Device(
            Company("3B").With("totalbongs", 12).With("PrestigeStoreItem0Level", 4).With("PrestigeStoreItem3Level", 2)).Play();
        studio.Shoot("prestige-offer", driver.Tap("prestigeButton"));
        studio.Shoot("prestige-warning", driver.Tap("restart"));
        studio.Shoot("prestige-reward", driver.Tap("warning/yes"), settle: 2);
        studio.Shoot("prestige-store", driver.Tap("reward/okay").Tap("prestigeStoreButton"));
        studio.Shoot("prestige-store-confirmation", driver.Tap("item2/buy"));

        // The tier indexes joined by commas, so three tiers give "0,1,2"; taken from the data, so
        // the list grows with it.
        var everyTier = string.Join(',', Enumerable.Range(0, Repository.Data.PrestigeTiers.Count));
        var veteran = Company("1B").With("prestigelevel", 23).With("ResetSaveData", everyTier).With("totalbongs", 5);
        // Replaces the five staff from Company with everyone in the data.
        driver = new Device(veteran.WithStaff(Repository.Data.CharacterDatas.Count)).Play();
        studio.Shoot("prestige-completed", driver.Tap("prestigeButton"));
        studio.Shoot("prestige-store-caution", driver.Tap("prestige/close").Tap("prestigeStoreButton").Tap("item0/buy"));
    }

    private static Save Company(string balance) =>
        Saves.AfterTutorial().AtLevel(12).WithStaff(5).WithBalance(balance).WithMoney("SkelmarExpenseCurrency", "840M");
}
