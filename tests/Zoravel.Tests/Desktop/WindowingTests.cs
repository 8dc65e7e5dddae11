/*
 * Checks window geometry and frame timing without opening a window. One test sends a 1080 by 1920
 * picture through Letterbox in both directions. The other moves a ManualClock by hand, so what
 * FramePacer reports depends on no real time.
 */
using SkiaSharp;
using Zoravel.Desktop.Windowing;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Desktop;

public sealed class WindowingTests
{
    /// <summary>
    /// At 270 by 1001 the scale is 0.25 and the picture 480 high; half of the spare 521 is rounded
    /// down to 260.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 960, 690, 0, 1230, 960)]
    [InlineData(270, 1001, 0, 260, 270, 740)]
    public void The_picture_is_centred_and_a_click_lands_on_what_is_drawn_there(
        int width, int height, int left, int top, int right, int bottom)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(new SKRectI(left, top, right, bottom), box.ToWindow(SKRect.Create(1080, 1920)));
        Assert.Equal(new SKPoint(1080, 1920), box.ToPicture(new SKPoint(right, bottom)));
    }

    [Fact]
    public void Late_wake_ups_do_not_lower_the_rate_and_a_stall_is_one_long_frame()
    {
        var time = new ManualClock();
        var pacer = new FramePacer(time) { Interval = TimeSpan.FromMilliseconds(20) };
        var played = 0.0;
        for (var frame = 0; frame < 50; frame++)
        {
            time.Advance(pacer.UntilNextFrame + TimeSpan.FromMilliseconds(3));
            played += pacer.BeginFrame();
        }

        // Fifty intervals of 20 ms and a single lateness of 3 ms. Lateness that piled up would
        // give 1.15.
        Assert.Equal(1.003, played, precision: 6);

        time.Advance(TimeSpan.FromSeconds(5));

        Assert.Equal(5, pacer.BeginFrame());
        Assert.Equal(pacer.Interval, pacer.UntilNextFrame);
    }
}
