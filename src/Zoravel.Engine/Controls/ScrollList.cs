using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;

namespace Zoravel.Engine.Controls;

/// <summary>A column that scrolls inside its box by drag and wheel, and glides on when let go. Rows out of view are not drawn.</summary>
public class ScrollList : Node
{
    /// <summary>The strip at the right that is kept free for the thumb.</summary>
    public const float Gutter = 22;

    private const float ThumbWidth = 12;
    private const float Friction = 4;
    private const float RestSpeed = 20;
    private const float CatchSpeed = 300;
    private const float WheelSpeed = 700;

    private readonly Column rows;
    private readonly Drawing thumb;
    private float speed;
    private float draggedThisFrame;
    private bool held;

    public ScrollList(Drawing thumb, float gap)
    {
        this.thumb = thumb;
        Clips = TakesPointer = true;
        base.Add(rows = new Column(gap));
    }

    public IReadOnlyList<Node> Rows => rows.Children;

    /// <summary>Whether the player may scroll; the code always may.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>How much of the column lies above the box.</summary>
    public float Offset
    {
        get => -rows.Y;
        private set => rows.Y = -Math.Clamp(value, 0, Overflow);
    }

    private float Overflow => Math.Max(0, rows.Height - Height);

    public override void Add(Node row)
    {
        row.IsBounded = true;
        rows.Add(row);
    }

    public override void Clear() => rows.Clear();

    public void ScrollTo(float offset) => (Offset, speed) = (offset, 0);

    /// <summary>Brings a node of this list to the middle of the box, or as near as the ends allow.</summary>
    public void Centre(Node node)
    {
        var middle = node.Height / 2;
        for (var step = node; step != rows; step = step.Parent!)
            middle += step.Y;
        ScrollTo(middle - Height / 2);
    }

    protected override void OnResized() => rows.Resize(Math.Max(0, Width - Gutter), rows.Height);

    protected override void OnChildrenChanged() => Offset = Offset;

    protected override void Tick(float seconds)
    {
        if (held && seconds > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / seconds, Math.Min(1, seconds * 20));
            draggedThisFrame = 0;
        }
        else if (speed != 0)
        {
            var slowed = speed * MathF.Exp(-Friction * seconds);
            var wanted = Offset + (speed - slowed) / Friction;
            Offset = wanted;
            speed = Offset == wanted && Math.Abs(slowed) > RestSpeed ? slowed : 0;
        }
    }

    protected override void Paint(Painter painter)
    {
        if (Overflow == 0)
            return;
        var length = MathF.Round(Math.Max(80, Height * Height / rows.Height));
        painter.Draw(thumb, SKRect.Create(Width - ThumbWidth, (Height - length) * Offset / Overflow, ThumbWidth, length));
    }

    /// <returns>Whether the list was gliding fast.</returns>
    internal bool Grab()
    {
        var wasGliding = Math.Abs(speed) > CatchSpeed;
        (held, speed, draggedThisFrame) = (true, 0, 0);
        return wasGliding;
    }

    internal void Drag(float downwards)
    {
        Offset -= downwards;
        draggedThisFrame -= downwards;
    }

    internal void LetGo() => held = false;

    internal void Wheel(float notches)
    {
        if (CanScroll)
            speed -= notches * WheelSpeed;
    }
}
