/*
 * Checks the SVG reader by recording small drawings and looking at a single pixel of the result.
 * Record wraps shapes in a 10 by 10 document, the size of the bitmap they are drawn on. Markup
 * outside the supported subset has to throw InvalidDataException, and the shipped pictures are all
 * read to show that they stay within it.
 */
using SkiaSharp;
using Zoravel.Engine.Pictures.Svg;

namespace Zoravel.Tests.Engine;

public class PictureTests
{
    /// <summary>
    /// Has to stay a constant, since attributes below build their arguments from it.
    /// </summary>
    private const string RedSquare = """<rect id="square" width="4" height="4" fill="#F00"/>""";

    [Fact]
    public void Every_shipped_picture_keeps_to_the_plain_SVG_that_can_be_read() =>
        Assert.All(Directory.GetFiles(Path.Combine(Repository.DataPath, "art"), "*.svg", SearchOption.AllDirectories),
            file => new SvgDocument(File.ReadAllText(file)).Record().Dispose());

    /// <summary>
    /// Order matters in a transform: turned first and then moved, the square covers x from 2 to 6
    /// and so the pixel; the other way round it ends up left of the picture. In the last case the
    /// stroke covers x from 3 to 7. Opacity applies to fill and stroke as a whole, so the pixel is
    /// pure blue with alpha 0.2 × 255 = 51, or 0x33, and no red shows through.
    /// </summary>
    [Theory]
    [InlineData($"""<g transform="translate(6 0) rotate(90)">{RedSquare}</g>""", 0xFFFF0000)]
    [InlineData($"""<g transform="rotate(90) translate(6 0)">{RedSquare}</g>""", 0)]
    [InlineData($"""<defs>{RedSquare}</defs><use href="#square" x="3"/>""", 0xFFFF0000)]
    [InlineData($"""<clipPath id="c">{RedSquare}</clipPath><rect width="9" height="9" clip-path="url(#c)"/>""", 0)]
    [InlineData("""<g color="#00F" fill="currentColor"><circle cx="5" cy="2" r="3"/></g>""", 0xFF0000FF)]
    [InlineData("""<path d="M5 0H9V9H5Z" fill="#F00" stroke="#00F" stroke-width="4" opacity=".2"/>""", 0x330000FF)]
    public void Shapes_are_placed_and_painted_as_SVG_says(string shapes, uint colourAt5And1)
    {
        using var bitmap = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        canvas.DrawPicture(Record(shapes));

        Assert.Equal(new SKColor(colourAt5And1), bitmap.GetPixel(5, 1));
    }

    [Theory]
    [InlineData("<text>Hello</text>")]
    [InlineData("""<circle r="3" style="fill: #F00"/>""")]
    [InlineData("""<circle r="3" fill="red"/>""")]
    [InlineData("""<circle r="3" fill="url(#nothing)"/>""")]
    public void What_cannot_be_drawn_rightly_is_refused(string shapes) => Assert.Throws<InvalidDataException>(() => Record(shapes));

    private static SKPicture Record(string shapes) => new SvgDocument($"""<svg width="10" height="10">{shapes}</svg>""").Record();
}
