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

    /// <summary>Below this a text is a smudge, whether it fits or not.</summary>
    private const float SmallestSize = 8;

    // The shaping library keeps caches that are not safe to share between threads.
    private static readonly Lock Shaper = new();

    private readonly string text;
    private readonly TextFormat format;
    private readonly SKSize box;
    private readonly (string Text, string Font, SKColor Colour)[] runs;
    private readonly TextBlock block;
    private readonly SKPoint origin;
    private readonly SKRect inkBox;
    private Raster? bitmap;
    private float bitmapScale;

    public TypesetText(string text, TextFormat format, SKSize box, FontLibrary fonts, string? scriptFont, bool rightToLeft)
    {
        (this.text, this.format, this.box) = (text, format, box);
        runs = [.. ColourTags.Runs(text, format.Colour)
            .SelectMany(span => fonts.Runs(span.Text, format.Font, scriptFont).Select(run => (run.Text, run.Font, span.Colour)))];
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
            // A text is never cut: one that does not fit at its smallest size shrinks on, and says so.
            var size = format.Size;
            while (!TrySize(size) && size > SmallestSize)
                size = size > format.MinSize ? Math.Max(format.MinSize, size * ShrinkStep) : size * ShrinkStep;
            Fits = size >= format.MinSize;

            // A single line stays beside what it labels; a paragraph begins where its reader does.
            if (rightToLeft && format.Align == TextAlign.Left && block.LineCount > 1)
                block.Alignment = TextAlignment.Right;

            origin = new SKPoint(0, (box.Height - block.MeasuredHeight) / 2);
            var ink = SKRect.Create(block.MeasuredPadding.Left, origin.Y, block.MeasuredWidth, block.MeasuredHeight);
            inkBox = SKRect.Inflate(ink, size * 0.3f, size * 0.3f);
        }
    }

    public bool Fits { get; }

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
            block.Paint(canvas, origin - inkBox.Location, new TextPaintOptions { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None });
    }

    /// <summary>Where the caret stands before the character at an index of the string.</summary>
    public float XOf(int index)
    {
        if (text == "")
            return format.Align == TextAlign.Centre ? box.Width / 2 : 0;
        return block.GetCaretInfo(new CaretPosition(block.CharacterToCodePointIndex(index))).CaretXCoord;
    }

    public int IndexAt(float x) =>
        text == "" ? 0 : block.CodePointToCharacterIndex(block.HitTest(x, block.MeasuredHeight / 2).ClosestCodePointIndex);

    public void Dispose() => bitmap?.Dispose();

    private bool TrySize(float size)
    {
        block.Clear();
        foreach (var (run, font, colour) in runs)
        {
            block.AddText(run, new Style
            {
                FontFamily = font,
                FontSize = size,
                TextColor = colour,
                LineHeight = TextFormat.LineSpacing / NaturalLineSpacing,
                HaloColor = format.Outline ?? SKColor.Empty,
                HaloWidth = format.Outline is null ? 0 : size * OutlineShare,
            });
        }
        return block.LineCount * size * TextFormat.LineSpacing <= box.Height + 0.5f && !block.Lines.Skip(1).Any(BeginsInsideWord);
    }

    private bool BeginsInsideWord(TextLine line)
    {
        // From here on come the scripts that break between any two characters.
        const int FirstIdeograph = 0x2E80;
        var codePoints = block.CodePoints;
        return line.Start > 0 && line.Start < codePoints.Length && IsInWord(codePoints[line.Start - 1]) && IsInWord(codePoints[line.Start]);

        static bool IsInWord(int c) => c < FirstIdeograph && c is not ('-' or '/' or 0xAD or 0x200B) && !char.IsWhiteSpace((char)c);
    }
}
