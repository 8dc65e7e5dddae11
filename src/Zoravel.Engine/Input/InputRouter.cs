using Zoravel.Engine.Controls;
using Zoravel.Engine.Scene;

namespace Zoravel.Engine.Input;

/// <summary>Hands one pointer and the keyboard to the controls of a stage. Points are in stage coordinates.</summary>
public sealed class InputRouter(Stage stage, IClipboard clipboard)
{
    /// <summary>How far a press may wander before it becomes the drag of a list.</summary>
    private const float DragThreshold = 18;

    private Pressable? hovered;
    private Node? pressed;
    private ScrollList? list;
    private bool dragging;
    private SKPoint pressPoint;
    private TextField? focused;
    private bool isOver;
    private bool screenChanged;

    /// <summary>
    /// What the first click of the latest run of clicks landed on: null for what no control covers, as the town, and for
    /// the bars beside the picture. It is null too from the instant that control is hidden, removed or shrunk to nothing,
    /// so that when it comes back, as a panel that is opened again for the next level, it is as new to the run as any.
    /// </summary>
    private Node? runStart;

    /// <summary>Whether what the pointer may land on has changed since the latest run of clicks began.</summary>
    private bool changedInRun;

    /// <summary>A press that the double-click rule keeps from acting, until its release.</summary>
    private bool ignoring;

    /// <summary>Every press, with whether it landed on a control.</summary>
    public event Action<SKPoint, bool>? Pressed;

    /// <summary>Every release, before the control under it acts.</summary>
    public event Action? Released;

    /// <summary>A control is about to act.</summary>
    public event Action<Pressable>? Clicked;

    /// <summary>Wheel notches, upwards, that no control was under.</summary>
    public event Action<float>? Scrolled;

    /// <summary>The back key, when no control took it.</summary>
    public event Action? BackPressed;

    public Stage Stage => stage;

    /// <summary>Asked at each press of the back key.</summary>
    public Func<bool> IsBackKeyEnabled { get; set; } = () => true;

