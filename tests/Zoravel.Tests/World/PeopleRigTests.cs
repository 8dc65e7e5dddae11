/*
 * Checks the drawn figures of the people and the tables they are built from. One test spoils a
 * table's text and expects loading to fail with an exact message; the others render figures from
 * the shared repository into bitmaps and compare single pixels, whole frames or edges.
 */
using SkiaSharp;
using Zoravel.Engine.Pictures;
using Zoravel.Game.Design;
using Zoravel.Game.World.People;

namespace Zoravel.Tests.World;

public class PeopleRigTests
{
    private static PeopleRig People => Repository.Data.People;

    [Theory]
    [InlineData("looks", "\"milk-jug\"", "\"teapot\"", "looks.json row 0: there is no part \"props/teapot\"")]
    [InlineData("looks", "\"roaster\"", "\"barista\"", "looks.json row 1: \"barista\" is used twice")]
    [InlineData("looks", "beanie #", "beanie dark", "looks.json row 1: \"darkD9893B\" is not a colour")]
    [InlineData("poses", "\"sweat-far\"", "\"tears\"", "poses.json row 3: there is no part \"effects/tears\"")]
    [InlineData("poses", "\"work\", \"frames\": 4", "\"work\", \"frames\": 5",
        "poses.json row 2: \"work\" has 5 frames but \"rest\" has 4")]
    [InlineData("poses", "\"walk\", \"frames\": 8", "\"walk\", \"frames\": 0", "poses.json row 6: 4 keys cannot be cut into 0 frames")]
    [InlineData("poses", "\"frantic\"", "\"hectic\"", "poses.json: there is no clip \"frantic\"")]
    public void An_unsound_table_is_refused_with_row_and_reason(string table, string sound, string unsound, string message)
    {
        // Replacing a text that is not in the table changes nothing, so no exception comes and the
        // case fails instead of passing idly. Rows in the messages count from 0.
        var error = Assert.Throws<DesignException>(() => Repository.DataWith($"tables/{table}.json", text => text.Replace(sound, unsound)));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void A_shared_part_takes_the_colour_of_each_wearer()
    {
        using var barista = Render(People.Figure("barista"));
        using var founder = Render(People.Figure("founder-0-0"));
        // The spot is 18 pixels left of the middle and 52 above the bottom. It is worked out from
        // the barista's bitmap and used for the founder's too, so both figures must keep the same
        // size.
        var (x, y) = (barista.Width / 2 - 18, barista.Height - 52);

        Assert.Equal(SKColor.Parse("#1F8A80"), barista.GetPixel(x, y));
        Assert.Equal(SKColor.Parse("#D2593F"), founder.GetPixel(x, y));
    }

    [Fact]
    public void Every_clip_moves()
    {
        Assert.All(People.Clips.Where(clip => clip != "stand"), clip =>
        {
            var frames = People.Frames("founder-1-0", clip);
            // Only the first two frames are compared, so a clip needs at least two, and they must
            // differ.
            using var first = Render(frames[0]);
            using var second = Render(frames[1]);
            Assert.False(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
        });
    }

    [Fact]
    public void No_hat_or_flailing_prop_is_cut_off_by_the_frame()
    {
        Assert.All(People.Looks, look =>
        {
            foreach (var frame in People.Frames(look, "frantic"))
            {
                using var bitmap = Render(frame);
                var top = Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, 0));
                var sides = Enumerable.Range(0, bitmap.Height)
                    .SelectMany(y => new[] { bitmap.GetPixel(0, y), bitmap.GetPixel(bitmap.Width - 1, y) });
                // Even a faint pixel in the top row or the outer columns counts as a cut.
                Assert.DoesNotContain(top.Concat(sides), pixel => pixel.Alpha > 0);
            }
        });
    }

    /// <summary>
    /// The caller disposes the bitmap. It is cleared to transparent before painting, which the edge
    /// test relies on when it looks at alpha.
    /// </summary>
    private static SKBitmap Render(Picture picture)
    {
        var bitmap = new SKBitmap((int)picture.Size.Width, (int)picture.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, picture.Size);
        return bitmap;
    }
}
