using System.Runtime.InteropServices;
using SkiaSharp;
using Zoravel.Desktop.Windowing;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Theme;
using Zoravel.Game.World.Town;
using Zoravel.Testing;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests;

/// <summary>A window that keeps its pixels, drawn only where a frame changed, against every frame drawn whole.</summary>
public sealed class RedrawTests
{
    [Theory]
    [InlineData("late game")]
    [InlineData("raid")]
    [InlineData("reward box")]
    [InlineData("skies")]
    [InlineData("skies letterboxed")]
    public void Every_frame_drawn_in_part_is_the_frame_drawn_whole(string play)
    {
        var (differing, frames, inPart) = Play(play, StrokePart.None, untilOneDiffers: false);

        Assert.Equal(0, differing);
        Assert.True(inPart > frames / 2, $"Only {inPart} of {frames} frames were drawn in part.");
    }

    [Theory]
    [InlineData(nameof(StrokePart.Picture))]
    [InlineData(nameof(StrokePart.Place))]
    [InlineData(nameof(StrokePart.Colour))]
    public void A_change_that_the_comparison_overlooks_shows(string overlooked) =>
        Assert.True(Play("late game", Enum.Parse<StrokePart>(overlooked), untilOneDiffers: true).Differing > 0);

    [Theory]
    [InlineData(10, 1)]
    [InlineData(13.4f, 0.5f)]
    public void A_mirrored_sprite_is_its_picture_turned_about_its_middle(float left, float pixelScale)
    {
        var (plain, mirrored) = (DrawDog(left, pixelScale, mirrored: false), DrawDog(left, pixelScale, mirrored: true));
        var first = (int)MathF.Floor(left + 0.5f);
        var columns = Enumerable.Range(first, 40).ToArray();

        Assert.NotEqual(Pixels(plain, columns), Pixels(mirrored, columns));
        Assert.Equal(Pixels(plain, columns), Pixels(mirrored, columns.Reverse()));

        static IEnumerable<SKColor> Pixels(SKBitmap bitmap, IEnumerable<int> columns) =>
            columns.SelectMany(x => Enumerable.Range(0, bitmap.Height).Select(y => bitmap.GetPixel(x, y))).ToArray();
    }

    /// <summary>Nothing in the late game changes only where it is clipped, as the filled part of a bar does.</summary>
    [Theory]
    [InlineData(nameof(StrokePart.None), 0)]
    [InlineData(nameof(StrokePart.Clip), 1)]
    public void A_bar_fills_as_drawn_whole_unless_its_clip_is_overlooked(string overlooked, int differing)
    {
        var bar = new Bar().Sized(500, 56);
        var size = new SKSize(540, 100);
        var stage = StageOf(size, bar.At(20, 20));
        var painter = new Painter { RedrawsChangesOnly = true, Overlooked = Enum.Parse<StrokePart>(overlooked) };
        using var window = new Window(size);
        var found = 0;
        foreach (var value in (float[])[0.25f, 0.5f])
        {
            bar.Value = value;
            window.Draw(canvas => stage.Render(canvas, painter), kept: true);
            using var reference = new Window(size);
            reference.Draw(canvas => stage.Render(canvas, new Painter()), kept: false);
            if (!window.Pixels.SequenceEqual(reference.Pixels))
                found++;
        }

        Assert.Equal(differing, found);
    }

    /// <summary>Each row changes one part of one stroke from one frame to the next, and nothing else.</summary>
    [Theory]
    [InlineData(nameof(StrokePart.Picture))]
    [InlineData(nameof(StrokePart.Place))]
    [InlineData(nameof(StrokePart.Matrix))]
    [InlineData(nameof(StrokePart.Colour))]
    [InlineData(nameof(StrokePart.Greyed))]
    [InlineData(nameof(StrokePart.Clip))]
    [InlineData(nameof(StrokePart.Hole))]
    public void A_part_that_changes_alone_is_drawn_again_unless_the_comparison_overlooks_it(string part)
    {
        var changed = Enum.Parse<StrokePart>(part);

        Assert.False(DrawnInPartDiffers(changed, overlooked: StrokePart.None));
        Assert.True(DrawnInPartDiffers(changed, overlooked: changed));
    }

    /// <summary>No screen nests two yet: the town's is the only hole.</summary>
    [Fact]
    public void A_clip_with_a_hole_inside_another_leaves_both_holes_undrawn()
    {
        var size = new SKSize(100, 100);
        var inner = new Node { Clips = true, ClipsOut = SKRect.Create(30, 30, 15, 15) }.At(30, 30, 60, 60)
            .Holding(new Fill(SKColors.Teal).Sized(60, 60));
        var stage = StageOf(size, new Node { Clips = true, ClipsOut = SKRect.Create(20, 20, 30, 30) }.Sized(100, 100).Holding(inner));
        var painter = new Painter { RedrawsChangesOnly = true };
        using var window = new Window(size);
        window.Draw(canvas => stage.Render(canvas, painter), kept: true);
        inner.ClipsOut = SKRect.Create(35, 35, 15, 15);
        window.Draw(canvas => stage.Render(canvas, painter), kept: true);

        // The outer hole, where the inner one was, the inner one, and neither.
        var points = new[] { (35, 35), (62, 62), (70, 70), (85, 85) };
        var shown = points.Select(point => (SKColor)window.Pixels[point.Item2 * 100 + point.Item1]);
        Assert.Equal([SKColors.Black, SKColors.Teal, SKColors.Black, SKColors.Teal], shown);
    }

