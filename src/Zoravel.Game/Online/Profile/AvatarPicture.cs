/*
 * Paints a person's portrait clipped to a circle, over a backdrop chosen by category, and then
 * draws the outline on top.
 */
using Zoravel.Game.Online.Leaderboard.Rivals;
using Zoravel.Game.World.People;

namespace Zoravel.Game.Online.Profile;

/// <summary>A portrait on a disc, whose colour tells how rare it is.</summary>
public sealed class AvatarPicture(PeopleRig people, string look, ECategoryType category) : Picture(PeopleRig.PortraitSize)
{
    private const float Outline = 5;

    private SKColor Backdrop => category switch
    {
        ECategoryType.Rare => Palette.Caramel.Tint(0.5f),
        ECategoryType.Epic => Palette.Berry.Tint(0.6f),
        ECategoryType.Legendary => Palette.Gold,
        _ => Palette.Mint,
    };

    protected override void Paint(SKCanvas canvas)
    {
        // A stroke is centred on its path, so the circle is drawn in by half the outline, 2.5, to
        // keep the outer half inside the picture.
        using var disc = new SKRoundRect(SKRect.Inflate(SKRect.Create(Size), -Outline / 2, -Outline / 2), Size.Width / 2);
        // Leaving this block lifts the clip, which would otherwise cut off the outer half of the
        // outline.
        using (new SKAutoCanvasRestore(canvas))
        {
            using var fill = new SKPaint { Color = Backdrop };
            canvas.ClipRoundRect(disc, antialias: true);
            canvas.DrawPaint(fill);
            people.Portrait(look).Paint(canvas, Size);
        }
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Outline, Color = Palette.Ink };
        canvas.DrawRoundRect(disc, line);
    }
}
