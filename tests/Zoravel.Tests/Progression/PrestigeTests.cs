/*
 * Covers the restart that trades a company for keys and starting money. The pure choice of a tier
 * is tested on PrestigeOffer with small made-up tiers; the rest plays on a device with the real
 * ones, from saves that Company fills with a balance. Tiers already spent are kept by index in
 * ResetSaveData, which decides what is offered next and whether the button shows its badge.
 */
using Zoravel.Engine.Input;
using Zoravel.Game.Progression.Prestige;

namespace Zoravel.Tests.Progression;

public sealed class PrestigeTests
{
    private static readonly PrestigeTier[] Tiers = [new(10, 20, 1, 10), new(30, 40, 1, 10), new(50, 60, 1, 10)];

    /// <summary>
    /// A tier's end still belongs to it: 20 is in the first tier, and 21 looks ahead to the second,
    /// not yet reached at 30. Above the last range the highest unused tier counts as reached.
    /// Repeated or unknown indexes such as 7 are ignored, and with no tier left there is no offer.
    /// </summary>
    [Theory]
    [InlineData(9, new int[0], 0, false)]
    [InlineData(10, new int[0], 0, true)]
    [InlineData(20, new int[0], 0, true)]
    [InlineData(21, new int[0], 1, false)]
    [InlineData(35, new[] { 1 }, 2, false)]
    [InlineData(999, new int[0], 2, true)]
    [InlineData(999, new[] { 2, 2, 7 }, 1, true)]
    [InlineData(999, new[] { 2, 0, 1 }, null, null)]
    public void TheBalanceChoosesAmongTheTiersThatAreLeft(int balance, int[] used, int? tier, bool? reached)
    {
        var offer = PrestigeOffer.For(balance, Tiers, used);

        Assert.Equal((tier, reached), (offer?.Index, offer?.Reached));
    }

    /// <summary>
    /// An upgrade's step is also its price in keys, so the sum of the steps is what the whole store
    /// costs.
    /// </summary>
    [Fact]
    public void TheTiersPayForTheWholeStore() =>
        Assert.True(Repository.Data.PrestigeTiers.Sum(tier => tier.Keys) >= PrestigeUpgrade.All.Sum(upgrade => upgrade.Steps.Sum()));

    [Fact]
    public void ARestartTradesTheCompanyForKeysAndMoneyOnce()
    {
        var tier = Repository.Data.PrestigeTiers[2];
        // The unreadable "oops" must be dropped without losing the 0 beside it, so spending tier 2
        // leaves "0,2".
        var save = Company(tier.Start).WithStaff(5).WithOperations(4).WithProducts(4, 3).WithAccessories(11).WithIncome("500", "900")
            .With("SkelmarExpenseCurrency", "1000").With("ResetSaveData", "0,oops").With("totalbongs", 3);

        var driver = new Device(save).Play().Tap("prestigeButton").Tap("restart").Tap("warning/yes").CrashAndRelaunch();

        var (wallet, saved) = (driver.Game.CurrencyHandler, driver.Game.SavedPlayerData);
        // The 1000 spent come back as 100 times Multiplier, which therefore counts in tenths: 12
        // stands for 1.2 and would give 1200.
        Assert.Equal(100 * tier.Multiplier, wallet.Currency);
        Assert.Equal(3 + tier.Keys, saved.GoldKey.Value);
        Assert.Equal((2, "0,2"), (driver.Stored.Ints["prestigelevel"], driver.Stored.Strings["ResetSaveData"]));
        Assert.Equal(
            [1, 1, 0, 0],
            new[] { saved.Level.Value, wallet.TotalMoneyPerClick, wallet.TotalMoneyPerSecond, wallet.ExpenseCurrency });
        Assert.Equal(1, saved.SavedCharacterDatas.Sum(staff => staff.Level));
        Assert.Equal(0, saved.SavedOperationDatas.Sum(operation => operation.Level));
        Assert.Equal(0, driver.Game.Products.Sum(product => product.Level.Value));
        // Accessories outlast the restart, while products and operations fall to zero and a single
        // staff level remains.
        Assert.Equal(11, saved.SavedAccessoryDatas.Sum(accessory => accessory.Unlocked));
        Assert.True(driver.CanTap("prestigeStoreButton"));
        Assert.False(driver.Tap("prestigeButton").CanTap("restart"));
    }

