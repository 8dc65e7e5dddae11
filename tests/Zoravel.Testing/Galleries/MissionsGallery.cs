/*
 * Photographs missions from locked to the last one, including the reward box as it moves, opens
 * and doubles. Play builds a save that stands at a chosen mission with chosen parts done.
 */
namespace Zoravel.Testing.Galleries;

public sealed class MissionsGallery : IGallery
{
    public void Show(Studio studio)
    {
        studio.Shoot("missions-locked", new Device(Saves.AfterTutorial()).Play().Tap("missionSocket"));

        // Each tap lasts one 0.02 s frame, so 31 taps take about 0.6 s of game time before the 8 s
        // wait.
        var driver = Play(1).TapWorld(31).Wait(8);
        studio.Shoot("missions-first", driver.Tap("mission"));
        studio.Shoot("missions-banner", driver.WaitFor("missionBanner"));

        studio.Shoot("missions-shortcut", Play(5).Tap("mission"));
        studio.Shoot("missions-purchases", Play(19, 2).Tap("mission"));
        studio.Shoot("missions-money", Play(6, 3).Tap("mission"));

        // With all three parts done the reward starts without a tap, and the pictures below follow
        // it stage by stage.
        driver = Play(2, 1, 2, 3);
        studio.Shoot("missions-finished", driver);
        studio.Shoot("missions-box-moving", driver.WaitFor("reward/finished"));
        studio.Shoot("missions-box-waiting", driver.WaitFor("reward/open"));
        studio.Shoot("missions-box-open", driver.Tap("reward/open").WaitFor("reward/claim"));
        studio.Shoot("missions-doubled", driver.WatchVideo("reward/double"));
        studio.Shoot("missions-cooldown", driver.Tap("reward/claim"), settle: 3);

        studio.Shoot("missions-coming-soon", Play(38).Tap("mission"));
    }

    /// <summary>
    /// Products follow the mission number, so mission 5 has 6 of them. The ad button is fixed
    /// rather than random: missions 1 and 2 store 0, mission 19 stores 1, and 5, 6 and 38 store 2.
    /// </summary>
    private static GameDriver Play(int mission, params int[] done) => new Device(Saves.AfterTutorial().AtLevel(3).WithBalance("84K")
        .WithProducts(mission + 1).WithStaff(2).OnMission(mission, done)
        .With("RandomMissionAdButton", mission < 5 ? 0 : mission == 19 ? 1 : 2)).Play();
}
