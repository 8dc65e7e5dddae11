/*
 * Photographs the decor screen locked, with an accessory won by video and then placed, and with a
 * save whose accessories have run ahead of its floors.
 */
namespace Zoravel.Testing.Galleries;

public sealed class CustomizeGallery : IGallery
{
    public void Show(Studio studio)
    {
        // A separate device, since the later pictures need a higher level.
        studio.Shoot("decor-locked", new Device(Saves.AfterTutorial()).Play().Tap("decor"));

        var driver = new Device(Saves.AfterTutorial().AtLevel(5).WithAccessories(4)).Play();
        studio.Shoot("decor-list", driver.Tap("decor"));
        studio.Shoot("decor-won", driver.WatchVideo("getNow"));
        studio.Shoot("decor-placed", driver.Tap("claim"), settle: 1.5);

        driver = new Device(Saves.AfterTutorial().AtLevel(8).WithAccessories(7)).Play();
        studio.Shoot("decor-without-floor", driver.Tap("decor"));
    }
}
