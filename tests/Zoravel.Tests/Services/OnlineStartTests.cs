/*
 * Checks what the game learns from the network at launch, and how it copes when an answer is late,
 * bad or missing. Tests that need real HTTP start a loopback server, point the device's settings
 * at it and launch through LaunchOnTheNetwork. The others use the device's own fake web. Game time
 * advances only through Wait, so the expected times and request counts are exact.
 */
using Zoravel.Desktop.Services;
using Zoravel.Testing.Fakes;
using static Zoravel.Testing.LoopbackServer;

namespace Zoravel.Tests.Services;

/// <summary>The internet clock, the remote configuration and analytics, against a real server where there is one.</summary>
public sealed class OnlineStartTests
{
    private const string Noon = "Sat, 06 Mar 2027 12:00:00 GMT";

    private const string Config = """
        {"android": {"language_bundle_version": "0", "rewarded_ad_sequence": ["admob", "applovin"], "operation_ad_off": true}}
        """;

    /// <summary>
    /// The status does not matter, only a readable date: 500 with a date sets the clock, and 200
    /// without one does not.
    /// </summary>
    [Theory]
    [InlineData(200, null, false)]
    [InlineData(200, "some day", false)]
    [InlineData(200, Noon, true)]
    [InlineData(500, Noon, true)]
    public void Any_answer_with_a_date_tells_the_time_and_any_other_is_asked_again(int status, string? date, bool known)
    {
        using var server = new LoopbackServer(Reply.Of(status, date: date));
        var device = new Device(Saves.AfterTutorial()) { Settings = new() { TimeServerUrl = server.Address } };
        var driver = LaunchOnTheNetwork(device).Wait(4);
        Assert.Equal((known, 1), (driver.Game.HasTimeFromInternet, server.Requests));

        server.Answer = Reply.Of(200, date: Noon);
        driver.Wait(20);
        Assert.Equal((true, known ? 1 : 2), (driver.Game.HasTimeFromInternet, server.Requests));
        // With the first answer accepted, 4 + 20 = 24 seconds have passed since noon. Otherwise
        // the second request goes out 5 seconds after the first, which is 1 second into the longer
        // wait, and 19 remain.
        Assert.Equal(new DateTime(2027, 3, 6, 12, 0, known ? 24 : 19), driver.Game.InternetDateTime);
    }

    [Fact]
    public void The_internet_clock_loses_no_fractions_counts_pauses_and_ignores_the_device_clock()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        var start = driver.Game.InternetDateTime;

        // Frames of 0.3 seconds would show a loss if each were rounded, as 600 seconds take 2000
        // of them. The total is 600 played and 300 paused, and the three days' jump of the device
        // clock adds nothing.
        driver.FrameSeconds = 0.3;
        driver.Wait(600).App.PauseChanged(true);
        driver.Wait(300).Device.Clock.Jump(TimeSpan.FromDays(3));
        driver.App.PauseChanged(false);

        Assert.Equal(900, (driver.Game.InternetDateTime - start).TotalSeconds, tolerance: 0.01);
    }

    [Fact]
    public void Test_mode_waits_for_the_time_server_too_and_then_follows_the_device_clock()
    {
        var device = new Device(Saves.AfterTutorial()) { Settings = new() { TestMode = true }, Web = { IsOffline = true } };
        var driver = device.Play().Wait(10);
        Assert.False(driver.Game.HasTimeFromInternet);

        device.Web.IsOffline = false;
        // Just over the 5 seconds between two requests, so one more has been made by then. Unlike
        // in normal play, the jump now shows in the game's time.
        driver.Wait(5.1).Device.Clock.Jump(TimeSpan.FromDays(3));

        Assert.Equal((true, device.Clock.GetUtcNow().UtcDateTime), (driver.Game.HasTimeFromInternet, driver.Game.InternetDateTime));
    }

    [Theory]
    [InlineData(200, Config, "admob,applovin")]
    [InlineData(200, "{}", "")]
    [InlineData(200, "<html>", "earlier")]
    [InlineData(200, """{"android": {"rewarded_ad_sequence": ["\ud800"]}}""", "earlier")]
    [InlineData(500, Config, "earlier")]
    [InlineData(0, "no answer", "earlier")]
    public void A_good_configuration_replaces_the_stored_one_and_any_other_leaves_it(int status, string body, string networks)
    {
        using var server = new LoopbackServer(status == 0 ? Reply.Silence : Reply.Of(status, body));
        var save = Saves.AfterTutorial().With("remoteAdNetworkSequence", "earlier");
        var device = new Device(save) { Settings = new() { RemoteConfigUrl = server.Address } };

        // The silent server gets a short timeout, so that the test does not wait half a minute.
        var driver = LaunchOnTheNetwork(device, timeoutSeconds: status == 0 ? 0.2 : 30).Wait(1);

        Assert.True(driver.Game.RemoteConfigHandler.RemoteFetchCompleted);
        Assert.Equal(networks, device.Disk.Contents.Strings["remoteAdNetworkSequence"]);
        Assert.Equal(networks == "earlier", device.Log.Lines.Any(line => line.StartsWith("RemoteConfigHandler ERROR: ")));
    }

    [Fact]
    public void A_once_only_event_is_dropped_unmarked_until_analytics_is_ready_and_then_sent_once()
    {
        var driver = new Device(Saves.AfterTutorial()) { System = { AnalyticsWorks = false } }.Play();
        // The event is lost, but it is not marked as sent, or the same call further down would
        // send nothing.
        driver.Game.AnalyticsHandler.SendEventWithPrefCheck("level02");
        Assert.Empty(driver.Device.System.AnalyticsEvents);

        driver.Device.System.AnalyticsWorks = true;
        driver.Wait(7).Game.AnalyticsHandler.SendEventWithPrefCheck("level02");
        Assert.Equal(["level02"], driver.Device.System.AnalyticsEvents);

        driver.Relaunch().Game.AnalyticsHandler.SendEventWithPrefCheck("level02");
        // The device's list spans both launches, so a single entry proves that the mark was saved.
        Assert.Equal(["level02"], driver.Device.System.AnalyticsEvents);
    }

    private static GameDriver LaunchOnTheNetwork(Device device, double timeoutSeconds = 30) => new(device, device.Platform with
    {
        Web = new AwaitedWeb(new HttpWebClient(
            Path.Combine(Repository.DataPath, "services"), device.Clock, TimeSpan.FromSeconds(timeoutSeconds), maxBytes: 1 << 20)),
    });
}
