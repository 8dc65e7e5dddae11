using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;

namespace Zoravel.Engine.Text;

/// <summary>
/// A text, centred vertically in a fixed box, that wraps and shrinks to fit. It is typeset only when it is drawn, so
/// changing a label that nobody sees costs nothing.
/// </summary>
public class Label : Node
{
    private const int Unresolved = -1;

    private Phrase? phrase;
    private string text = "";
    private int languageVersion = Unresolved;
    private TypesetText? typeset;

    /// <param name="lines">How many lines at full size the box is high.</param>
    public Label(TextFormat format, int lines = 1)
    {
        Format = format;
        Height = MathF.Ceiling(lines * format.Size * TextFormat.LineSpacing);
    }

    public Label(Phrase phrase, TextFormat format, int lines = 1)
        : this(format, lines) => Phrase = phrase;

    /// <summary>Words that follow the language.</summary>
    public Phrase? Phrase
    {
        get => phrase;
        set
        {
            if (value is null)
                Text = "";
            else if (phrase != value)
                (phrase, languageVersion) = (value, Unresolved);
        }
    }

    /// <summary>What the label reads now. Setting it shows a literal text: a name, an amount.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return text;
        }
        set
        {
            phrase = null;
            if (text != value)
                DropTypeset();
            text = value;
        }
    }

    public TextFormat Format
    {
        get;
        set
        {
            if (field != value)
                DropTypeset();
            field = value;
        }
    }

    /// <summary>Whether the text fits its box without going below the format's smallest size.</summary>
    public bool Fits => Typeset.Fits;

    /// <summary>The size that the text is set in: that of the format, or smaller where it had to shrink to fit.</summary>
    public float FittedSize => Typeset.Size;

    /// <summary>How many lines the text has been wrapped into.</summary>
    public int LineCount => Typeset.LineCount;

    /// <summary>How much of its width the text takes.</summary>
    public float TextWidth => Typeset.Width;

    internal TypesetText Typeset
    {
        get
        {
            FollowLanguage();
            if (typeset is null && Stage is { Fonts: var fonts, Translator: var language })
                typeset = new TypesetText(text, Format, Box.Size, fonts, language.ScriptFont, phrase is not null && language.IsRightToLeft);
            return typeset ?? throw new InvalidOperationException("A label is typeset only on a stage.");
        }
    }

    protected override void OnResized() => DropTypeset();

    protected override void Paint(Painter painter)
    {
        if (painter.CanSee(Box))
            Typeset.Draw(painter);
    }

    private void FollowLanguage()
    {
        if (phrase is null || Stage?.Translator is not { } language || language.Version == languageVersion)
            return;
        languageVersion = language.Version;
        DropTypeset();
        text = phrase.In(language);
    }

    private void DropTypeset()
    {
        typeset?.Dispose();
        typeset = null;
    }
}
