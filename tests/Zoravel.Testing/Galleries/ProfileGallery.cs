/*
 * Photographs the profile locked, then each of its tabs, the name editor and the flag list, and
 * last the chosen portrait on the main screen.
 */
namespace Zoravel.Testing.Galleries;

public sealed class ProfileGallery : IGallery
{
    public void Show(Studio studio)
    {
        var driver = new Device(Saves.AfterTutorial().With("PlayerProfileTutorialCompleted", 0)).Play();
        studio.Shoot("profile-locked", driver.Tap("profile"));

        var save = Saves.AfterTutorial().AtLevel(16).WithStaff(7).WithProducts(9).WithBalance("12.84B").WithIncome("61.2K", "412K");
        driver = new Device(save).Play();
        studio.Shoot("profile-avatars", driver.Tap("profile").Tap("avatars/item1"));
        studio.Shoot("profile-frames", driver.Tap("frameTab").Tap("frames/item3"));
        // A long name with a letter outside ASCII, to show both how it fits and how it is drawn.
        studio.Shoot("profile-name", driver.Tap("editName").Type("nameField", "Zoë of the Harbour Roast"));
        studio.Shoot("profile-flags", driver.Tap("nameEditor/okay").Tap("flagTab").Tap("flag10"));
        studio.Shoot("profile-stats", driver.Tap("closeFlags").Tap("statsTab"));
        // Comes last because it shows the avatar, frame and flag picked above.
        studio.Shoot("profile-portrait", driver.Tap("profilePanel/close"));
    }
}
