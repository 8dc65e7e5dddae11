using Zoravel.Engine.Pictures;

namespace Zoravel.Engine.Scene;

/// <summary>Shows a picture as large as fits its box, centred and undistorted.</summary>
public class Sprite : Node
{
    private Picture? picture;
    private string? path;

    /// <summary>A picture of the stage's library, such as "icons/coin", or none yet.</summary>
    public Sprite(string? path, float width, float height)
    {
        this.path = path;
        (Width, Height) = (width, height);
    }

    public Sprite(string? path, float size)
        : this(path, size, size) { }

    /// <summary>A picture at its natural size.</summary>
    public Sprite(Picture picture)
        : this(null, picture.Size.Width, picture.Size.Height) => this.picture = picture;

    public string? Path
    {
        get => path;
        set => (path, picture) = (value, value == path && value is not null ? picture : null);
    }

    public Picture? Picture
    {
        get => picture ??= path is null ? null : Stage?.Pictures[path];
        set => (path, picture) = (null, value);
    }

    protected override void Paint(Painter painter)
    {
        if (Picture is { } shown)
            painter.Draw(shown, Box.AspectFit(shown.Size));
    }
}
