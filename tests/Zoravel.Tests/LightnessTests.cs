/*
 * Guards the cost of running and drawing the game: memory allocated per frame, nodes painted out
 * of view, and bitmaps kept or made again. The tests draw onto a small off-screen surface. Spy and
 * Poster stand in the scene and record whether, or how often, they were asked to paint.
 */
using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;

namespace Zoravel.Tests;

public sealed class LightnessTests : IDisposable
{
    private readonly SKSurface screen = SKSurface.Create(new SKImageInfo(108, 192));

    /// <summary>
    /// Shrinks the stage of 1080 by 1920 to the surface's 108 by 192, so the whole of it is in
    /// view.
    /// </summary>
    public LightnessTests() => screen.Canvas.Scale(0.1f);

    public void Dispose() => screen.Dispose();

    [Fact]
    public void A_late_game_makes_no_garbage_while_no_text_changes()
    {
        var driver = new Device(LateGame.Save()).Play().Wait(600);

        // Less than a byte a frame leaves room for a visitor's very first go at a rare pose, and for nothing that recurs.
        Assert.Contains(Tries(() => QuietFrames.BytesAllocated(driver, () => driver.Wait(driver.FrameSeconds))), bytes => bytes < 1);
        Assert.Contains(0, Tries(() => QuietFrames.BytesAllocated(driver, () => driver.App.Draw(screen.Canvas), frames: 1)));

        // What recurs shows in every try. The first use of a picture, or a collection set off by another test, shows in one.
        static IEnumerable<double> Tries(Func<double> measure) => Enumerable.Range(0, 4).Select(_ => measure());
    }

    [Fact]
    public void Floors_and_list_rows_out_of_view_are_not_drawn()
    {
        var driver = new Device(LateGame.Save()).Play().Tap("ranks").Wait(5);
        var list = driver.Stage.VisibleNodes().OfType<ScrollList>().Last();
        // Back at the top, the first row is in view and the last is not, whatever place the list
        // opened at.
        list.ScrollTo(0);
        var (rows, floors) = (list.Rows, driver.Game.FloorsManager.Floors);
        Spy[] spies = [new(rows[0]), new(rows[^1]), new(floors[0].Storey), new(floors[^1].Storey)];

        driver.App.Draw(screen.Canvas);

        Assert.Equal([true, false, true, false], spies.Select(spy => spy.WasAskedToPaint));
    }

    [Fact]
    public void A_bitmap_is_kept_while_it_is_shown_and_freed_once_many_others_have_come_after_it()
    {
        var driver = new Device(Saves.AfterTutorial()).Play();
        var (constant, first) = (new Poster(), new Poster());
        var changing = new Plate(first).Sized(1080, 1920);
        driver.Stage.Holding(new Plate(constant).Sized(1080, 1920), changing);

        // Draws 52 frames: the first poster, fifty others, then the first again. The constant one
        // is shown in each of them and is painted once. The first is painted again at the end,
        // which shows that its bitmap was given up in between.
        foreach (var poster in Enumerable.Range(0, 50).Select(_ => new Poster()).Prepend(first).Append(first))
        {
            changing.Skin = poster;
            driver.App.Draw(screen.Canvas);
        }

        Assert.Equal((1, 2), (constant.TimesPainted, first.TimesPainted));
    }

    private sealed class Spy : Node
    {
        /// <summary>
        /// Hangs itself under the host, so it is painted only if drawing gets as far as the host's
        /// children.
        /// </summary>
        public Spy(Node host) => host.Add(this);

        public bool WasAskedToPaint { get; private set; }

        protected override void Paint(Painter painter) => WasAskedToPaint = true;
    }

    private sealed class Poster : Drawing
    {
        /// <summary>
        /// Counts how often a bitmap had to be made, since showing one that was kept does not call
        /// Paint.
        /// </summary>
        public int TimesPainted { get; private set; }

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            TimesPainted++;
            canvas.Clear(SKColors.Teal);
        }
    }
}