    /// <summary>
    /// Plays the late game, a screen whose pictures turn while they move, or the sky's changes, drawing every frame in part and whole.
    /// </summary>
    private static (int Differing, int Frames, int InPart) Play(string play, StrokePart overlooked, bool untilOneDiffers)
    {
        var (save, width, height) = play switch
        {
            "late game" => (LateGame.Save(), 540, 960),

            // In the window in which its cards were seen to differ.
            "raid" => (Saves.AfterTutorial().WithBalance("128M").WithRaids(), 504, 896),
            "reward box" => (Saves.AfterTutorial().AtLevel(3).OnMission(2, 1, 2, 3), 540, 960),
            "skies" => (Saves.AfterTutorial(), 540, 960),
            "skies letterboxed" => (Saves.AfterTutorial(), 600, 1000),
            _ => throw new ArgumentOutOfRangeException(nameof(play)),
        };
        var driver = new Device(save).Launch().FinishLoading();
        driver.FrameSeconds = 1.0 / 60;
        var painter = driver.App.Painter;
        painter.RedrawsChangesOnly = true;
        painter.Overlooked = overlooked;
        var whole = new Painter();
        var window = new Window(width, height);
        var (differing, frames, inPart) = (0, 0, 0);
        driver.Updated += () =>
        {
            if (untilOneDiffers && differing > 0)
                return;
            window.Draw(canvas => driver.App.Draw(canvas), kept: true);
            using var reference = new Window(window.Width, window.Height);
            reference.Draw(canvas => driver.Stage.Render(canvas, whole), kept: false);
            frames++;
            if (!window.Pixels.SequenceEqual(reference.Pixels))
                differing++;
            if (painter.Redrawn.Sum(area => area.Width * area.Height) < window.Width * window.Height / 2)
                inPart++;
        };

        if (play == "late game")
        {
            PlayLateGame(driver);
            window.Dispose();
            window = new Window(600, 1000);
            driver.Wait(1);
        }
        else if (play == "raid")
        {
            // The siren, the arrival, the five cards dealt askew, and one of them turned.
            driver.WaitFor("raid/letIn").Tap("raid/letIn").Wait(2.5).Tap("raid/card1").Wait(2);
        }
        else if (play.StartsWith("skies"))
        {
            // Each fades over the last, and then stays a while, with the snow falling on in winter.
            var town = (TownView)driver.Find("town");
            foreach (var picture in (string[])["town/sky-day", "town/sky-night", "town/sky-winter"])
            {
                town.Show(Repository.Data.Skies.Single(sky => sky.Picture == picture));
                driver.Wait(4);
            }
        }
        else
        {
            // It comes in rattling, waits, and opens, its lid turning as it shrinks.
            driver.WaitFor("reward/open").Wait(0.5).Tap("reward/open").WaitFor("reward/claim").Wait(1);
        }
        window.Dispose();
        return (differing, frames, inPart);
    }

    /// <summary>Idles, drags, taps, scrolls with the wheel, and visits the shop and a panel.</summary>
    private static void PlayLateGame(GameDriver driver)
    {
        var world = GameDriver.WorldPoint;
        driver.Wait(2);
        driver.Drag(world, world with { Y = world.Y - 500 }, seconds: 0.5).Wait(1.5);
        driver.Drag(world, world with { Y = world.Y + 500 }, seconds: 0.5).Wait(1.5);
        for (var i = 0; i < 8; i++)
            driver.TapWorld().Wait(0.1);
        driver.Wait(1);
        foreach (var notches in (float[])[1, 1, -1, -1])
            driver.App.Input.Wheel(world, notches);
        driver.Wait(1.5);

        driver.Tap("shopButton").Wait(1);
        var list = driver.Stage.VisibleNodes().OfType<ScrollList>().Last();
        for (var i = 0; i < 20; i++)
            list.ScrollTo(list.Offset + 40);
        driver.App.Input.Wheel(GameDriver.Middle(list), -2);
        driver.Wait(1).Tap("shop/close").Wait(1);
        driver.Tap("settings").Wait(1).Tap("close").Wait(1);
    }

