namespace Zoravel.Game.Theme;

/// <summary>The one rounded box of which every frame, button, row and bar is made.</summary>
public sealed class Skin(SKColor colour, float radius) : Drawing
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 1000;

    public static readonly Skin Frame = new(Palette.Cream, 48) { Outline = 6, Lip = 12 };
    public static readonly Skin Ribbon = new(Palette.Teal, Round) { Outline = 6, Lip = 10, Gloss = true };
    public static readonly Skin Card = new(Palette.White, 28) { Outline = 4 };
    public static readonly Skin LockedCard = new(Palette.Latte.Tint(0.3f), 28) { Outline = 4 };
    public static readonly Skin MarkedCard = new(Palette.Gold.Tint(0.6f), 28) { Outline = 5 };
    public static readonly Skin DoneCard = new(Palette.Mint.Tint(0.45f), 28) { Outline = 4 };

    /// <summary>Laid over a card to make it glow.</summary>
    public static readonly Skin Marker = new(Palette.Gold.WithAlpha(80), 28) { Outline = 8 };

    /// <summary>A sunken area inside a frame.</summary>
    public static readonly Skin Well = new(Palette.Latte.Tint(0.35f), 28);

    /// <summary>The cloth on which cards are dealt.</summary>
    public static readonly Skin Baize = new(Palette.Teal.Shade(0.15f), 36) { Outline = 5 };

    /// <summary>What an icon stands on in a list row.</summary>
    public static readonly Skin Tile = new(Palette.Mint.Tint(0.35f), 22);

    public static readonly Skin LockedTile = new(Palette.Latte, 22);

    public static readonly Skin Disc = new(Palette.Mint, Round) { Outline = 5 };
    public static readonly Skin Spotlight = new(Palette.Cream, Round) { Outline = 8 };
    public static readonly Skin Pill = new(Palette.Latte, Round);
    public static readonly Skin GoldPill = new(Palette.Gold, Round) { Outline = 4 };
    public static readonly Skin BerryPill = new(Palette.Berry, Round) { Outline = 4 };
    public static readonly Skin DarkPill = new(Palette.Ink.WithAlpha(215), Round);
    public static readonly Skin Bubble = new(Palette.White, 36) { Outline = 5 };
    public static readonly Skin Field = new(Palette.White, 24) { Outline = 5 };
    public static readonly Skin Thumb = new(Palette.Caramel, Round);
    public static readonly Skin BarTrack = new(Palette.Wood.Shade(0.5f), Round) { Outline = 5 };
    public static readonly Skin BarFilling = new(Palette.Gold, Round) { Outline = 5, Gloss = true };

    /// <summary>The width of the ink line around it.</summary>
    public float Outline { get; init; }

    /// <summary>The height of the shaded edge below the face, which makes it look raised.</summary>
    public float Lip { get; init; }

    public bool Gloss { get; init; }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var whole = SKRect.Inflate(SKRect.Create(size), -Outline / 2, -Outline / 2);
        var face = whole with { Bottom = whole.Bottom - Lip };
        var corner = Math.Min(radius, Math.Min(face.Width, face.Height) / 2);
        using var fill = new SKPaint { IsAntialias = true };
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Outline, Color = Palette.Ink };

        if (Lip > 0)
        {
            Box(whole, corner, colour.Shade(0.4f));
            canvas.DrawRoundRect(whole, corner, corner, line);
        }
        Box(face, corner, colour);
        if (Gloss)
        {
            var inset = Math.Min(face.Height * 0.12f, 10) + Outline / 2;
            var side = inset + corner * 0.2f;
            var gloss = new SKRect(
                face.Left + side, face.Top + inset, face.Right - side, face.Top + inset + Math.Min(face.Height * 0.3f, 40));
            Box(gloss, Math.Min(corner, gloss.Height / 2), colour.Tint(0.28f));
        }
        if (Outline > 0)
            canvas.DrawRoundRect(face, corner, corner, line);

        void Box(SKRect box, float cornerRadius, SKColor boxColour)
        {
            fill.Color = boxColour;
            canvas.DrawRoundRect(box, cornerRadius, cornerRadius, fill);
        }
    }
}
