namespace Zoravel.Game.World.People;

/// <summary>A person on a panel, larger than life, who loops one clip for as long as they are shown.</summary>
public sealed class Performer(float scale) : Sprite(null, PeopleRig.FrameSize.Width * scale, PeopleRig.FrameSize.Height * scale)
{
    private const float FrameSeconds = 0.12f;

    private IReadOnlyList<Picture> frames = [];
    private float time;

    public Performer Perform(IReadOnlyList<Picture> clip)
    {
        frames = clip;
        return this;
    }

    protected override void Tick(float seconds) => time = (time + seconds) % (Math.Max(1, frames.Count) * FrameSeconds);

    protected override void Paint(Painter painter)
    {
        if (frames.Count > 0)
            painter.Draw(frames[(int)(time / FrameSeconds) % frames.Count], Box);
    }
}
