/*
 * Checks how the game reads its settings and how a start that cannot go on ends. Settings come in
 * two layers, the install folder's file and then the player's own over it, so the tests keep two
 * temporary folders. The failing starts run the real Launcher through Refused, which demands one
 * printed sentence and the same sentence in a message box. Only a missing display is different, as
 * no box could be seen there.
 */
using System.Text.Json;
using SDL;
using Zoravel.Desktop;
using Zoravel.Desktop.Files;
using Zoravel.Game.Platform;
using static SDL.SDL3;

namespace Zoravel.Tests.Desktop;

/// <summary>SDL keeps one state for the whole process, so the tests that start it take turns.</summary>
[Collection("SDL")]
public sealed class StartTests : IDisposable
{
    private readonly TemporaryFolder install = new();
    private readonly TemporaryFolder data = new();

    public void Dispose()
    {
        install.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_shipped_settings_are_the_ones_that_the_tests_play_with()
    {
        // The data folder is empty, so only the shipped file counts. Comparing the JSON text
        // compares the serialised settings in one go, against the defaults that a new GameSettings
        // has.
        var shipped = SettingsFile.Load(Path.Combine(Repository.Root, "src/Zoravel.Desktop"), data.Path);

        Assert.Equal(JsonSerializer.Serialize(new GameSettings()), JsonSerializer.Serialize(shipped));
    }

    [Fact]
    public void The_players_settings_replace_only_the_keys_they_name()
    {
        install.Write("settings.json", """{"testMode": false, "pushApplicationId": "shipped"}""");
        // The player's file may hold comments and a trailing comma, as people edit it by hand. It
        // changes "testMode", adds "timeServerUrl" and leaves the shipped "pushApplicationId"
        // alone.
        data.Write("settings.json", """{"testMode": true, /* for now */ "timeServerUrl": "https://example.com/",}""");

        var settings = SettingsFile.Load(install.Path, data.Path);

        Assert.Equal((true, "shipped", "example.com"), (settings.TestMode, settings.PushApplicationId, settings.TimeServerUrl.Host));
    }

    /// <summary>
    /// The second text is what the sentence must contain: a line number for broken JSON, the key's
    /// name for a wrong type, an unknown key, or a value that is null or not a full address.
    /// </summary>
    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"testMode\" true}", "line 2")]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"testMode": true, "testMode": false}""", "twice")]
    [InlineData("""{"testMode": "yes"}""", "\"testMode\"")]
    [InlineData("""{"testMood": true}""", "\"testMood\"")]
    [InlineData("""{"timeServerUrl": null}""", "\"timeServerUrl\"")]
    [InlineData("""{"timeServerUrl": "example.com"}""", "\"timeServerUrl\"")]
    public void A_broken_file_stops_the_start_with_one_sentence_naming_file_and_fault(string text, string fault)
    {
        data.Write("settings.json", text);

        // The tests' own output folder serves as the install, so the fault lies in the player's
        // file alone.
        var (code, sentence) = Refused(AppContext.BaseDirectory);

        Assert.Equal(ExitCode.BadSettings, code);
        Assert.Contains(data["settings.json"], sentence);
        Assert.Contains(fault, sentence);
    }

    [Fact]
    public void An_install_without_its_data_stops_the_start_too()
    {
        // This install folder is empty, and the sentence must name the "data" folder that is
        // missing from it.
        var (code, sentence) = Refused(install.Path);

        Assert.Equal(ExitCode.BadGameData, code);
        Assert.Contains(install["data"], sentence);
    }

    [Fact]
    public void A_second_copy_says_so_and_leaves_the_log_to_the_first()
    {
        // The lock is refused even within one process, so the test can play the first copy itself.
        using var first = InstanceLock.Take(data.Path);

        var (code, sentence) = Refused(AppContext.BaseDirectory);

        Assert.Equal(ExitCode.AlreadyRunning, code);
        Assert.Contains("already running", sentence);
        // The log belongs to the copy that holds the lock, so the refusal has to come before
        // anything is written to it.
        Assert.False(File.Exists(data["zoravel.log"]));
    }

    [Fact]
    public void Without_a_display_the_sentence_is_only_printed()
    {
        // A driver that shows nothing, as SDL would settle for where no display answers.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var (errors, shown) = (new StringWriter(), new List<string>());
        try
        {
            Assert.Equal(ExitCode.NoDisplay, new Launcher(AppContext.BaseDirectory, data.Path, shown.Add).Run(errors));
        }
        finally
        {
            // SDL's state outlives the test, so the video system and the hint are put back even if
            // the check fails; otherwise later tests would start with the dummy driver.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }

        Assert.Contains("no display", errors.ToString());
        Assert.Empty(shown);
    }

    /// <summary>Starts the game into an error, which it must print as one sentence and show, the same, in a box.</summary>
    private (ExitCode Code, string Sentence) Refused(string installFolder)
    {
        var (errors, shown) = (new StringWriter(), new List<string>());

        var code = new Launcher(installFolder, data.Path, shown.Add).Run(errors);

        // Exactly one line that is not empty may be printed. The trim removes what a Windows line
        // ending leaves after the split.
        var sentence = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)).TrimEnd('\r');
        Assert.Equal([sentence], shown);
        return (code, sentence);
    }
}
