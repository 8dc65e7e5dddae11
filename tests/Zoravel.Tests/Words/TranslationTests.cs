/*
 * Checks the shipped texts of each language against the English ones, and then as they are set on
 * screen. Most tests gather their faults as lines of text and hand them to AssertNone, which fails
 * with all of them at once. The tests of boxes and panel titles draw on Tour, which plays each
 * gallery once and keeps what it showed, so whichever asks first pays for the playing.
 */
using System.Text.RegularExpressions;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Theme;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Words;

/// <summary>The shipped texts. For one language: <c>dotnet test --filter "DisplayName~German"</c>.</summary>
public partial class TranslationTests
{
    /// <summary>
    /// Must stay above English, because static fields are set in the order they are written.
    /// </summary>
    private static readonly TextLibrary Texts = Repository.Data.Texts;
    private static readonly IReadOnlyDictionary<string, string> English = Texts[TextLibrary.English];

    /// <summary>
    /// Names rather than Language objects, so that the name appears in the test's display name and
    /// can be filtered on. English is among them.
    /// </summary>
    public static TheoryData<string> Languages => [.. Texts.Languages.Select(language => language.Name)];

    /// <summary>
    /// English is compared with itself here, so it can only fail by having a blank text. A text of
    /// nothing but spaces counts as missing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void No_term_is_missing_empty_or_left_over(string language) => AssertNone(
    [
        .. English.Keys.Where(term => Texts[language].GetValueOrDefault(term, "").Trim() == "").Select(term => $"{term} is missing"),
        .. Texts[language].Keys.Except(English.Keys).Select(term => $"{term} is left over"),
    ]);

    /// <summary>
    /// Terms unknown to English are passed over, as there is nothing to compare them with and the
    /// lookup would throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Placeholders_signs_and_line_breaks_survive(string language) => AssertNone(
        from text in Texts[language]
        where English.ContainsKey(text.Key) && Marks(text.Value) != Marks(English[text.Key])
        select $"{text.Key}: \"{text.Value}\" should have [{Marks(English[text.Key])}]");

    /// <summary>
    /// The capitals are checked along with the text because they can need characters that it lacks,
    /// as "é" needs "É".
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_shipped_fonts_have_every_character(string language) => AssertNone(
        from text in Texts[language]
        from font in new[] { TextStyle.Body.Font, TextStyle.Title.Font }
        from lacking in Repository.Data.Fonts.Lacking(text.Value + Named(language).ToUpper(text.Value), font, Named(language).Font)
        select $"{text.Key}: {lacking} (U+{lacking.Value:X4})");

    /// <summary>
    /// The Proofreader does all its measuring in its constructor, so Misfits is complete as soon as
    /// it exists.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_box(string language) => AssertNone(new Proofreader(Named(language)).Misfits);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_panel_title_is_in_capitals(string language)
    {
        var translator = new Translator(Texts, new RecordingLog());
        translator.SwitchTo(Named(language));
        // A title passes if putting it in capitals changes nothing, by the rules of its own
        // language.
        AssertNone(
            from title in Tour.Galleries.SelectMany(gallery => Tour.Of(gallery).Titles).Distinct()
            let text = title.In(translator)
            where translator.ToUpper(text) != text
            select $"\"{text}\" is not in capitals");
    }

    /// <summary>The profile asks what goes on the cup; signing in asks for an address, in words of its own.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Signing_in_does_not_borrow_the_question_for_a_name(string language)
    {
        var nameQuestion = Texts[language]["PlayerProfile/namePrompt"];

        Assert.DoesNotContain(nameQuestion, Texts[language]["CloudSave/whichAddress"]);
    }

    /// <summary>Mend a failure with a gallery shot, or with a family in <see cref="Proofreader"/>.</summary>
    [Fact]
    public void Every_term_is_measured_in_some_box() => AssertNone(
        English.Keys.Except(new Proofreader(Named(TextLibrary.English)).MeasuredTerms).Where(term => !Unboxed().IsMatch(term)));

    private static Language Named(string name) => Texts.Languages.Single(language => language.Name == name);

    /// <summary>
    /// Sorting lets a translation move its placeholders: "XX of YY" and "YY / XX" both give "XX
    /// YY". Repeats are kept, so a placeholder lost once still shows. Escaping makes a line break
    /// readable as \n in the report.
    /// </summary>
    private static string Marks(string text) => string.Join(' ', Mark().Matches(text).Select(mark => Regex.Escape(mark.Value)).Order());

    /// <summary>
    /// Passes only when there are no faults to join. Distinct keeps a fault found several times
    /// from filling the report.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report == "", report);
    }

    // Capitals inside a word, as in the Italian "PREZZO", are not a placeholder.
    [GeneratedRegex(@"(?<![A-Z])(?:X{2,}|YY|ZZ|WW)(?![A-Z])|[$%\n]|</?color[^>]*>")]
    private static partial Regex Mark();

    /// <summary>The desktop draws the notifications, and "YOU" stands wherever the longest of names may.</summary>
    [GeneratedRegex(@"^(\w+Notification(Title|Subtitle\d)|Leaderboard/you)$")]
    private static partial Regex Unboxed();
}
