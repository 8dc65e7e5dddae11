namespace Zoravel.Game.World.People;

/// <summary>A person who loops one clip for as long as they are shown, and keeps their place in the loop when given another.</summary>
public class Performer(float scale) : Sprite(null, PeopleRig.FrameSize.Width * scale, PeopleRig.FrameSize.Height * scale)
{
    private IReadOnlyList<Picture> frames = [];
    private float position;

    public float FrameSeconds { get; set; } = 0.12f;

    /// <summary>The frame on show, from 0.</summary>
    public int Frame => frames.Count == 0 ? 0 : (int)position % frames.Count;

    public Performer Perform(IReadOnlyList<Picture> clip)
    {
        frames = clip;
        return this;
    }

    public void SkipTo(int frame) => position = frame;

    protected override void Tick(float seconds) => position = (position + seconds / FrameSeconds) % Math.Max(1, frames.Count);

    protected override void Paint(Painter painter)
    {
        if (frames.Count > 0)
            painter.Draw(frames[Frame], Box);
    }
}