    [Fact]
    public void TheTierPaidIsTheOneSpentEvenIfTheBalanceOutgrowsItDuringTheWarning()
    {
        var tier = Repository.Data.PrestigeTiers[0];
        var driver = new Device(Company(tier.End).With("ResetSaveData", "1")).Play().Tap("prestigeButton").Tap("restart");

        // The balance sits exactly on the tier's end, so one more tap lifts it into the reach of
        // the next tier. The tier shown when restart was tapped must still be the one paid and
        // marked as spent.
        driver.Game.CurrencyHandler.MoneyPerClick();
        driver.Tap("warning/yes").Tap("reward/okay");

        Assert.Equal((tier.Keys, "1,0"), (driver.Stored.Ints["totalbongs"], driver.Stored.Strings["ResetSaveData"]));
        Assert.Equal(0, driver.Game.UI.ActivePanelCount);
    }

    [Fact]
    public void TestModeShowsTheMultiplierAndTheBareAmounts()
    {
        var save = Saves.AfterTutorial().AtLevel(12).WithBalance("25M").With("SkelmarExpenseCurrency", "1000005");

        var driver = new Device(save) { Settings = new() { TestMode = true } }.Play().Tap("prestigeButton");

        // 1,000,005 times 1.2 is 1,200,006.
        Assert.Equal("MULTIPLIER 1.2\n1,000,005\n$ 25,000,000\n1,200,006", driver.Text("prestige/figures"));
    }

    [Fact]
    public void TheBadgeAnnouncesEachUnusedTierOnce()
    {
        var tiers = Repository.Data.PrestigeTiers;
        var driver = new Device(Company(tiers[0].Start - 1)).Play();

        Assert.False(BadgeShowsAt(tiers[0].Start - 1));
        Assert.True(BadgeShowsAt(tiers[0].Start));
        // Opening the panel counts as having seen this tier, so its badge stays away even at the
        // tier's end, while the next tier brings a new one.
        driver.Tap("prestigeButton").Tap("prestige/close");
        Assert.False(BadgeShowsAt(tiers[0].End));
        Assert.True(BadgeShowsAt(tiers[1].End));
        Assert.False(BadgeShowsAt(0));

        // Marks the first tier as spent, which silences its badge altogether.
        driver.Game.UI.ResetHandler.ResetSaveData.Value = [0];
        Assert.False(BadgeShowsAt(tiers[0].Start));

        bool BadgeShowsAt(MoneyValue balance)
        {
            // UpdateCurrency adds to the balance here, so it is emptied first to arrive at exactly
            // the amount asked for.
            driver.Game.CurrencyHandler.UpdateCurrencyToZero();
            driver.Game.CurrencyHandler.UpdateCurrency(balance, addition: true, forLevel: false, forLeaderboard: false);
            return driver.Wait(1).Sees("prestigeButton/badge");
        }
    }

    /// <summary>
    /// The prestige gate opens at level 4 and the decor gate at level 2; a prestigelevel of 2 opens
    /// both even at level 1.
    /// </summary>
    [Theory]
    [InlineData("prestigeButton", 3, 1, "prestigeLocked")]
    [InlineData("prestigeButton", 4, 1, "prestige")]
    [InlineData("prestigeButton", 1, 2, "prestige")]
    [InlineData("decor", 1, 1, "customizeLocked")]
    [InlineData("decor", 2, 1, "customize")]
    [InlineData("decor", 1, 2, "customize")]
    public void ALevelOrAFirstRestartOpensTheGates(string button, int level, int prestigeLevel, string shown)
    {
        var driver = new Device(Saves.AfterTutorial().AtLevel(level).With("prestigelevel", prestigeLevel)).Play();

        Assert.True(driver.Tap(button).Wait(0.5).Sees(shown));
        // Back has to close the locked notice as well as the real panel and let the world scroll
        // again.
        Assert.True(driver.Press(Key.Back).Game.ScrollActive);
    }

    private static Save Company(MoneyValue balance) => Saves.AfterTutorial().AtLevel(12).With("gamescore", balance.ToString());
}
