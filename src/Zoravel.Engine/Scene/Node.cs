using System.Collections;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Timing;

namespace Zoravel.Engine.Scene;

/// <summary>A box in the scene tree. Positions are the top left corner, in the parent's coordinates, y downwards.</summary>
public class Node : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private List<Tween>? tweens;
    private float width;
    private float height;

    /// <summary>Raised when this node comes into view because it or an ancestor became visible.</summary>
    public event Action? Shown;

    /// <summary>How tests, tools and tutorials find this node.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public float X { get; set; }

    public float Y { get; set; }

    /// <summary>Left unset, the width is whatever an enclosing layout has to give.</summary>
    public float Width
    {
        get => width;
        set
        {
            HasOwnWidth = true;
            Resize(value, height);
        }
    }

    public float Height
    {
        get => height;
        set => Resize(width, value);
    }

    public bool HasOwnWidth { get; private set; }

    public SKRect Box => new(0, 0, width, height);

    /// <summary>The point that scaling and rotation leave in place, as fractions of the size.</summary>
    public SKPoint Pivot { get; set; } = new(0.5f, 0.5f);

    public float Scale { get; set; } = 1;

    public bool Mirrored { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades this node and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Takes the colour out of this node and everything in it; it still reacts.</summary>
    public bool Greyed { get; set; }

    public bool Clips { get; set; }

    /// <summary>A part of a clipping box that is left undrawn too, because something opaque will cover it.</summary>
    public SKRect ClipsOut { get; set; }

    /// <summary>A promise that nothing is drawn outside the box, so the whole branch is skipped while out of view.</summary>
    public bool IsBounded { get; set; }

    /// <summary>Whether a press on this box ends here and does not reach what lies behind.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Siblings are drawn by rising depth, and in the order they were added where it is equal.</summary>
    public float Depth
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            BringToFront();
        }
    }

    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.ChildrenChanged(this);
            if (value && IsShown)
                NotifyShown();
        }
    } = true;

    /// <summary>On a stage, with every ancestor visible.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? this is Stage);

    public Stage? Stage => this as Stage ?? Parent?.Stage;

    /// <summary>The box as it lies on the stage.</summary>
    public SKRect StageBox => StageMatrix.MapRect(Box);

    private bool IsTransformed => Scale != 1 || Rotation != 0 || Mirrored;

    private SKMatrix StageMatrix => Parent is null ? Matrix : Parent.StageMatrix.PreConcat(Matrix);

    private SKMatrix Matrix
    {
        get
        {
            var matrix = SKMatrix.CreateTranslation(X, Y);
            if (!IsTransformed)
                return matrix;
            var (x, y) = (Pivot.X * width, Pivot.Y * height);
            return matrix.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, x, y))
                .PreConcat(SKMatrix.CreateScale(Mirrored ? -Scale : Scale, Scale, x, y));
        }
    }

    public virtual void Add(Node child)
    {
        child.Parent?.Remove(child);
        child.Parent = this;
        Insert(child);
        ChildrenChanged(child);
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes.ToArray())
            Add(node);
    }

    public void Remove(Node child)
    {
        if (!children.Remove(child))
            return;
        child.Parent = null;
        ChildrenChanged(child);
    }

    public virtual void Clear()
    {
        var heldTargets = children.Exists(child => child.Visible && child.HoldsPointerTarget());
        children.ForEach(child => child.Parent = null);
        children.Clear();
        OnChildrenChanged();
        if (heldTargets)
            Stage?.Input.ScreenChanged();
    }

    /// <summary>Moves this node in front of the siblings of its depth.</summary>
    public void BringToFront()
    {
        Parent?.children.Remove(this);
        Parent?.Insert(this);
        Parent?.TellPointer(this);
    }

    /// <summary>A tween that runs only while this node is shown. Make it once and run it as often as needed.</summary>
    public Tween AddTween(Action<float> apply)
    {
        var tween = new Tween(apply);
        (tweens ??= []).Add(tween);
        return tween;
    }

    public SKPoint FromStage(SKPoint point) => StageMatrix.Invert().MapPoint(point);

    /// <summary>This node and all in it that is visible, back to front.</summary>
    public IEnumerable<Node> VisibleNodes()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (!node.Visible)
                continue;
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>For layouts: sizes this node without making the width its own.</summary>
    public void Resize(float newWidth, float newHeight)
    {
        if (width == newWidth && height == newHeight)
            return;
        (width, height) = (newWidth, newHeight);
        OnResized();
        Parent?.ChildrenChanged(this);
    }

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Draws this node behind its children, with the origin at its corner.</summary>
    protected virtual void Paint(Painter painter) { }

    /// <summary>Called every frame while shown.</summary>
    protected virtual void Tick(float seconds) { }

    protected virtual void OnShown() => Shown?.Invoke();

    protected virtual void OnResized() { }

    /// <summary>Called when a child is added, removed, shown, hidden or resized.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual bool Contains(SKPoint local) => Box.Contains(local);

    internal void Advance(float seconds)
    {
        if (!Visible)
            return;
        for (var i = 0; i < tweens?.Count; i++)
            tweens[i].Advance(seconds);
        Tick(seconds);
        for (var i = 0; i < children.Count; i++)
            children[i].Advance(seconds);
    }

    internal void Draw(Painter painter)
    {
        if (!Visible || Alpha <= 0 || Scale == 0)
            return;
        var outer = painter.Enter(Matrix, Alpha, Greyed);
        if (!(IsBounded || Clips) || painter.CanSee(Box))
        {
            if (Clips)
                painter.Clip(Box, ClipsOut);
            Paint(painter);
            foreach (var child in children)
                child.Draw(painter);
        }
        painter.Leave(outer);
    }

    /// <summary>The frontmost node that takes a press at a point given in the parent's coordinates.</summary>
    internal Node? HitTest(SKPoint point)
    {
        if (!Visible || Scale == 0)
            return null;
        var local = IsTransformed ? Matrix.Invert().MapPoint(point) : new SKPoint(point.X - X, point.Y - Y);
        if ((Clips || IsBounded) && !Box.Contains(local))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }
        return TakesPointer && Contains(local) ? this : null;
    }

    private void ChildrenChanged(Node child)
    {
        OnChildrenChanged();
        TellPointer(child);
    }

    /// <summary>Tells the pointer that what it may land on has come, gone or changed places; scenery does not count.</summary>
    private void TellPointer(Node child)
    {
        if (Stage is { } stage && child.HoldsPointerTarget())
            stage.Input.ScreenChanged();
    }

    /// <summary>Whether this node, or anything visible in it, takes presses; the node itself need not be visible.</summary>
    private bool HoldsPointerTarget()
    {
        if (TakesPointer)
            return true;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Visible && children[i].HoldsPointerTarget())
                return true;
        }
        return false;
    }

    private void Insert(Node child)
    {
        var index = children.Count;
        while (index > 0 && children[index - 1].Depth > child.Depth)
            index--;
        children.Insert(index, child);
    }

    private void NotifyShown()
    {
        OnShown();
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Visible)
                children[i].NotifyShown();
        }
    }
}
