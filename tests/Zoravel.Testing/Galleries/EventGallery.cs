/*
 * Photographs random events by number: one taken through to a doubled result, and one whose second
 * option is chosen.
 */
namespace Zoravel.Testing.Galleries;

public sealed class EventGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = Meet(29);
        studio.Shoot("event-bell", driver);
        studio.Shoot("event-choices", driver.WaitFor("event/story"));
        studio.Shoot("event-result", driver.Tap("option1/select"));
        studio.Shoot("event-doubled", driver.WatchVideo("event/double"));

        driver = Meet(8).WaitFor("event/story");
        studio.Shoot("event-loss-or-nothing", driver);
        studio.Shoot("event-nothing", driver.Tap("option2/select"));
    }

    /// <summary>
    /// Leaving a single event in the save makes the wait end at a known one, whatever the game
    /// would have drawn.
    /// </summary>
    private static GameDriver Meet(int number) =>
        new Device(Saves.AfterTutorial().WithBalance("3M").WithOnlyEvent(number)).Play().WaitFor("event");
}
