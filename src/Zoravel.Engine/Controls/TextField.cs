using Zoravel.Engine.Input;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;

namespace Zoravel.Engine.Controls;

/// <summary>A one-line input. Long text shrinks to the box, so all of it can always be seen and pointed at.</summary>
public class TextField : Layout
{
    private const float Padding = 26;
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 1.06f;

    private readonly TextEditor editor = new();
    private readonly Label label;
    private readonly Label hint;
    private readonly Drawing skin;
    private readonly SKColor accent;
    private readonly List<SKRect> boxes = [];
    private string composition = "";
    private float blink;

    public TextField(Drawing skin, TextFormat format, SKColor accent)
    {
        this.skin = skin;
        this.accent = accent;
        TakesPointer = true;
        label = new Label(format with { MinSize = format.Size / 2 });
        hint = new Label(format) { Alpha = 0.35f };
        this.Holding(hint, label);
    }

    /// <summary>Raised with the new text after each edit by the player.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>True when the field takes the caret, false when it loses it.</summary>
    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => editor.Text;
        set
        {
            editor.SetText(value);
            Refresh();
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public Phrase? Hint { get => hint.Phrase; set => hint.Phrase = value; }

    public int MaxLength { get => editor.MaxLength; init => editor.MaxLength = value; }

    public Func<string, string> Filter { get => editor.Filter; init => editor.Filter = value; }

    /// <summary>Whether the field is emptied each time that it comes into view.</summary>
    public bool ClearsWhenShown { get; init; }

    /// <summary>Whether the field takes the caret each time that it comes into view.</summary>
    public bool FocusesWhenShown { get; init; }

    public bool IsFocused { get; private set; }

    protected override void Arrange()
    {
        for (var i = 0; i < Children.Count; i++)
            Children[i].At(Padding, 0, Math.Max(0, Width - 2 * Padding), Height);
    }

    protected override void OnShown()
    {
        if (ClearsWhenShown)
            Text = "";
        if (FocusesWhenShown)
            Stage!.Input.Focus(this);
        base.OnShown();
    }

    protected override void Tick(float seconds) => blink = (blink + seconds) % BlinkSeconds;

    protected override void Paint(Painter painter)
    {
        painter.Draw(skin, Box);
        if (!IsFocused)
            return;
        var (start, end) = editor.Selection;
        if (composition != "")
        {
            foreach (var box in Boxes(editor.Caret, editor.Caret + composition.Length))
                painter.Fill(box with { Top = box.Bottom - CaretWidth }, accent);
        }
        else if (start < end)
        {
            foreach (var box in Boxes(start, end))
                painter.Fill(box, accent.WithAlpha(80));
        }
        else if (blink < BlinkSeconds / 2)
        {
            var caret = hint.Visible ? hint.Typeset.CaretAt(0) : label.Typeset.CaretAt(start);
            painter.Fill(SKRect.Inflate(InField(caret), CaretWidth / 2, 0), accent);
        }
    }

    internal IReadOnlyList<SKRect> SelectionBoxes => [.. Boxes(editor.Selection.Start, editor.Selection.End)];

    internal void SetFocused(bool focused)
    {
        IsFocused = focused;
        Compose("");
        FocusChanged?.Invoke(focused);
    }

    internal void PlaceCaret(SKPoint point, bool extendSelection)
    {
        editor.MoveCaret(label.Typeset.IndexAt(label.FromStage(point)), extendSelection);
        blink = 0;
    }

    internal void Insert(string text) => Edit(() => editor.Insert(text));

    internal void Compose(string text)
    {
        composition = text;
        Refresh();
    }

    internal void Press(Key key, bool shift, IClipboard clipboard)
    {
        if (key == Key.Enter)
            Submitted?.Invoke();
        else
            Edit(() => editor.Press(key, shift, clipboard));
    }

    private void Edit(Action edit)
    {
        var before = Text;
        edit();
        Compose("");
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        label.Text = Text.Insert(editor.Caret, composition);
        hint.Visible = label.Text == "";
        blink = 0;
    }

    /// <summary>What the characters between two indices cover, in the field's coordinates: a box on each line, as the text lies.</summary>
    private List<SKRect> Boxes(int start, int end)
    {
        label.Typeset.BoxesOf(start, end, boxes);
        for (var i = 0; i < boxes.Count; i++)
            boxes[i] = InField(boxes[i]);
        return boxes;
    }

    private static SKRect InField(SKRect box) => SKRect.Create(Padding + box.Left, box.Top, box.Width, box.Height);
}
