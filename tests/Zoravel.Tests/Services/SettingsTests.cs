/*
 * Checks the settings panel and those reached from it: switches, links, sharing, promoted games
 * and the back key. Open launches a game past the tutorial and taps the settings button, so most
 * tests begin with the panel open. Links are read from the list of addresses that the fake system
 * was asked to open. Waits matter, because panels and notes take time to come and go.
 */
using Zoravel.Engine.Input;
using Zoravel.Game.Platform;

namespace Zoravel.Tests.Services;

public class SettingsTests
{
    /// <summary>
    /// The third objective of this mission is to send feedback.
    /// </summary>
    private const int FeedbackMission = 21;

    private static GameDriver Open(Save? save = null) => new Device(save ?? Saves.AfterTutorial()).Play().Tap("settings");

    /// <summary>
    /// The stored values run opposite ways: off is 1 for sound and music but 0 for notifications.
    /// The crash gives the game no chance to save on quitting, so the switch must have been stored
    /// when it was tapped.
    /// </summary>
    [Theory]
    [InlineData("sound", "sound", 1)]
    [InlineData("music", "music", 1)]
    [InlineData("notifications", "notification", 0)]
    public void A_switch_starts_on_and_stays_off_after_a_crash(string name, string key, int storedWhenOff)
    {
        var driver = Open();
        Assert.Equal("ON", driver.Text(name));

        driver = driver.Tap(name).CrashAndRelaunch().Tap("settings");

        Assert.Equal(("OFF", storedWhenOff), (driver.Text(name), driver.Stored.Ints[key]));
    }

    [Fact]
    public void Switching_the_sound_off_is_silent_and_switching_it_on_clicks()
    {
        var driver = Open();
        // Opening the panel may have made sounds of its own, so they are forgotten before
        // counting.
        driver.Device.Audio.Heard.Clear();

        Assert.Equal(0, driver.Tap("sound").Device.Audio.TimesHeard("button-sound"));
        Assert.Equal(1, driver.Tap("sound").Device.Audio.TimesHeard("button-sound"));
    }

    [Theory]
    [InlineData("rate", "https://example.com/zoravel", "rateThanks")]
    [InlineData("feedback", "https://example.com/zoravel/feedback", "feedbackThanks")]
    public void A_link_opens_at_once_and_its_thanks_take_the_close_buttons_place_a_second_later(string link, string address, string note)
    {
        var driver = Open().Tap(link);
        Assert.Equal([new Uri(address)], driver.Device.System.OpenedUrls);
        Assert.False(driver.Sees(note));

        // Elements of a tuple are evaluated from left to right, so the wait comes before the
        // second check. The line below relies on the same order for its key press.
        Assert.Equal((true, false), (driver.Wait(1).Sees(note), driver.Sees("settingsPanel/close")));
        Assert.Equal((false, true), (driver.Wait(0.5).Press(Key.Back).Sees(note), driver.CanTap("settingsPanel/close")));
    }

    /// <summary>
    /// The thanks appear after a second, so the back key comes once before them and once after.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void Feedback_counts_for_its_mission_whether_or_not_the_player_waits_for_the_thanks(double seconds)
    {
        var driver = new Device(Saves.AfterTutorial().AtLevel(5).OnMission(FeedbackMission)).Play().Tap("mission").Tap("objective3/locate");
        Assert.True(driver.Sees("feedback/pointer"));

        driver.Tap("feedback").Wait(seconds).Press(Key.Back);

        Assert.Equal(1, driver.Stored.Ints[$"Mission{FeedbackMission}Objective3"]);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_social_web_page_follows_only_if_the_app_link_left_the_player_in_the_game(bool takenAway, int opened)
    {
        var driver = Open().Tap("likeUs");
        // A pause means that the app link took the player out of the game. Without one, the web
        // page opens as a second address within two seconds.
        driver.App.PauseChanged(takenAway);
        driver.App.PauseChanged(false);

        var settings = driver.Wait(2).Device.Settings;

        Assert.Equal(new[] { settings.SocialAppUrl, settings.SocialPageUrl }.Take(opened), driver.Device.System.OpenedUrls);
    }

    [Fact]
    public void Sharing_copies_the_text_with_its_link_and_says_so()
    {
        var driver = Open().Tap("share");

        Assert.Equal(driver.Game.Translate("Settings/shareBody") + " - https://example.com/zoravel", driver.Device.System.Text);
        Assert.Contains("clipboard", driver.Text("shared"));
    }

    [Theory]
    [InlineData("language")]
    [InlineData("moreGames")]
    [InlineData("founder")]
    public void The_back_key_leads_from_an_inner_panel_to_the_settings_and_the_main_screen_and_then_offers_to_quit(string button)
    {
        var driver = Open().Tap(button).Wait(0.5);
        Assert.False(driver.Sees("settingsPanel"));

        Assert.True(driver.Press(Key.Back).Wait(0.5).Sees("settingsPanel"));
        // The key press in the first element closes the settings, so ScrollActive is read with no
        // panel left.
        Assert.Equal((0, true), (driver.Press(Key.Back).Game.UI.ActivePanelCount, driver.Game.ScrollActive));
        Assert.True(driver.Press(Key.Back).Wait(0.5).Sees("quit"));
        // Back closes the quit question without quitting. Only the yes button on the next line
        // ends the game.
        Assert.Equal((false, false), (driver.Press(Key.Back).Sees("quit"), driver.Device.System.QuitRequested));
        Assert.True(driver.Press(Key.Back).Tap("quit/yes").Device.System.QuitRequested);
    }

    [Fact]
    public void Two_quick_presses_of_the_back_key_close_two_panels()
    {
        var driver = Open().Tap("language").Wait(0.5);

        // There is no wait between the presses, so the second must reach the settings while the
        // language panel is still going away.
        driver.Press(Key.Back).Press(Key.Back);

        Assert.Equal((false, false, 0), (driver.Sees("language/close"), driver.Sees("settingsPanel"), driver.Game.UI.ActivePanelCount));
    }

    [Fact]
    public void The_back_key_does_nothing_before_the_tutorial_is_over()
    {
        var driver = Open();
        // The save has the tutorial finished, so the mark is taken back by hand once the settings
        // are open.
        driver.Game.TutorialHandler.DidTutorialFinish.Value = false;

        Assert.True(driver.Press(Key.Back).Sees("settingsPanel"));
        Assert.False(driver.Tap("settingsPanel/close").Press(Key.Back).Sees("quit"));
    }

    [Fact]
    public void The_promoted_games_come_from_the_settings_and_one_with_an_unknown_icon_still_works()
    {
        var tile = new PromotedGame("Ours", "no/such-picture", new Uri("https://example.com/ours"));
        var device = new Device(Saves.AfterTutorial()) { Settings = new GameSettings { MoreGames = [tile] } };
        using var folder = new TemporaryFolder();

        var driver = device.Play().Tap("settings").Tap("moreGames").Tap("Ours");
        // Drawing a frame makes the game look for the unknown picture, which taps alone might not
        // do. The image itself is not examined.
        driver.SavePng(folder["drawn.png"], scale: 0.1f);

        Assert.Equal([tile.Url], device.System.OpenedUrls);
        Assert.True(driver.Sees("moreGamesPanel"));
    }
}
