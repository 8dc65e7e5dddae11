/*
 * Photographs the level-up panel, its bonus wheel, the rating question that follows and a later
 * level's doubled bonus.
 */
namespace Zoravel.Testing.Galleries;

public sealed class LevelUpGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = new Device(Saves.AfterTutorial().Reaching(2)).Play().WaitFor("levelUp");
        studio.Shoot("level-up-first", driver, settle: 0.8);
        studio.Shoot("level-up-wheel", driver.Wait(2).Tap("bonusSpin"));
        studio.Shoot("level-up-wheel-stopped", driver.Tap("wheel/spin"), settle: 3.2);
        studio.Shoot("level-up-money", driver.WaitFor("claim"));
        studio.Shoot("level-up-claimed", driver.Tap("claim"), settle: 0.3);
        // Nothing is tapped here: the question comes by itself, about 2 s after the claim once the
        // 0.3 s of the previous picture is counted.
        studio.Shoot("rate-question", driver, settle: 1.7);
        studio.Shoot("rate-feedback", driver.Tap("rate/no"));
        studio.Shoot("rate-feedback-thanks", driver.Tap("rate/yes").WaitFor("feedbackThanks"));
        studio.Shoot("rate-missions-unlocked", driver.Tap("rate/okay"));

        // Marked as already rated, and with a stored reward value, so that the outcome does not
        // vary between runs.
        driver = new Device(Saves.AfterTutorial().Reaching(15).Rated().With("RandomRewardValue", 92)).Play().WaitFor("levelUp");
        studio.Shoot("level-up-bonus", driver, settle: 3);
        studio.Shoot("level-up-bonus-doubled", driver.WatchVideo("levelUp/double"));
    }
}
