/*
 * Follows the rating prompt that comes after a level-up reward, from the first level to a later
 * one. Each test starts from a save that is about to level up, waits for that panel and taps
 * through what follows, then checks the opened addresses and what the game shows next.
 */
namespace Zoravel.Tests.Services;

public sealed class RatePromptTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("1M")]
    public void The_first_level_up_leads_through_the_prompt_to_the_first_mission_and_accessory(string incomePerSecond)
    {
        var driver = new Device(Saves.AfterTutorial().Reaching(2).WithIncome("1", incomePerSecond)).Play().WaitFor("levelUp");
        Assert.False(driver.Sees("levelUp/close"));

        driver.Tap("bonusSpin").Tap("wheel/spin").WaitFor("claim").Tap("claim").Tap("rate/no").Tap("rate/no");
        // Scrolling stays locked and the accessory's sound waits until the missions panel is
        // confirmed.
        Assert.False(driver.Game.ScrollActive);
        Assert.Equal(0, driver.Device.Audio.TimesHeard("poof"));
        driver.Tap("missionsUnlocked/okay");

        Assert.True(driver.Game.ScrollActive);
        Assert.Equal(1, driver.Device.Audio.TimesHeard("poof"));
        Assert.Equal((1, 1), (driver.Stored.Ints["CurrentMission"], driver.Stored.Ints["ShowMissionNotification"]));
        Assert.Empty(driver.Device.System.OpenedUrls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_rating_ends_the_prompts(bool rates)
    {
        // The money is enough for a further level-up, which is needed to see whether the prompt
        // returns.
        var save = Saves.AfterTutorial().Reaching(15).WithMoney("SkelmarLevelCurrency", "1KB").With("ShowMissionNotification", 1);
        var driver = new Device(save).Play().WaitFor("levelUp").Tap("claim");
        if (!rates)
            driver.Tap("rate/no");

        // Yes leads to the store page, but after a no it leads to the feedback page, and then the
        // prompt comes back at the next level-up.
        driver.Tap("rate/yes").WaitFor(rates ? "rateThanks" : "feedbackThanks").Tap("rate/okay").WaitFor("levelUp").Tap("claim");

        Assert.Equal([rates ? driver.Game.Settings.StorePageUrl : driver.Game.Settings.RateFeedbackUrl], driver.Device.System.OpenedUrls);
        Assert.Equal(!rates, driver.Sees("rate"));
    }
}
