using System.Globalization;
using Zoravel.Engine.Input;

namespace Zoravel.Engine.Controls;

/// <summary>One line of text with a caret and a selection, moved and cut by whole characters as a reader sees them.</summary>
public sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    /// <summary>An index into <see cref="Text"/>.</summary>
    public int Caret { get; private set; }

    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    public int MaxLength { get; set; } = 256;

    /// <summary>Cleans the whole text after every change.</summary>
    public Func<string, string> Filter { get; set; } = text => text;

    public void SetText(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveCaret(int index, bool extendSelection)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extendSelection)
            anchor = Caret;
    }

    /// <summary>Replaces the selection with as much of the text as there is room for.</summary>
    public void Insert(string typed)
    {
        var (start, end) = Selection;
        var tail = Text[end..];
        var room = Math.Max(MaxLength - new StringInfo(tail).LengthInTextElements, 0);
        var head = Cut(Filter(Text[..start] + string.Concat(typed.Where(c => !char.IsControl(c)))), room);
        Text = Filter(head + tail);
        MoveCaret(head.Length, extendSelection: false);
    }

    public void Press(Key key, bool shift, IClipboard clipboard)
    {
        var (start, end) = Selection;
        var collapses = start < end && !shift;
        switch (key)
        {
            case Key.Left:
                MoveCaret(collapses ? start : Previous(), shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? end : Next(), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                if (start == end)
                    Caret = key == Key.Backspace ? Previous() : Next();
                Insert("");
                break;
            case Key.Copy or Key.Cut when start < end:
                clipboard.Text = Text[start..end];
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(clipboard.Text);
                break;
        }
    }

    /// <summary>Also bounds the code units, since one character can carry any number of combining marks.</summary>
    private static string Cut(string text, int characters)
    {
        const int MostUnitsPerCharacter = 16;
        var length = 0;
        for (var i = 0; i < characters && length < text.Length; i++)
        {
            var units = StringInfo.GetNextTextElementLength(text, length);
            if (units > MostUnitsPerCharacter)
                break;
            length += units;
        }
        return text[..length];
    }

    private int Previous() => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(index => index < Caret);

    private int Next() => Caret + StringInfo.GetNextTextElementLength(Text, Caret);
}
