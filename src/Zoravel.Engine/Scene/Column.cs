namespace Zoravel.Engine.Scene;

/// <summary>
/// Stacks its visible children downwards and is as high as they are. A child without a width of its own fills the
/// column; any other is centred.
/// </summary>
public class Column(float gap = 24) : Layout
{
    protected override void Arrange()
    {
        var y = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.HasOwnWidth)
                child.Resize(Width, child.Height);
            child.At((Width - child.Width) / 2, y);
            if (child.Visible)
                y += child.Height + gap;
        }
        Height = Math.Max(0, y - gap);
    }
}
