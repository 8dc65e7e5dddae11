/*
 * Walks through naming the company and choosing a founder, first on a new device and then from a
 * save where both are done. The tests press controls through the driver, then check the screen and
 * what was stored. Those about a later change start from Reopen, which opens the selection over a
 * finished tutorial.
 */
using Zoravel.Engine.Input;

namespace Zoravel.Tests.Core;

public class FounderSelectionTests
{
    [Fact]
    public void The_first_launch_demands_a_company_name_and_a_founder_and_later_ones_do_not()
    {
        // A name made up of symbols and spaces must not get past the prompt.
        var driver = new Device().Play().Type("companyName/name", " <> ").Press(Key.Enter);
        Assert.False(driver.CanTap("companyName/okay") || driver.Sees("founderSelection/confirm"));

        // The extra spaces are deliberate: the stored name checked below has none at its ends and
        // a single one in the middle.
        driver.Type("companyName/name", " Bean  There ").Press(Key.Enter).Wait(1);
        Assert.False(driver.CanTap("founderSelection/confirm") || driver.Sees("founderSelection/close"));

        // The look is tapped while gender0 is chosen, yet 2 is expected in FounderCharacterIndex1
        // after the switch to gender1, so the look must outlast a change of gender.
        driver.Tap("founderSelection/gender0").Tap("founderSelection/look2")
            .Tap("founderSelection/gender1").Tap("founderSelection/confirm");
        Assert.Equal(0, driver.Game.UI.ActivePanelCount);
        Assert.Single(driver.Device.System.AnalyticsEvents, "ftue_tutorial_01");

        driver = driver.CrashAndRelaunch();
        var ints = driver.Stored.Ints;
        Assert.False(driver.Sees("companyName"));
        Assert.Equal("Bean There", driver.Stored.Strings["playername"]);
        Assert.Equal((1, 2), (ints["FounderGenderIndex"], ints["FounderCharacterIndex1"]));
        Assert.Equal((1, 2), (ints["FounderUpgraded"], ints["SkelmarLaunchCounter"]));
    }

    [Fact]
    public void Quitting_before_the_founder_is_confirmed_starts_again_with_the_name()
    {
        var driver = new Device().Play().Type("companyName/name", "Bean There").Tap("companyName/okay")
            .Tap("founderSelection/gender0").Relaunch();

        // The prompt is back, but already filled with the name given before.
        Assert.Equal("Bean There", driver.Text("companyName/name"));
    }

    /// <summary>
    /// The save has gender 1 and no look stored, so look0 changes nothing and must not celebrate.
    /// </summary>
    [Theory]
    [InlineData("look0", false)]
    [InlineData("look3", true)]
    [InlineData("gender0", true)]
    public void Confirming_later_celebrates_only_a_changed_founder(string pressed, bool celebrates)
    {
        var driver = Reopen().Tap($"founderSelection/{pressed}").Tap("founderSelection/confirm");

        Assert.Equal(celebrates, driver.Sees("unlock"));
        Assert.DoesNotContain("ftue_tutorial_01", driver.Device.System.AnalyticsEvents);
    }

    [Fact]
    public void Cancelling_keeps_the_gender_but_a_look_counts_as_soon_as_it_is_tapped()
    {
        // Back leaves without confirming: gender 1 from the save stays, while look 2 is already
        // stored.
        var driver = Reopen().Tap("founderSelection/look2").Tap("founderSelection/gender0").Press(Key.Back);

        Assert.False(driver.Sees("founderSelection/confirm"));
        Assert.Equal((1, 2), (driver.Stored.Ints["FounderGenderIndex"], driver.Stored.Ints["FounderCharacterIndex1"]));
    }

    private static GameDriver Reopen()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        driver.Game.UI.FounderSelection.OnEnterAnimation();
        return driver;
    }
}
