/*
 * Buys upgrades in the prestige store with keys and checks the price, the effect, the refusals and
 * the panel that follows. WithKeys builds a save with prestigelevel 2, the value that a first
 * restart stores, and a number of keys under totalbongs; Open launches it and enters the store.
 */
namespace Zoravel.Tests.Progression;

public sealed class PrestigeStoreTests
{
    /// <summary>
    /// The level is the one owned before the purchase, and step is both its price and its
    /// percentage. Item 0 at level 1 costs 10: with 12 keys, 2 are left.
    /// </summary>
    [Theory]
    [InlineData(0, "SkelmarResetPerClick", 1, 10)]
    [InlineData(1, "SkelmarResetOperationStorage", 2, 15)]
    [InlineData(2, "SkelmarResetOperationHour", 3, 20)]
    [InlineData(3, "SkelmarResetPerSecond", 1, 15)]
    [InlineData(4, "SkelmarResetHirePercent", 2, 20)]
    [InlineData(5, "SkelmarResetExpandPercent", 3, 25)]
    [InlineData(6, "SkelmarResetOperationPercent", 0, 5)]
    public void ALevelCostsAsManyKeysAsThePercentItGives(int item, string effectKey, int level, int step)
    {
        var driver = Open(WithKeys(step + 2).With($"PrestigeStoreItem{item}Level", level));

        var stored = driver.Tap($"item{item}/buy").Tap("confirmation/yes").CrashAndRelaunch().Stored.Ints;

        Assert.Equal((2, level + 1, step), (stored["totalbongs"], stored[$"PrestigeStoreItem{item}Level"], stored[effectKey]));
    }

    [Fact]
    public void NothingIsSoldAtTheTopLevelOrBeyondTheKeysOrOnANo()
    {
        // Item 0 is at its top level, and item 1 at level 2 costs 15, one key more than the 14 in
        // hand.
        var driver = Open(WithKeys(14).With("PrestigeStoreItem0Level", 4).With("PrestigeStoreItem1Level", 2)).Wait(0.5);

        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(item => driver.CanTap($"item{item}/buy")));
        Assert.Equal("MAX", driver.Text("item0/buy"));
        driver.Tap("item2/buy").Tap("confirmation/no").Tap("prestigeStore/close");
        Assert.Equal(14, driver.Stored.Ints["totalbongs"]);
    }

    [Theory]
    [InlineData(0, "caution")]
    [InlineData(5, "caution")]
    [InlineData(3, "confirmation")]
    public void StaffUpgradesAreRefusedWhileNobodyIsLeftToTrain(int item, string shown) =>
        Assert.True(Open(WithKeys(5).WithStaff(Repository.Data.CharacterDatas.Count)).Tap($"item{item}/buy").Sees(shown));

    [Theory]
    [InlineData(0, "shop")]
    [InlineData(1, "prestigeStore")]
    public void OnlyTheFirstLevelLeadsToTheShop(int level, string shown)
    {
        var driver = Open(WithKeys(20).With("PrestigeStoreItem5Level", level)).Tap("item5/buy").Tap("confirmation/yes");

        // No panel may be left underneath: where the shop opens, the store must already have
        // closed.
        Assert.Equal(0, driver.Tap($"{shown}/close").Game.UI.ActivePanelCount);
    }

    private static Save WithKeys(int keys) => Saves.AfterTutorial().With("prestigelevel", 2).With("totalbongs", keys);

    private static GameDriver Open(Save save) => new Device(save).Play().Tap("prestigeStoreButton");
}
