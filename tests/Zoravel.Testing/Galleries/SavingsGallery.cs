/*
 * Photographs the savings panel empty, filling, full and doubled, with time away passed by proper
 * relaunches that keep the save.
 */
namespace Zoravel.Testing.Galleries;

public sealed class SavingsGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = new Device(
            Saves.AfterTutorial().AtLevel(12).WithMoney("totalhrs", "345.6K").WithMoney("totalcapacity", "1.75M")).Play();
        studio.Shoot("savings-empty", driver.Tap("main/savings"));

        driver = driver.Relaunch(TimeSpan.FromHours(3));
        // Added to the running game with a time one hour ahead of its clock, before the panel is
        // opened.
        driver.Game.SavedPlayerData.CapacityHourPercentCurrency.Add(new(12.5f, driver.Game.Now.AddHours(1)));
        studio.Shoot("savings-filling", driver.Tap("main/savings"));

        driver = driver.Relaunch(TimeSpan.FromHours(3));
        // Nothing is tapped: the panel must open by itself after the second absence, as the next
        // step uses its video button.
        studio.Shoot("savings-full", driver);
        studio.Shoot("savings-doubled", driver.WatchVideo("savingsPanel/video"));
    }
}
