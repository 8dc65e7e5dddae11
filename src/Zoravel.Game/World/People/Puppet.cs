/*
 * Paints a person from SVG parts, with stroked curves for the limbs. Draw fixes the order, and
 * with it what covers what: shadow, standing legs, body and head, seated legs, scenery, arms and
 * hands, effect. AboveHips and OnHead shift the canvas for whatever sinks, leans or tilts and
 * restore it afterwards, so that no step disturbs the next. Look, clip and pose are only read, and
 * nothing is kept between calls.
 */
namespace Zoravel.Game.World.People;

/// <summary>Puts one look together in one pose, around an origin on the ground between the feet.</summary>
internal sealed class Puppet(PartLibrary parts, Look look, Clip clip, Pose pose)
{
    /// <summary>The size of every frame and of the effects, with room for flailing arms and long props.</summary>
    public static readonly SKSize Stage = new(280, 256);

    public static readonly SKPoint HeadCentre = new(0, -148);

    private const float Outline = 4;
    private const float ArmWidth = 10;
    private const float LegWidth = 15;
    private const float HandRadius = 6.5f;
    private const float SeatedDrop = 12;
    private const float SeatedSlouch = 4;

    private static readonly SKColor Ink = new(0x3B, 0x24, 0x19);
    private static readonly SKPoint ShadowCentre = new(0, -7);
    private static readonly SKPoint Hips = new(0, -56);
    private static readonly SKPoint Chest = new(0, -80);
    private static readonly SKPoint Neck = new(0, -112);
    private static readonly SKPoint FreeShoulder = new(-23, -97);
    private static readonly SKPoint PropShoulder = new(23, -97);
    /// <summary>
    /// Effects are as large as the stage and hang by their centre, so 256 / 2 = 128 above the
    /// ground puts their lower edge on it.
    /// </summary>
    private static readonly SKPoint StageCentre = new(0, -Stage.Height / 2);

    /// <summary>
    /// A seated clip adds 12 to the pose's own drop, so 3 becomes 15.
    /// </summary>
    private float Drop => pose.Drop + (clip.Seated ? SeatedDrop : 0);

    public void Draw(SKCanvas canvas)
    {
        parts.Draw(canvas, "body/shadow", at: ShadowCentre);
        if (!clip.Seated)
            DrawStandingLegs(canvas);

        AboveHips(canvas, DrawBody);
        if (clip.Seated)
            DrawSeatedLegs(canvas);

        foreach (var piece in clip.Scenery)
            parts.Draw(canvas, $"effects/{piece}", at: StageCentre);

        AboveHips(canvas, DrawArms);
        if (pose.Effect is { } effect)
            parts.Draw(canvas, $"effects/{effect}", at: StageCentre);
    }

    /// <summary>
    /// The rotation is set last and so applies first: points turn about the hips, then sink. With
    /// no lean and a Drop of 12, a hand at height -77 ends up at -65.
    /// </summary>
    private void AboveHips(SKCanvas canvas, Action<SKCanvas> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(0, Drop);
        canvas.RotateDegrees(pose.Lean, Hips.X, Hips.Y);
        draw(canvas);
    }

    /// <summary>
    /// Used inside AboveHips, so the tilt comes on top of the lean. The origin moves to the head's
    /// centre, at -148 or, seated, at -144, which lets head parts be drawn with at most a sideways
    /// offset.
    /// </summary>
    private void OnHead(SKCanvas canvas, Action<SKCanvas> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(pose.Tilt, Neck.X, Neck.Y);
        canvas.Translate(HeadCentre.X, HeadCentre.Y + (clip.Seated ? SeatedSlouch : 0));
        draw(canvas);
    }

    private void DrawBody(SKCanvas canvas)
    {
        OnHead(canvas, DrawBackHair);
        foreach (var garment in look.Clothes)
            parts.Draw(canvas, $"clothes/{garment.Name}", garment.Dye, Chest);

        OnHead(canvas, DrawHead);
    }

    private void DrawBackHair(SKCanvas canvas)
    {
        // Look.Parts does not list this file, so the check on the looks table does not cover it
        // and its presence is tested here.
        var part = $"hair/{look.Hair.Name}-back";
        if (parts.Has(part))
            parts.Draw(canvas, part, look.Hair.Dye);
    }

    private void DrawHead(SKCanvas canvas)
    {
        // With a Turn of 10, eyes and mouth move by 10 and the trimmings by 6, while head, hair
        // and hat stay put.
        var features = new SKPoint(pose.Turn, 0);

        // Beards and glasses reach to the ears, so they follow a turn only part of the way.
        var trimmings = new SKPoint(pose.Turn * 0.6f, 0);

        parts.Draw(canvas, $"heads/{look.Head}", look.Skin);
        if (look.Beard is { } beard)
            parts.Draw(canvas, $"beards/{beard}", look.Hair.Dye, trimmings);

        parts.Draw(canvas, $"mouths/{pose.Mouth ?? look.Mouth}", at: features);
        parts.Draw(canvas, $"eyes/{pose.Eyes ?? look.Eyes}", at: features);
        parts.Draw(canvas, $"hair/{look.Hair.Name}", look.Hair.Dye);
        foreach (var trimming in look.Face)
            parts.Draw(canvas, $"faces/{trimming.Name}", trimming.Dye, trimmings);

        if (look.Hat is { } hat)
            parts.Draw(canvas, $"hats/{hat.Name}", hat.Dye);
    }

