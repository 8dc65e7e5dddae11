/*
 * Covers the staff tab: training a member, the notice about the next applicant, and renaming. Each
 * test builds a save with some members hired, opens the tab through Open from ShopTests, and
 * compares the row's text with the wallet and the stored values. Rows count from 0 while the
 * numbers shown count from 1, and row 0 is the founder, whose stored name has two parts.
 */
using static Zoravel.Tests.Core.ShopTests;

namespace Zoravel.Tests.Core;

public sealed class StaffTests
{
    /// <summary>
    /// Without the founder flag the level is still bought and paid for, but there is no purchase
    /// sound and the expense total stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_level_sets_the_income_per_tap_that_it_shows(int founderConfirmed, int tills)
    {
        var listed = Repository.Data.CharacterDatas[1].LevelData[1];
        // Row 1 pays a third of the listed price, less 15%, and its benefit gains 20%, in the
        // order the game rounds them.
        var (price, perTap) = (listed.LevelPrice / 3 * 85 / 100, listed.LevelBenefit * 120 / 100);
        // The stored tap income of 5K differs from the member's benefit, so the check below proves
        // that a level sets the income rather than adding to it.
        var save = Saves.AfterTutorial().WithStaff(2).With("SkelmarSavedCharacterDataLevel1", 1)
            .WithBalance($"{price + 7}").WithIncome("5K", "0")
            .With("SkelmarResetPerClick", 20).With("SkelmarResetExpandPercent", 15).With("FounderUpgraded", founderConfirmed);
        var driver = Open("staff", save);
        Assert.Equal($"#2 | Poppy | Barista | LV 1 | {perTap} / tap | {Repository.Money.Display(price)}", driver.Text("row1"));
        Assert.Equal(("+20%", "-15%"), (driver.Text("benefitHeader"), driver.Text("priceHeader")));

        Assert.Equal(tills, driver.Tap("row1/buy").Device.Audio.TimesHeard("any-purchase-sound"));

        // Relaunching makes the checks read what was saved, not what was left in memory.
        var game = driver.Relaunch().Game;
        var wallet = game.CurrencyHandler;
        Assert.Equal((perTap, 7, price * founderConfirmed), (wallet.PerClick.Base, (int)wallet.Currency, wallet.ExpenseCurrency));
        Assert.Equal(2, game.SavedPlayerData.SavedCharacterDatas[1].Level);
    }

    /// <summary>
    /// Levels run from 1 to 3, so two purchases complete the founder; the first must not yet reveal
    /// Poppy.
    /// </summary>
    [Fact]
    public void The_third_level_completes_a_member_and_opens_the_next_and_the_notice_names_whose_level_that_is()
    {
        var driver = Open("staff", Saves.AfterTutorial().WithBalance("1M")).Tap("row0/buy");
        Assert.Equal("#2 | ??????????", driver.Text("row1"));
        Assert.Equal("Nora at level 3 brings in the next applicant.", driver.Text("allItemsNotice"));

        driver.Tap("row0/buy");

        Assert.Equal("#1 | Nora | Founder | LV 3 | Complete | MAX", driver.Text("row0"));
        // A completed row loses its buying surface, and row 2 stays shut because Poppy has only
        // just become available.
        Assert.False(driver.Sees("row0/surface") || driver.Sees("row2/buy"));
        Assert.True(driver.CanTap("row1/buy"));
        Assert.Equal("Poppy at level 3 brings in the next applicant.", driver.Text("allItemsNotice"));
    }

    [Fact]
    public void Once_the_last_applicant_has_come_the_notice_is_gone_though_they_are_not_trained()
    {
        var last = Repository.Data.CharacterDatas.Count - 1;
        // All members are present, with the last at level 1: the notice depends on who is still to
        // come, not on training.
        var save = Saves.AfterTutorial().WithStaff(last + 1).With($"SkelmarSavedCharacterDataLevel{last}", 1);

        Assert.False(Open("staff", save).Sees("allItemsNotice"));
    }

    /// <summary>
    /// The founder's two names are kept around a slash and the gender index picks which is
    /// replaced. A typed slash would split them, so it becomes a space there but stays in another
    /// member's name. A blank entry keeps the old name, and a save with a single name gains the
    /// second part.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Theo/Nora", " Ada ", "Theo/Ada", "Ada")]
    [InlineData(0, 0, "Theo/Nora", "Up / Down", "Up Down/Nora", "Up Down")]
    [InlineData(0, 1, "Solo", "Ada", "Solo/Ada", "Ada")]
    [InlineData(0, 1, "Theo/Nora", " ", "Theo/Nora", "Nora")]
    [InlineData(1, 1, "Poppy", "Up/<Down>", "Up/Down", "Up/Down")]
    public void Renaming_changes_one_name_only(int row, int gender, string before, string typed, string stored, string shown)
    {
        var key = (row == 0 ? "FOUNDER" : "BARISTA") + "CharacterEditableName";
        var driver = Open("staff", Saves.AfterTutorial().WithStaff(2).With("FounderGenderIndex", gender).With(key, before));

        driver.Tap($"row{row}/edit").Type("rename/field", typed).Tap("rename/okay");

        Assert.Equal((stored, shown), (driver.Stored.Strings[key], driver.Text($"row{row}/name")));
        // The flag is set even when a blank entry left the name as it was.
        Assert.Equal(1, driver.Stored.Ints[$"CharacterNameChanged{row}"]);
        Assert.True(driver.CanTap("shop/close"));
    }
}