    /// <summary>Draws a small scene, changes it, and compares the next frame, drawn in part, with that frame drawn whole.</summary>
    private static bool DrawnInPartDiffers(StrokePart changed, StrokePart overlooked)
    {
        var (scene, change) = Changing(changed);
        var size = new SKSize(200, 200);
        var stage = StageOf(size, scene);
        var painter = new Painter { RedrawsChangesOnly = true, Overlooked = overlooked };
        using var window = new Window(size);
        window.Draw(canvas => stage.Render(canvas, painter), kept: true);
        change();
        window.Draw(canvas => stage.Render(canvas, painter), kept: true);
        Assert.DoesNotContain(SKRectI.Create(200, 200), painter.Redrawn);
        using var reference = new Window(size);
        reference.Draw(canvas => stage.Render(canvas, new Painter()), kept: false);
        return !window.Pixels.SequenceEqual(reference.Pixels);
    }

    /// <summary>A scene, and a change to it that alters only this part of one of its strokes.</summary>
    private static (Node Scene, Action Change) Changing(StrokePart part)
    {
        var fill = new Fill(SKColors.Teal).At(60.2f, 60, 40, 40);
        var sprite = new Sprite(new Swatch(SKColors.Teal)).At(60, 60, 40, 40);
        switch (part)
        {
            case StrokePart.Picture:
                return (sprite, () => sprite.Picture = new Swatch(SKColors.Firebrick));
            case StrokePart.Place:
                // By less than a pixel, which keeps the bounds.
                return (fill, () => fill.X = 60.6f);
            case StrokePart.Matrix:
                // About its middle, which keeps its place before the matrix.
                sprite.Rotation = 5;
                return (sprite, () => sprite.Rotation = 6);
            case StrokePart.Colour:
                return (fill, () => fill.Colour = SKColors.Firebrick);
            case StrokePart.Greyed:
                return (fill, () => fill.Greyed = true);
            case StrokePart.Clip:
                var clip = new Node { Clips = true }.At(50, 50, 50, 50).Holding(fill.At(0, 0, 60, 60));
                return (clip, () => clip.Width = 40);
            case StrokePart.Hole:
                // Inside the hole of another clip, which is compared too.
                var inner = new Node { Clips = true, ClipsOut = SKRect.Create(20, 20, 10, 10) }.At(50, 50, 50, 50).Holding(fill.At(0, 0));
                var outer = new Node { Clips = true, ClipsOut = SKRect.Create(40, 40, 20, 20) }.Sized(200, 200).Holding(inner);
                return (outer, () => inner.ClipsOut = SKRect.Create(25, 25, 10, 10));
            default:
                throw new ArgumentOutOfRangeException(nameof(part));
        }
    }

    /// <param name="left">In pixels.</param>
    private static SKBitmap DrawDog(float left, float pixelScale, bool mirrored)
    {
        var bitmap = new SKBitmap(100, 60);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixelScale);
        var dog = new Sprite("people/dog-1", 40 / pixelScale) { Mirrored = mirrored }.At(left / pixelScale, 5 / pixelScale);
        StageOf(new SKSize(100 / pixelScale, 60 / pixelScale), dog).Render(canvas, new Painter());
        return bitmap;
    }

    private static Stage StageOf(SKSize size, Node node)
    {
        var data = Repository.Data;
        return new Stage(size, data.Pictures, data.Fonts, new Translator(data.Texts, new RecordingLog()), new FakeSystem()) { node };
    }

    /// <summary>A picture of one colour, whose ink fills its box.</summary>
    private sealed class Swatch(SKColor colour) : Picture(new SKSize(10, 10))
    {
        protected override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(SKRect.Create(Size), paint);
        }
    }

    /// <summary>Pixels that last from frame to frame, with the picture letterboxed in them as in the game's window.</summary>
    private sealed class Window : IDisposable
    {
        private readonly SKSurface surface;
        private readonly Letterbox box;
        private readonly SKRectI picture;
        private SKPixmap? pixmap;

        /// <summary>Black, as the game's window is around its picture, which lies just where that window puts it.</summary>
        public Window(int width, int height)
            : this(width, height, Letterbox.Fit(width, height), Letterbox.Picture) { }

        /// <summary>Just as large as a small stage.</summary>
        public Window(SKSize stage)
            : this((int)stage.Width, (int)stage.Height, new Letterbox(SKPoint.Empty, 1), stage) { }

        private Window(int width, int height, Letterbox box, SKSize stage)
        {
            (Width, Height, this.box, picture) = (width, height, box, box.ToWindow(SKRect.Create(stage)));
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888));
            surface.Canvas.Clear(SKColors.Black);
        }

        public int Width { get; }

        public int Height { get; }

        public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>((pixmap ??= surface.PeekPixels()).GetPixelSpan());

        public void Draw(Action<SKCanvas> paint, bool kept)
        {
            var canvas = surface.Canvas;
            if (!kept)
                canvas.Clear(SKColors.Black);
            canvas.Save();
            canvas.ClipRect(picture);
            canvas.Translate(box.Origin);
            canvas.Scale(box.Scale);
            paint(canvas);
            canvas.Restore();
        }

        public void Dispose()
        {
            pixmap?.Dispose();
            surface.Dispose();
        }
    }
}
