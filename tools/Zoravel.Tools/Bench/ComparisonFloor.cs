using SkiaSharp;

namespace Zoravel.Tools.Bench;

/// <summary>What a screen of this kind costs with Skia alone: four opaque pictures that fill it, and 80 blended sprites.</summary>
internal static class ComparisonFloor
{
    private const int Pictures = 4;
    private const int Sprites = 80;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <param name="offset">How far the sprites stand off whole pixels. On them, Skia need not resample and is many times faster.</param>
    public static double Milliseconds(float offset)
    {
        using var screen = SKSurface.Create(Player.Window);
        var (width, height) = (Player.Window.Width, Player.Window.Height);
        using var room = Picture(width, height / Pictures, SKColors.Wheat);
        using var sprite = Picture(80, 110, SKColors.Transparent);
        return new Timings().Take(Frame, times: 300).Median;

        void Frame()
        {
            for (var i = 0; i < Pictures; i++)
                screen.Canvas.DrawImage(room, 0, i * room.Height, Smooth);
            for (var i = 0; i < Sprites; i++)
            {
                var (x, y) = (i * 53 % (width - sprite.Width), i * 97 % (height - sprite.Height));
                screen.Canvas.DrawImage(sprite, x + offset, y + offset, Smooth);
            }
        }
    }

    private static SKImage Picture(int width, int height, SKColor background)
    {
        var alpha = background.Alpha == byte.MaxValue ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Teal };
        surface.Canvas.Clear(background);
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        return surface.Snapshot();
    }
}
