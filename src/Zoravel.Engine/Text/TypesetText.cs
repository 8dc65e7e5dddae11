using Topten.RichTextKit;
using Zoravel.Engine.Pictures;

namespace Zoravel.Engine.Text;

/// <summary>A text shaped, wrapped and shrunk into a box, and its bitmap once it has been drawn.</summary>
internal sealed class TypesetText : Drawing, IDisposable
{
    private const float OutlineShare = 0.24f;
    private const float ShrinkStep = 0.93f;

    /// <summary>What the main typeface takes for a line by itself, as a multiple of its size.</summary>
    private const float NaturalLineSpacing = 1.364f;

    /// <summary>How far Arabic letters and their outline may reach above and below the line, as a multiple of the size.</summary>
    private const float Overhang = 0.5f;

    /// <summary>Below this a text is a smudge, whether it fits or not.</summary>
    private const float SmallestSize = 8;

    /// <summary>Far more than any box can show legibly. A damaged name or translation beyond it would take minutes to fit.</summary>
    private const int MostCharacters = 2000;

    // The shaping library keeps caches that are not safe to share between threads.
    private static readonly Lock Shaper = new();

    private readonly string text;
    private readonly TextFormat format;
    private readonly SKSize box;
    private readonly Run[] runs;
    private readonly TextBlock block;
    private readonly SKPoint origin;
    private readonly SKRect inkBox;
    private Raster? bitmap;
    private float bitmapScale;

    public TypesetText(string text, TextFormat format, SKSize box, FontLibrary fonts, string? scriptFont, bool rightToLeft)
    {
        text = text[..Math.Min(text.Length, MostCharacters)];
        (this.text, this.format, this.box) = (text, format, box);
        runs = [..
            from span in ColourTags.Runs(LineBreaks.TieAmounts(text), format.Colour)
            from piece in rightToLeft ? LeftToRightIslands.Split(span.Text) : [(span.Text, IsIsland: false)]
            from run in fonts.Runs(piece.Text, format.Font, scriptFont)
            select new Run(run.Text, run.Font, span.Colour, piece.IsIsland ? TextDirection.LTR : TextDirection.Auto)];
        block = new TextBlock
        {
            FontMapper = fonts,
            MaxWidth = box.Width,
            BaseDirection = rightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = format.Align switch
            {
                TextAlign.Left => TextAlignment.Left,
                TextAlign.Right => TextAlignment.Right,
                _ => TextAlignment.Center,
            },
        };

        lock (Shaper)
        {
            // A text that does not fit at its smallest size shrinks on, and says so.
            var size = format.Size;
            while (!TrySize(size) && size > SmallestSize)
                size = size > format.MinSize ? Math.Max(format.MinSize, size * ShrinkStep) : size * ShrinkStep;
            (Size, Fits) = (size, size >= format.MinSize);

            // A single line stays beside what it labels; a paragraph begins where its reader does.
            if (rightToLeft && format.Align == TextAlign.Left && block.LineCount > 1)
                block.Alignment = TextAlignment.Right;

            origin = new SKPoint(0, (box.Height - block.MeasuredHeight) / 2);
            var ink = SKRect.Create(block.MeasuredPadding.Left, origin.Y, block.MeasuredWidth, block.MeasuredHeight);
            inkBox = SKRect.Inflate(ink, size * 0.3f, size * Overhang);
        }
    }

    public bool Fits { get; }

    /// <summary>The size that the text was set in, once it had shrunk to fit.</summary>
    public float Size { get; }

    public int LineCount => text == "" ? 0 : block.LineCount;

    /// <summary>How wide the longest line is, at the size it was set in.</summary>
    public float Width => text == "" ? 0 : block.MeasuredWidth;

    public void Draw(Painter painter)
    {
        if (text == "")
            return;
        if (bitmap is null || bitmapScale != painter.PixelScale)
        {
            bitmap?.Dispose();
            bitmapScale = painter.PixelScale;
            bitmap = new Raster(this, inkBox.Size, bitmapScale);
        }
        painter.Draw(bitmap, inkBox);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        lock (Shaper)
            block.Paint(
                canvas, origin - inkBox.Location,
                new TextPaintOptions { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None });
    }

