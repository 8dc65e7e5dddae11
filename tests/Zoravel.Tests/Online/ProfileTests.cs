/*
 * Checks the profile panel from the player's side: each test prepares a save, starts the game on a
 * simulated device, taps nodes by path and reads back nodes or stored integers. Calls chained on
 * the driver run in order, so a read reflects the taps before it. After Relaunch the tests go on
 * with the driver it returns.
 */
using Zoravel.Engine.Scene;

namespace Zoravel.Tests.Online;

public class ProfileTests
{
    [Fact]
    public void What_is_picked_is_stored_and_worn_on_the_main_screen_and_the_board()
    {
        var driver = new Device(League.Player()).Play().Tap("profile").Tap("avatars/item5").Tap("frameTab").Tap("frames/item1")
            .Tap("flagTab").Tap("flag10").Tap("editName").Type("nameField", "Mio").Tap("nameEditor/okay");
        // The flag list is still open and hides the panel's own close button. Closing it leads
        // back to the frames, where the earlier pick must be marked.
        Assert.False(driver.Sees("profilePanel/close"));
        Assert.True(driver.Tap("closeFlags").Sees("frames/item1/chosen"));

        Assert.Equal("frames/rope", PictureOf(driver.Tap("profilePanel/close"), "profile/frame"));
        var stored = driver.Stored.Ints;
        // Stored numbers need not match list positions: avatar item5 is stored as 20 and frame
        // item1 as 2, while flag10 is stored as 10.
        Assert.Equal(
            (20, 2, 10), (stored["PlayerProfileAvatarIndex"], stored["PlayerProfileFrameIndex"], stored["PlayerProfileFlagIndex"]));

        driver = driver.Relaunch().Tap("ranks");
        Assert.Equal(("MIO", "frames/rope"), (driver.Text("player/name"), PictureOf(driver, "player/frame")));
        Assert.Contains(driver.Find("player").Children, node => node is Sprite { Path: "flags/japan" });
    }

    [Fact]
    public void Items_unlock_with_the_highest_level_ever_rewarded_and_a_locked_one_cannot_be_picked()
    {
        // This key, not the current level, decides what is unlocked. At 7, item6 can be picked but
        // item7 still asks for level 9.
        var afterPrestige = Saves.AfterTutorial().With("ThreeTabCustomizeAnimationNew", 7);
        var driver = new Device(afterPrestige).Play().Tap("profile").Tap("avatars/item6");

        Assert.Equal("Unlocks at level 9", driver.Tap("avatars/item7/lock").Text("avatars/item7"));
        Assert.True(driver.Sees("avatars/item6/chosen"));
    }

    [Fact]
    public void A_level_that_brings_a_frame_shows_it_and_marks_it_as_new_until_it_is_picked()
    {
        var save = Saves.AfterTutorial().Rated().Reaching(11).With("ShowPPNotificationFrame1", 0).With("ShowPPNotificationFrame2", 0);
        var driver = new Device(save).Play().WaitFor("levelUp");
        Assert.Contains("New frame", driver.Text("levelUp"));

        driver = driver.Tap("levelUp/claim").Relaunch();
        Assert.True(driver.Sees("profile/badge"));

        driver.Tap("profile").Tap("frameTab");
        Assert.Equal((false, true, true), (driver.Sees("profile/badge"), driver.Sees("frameTab/badge"), driver.Sees("item2/new")));
        // The tap is in the left operand, so it happens before either badge is read. Both must be
        // gone.
        Assert.False(driver.Tap("item2").Sees("frameTab/badge") || driver.Sees("item2/new"));
    }

    [Fact]
    public void Stored_choices_that_the_catalogue_lacks_show_as_none()
    {
        var save = Saves.AfterTutorial()
            .With("PlayerProfileAvatarIndex", 999).With("PlayerProfileFrameIndex", 0).With("PlayerProfileFlagIndex", 15);
        var driver = new Device(save).Play().Tap("profile");

        Assert.False(driver.Sees("chosen"));
        Assert.Null(PictureOf(driver, "portrait/frame"));
        // "No flag" has an entry of its own, flag-1, so here the fallback does show a chosen mark.
        Assert.True(driver.Tap("flagTab").Sees("flag-1/chosen"));
    }

    [Fact]
    public void The_stats_count_what_is_owned_and_follow_the_wallet()
    {
        var save = Saves.AfterTutorial().WithProducts(2).WithStaff(3).WithBalance("100").WithMoney("SkelmarTotalCurrency", "700");
        // The money arrives while the stats are open, so they must refresh in place: 100 + 50 and
        // 700 + 50.
        var driver = new Device(save).Play().Tap("profile").Tap("statsTab").Earn("50");

        string[] figures = ["balance", "total", "products", "staff"];
        Assert.Equal(["$ 150", "$ 750", "2", "3"], figures.Select(name => driver.Text("stats/" + name)));
    }

    /// <summary>
    /// The cast fails the test if the node is not a sprite. A null path means that no picture is
    /// set.
    /// </summary>
    private static string? PictureOf(GameDriver driver, string path) => ((Sprite)driver.Find(path)).Path;
}
