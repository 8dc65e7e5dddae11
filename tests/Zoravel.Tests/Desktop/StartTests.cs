using System.Text.Json;
using Zoravel.Desktop;
using Zoravel.Desktop.Files;
using Zoravel.Game.Platform;

namespace Zoravel.Tests.Desktop;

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
        var shipped = SettingsFile.Load(Path.Combine(Repository.Root, "src/Zoravel.Desktop"), data.Path);

        Assert.Equal(JsonSerializer.Serialize(new GameSettings()), JsonSerializer.Serialize(shipped));
    }

    [Fact]
    public void The_players_settings_replace_only_the_keys_they_name()
    {
        install.Write("settings.json", """{"testMode": false, "pushApplicationId": "shipped"}""");
        data.Write("settings.json", """{"testMode": true, /* for now */ "timeServerUrl": "https://example.com/",}""");

        var settings = SettingsFile.Load(install.Path, data.Path);

        Assert.Equal((true, "shipped", "example.com"), (settings.TestMode, settings.PushApplicationId, settings.TimeServerUrl.Host));
    }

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
        var errors = new StringWriter();

        var code = new Launcher(AppContext.BaseDirectory, data.Path).Run(errors);

        var sentence = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(ExitCode.BadSettings, code);
        Assert.Contains(data["settings.json"], sentence);
        Assert.Contains(fault, sentence);
    }

    [Fact]
    public void An_install_without_its_data_stops_the_start_too()
    {
        var errors = new StringWriter();

        Assert.Equal(ExitCode.BadGameData, new Launcher(install.Path, data.Path).Run(errors));
        Assert.Contains(install["data"], errors.ToString());
    }
}
