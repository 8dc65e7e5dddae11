/*
 * Pairs each tab button with its content and shows one content at a time. AddTab leaves new
 * content hidden, and a press only runs the caller's delegate, so ShowTab must be called to reveal
 * anything. One marker and one smoke sprite are reused for every target.
 */
namespace Zoravel.Game.Core.Shop;

/// <summary>The shop's frame: the tab buttons, the selected tab, and the effects that point at something in it.</summary>
public sealed class ShopView : Dialog
{
    private const double MarkSeconds = 3;

    private readonly Row tabButtons = new(gap: 8);
    private readonly List<(Button Button, ShopTabView Content)> tabs = [];
    private readonly Plate marker = new Plate(Theme.Skin.Marker).Named("marker").HidingAfter(MarkSeconds).Hidden();
    private readonly Sprite smoke = new Sprite("effects/smoke", 300).Named("smoke").Hidden();
    private readonly Tween blink;
    private readonly Tween puff;

    public ShopView(Action close)
        : base(null, close, Broad)
    {
        Name = "shop";
        Add(tabButtons);
        AddOverlay(smoke);
        // Alpha is 0 at whole turns and 1 at half turns. Mark runs from 0.25 to 4, so the glow
        // starts at half strength and ends faded out.
        blink = marker.AddTween(turns => marker.Alpha = 0.5f - 0.5f * MathF.Cos(turns * MathF.Tau));
        // Alpha stays 1 until t = 0.6, then falls to 0 at t = 1.
        puff = smoke.AddTween(t =>
            (smoke.Scale, smoke.Rotation, smoke.Alpha) = (0.6f + 0.7f * Ease.OutCubic.At(t), 50 * t, Math.Min(1, 2.5f * (1 - t))));
    }

    public void AddTab(ShopTabView content, Action selected)
    {
        var button = new Button(content.Title, ButtonStyle.Quiet, selected) { Name = content.Name + "Tab" };
        tabButtons.Add(button);
        tabs.Add((button, content));
        Add(content.Hidden());
    }

    public void ShowTab(ShopTabView selected)
    {
        foreach (var (button, content) in tabs)
        {
            content.Visible = content == selected;
            button.IsSilent = content.Visible;
            button.Style = content.Visible ? ButtonStyle.Primary : ButtonStyle.Quiet;
        }
    }

    /// <summary>Makes a row glow for a few seconds.</summary>
    public void Mark(Node row)
    {
        Unmark();
        row.Add(marker.Sized(row.Width, row.Height));
        marker.Visible = true;
        blink.Run(0.25f, 4, MarkSeconds);
    }

    public void Unmark() => marker.Visible = false;

    public void PuffAt(Node anchor)
    {
        // The frame may still be popping in, so the anchor's place is added up without the scaling.
        var (x, y) = (anchor.Width / 2, anchor.Height / 2);
        // The anchor must lie inside this view, where the walk ends. A 100 by 40 anchor at (10,
        // 20), in a parent at (5, 300), gives (65, 340).
        for (var node = anchor; node != this; node = node.Parent!)
            (x, y) = (x + node.X, y + node.Y);
        smoke.CentredAt(x, y).Visible = true;
        puff.Run(0, 1, 1, done: () => smoke.Visible = false);
    }
}
