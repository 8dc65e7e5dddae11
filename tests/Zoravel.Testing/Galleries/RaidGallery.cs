/*
 * Photographs a raid from siren to cards, then each of the five cards alone, and the ways to
 * settle them.
 */
namespace Zoravel.Testing.Galleries;

public sealed class RaidGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = new Device(Rich().WithRaids()).Play().WaitFor("raid");
        studio.Shoot("raid-siren", driver);
        studio.Shoot("raid-arrival", driver.WaitFor("raid/letIn"));
        studio.Shoot("raid-cards", driver.Tap("raid/letIn"), settle: 1);

        for (var card = 1; card <= 5; card++)
        {
            // A new game for each card. The driver left after the loop stands at card 5, and the
            // halved and paid pictures go on from there.
            driver = new Device(Rich().InRaid(card).With("wildcards", 3)).Play();
            studio.Shoot($"raid-card-{card}", driver);
        }
        studio.Shoot("raid-halved", driver.WatchVideo("raid/watch"));
        studio.Shoot("raid-paid", driver.Tap("raid/pay"));
        studio.Shoot("raid-wild-cards", new Device(Rich().InRaid(5).With("wildcards", 30)).Play().Tap("raid/wild"));
    }

    private static Save Rich() => Saves.AfterTutorial().WithBalance("128M");
}
