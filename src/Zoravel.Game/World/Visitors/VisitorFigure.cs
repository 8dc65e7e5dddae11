using Zoravel.Game.World.Building;
using Zoravel.Game.World.People;

namespace Zoravel.Game.World.Visitors;

/// <summary>
/// A visitor and their partner, with the origin at the visitor's feet. They fade out and in again where they cannot walk.
/// </summary>
public sealed class VisitorFigure : Node
{
    /// <summary>Walking or standing, and their company too.</summary>
    private const float FrameSeconds = 0.1f;

    private const float FadePerStep = 0.08f;

    /// <summary>Pixels; a longer move in one step is no walk.</summary>
    private const float LongestStep = 8;

    private readonly PeopleRig people;
    private readonly VisitorKind kind;
    private readonly Performer body = new Performer(scale: 1) { FrameSeconds = FrameSeconds }.StandingAt(0, 0);
    private readonly Performer partner = new(scale: 1) { FrameSeconds = FrameSeconds };
    private SpecialCharacter? pose;

    public VisitorFigure(DataHandler data, VisitorKind kind)
    {
        (people, this.kind, Name, Alpha) = (data.People, kind, kind.Look, 0);
        if (kind.Partner is { } company)
        {
            if (company.Pictures.Select(path => data.Pictures[path]).ToList() is [var first, ..] frames)
                partner.Perform(frames).Sized(first.Size.Width, first.Size.Height);

            // Out of step with the visitor.
            partner.SkipTo(2);
            Add(partner.StandingAt(company.X, 0));
        }
        Add(body);
    }

    /// <summary>One physics step towards showing what the handler plays in that room.</summary>
    internal void Follow(Node room, SpecialCharacterHandler? handler)
    {
        if (handler?.Pose is not { Clip: { } clip } next)
        {
            FadeOut();
            return;
        }

        var (place, shown) = (handler.Position, new SKPoint(X, Y));
        if (Alpha > 0 && (Parent != room || SKPoint.Distance(place, shown) > LongestStep))
        {
            FadeOut();
            return;
        }

        if (Parent != room)
            room.Add(this);
        if (place != shown)
            Storey.Stand(this, place.X, place.Y);
        if (!ReferenceEquals(pose, next))
            Perform(pose = next, clip);
        (Mirrored, Alpha) = (handler.FacesLeft, Math.Min(1, Alpha + FadePerStep));
    }

    private void FadeOut() => Alpha = Math.Max(0, Alpha - FadePerStep);

    private void Perform(SpecialCharacter next, string clip)
    {
        body.Perform(people.Frames(kind.Look, clip)).SkipTo(0);
        if (kind.Partner?.Look is { } look)
            partner.Perform(people.Frames(look, next.Walk is null ? "rest" : clip));
    }
}
