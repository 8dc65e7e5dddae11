/*
 * Checks switching languages in the running game, and what happens to texts, names and stored
 * choices around it. The constructor builds a private data folder in which art, fonts and tables
 * are links to the shipped ones and the text files are its own, then launches the game and opens
 * the settings. Most tests go through Choose, which expects the settings panel to be open and
 * leaves it open. The folder must last as long as the driver, so it is removed only in Dispose.
 */
using Zoravel.Engine.Text;
using Zoravel.Game.Design;
using Zoravel.Game.Theme;

namespace Zoravel.Tests.Services;

/// <summary>Plays with English and a few words each of German, Russian, Turkish and Arabic. French is broken, and the rest are missing.</summary>
public sealed class LanguageTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly GameDriver driver;

    public LanguageTests()
    {
        foreach (var folder in new[] { "art", "fonts", "tables" })
            Directory.CreateSymbolicLink(data[folder], Path.Combine(Repository.DataPath, folder));
        // The text folder is a real one and not a link, since the files written below would
        // otherwise land among the shipped texts.
        Directory.CreateDirectory(data["text"]);
        File.Copy(Path.Combine(Repository.DataPath, "text/English.json"), data["text/English.json"]);
        data.Write("text/German.json", """
            {"Settings/on": "AN", "MainMenu/shop": "LADEN", "Language/title": "SPRACHE", "word": "Süße",
            "ThreeTabProduct/product1": "Hausmarke", "Leaderboard/you": "DU"}
            """);
        data.Write("text/Russian.json", """{"MainMenu/shop": "МАГАЗИН", "Language/title": "ЯЗЫК"}""");
        data.Write("text/Turkish.json", """{"word": "iyi ışık"}""");
        data.Write("text/Arabic.json", """{"word": "قهوة"}""");
        // The JSON stops after the key, so reading this file fails.
        data.Write("text/French.json", """{"word": """);
        driver = new Device(Saves.AfterTutorial()) { Data = new DataHandler(new DataFolder(data.Path)) }.Play().Tap("settings");
    }

    public void Dispose() => data.Dispose();

    /// <summary>The panel's own title and the bar behind it, from the frame after each press.</summary>
    [Fact]
    public void A_choice_changes_the_texts_already_on_screen_at_once_and_English_stands_in_for_a_missing_one()
    {
        driver.Tap("language");

        // None of the files written above holds a greeting, so it does not depend on a language's
        // text file.
        Assert.Equal(("SPRACHE", "LADEN", "Lust auf Kaffee?"), Seen(driver.Tap("German")));
        Assert.Equal(("ЯЗЫК", "МАГАЗИН", "Может, кофейку?"), Seen(driver.Tap("Russian")));

        driver.Tap("German").Tap("language/close");

        Assert.Equal(("LADEN", "AN", "SHARE"), (driver.Text("shopButton"), driver.Text("sound"), driver.Text("share")));
        // Translate gives null for a key that the German file lacks, so the English on the button
        // is supplied outside it.
        Assert.Null(driver.Game.Translate("Settings/share"));

        static (string Title, string Bar, string Greeting) Seen(GameDriver driver) =>
            (((Dialog)driver.Find("language")).Title.Text, driver.Text("shopButton"), driver.Text("greeting"));
    }

    [Fact]
    public void Names_that_the_player_left_as_they_were_follow_the_language_and_are_stored_in_none()
    {
        Choose(driver, "German").Tap("settingsPanel/close").Earn("10K").Tap("shopButton").Tap("products/row0/buy").Tap("creation/next");
        Assert.Equal("Hausmarke", driver.Text("creation/name"));

        driver.Tap("creation/finish").Tap("make/skip").Tap("make/launch");
        Assert.Equal("Hausmarke", driver.Text("products/row0/name"));
        Assert.Contains("DU", driver.Tap("shop/close").Tap("profile").Text("profilePanel").Split(" | "));

        // A relaunch starts in English. Had the German default been saved as the product's name,
        // "Hausmarke" would still stand here.
        Assert.Equal("House Special", driver.Relaunch().Tap("shopButton").Text("products/row0/name"));
    }

    [Fact]
    public void A_restart_is_in_English_and_the_marked_language_can_be_picked_again()
    {
        var next = Choose(driver, "German").Relaunch().Tap("settings").Tap("language").Wait(0.5);
        // German is ticked as the stored choice while the texts are English, so it must stay
        // tappable. Once it is picked and in use, it no longer is.
        Assert.Equal(("SHOP", true, true), (next.Text("shopButton"), next.Sees("German/tick"), next.CanTap("German")));

        next.Tap("German").Tap("language/close").Tap("language").Wait(0.5);

        Assert.Equal(("LADEN", false), (next.Text("shopButton"), next.CanTap("German")));
    }

    /// <summary>
    /// German is chosen first, so that keeping the current texts can be told from falling back to
    /// English. The position of the chosen button is stored even though its file gave nothing.
    /// </summary>
    [Theory]
    [InlineData("French", 3)]
    [InlineData("Korean", 11)]
    public void A_language_with_a_broken_or_missing_file_is_marked_but_changes_nothing(string language, int position)
    {
        Choose(Choose(driver, "German"), language);

        Assert.Equal(("LADEN", position), (driver.Text("shopButton"), driver.Stored.Ints["SkelmarLanguageButtonNumber"]));
    }

    /// <summary>
    /// German ß becomes SS, Turkish i keeps its dot as İ while ı becomes I, and Arabic has no
    /// capitals but runs from right to left.
    /// </summary>
    [Theory]
    [InlineData("German", "SÜSSE", false)]
    [InlineData("Turkish", "İYİ IŞIK", false)]
    [InlineData("Arabic", "قهوة", true)]
    public void Capitals_and_direction_follow_the_language(string language, string capitals, bool rightToLeft)
    {
        var translator = Choose(driver, language).Game.Translator;

        Assert.Equal((capitals, rightToLeft), (Phrase.Term("word").Upper().In(translator), translator.IsRightToLeft));
    }

    /// <summary>
    /// Uses the shipped data, not the test folder, and expects an empty list of lacking characters
    /// for each language.
    /// </summary>
    [Fact]
    public void The_shipped_fonts_can_write_every_languages_own_name_and_greeting() => Assert.All(Repository.Data.Texts.Languages,
        language => Assert.Empty(Repository.Data.Fonts.Lacking(language.OwnName + language.Greeting, "Nunito-Black", language.Font)));

    private static GameDriver Choose(GameDriver driver, string language) => driver.Tap("language").Tap(language).Tap("language/close");
}
