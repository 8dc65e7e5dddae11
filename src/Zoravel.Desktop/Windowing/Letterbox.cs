/*
 * Fits the picture into a window and converts both ways: ToPicture turns window pixels into
 * picture coordinates, ToWindow turns picture areas into whole pixels.
 */
using Zoravel.Game;

namespace Zoravel.Desktop.Windowing;

/// <summary>Where the game's picture lies in a window: as large as fits, centred, on whole pixels.</summary>
internal readonly record struct Letterbox(SKPoint Origin, float Scale)
{
    public static SKSize Picture => GameApp.ScreenSize;

    public static Letterbox Fit(int width, int height)
    {
        // A size of 0 counts as 1, since ToPicture divides by the scale.
        var scale = Math.Min(Math.Max(width, 1) / Picture.Width, Math.Max(height, 1) / Picture.Height);
        return new Letterbox(new SKPoint(Margin(width, Picture.Width), Margin(height, Picture.Height)), scale);

        // Room of 1001 and a scaled length of 600.4 give (1001 - 600) / 2 = 200.5, floored to 200.
        float Margin(int room, float length) => MathF.Floor((room - MathF.Round(length * scale)) / 2);
    }

    public SKPoint ToPicture(SKPoint inWindow) => new((inWindow.X - Origin.X) / Scale, (inWindow.Y - Origin.Y) / Scale);

    public SKRectI ToWindow(SKRect inPicture) =>
        SKRectI.Round(SKMatrix.CreateScaleTranslation(Scale, Scale, Origin.X, Origin.Y).MapRect(inPicture));
}