    /// <summary>Where the caret stands before the character at an index of the string, as high as its line.</summary>
    public SKRect CaretAt(int index)
    {
        if (text == "")
        {
            var (x, height) = (format.Align == TextAlign.Centre ? box.Width / 2 : 0, Size * TextFormat.LineSpacing);
            return new SKRect(x, (box.Height - height) / 2, x, (box.Height + height) / 2);
        }
        var caret = block.GetCaretInfo(new CaretPosition(CodePointOf(index)));
        var line = block.Lines[caret.LineIndex];
        return new SKRect(caret.CaretXCoord, origin.Y + line.YCoord, caret.CaretXCoord, origin.Y + line.YCoord + line.Height);
    }

    /// <summary>
    /// Fills the list with what the characters between two indices of the string cover: a box on each line, or on each
    /// stretch of a line that runs one way, since a line may hold right-to-left and left-to-right text side by side.
    /// </summary>
    public void BoxesOf(int start, int end, List<SKRect> boxes)
    {
        boxes.Clear();
        if (text == "")
            return;
        var (first, last) = (CodePointOf(start), CodePointOf(end));
        for (var i = 0; i < block.Lines.Count; i++)
        {
            var line = block.Lines[i];
            var (top, lineStart, lineEnd) = (origin.Y + line.YCoord, boxes.Count, line.End);

            // The space at which a line breaks shows nothing, and where directions mix it may lie far from its neighbours.
            while (i < block.Lines.Count - 1 && lineEnd > line.Start && char.IsWhiteSpace((char)block.CodePoints[lineEnd - 1]))
                lineEnd--;
            for (var j = 0; j < line.Runs.Count; j++)
            {
                var run = line.Runs[j];
                var (from, to) = (Math.Max(first, run.Start), Math.Min(Math.Min(last, lineEnd), run.End));
                if (from >= to || run.RunKind == FontRunKind.Ellipsis)
                    continue;
                var (a, b) = (EdgeOf(run, from), EdgeOf(run, to));
                Cover(boxes, lineStart, new SKRect(Math.Min(a, b), top, Math.Max(a, b), top + line.Height));
            }
        }
    }

    /// <summary>Where the caret stands nearest a point, on the line at its height: the first line above the text, the last below.</summary>
    public int IndexAt(SKPoint point) =>
        text == "" ? 0 : block.CodePointToCharacterIndex(block.HitTest(point.X, point.Y - origin.Y).ClosestCodePointIndex);

    public void Dispose() => bitmap?.Dispose();

    /// <summary>A run keeps where each of its code points begins: its left edge, or its right in right-to-left text.</summary>
    private static float EdgeOf(FontRun run, int codePoint) => run.XCoord + (codePoint < run.End
        ? run.RelativeCodePointXCoords[codePoint - run.Start]
        : run.Direction == TextDirection.LTR ? run.Width : 0);

    /// <summary>Adds a box to those of its line, joined to one that it touches, as neighbouring runs do.</summary>
    private static void Cover(List<SKRect> boxes, int lineStart, SKRect covered)
    {
        const float Touching = 0.5f;
        for (var i = lineStart; i < boxes.Count; i++)
        {
            if (boxes[i].Left <= covered.Right + Touching && covered.Left <= boxes[i].Right + Touching)
            {
                boxes[i] = SKRect.Union(boxes[i], covered);
                return;
            }
        }
        boxes.Add(covered);
    }

    private int CodePointOf(int index) => block.CharacterToCodePointIndex(Math.Min(index, text.Length));

    private bool TrySize(float size)
    {
        var letters = string.Concat(runs.Select(run => run.Text)).ToCharArray();
        Set(letters, size);
        while (block.GapBeforeSplitKoreanWord() is { } gap)
        {
            letters[gap] = '\n';
            Set(letters, size);
        }

        // Once a text is too small to fit, a word cut where it must be reads better than letters shrunk to a smudge.
        return block.LineCount * size * TextFormat.LineSpacing <= box.Height + 0.5f
            && (size < format.MinSize || !block.SplitsWord()) && (size <= format.MinSize || !block.SplitsEastAsianWord());
    }

    private void Set(ReadOnlySpan<char> letters, float size)
    {
        block.Clear();
        foreach (var run in runs)
        {
            block.AddText(letters[..run.Text.Length], new Style
            {
                FontFamily = run.Font,
                FontSize = size,
                TextColor = run.Colour,
                TextDirection = run.Direction,
                LineHeight = TextFormat.LineSpacing / NaturalLineSpacing,
                HaloColor = format.Outline ?? SKColor.Empty,
                HaloWidth = format.Outline is null ? 0 : size * OutlineShare,
            });
            letters = letters[run.Text.Length..];
        }
    }

    private sealed record Run(string Text, string Font, SKColor Colour, TextDirection Direction);
}