    public SKPoint Position { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>Where an input method should show its candidates; null while no field has the caret.</summary>
    public SKRect? TextInputArea => focused?.StageBox;

    /// <param name="clicks">
    /// Which click this is of a run that the desktop counts as one multiple click, by its own double-click time and
    /// distance: 1 for the first. A later click of the run acts only on what the player could see when the run began: on
    /// the town, which earns every click; on the control that the first click landed on, or one that does its act in its
    /// place, so that a double click on a buy button buys twice; and on any other control only while nothing that the
    /// pointer may land on has come, gone, moved to the front or changed size. So the second click of a habitual double
    /// click does nothing on what the first brought up, and an auto-clicker stays out of a panel that pops up under it for
    /// as long as its run lasts, also when that is the panel its first click closed, opened again.
    /// </param>
    public void PointerDown(SKPoint point, int clicks = 1)
    {
        // A press that comes while one is held means that the release of that one never reached the window.
        if (IsHeld || ignoring)
            PointerLost();

        var target = stage.NodeAt(point);
        if (clicks <= 1)
            (runStart, changedInRun) = (target, false);
        else if (target is not null && !AreOneControl(target, runStart) && changedInRun)
        {
            // Leaves the focus, the caret and the hover as they were.
            (ignoring, Position) = (true, point);
            return;
        }

        // A press in the bars beside the picture lands on nothing, and begins a run all the same.
        if (!stage.Box.Contains(point))
            return;

        PointerMove(point);
        (IsHeld, pressPoint, dragging) = (true, point, false);
        pressed = target;
        list = pressed?.Closest<ScrollList>() is { CanScroll: true } scrollable ? scrollable : null;
        Focus(pressed as TextField);
        focused?.PlaceCaret(point, extendSelection: false);

        // The press that catches a gliding list only stops it.
        if (list?.Grab() == true)
            dragging = true;
        else if (pressed is Pressable control)
            control.IsDown = true;
        Pressed?.Invoke(point, pressed is not null);
    }

    public void PointerMove(SKPoint point)
    {
        var travelled = point.Y - Position.Y;
        (Position, isOver) = (point, true);
        if (ignoring)
            return;
        if (!IsHeld)
            Hover(stage.NodeAt(point) as Pressable);
        else if (pressed is TextField { IsShown: true } field)
            field.PlaceCaret(point, extendSelection: true);
        else if (dragging)
            list?.Drag(travelled);
        else if (list is not null && Math.Abs(point.Y - pressPoint.Y) > DragThreshold)
            BeginDrag(list);
    }

    public void PointerUp(SKPoint point)
    {
        if (ignoring)
        {
            (ignoring, Position) = (false, point);
            return;
        }
        if (!IsHeld)
            return;
        PointerMove(point);
        var control = pressed is Pressable { IsDown: true } down && stage.NodeAt(point) == down ? down : null;
        Release();
        if (control is not null)
            Click(control);
    }

    /// <summary>The pointer is gone: a press ends without a click.</summary>
    public void PointerLeave()
    {
        isOver = false;
        Hover(null);
        PointerLost();
    }

    /// <summary>
    /// The release of a held press will not reach the window, as when it was minimised, hidden or left without the focus
    /// while the button was down: the press ends there, without a click.
    /// </summary>
    public void PointerLost()
    {
        ignoring = false;
        if (IsHeld)
            Release();
    }

    public void Wheel(SKPoint point, float notches)
    {
        if (stage.NodeAt(point) is { } node)
            node.Closest<ScrollList>()?.Wheel(notches);
        else
            Scrolled?.Invoke(notches);
    }

    public void KeyDown(Key key, bool shift = false)
    {
        if (key != Key.Back)
            focused?.Press(key, shift, clipboard);
        else if (IsBackKeyEnabled())
            GoBack();
    }

    public void Text(string text) => focused?.Insert(text);

    /// <summary>Text that an input method is still composing.</summary>
    public void Composition(string text) => focused?.Compose(text);

    public void Focus(TextField? field)
    {
        if (field == focused)
            return;
        var left = focused;
        focused = field;
        left?.SetFocused(false);
        field?.SetFocused(true);
    }

    /// <summary>Presses a control as the pointer would, for a key that stands for it.</summary>
    public void Click(Pressable control)
    {
        if (!control.Enabled)
            return;
        Clicked?.Invoke(control);
        control.Act();
    }

    internal void DropHiddenTargets()
    {
        if (focused is { IsShown: false })
            Focus(null);
        if (hovered is { IsShown: false })
            Hover(null);
    }

    /// <summary>Something that the pointer may land on was added, removed, shown, hidden, resized or brought to the front.</summary>
    internal void ScreenChanged()
    {
        (screenChanged, changedInRun) = (true, true);
        if (runStart is { IsShown: false } or { Width: <= 0 } or { Height: <= 0 })
            runStart = null;
    }

    /// <summary>
    /// Hovers what now lies under a pointer that has not moved, as a panel opens over it or closes, once in each frame in
    /// which the screen changed. What only moves, as a list that glides, waits for the pointer to move. A change made
    /// while a press is held waits for its release, so that a panel opened meanwhile does not leave the pressed button
    /// hovered under it.
    /// </summary>
    internal void HoverAgain()
    {
        if (!screenChanged || IsHeld)
            return;
        screenChanged = false;
        if (isOver)
            Hover(stage.NodeAt(Position) as Pressable);
    }

    private static bool AreOneControl(Node control, Node? other) => Original(control) == Original(other);

    /// <summary>The control that this one stands for, or else itself.</summary>
    private static Node? Original(Node? control) => (control as Pressable)?.StandsFor ?? control;

    private void GoBack()
    {
        if (stage.VisibleNodes().OfType<Pressable>().LastOrDefault(TakesBackKeyNow) is { } control)
            Click(control);
        else
            BackPressed?.Invoke();
    }

    private bool TakesBackKeyNow(Pressable control) => control is { TakesBackKey: true, Enabled: true } && stage.CanReach(control);

    private void BeginDrag(ScrollList dragged)
    {
        dragging = true;
        (pressed as Pressable)?.IsDown = false;
        Hover(null);
        dragged.Drag(Position.Y - pressPoint.Y);
    }

    private void Release()
    {
        IsHeld = false;
        (pressed as Pressable)?.IsDown = false;
        list?.LetGo();
        (pressed, list) = (null, null);
        Released?.Invoke();
    }

    private void Hover(Pressable? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }
}
