using SkiaSharp;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Theme;

namespace Zoravel.Tests.Words;

/// <summary>
/// A label as it stood on some screen: its box, the face of the plate or button that it stood on, and the pictures beside
/// it or its face, the last two in the label's own coordinates.
/// </summary>
internal sealed record Caption(Phrase Phrase, TextFormat Format, SKSize Box)
{
    public SKRect? Face { get; init; }

    public SKRect[] Beside { get; init; } = [];

    /// <param name="faces">The plates and buttons on the screen.</param>
    public static Caption Of(Label label, Phrase phrase, IReadOnlyList<Node> faces, IReadOnlyList<Sprite> pictures)
    {
        var caption = new Caption(phrase, label.Format, label.Box.Size);
        var box = label.StageBox;
        if (box.Size != label.Box.Size)
            return caption; // Scaled or turned as it pops in or out, so not where it comes to rest.
        var centre = new SKPoint(box.MidX, box.MidY);
        var enclosing = Ancestors(label).FirstOrDefault(faces.Contains);
        if (enclosing is null || Ancestors(label).Any(clip => clip.Clips && !clip.StageBox.Contains(box)))
            return caption; // On the world, or partly out of sight in a list.
        // The smallest face under the whole label: a tag that lies over a card's corner stands on what holds the card.
        if (faces.Where(face => (face == enclosing || Ancestors(face).Contains(enclosing)) && SKRect.Inflate(FaceOf(face), 2, 2).Contains(box))
            .MinBy(face => face.Width * face.Height) is not { } standing)
            return caption;
        var onFace = FaceOf(standing);
        return caption with
        {
            Face = Local(onFace),
            Beside = [.. from picture in pictures
                where picture.Parent == label.Parent || picture.Parent == standing.Parent
                let seen = Ancestors(picture).Where(clip => clip.Clips).Aggregate(AtRest(picture), Clipped)
                where seen.IntersectsWith(onFace) && !seen.Contains(centre)
                select Local(seen)],
        };

        SKRect Local(SKRect stageBox) => SKRect.Create(stageBox.Left - box.Left, stageBox.Top - box.Top, stageBox.Width, stageBox.Height);
    }

    public bool Equals(Caption? other) => other is not null && Phrase == other.Phrase && Format == other.Format && Box == other.Box
        && Face == other.Face && Beside.SequenceEqual(other.Beside);

    public override int GetHashCode() => HashCode.Combine(Phrase, Format, Box, Face, Beside.Length);

    private static SKRect Clipped(SKRect box, Node clip) => SKRect.Intersect(box, clip.StageBox);

    /// <summary>Where a picture that swells or pops in comes to rest, whenever the shot was taken: scaling keeps its pivot in place.</summary>
    private static SKRect AtRest(Sprite picture)
    {
        var box = picture.StageBox;
        if (picture.Scale is 0 or 1)
            return box;
        var (pivot, size) = (picture.Pivot, new SKSize(box.Width / picture.Scale, box.Height / picture.Scale));
        return SKRect.Create(
            box.Left + pivot.X * (box.Width - size.Width), box.Top + pivot.Y * (box.Height - size.Height), size.Width, size.Height);
    }

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }

    /// <summary>What is in sight of the raised face, without the lip below it.</summary>
    private static SKRect FaceOf(Node node)
    {
        var lip = node switch
        {
            ButtonFace button => button.Style.Skin.Lip,
            Plate { Skin: Skin skin } => skin.Lip,
            _ => 0,
        };
        var box = node.StageBox;
        return Ancestors(node).Where(clip => clip.Clips).Aggregate(box with { Bottom = box.Bottom - lip }, Clipped);
    }
}
