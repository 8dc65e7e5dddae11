/*
 * Photographs each thing the tutorials say, from the first run to those for decor, prestige,
 * profile, ranks and the prestige store. Each later tutorial starts from a finished first one with
 * just its own completion flag cleared. ShootEveryStep then plays it to the end and takes a
 * picture whenever new words appear.
 */
namespace Zoravel.Testing.Galleries;

public sealed class TutorialGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = new Device().Play().FoundCompany();
        ShootEveryStep(studio, "first", driver);
        // Taken where the first tutorial has ended, with the driver that followed it.
        studio.Shoot("tutorial-first-reward", driver);

        ShootEveryStep(studio, "decor", Play(2, "CustomizeTutorialCompleted").Tap("decor"));
        ShootEveryStep(studio, "prestige", Play(4, "PrestigeTutorialCompleted").Tap("prestigeButton"));
        ShootEveryStep(studio, "profile", Play(5, "PlayerProfileTutorialCompleted"));
        ShootEveryStep(studio, "ranks", Play(6, "GlobalLeaderboardTutorialCompleted"));

        var restarted = Saves.AfterTutorial().With("prestigelevel", 2).With("totalbongs", 5).With("PrestigeStoreCompleted", 0);
        ShootEveryStep(studio, "store", new Device(restarted).Play());
    }

    /// <summary>
    /// Accessories are one fewer than the level, so level 2 has 1 and level 6 has 5.
    /// </summary>
    private static GameDriver Play(int level, string unseenTutorial) =>
        new Device(Saves.AfterTutorial().AtLevel(level).WithStaff(3).WithAccessories(level - 1).WithBalance("2M")
            .WithSeasonDue().With(unseenTutorial, 0)).Play();

    private static void ShootEveryStep(Studio studio, string name, GameDriver driver)
    {
        // Add returns false for words already seen, so each text is taken once, and the count
        // after adding numbers the pictures from 01.
        var said = new HashSet<string>();
        // The condition serves as a hook that looks at the screen as the tutorial is played;
        // taking a picture inside it also moves the game on by the settle time.
        driver.FollowTutorial(until: () =>
        {
            if (driver.Sees("tutorial/words") && said.Add(driver.Text("tutorial/words")))
                studio.Shoot($"tutorial-{name}-{said.Count:00}", driver, settle: driver.Sees("tutorial/count") ? 0.8 : 0.3);
            if (driver.Sees("unlock/hint") && said.Add(driver.Text("unlock")))
                studio.Shoot($"tutorial-{name}-{said.Count:00}", driver);
            // Never asks for an early stop, so the run goes on until the tutorial itself is over.
            return false;
        });
    }
}