    private void DrawArms(SKCanvas canvas)
    {
        DrawArm(canvas, FreeShoulder, pose.FreeHand);
        DrawArm(canvas, PropShoulder, pose.PropHand);
        // EmptyHanded overrules both props, and the clip's prop overrules the look's.
        if (!clip.EmptyHanded && (clip.Holds ?? look.Prop) is { } prop)
        {
            // Restored at the end of this block, so the prop's angle does not turn the hands,
            // which come last to lie over the prop.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(pose.PropAngle, pose.PropHand.X, pose.PropHand.Y);
            parts.Draw(canvas, $"props/{prop}", at: pose.PropHand);
        }

        DrawHand(canvas, pose.FreeHand);
        DrawHand(canvas, pose.PropHand);
    }

    private void DrawArm(SKCanvas canvas, SKPoint shoulder, SKPoint hand)
    {
        // The elbow hangs out and down, the further the nearer the hand comes to the shoulder.
        var slack = Math.Max(4, (50 - SKPoint.Distance(shoulder, hand)) / 2);
        // For a shoulder at (-23, -97) and a hand at (-38, -60), the distance is about 39.9 and
        // the slack 5, which puts the elbow near (-33.5, -74.5). From a distance of 42 on, the
        // slack stays at 4.
        var elbow = Midway(shoulder, hand) + new SKPoint(Math.Sign(shoulder.X) * slack * 0.6f, slack * 0.8f);
        // Relies on at least one garment, which PeopleRig demands when it loads the looks. A first
        // garment without a dye leaves the sleeves skin-coloured.
        var sleeve = look.Clothes[0].Dye ?? look.Skin;

        DrawLimb(canvas, [shoulder, elbow, hand], ArmWidth, look.ShortSleeves ? look.Skin : sleeve);
        // Doubling the shoulder makes the curve a straight line. It stops halfway to the elbow and
        // is 2 wider, to cover the bare arm beneath.
        if (look.ShortSleeves)
            DrawLimb(canvas, [shoulder, shoulder, Midway(shoulder, elbow)], ArmWidth + 2, sleeve);
    }

    private void DrawHand(SKCanvas canvas, SKPoint at)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Ink };
        // The ink disc has a radius of 10 and the skin one of 6.5, which leaves a rim of 3.5.
        canvas.DrawCircle(at, HandRadius + Outline - 0.5f, paint);
        paint.Color = look.Skin.Colour;
        canvas.DrawCircle(at, HandRadius, paint);
    }

    private void DrawStandingLegs(SKCanvas canvas)
    {
        foreach (var (side, foot) in new[] { (-11, pose.BackFoot), (11, pose.FrontFoot) })
        {
            var hip = Hips + new SKPoint(side, Drop);
            // Feet stay where the pose puts them while the hips sink, so the knee must give. From
            // (11, -56) to (13, -11) is just over 45 and the leg is straight; a Drop of 12
            // shortens it to about 33 and pushes the knee 12 to the right.
            var bend = Math.Max(0, 45 - SKPoint.Distance(hip, foot));
            DrawLeg(canvas, hip, Midway(hip, foot) + new SKPoint(bend, 0), foot);
        }
    }

    private void DrawSeatedLegs(SKCanvas canvas)
    {
        // Fixed places: the pose's feet and Drop do not move seated legs.
        DrawLeg(canvas, hip: new(12, -50), knee: new(42, -56), foot: new(36, -12));
        DrawLeg(canvas, hip: new(-14, -48), knee: new(18, -54), foot: new(12, -11));
    }

    private void DrawLeg(SKCanvas canvas, SKPoint hip, SKPoint knee, SKPoint foot)
    {
        // The leg stops 6 above the foot's centre, and the shoe is drawn afterwards to cover its
        // end.
        var ankle = foot - new SKPoint(0, 6);
        DrawLimb(canvas, [hip, knee, ankle], LegWidth, look.Legs);
        parts.Draw(canvas, "body/shoe", look.Shoes, foot);
    }

    /// <summary>An outlined hose from the first joint to the third, bent towards the second.</summary>
    private static void DrawLimb(SKCanvas canvas, ReadOnlySpan<SKPoint> joints, float width, Dye dye)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(joints[0]);
        // The middle joint only pulls the curve, which passes halfway between it and the straight
        // line.
        builder.QuadTo(joints[1], joints[2]);
        using var path = builder.Detach();
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };

        (paint.Color, paint.StrokeWidth) = (Ink, width + 2 * Outline);
        // The wide ink stroke must come first: an arm is 18 wide in ink, then 10 in colour,
        // leaving 4 of outline on each side.
        canvas.DrawPath(path, paint);
        (paint.Color, paint.StrokeWidth) = (dye.Colour, width);
        canvas.DrawPath(path, paint);
    }

    private static SKPoint Midway(SKPoint from, SKPoint to) => new((from.X + to.X) / 2, (from.Y + to.Y) / 2);
}
