/*
 * Draws short texts into bitmaps and compares their ink, or counts the rows that it covers. Draw
 * sets one label on a stage of its own in a given language, and AssertAlike compares two such
 * pictures column by column up to a width. The expected picture is drawn by the same code from a
 * simpler text, so no stored images are needed.
 */
using SkiaSharp;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Theme;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Words;

/// <summary>Compares how a text is drawn with how a plainer one is, whose layout is beyond doubt.</summary>
public class TypesettingTests
{
    /// <summary>
    /// With the least size equal to the normal one, a text cannot shrink to fit and has to wrap at
    /// full size.
    /// </summary>
    private static readonly TextFormat Format = TextStyle.Body.Left with { MinSize = TextStyle.Body.Size };

    [Theory]
    [InlineData("$ 1.50K")]
    [InlineData("+25%")]
    [InlineData("x2 +100%")]
    [InlineData("1 / 3")]
    [InlineData("7 Beans")]
    public void An_amount_or_a_Latin_name_ends_an_Arabic_line_on_the_left_and_reads_as_in_English(string value)
    {
        var alone = Draw(value, "English", width: 500);
        // The last column with any ink in it marks where the value ends. Only the columns before
        // it are compared, which keeps the Arabic word further right out of the comparison.
        var width = Enumerable.Range(0, alone.Width).Last(x => Enumerable.Range(0, alone.Height).Any(y => alone.GetPixel(x, y).Alpha > 0));

        AssertAlike(alone, Draw("قهوة " + value, "Arabic", width: 500), width);
    }

    /// <summary>
    /// The third text has its expected breaks written in. Korean breaks at a space if it can and
    /// otherwise between characters. A question mark may not begin a line, so the sixth character
    /// takes the fifth down with it, and "$ 15" stays whole in spite of its space.
    /// </summary>
    [Theory]
    [InlineData("Korean", "커피 한잔할까요", "커피\n한잔할까요")]
    [InlineData("Korean", "한잔할까요한잔", "한잔할까요\n한잔")]
    [InlineData("Japanese", "はいかがは？", "はいかが\nは？")]
    [InlineData("Chinese", "来杯咖啡吗？", "来杯咖啡\n吗？")]
    [InlineData("Chinese", "来杯咖啡$ 15", "来杯咖啡\n$ 15")]
    public void Lines_break_where_a_reader_would(string language, string text, string broken)
    {
        const int FiveCharacters = 210;

        AssertAlike(Draw(broken, language, FiveCharacters), Draw(text, language, FiveCharacters), FiveCharacters);
    }

    [Fact]
    public void A_short_Japanese_caption_shrinks_before_it_wraps()
    {
        // Body is passed in because the default format here is not allowed to shrink.
        var picture = Draw("スキップ", "Japanese", width: 140, TextStyle.Body);

        var inkedRows = Enumerable.Range(0, picture.Height)
            .Count(y => Enumerable.Range(0, picture.Width).Any(x => picture.GetPixel(x, y).Alpha > 0));
        // Two full lines would ink more rows than the height of one. The lower bound of 1 keeps an
        // empty picture from passing.
        Assert.InRange(inkedRows, 1, TextStyle.Body.Size);
    }

    /// <summary>Forgives a shift by a fraction of a pixel.</summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual, int width) => Assert.Empty(
        from x in Enumerable.Range(0, width)
        from y in Enumerable.Range(0, expected.Height)
        where Math.Abs(expected.GetPixel(x, y).Alpha - actual.GetPixel(x, y).Alpha) > 200
        select (x, y));

    /// <summary>
    /// The text is a literal and is not looked up, so the language decides only how it is set. The
    /// canvas is cleared first, so that any alpha above 0 is ink. The bitmap outlives the canvas
    /// and belongs to the caller.
    /// </summary>
    private static SKBitmap Draw(string text, string language, int width, TextFormat? format = null)
    {
        var data = Repository.Data;
        var translator = new Translator(data.Texts, new RecordingLog());
        translator.SwitchTo(data.Texts.Languages.Single(candidate => candidate.Name == language));
        var picture = new SKBitmap(width, 100);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        new Stage(new SKSize(width, picture.Height), data.Pictures, data.Fonts, translator, new FakeSystem())
        {
            new Label(Phrase.Literal(text), format ?? Format).Sized(width, picture.Height),
        }.Render(canvas, new Painter());
        return picture;
    }
}
