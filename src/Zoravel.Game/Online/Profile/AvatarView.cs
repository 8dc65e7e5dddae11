namespace Zoravel.Game.Online.Profile;

/// <summary>An avatar in its frame. Without one it takes the frame's room too.</summary>
public sealed class AvatarView : Node
{
    /// <summary>A little wider than a frame's hole, so that the avatar's outline lies under the frame.</summary>
    private const float FramedShare = 0.83f;
    private const float BareShare = 0.94f;

    private readonly Sprite avatar = new(null, 0) { Name = "avatar" };
    private readonly Sprite frame;

    public AvatarView(float size) => this.Sized(size, size).Holding(avatar, frame = new Sprite(null, size) { Name = "frame" });

    public Likeness Likeness
    {
        set
        {
            var size = Width * (value.Frame is null ? BareShare : FramedShare);
            avatar.Sized(size, size).CentredAt(Width / 2, Height / 2);
            (avatar.Picture, frame.Path) = (value.Avatar, value.Frame);
        }
    }
}
