/*
 * Photographs the settings panel and what can be reached from it: thanks, sharing, languages,
 * other games, quitting, the notification prompt and the cheats. A single driver visits them in
 * turn, and each step first closes the notice or panel that the last one opened, so the order
 * cannot be changed freely.
 */
using Zoravel.Engine.Input;
using Zoravel.Game.Platform;

namespace Zoravel.Testing.Galleries;

public sealed class SettingsGallery : IGallery
{
    public void Show(Studio studio)
    {
        // Test mode and the permission are set before play: the first for the cheats, the second
        // so that the prompt still has something to ask.
        var device = new Device(Saves.AfterTutorial())
        {
            Settings = new GameSettings { TestMode = true },
            Notifications = { Permission = NotificationPermission.NotRequested },
        };
        var driver = device.Play();
        studio.Shoot("settings", driver.Tap("settings").Tap("music"));
        studio.Shoot("settings-rate-thanks", driver.Tap("rate").Wait(1));
        studio.Shoot("settings-feedback-thanks", driver.Tap("okay").Tap("feedback").Wait(1));
        studio.Shoot("settings-shared", driver.Tap("okay").Tap("share"));
        studio.Shoot("settings-language", driver.Tap("okay").Tap("settingsPanel/language"));
        studio.Shoot("settings-more-games", driver.Tap("language/close").Tap("moreGames"));
        // Tapping scrolls a list until the named entry can be reached, which brings this part of
        // it into view.
        studio.Shoot("settings-more-games-end", driver.Tap("Whale Hotel"));
        studio.Shoot("settings-quit", driver.Press(Key.Back).Wait(0.5).Press(Key.Back).Press(Key.Back));

        // Called directly, because no tap in this run leads to the prompt.
        driver.Tap("quit/no").Game.UI.NotificationAlertHandler.OnEnterAnimation();
        studio.Shoot("settings-notification-prompt", driver);
        studio.Shoot("settings-cheats", driver.Tap("notificationAlert/no").Tap("cheatButton").Type("cheats/amount", "2.5B"));
        studio.Shoot("settings-cheats-refused", driver.Type("cheats/amount", "lots"));
        studio.Shoot("settings-cheats-inspector", driver.Tap("cheats/inspector"));
        studio.Shoot("settings-cheats-wipe", driver.Tap("okay").Tap("cheats/wipe"));
    }
}
