namespace Zoravel.Engine.Scene;

/// <summary>
/// Lines its visible children up from left to right, centred both ways, and is as high as the highest. Children
/// without a width of their own share what the others leave.
/// </summary>
public class Row(float gap = 24) : Layout
{
    protected override void Arrange()
    {
        var shown = Children.Where(child => child.Visible).ToArray();
        var sharers = shown.Count(child => !child.HasOwnWidth);
        var spare = Width - gap * (shown.Length - 1) - shown.Where(child => child.HasOwnWidth).Sum(child => child.Width);
        foreach (var child in shown.Where(child => !child.HasOwnWidth))
            child.Resize(Math.Max(0, spare / sharers), child.Height);

        Height = shown.Length == 0 ? 0 : shown.Max(child => child.Height);
        var x = sharers == 0 ? spare / 2 : 0;
        foreach (var child in shown)
        {
            child.At(x, (Height - child.Height) / 2);
            x += child.Width + gap;
        }
    }
}
