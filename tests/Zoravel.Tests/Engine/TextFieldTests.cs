using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Input;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game.Services.Language;
using Zoravel.Game.Theme;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Engine;

/// <summary>Measures a selection and a click against where the caret stands before each character, and against the letters' ink.</summary>
public class TextFieldTests
{
    /// <summary>Wraps after "harbour-" in a field as wide as the sign-in dialog's.</summary>
    private const string Address = Accounts.LongEmail;

    /// <summary>Wraps after the question mark, and runs from right to left.</summary>
    private const string Sentence = "بأي بريد إلكتروني نحفظ تقدمك؟ استخدم البريد نفسه على كل جهاز";

    /// <summary>Wraps after the address, which its first line sets left to right beside the Arabic.</summary>
    private const string Message = "أرسلنا رمز الدخول إلى ana@harbour.example فافتح بريدك الآن وانسخ الرمز هنا";

    private static readonly SKSize Size = new(800, 108);

    [Theory]
    [InlineData(Address, 0, 3)]
    [InlineData(Address, 26, 42)]
    [InlineData(Address, 34, 54)]
    [InlineData(Address, 0, 54)]
    [InlineData(Sentence, 4, 8)]
    [InlineData(Sentence, 18, 37)]
    [InlineData(Sentence, 0, 60)]
    [InlineData(Message, 12, 30)]
    public void A_selection_on_a_wrapped_text_is_drawn_line_by_line_over_the_selected_characters(string text, int start, int end)
    {
        var (stage, field, label, carets) = Wrapped(text);
        stage.Input.Focus(field);
        stage.Input.KeyDown(Key.Home);
        for (var i = 0; i < end; i++)
            stage.Input.KeyDown(Key.Right, shift: i >= start);
        var boxes = field.SelectionBoxes;

        // Boxes on each line that holds a selected character, as high as the line, and on no other line.
        var lines = carets.Select(caret => (caret.Top, caret.Bottom)).Distinct().ToArray();
        Assert.Equal(
            lines.Where(line => Enumerable.Range(start, end - start).Any(i => (carets[i].Top, carets[i].Bottom) == line)),
            boxes.Select(box => (box.Top, box.Bottom)).Distinct());

        // Side by side where a line holds several, and never over each other, so that no character is tinted twice.
        var overlaps = boxes.SelectMany((box, i) => boxes.Skip(i + 1).Select(other => SKRect.Intersect(box, other)));
        Assert.DoesNotContain(overlaps, overlap => overlap.Width > 0.5f && overlap.Height > 0.5f);

        // Over every selected character, and over none of the others. Where the direction changes, the carets on either
        // side of a character stand at the ends of two runs, with other characters between them, and do not bound it.
        for (var i = 0; i < text.Length; i++)
        {
            var (left, right) = (Math.Min(carets[i].Left, carets[i + 1].Left), Math.Max(carets[i].Left, carets[i + 1].Left));
            if (carets[i].Top != carets[i + 1].Top
                || carets.Any(caret => caret.Top == carets[i].Top && left + 0.5f < caret.Left && caret.Left < right - 0.5f))
                continue;
            (left, right) = (label.X + left, label.X + right);
            var on = boxes.Where(box => box.Top == carets[i].Top);
            if (i >= start && i < end)
                Assert.Contains(on, box => box.Left <= left + 0.5f && right - 0.5f <= box.Right);
            else
                Assert.DoesNotContain(on, box => box.Left < (left + right) / 2 && (left + right) / 2 < box.Right);
        }

        // And over all the ink of a line that is selected whole, its last character too.
        using var picture = new SKBitmap((int)Size.Width, (int)Size.Height);
        using (var canvas = new SKCanvas(picture))
        {
            canvas.Clear();
            stage.Render(canvas, new Painter());
        }
        foreach (var box in boxes.Where(box => Enumerable.Range(0, text.Length)
            .Where(i => carets[i].Top == box.Top).All(i => i >= start && i < end)))
        {
            var ink = (
                from y in Enumerable.Range((int)(box.MidY - box.Height / 4), (int)(box.Height / 2))
                from x in Enumerable.Range(0, picture.Width)
                where picture.GetPixel(x, y).Alpha > 200
                select x).ToArray();
            Assert.InRange(ink.Min(), box.Left - 1, box.Right);
            Assert.InRange(ink.Max(), box.Left, box.Right + 1);
        }
    }

    /// <summary>A click a third of the way into a character, up or down by a share of its line's height.</summary>
    [Theory]
    [InlineData(Address, 3, 0f)]
    [InlineData(Address, 20, 0.4f)]
    [InlineData(Address, 30, -0.4f)]
    [InlineData(Address, 36, -0.4f)]
    [InlineData(Address, 45, 0f)]
    [InlineData(Address, 50, 0.4f)]
    [InlineData(Sentence, 2, 0f)]
    [InlineData(Sentence, 12, 0.4f)]
    [InlineData(Sentence, 25, -0.4f)]
    [InlineData(Sentence, 33, -0.4f)]
    [InlineData(Sentence, 47, 0f)]
    [InlineData(Sentence, 58, 0.4f)]
    public void A_click_on_a_wrapped_text_puts_the_caret_before_the_character_it_lands_on(string text, int index, float lines)
    {
        var (stage, field, label, carets) = Wrapped(text);
        var point = Into(label, carets, index, lines);
        stage.Input.PointerDown(point);
        stage.Input.PointerUp(point);
        stage.Input.Text("|");
        Assert.Equal(text.Insert(index, "|"), field.Text);
    }

    /// <summary>A drag from a third of the way into a character to as far into another, up or down by lines' heights.</summary>
    [Theory]
    [InlineData(Address, 10, 45, 0f)]
    [InlineData(Address, 45, 10, 0f)]
    [InlineData(Address, 40, 5, -3f)]
    [InlineData(Address, 12, 50, 3f)]
    [InlineData(Sentence, 5, 40, 0f)]
    [InlineData(Sentence, 45, 14, -3f)]
    [InlineData(Sentence, 20, 57, 3f)]
    public void A_drag_across_the_lines_of_a_wrapped_text_selects_the_characters_between_its_ends(
        string text, int from, int to, float lines)
    {
        var (stage, field, label, carets) = Wrapped(text);
        stage.Input.PointerDown(Into(label, carets, from, 0));
        stage.Input.PointerMove(Into(label, carets, to, lines));
        stage.Input.PointerUp(Into(label, carets, to, lines));
        stage.Input.Text("|");
        Assert.Equal(text[..Math.Min(from, to)] + "|" + text[Math.Max(from, to)..], field.Text);
    }

    /// <summary>
    /// A word too wide for its line is cut where the room runs out, which may be just before a hyphen. Unicode breaks after
    /// one, and so must these.
    /// </summary>
    [Theory]
    [InlineData("morningharbourbeans@coffee-company-example.co.uk", "morningharbourbeans@coffee-\ncompany-example.co.uk")]
    [InlineData("theoldquaysideroastery@mail.roastery-and-bakery.example", "theoldquaysideroastery@mail.roastery-\nand-bakery.example")]
    [InlineData("ana.lucia.ferreiraandcompany@harbour-roasters.example.com", "ana.lucia.ferreiraandcompany@harbour-\nroasters.example.com")]
    public void An_address_wraps_after_a_hyphen_and_not_before_it(string text, string broken) =>
        Assert.Equal(broken, Lines(Holding(text).Label));

    /// <summary>Typed over and over, beyond what the sign-in field takes.</summary>
    [Theory]
    [InlineData("harbour-roasters.", true)]
    [InlineData("harbour.roasters.", false)]
    public void The_longest_address_stays_legible_and_inside_the_sign_in_field(string piece, bool hyphenated)
    {
        // A phone's screen shows the letters of an address this size well enough to check it, and not much smaller.
        const float Legible = 20;

        var driver = new Device(Saves.AfterTutorial()).Play().Tap("main/settings").Tap("account/signIn")
            .Type("signInDialog/email", "ana@" + string.Concat(Enumerable.Repeat(piece, 20))).Press(Key.SelectAll);
        var field = (TextField)driver.Find("signInDialog/email");
        var label = field.Children.OfType<Label>().Last();
        Assert.Equal(field.MaxLength, field.Text.Length);

        var lines = Lines(label).Split('\n');
        Assert.All(lines[..^1], line => Assert.Equal(hyphenated, line.EndsWith('-')));
        Assert.InRange(label.FittedSize, Legible, TextStyle.Heading.Size);
        var inside = SKRect.Inflate(SKRect.Create(label.X, 0, label.Width, field.Height), 0.5f, 0.5f);
        Assert.Equal(lines.Length, field.SelectionBoxes.Count);
        Assert.All(field.SelectionBoxes, box => Assert.True(inside.Contains(box), $"{box} lies outside {inside}"));
    }

    /// <summary>
    /// A field as wide as the sign-in dialog's, with a text on two lines, and where the caret stands before each character.
    /// </summary>
    private static (Stage Stage, TextField Field, Label Label, SKRect[] Carets) Wrapped(string text)
    {
        var (stage, field, label) = Holding(text);
        Assert.Equal(2, label.LineCount);
        return (stage, field, label, [.. Enumerable.Range(0, text.Length + 1).Select(i => label.Typeset.CaretAt(i))]);
    }

    private static (Stage Stage, TextField Field, Label Label) Holding(string text)
    {
        var data = Repository.Data;
        var field = new TextField(new Blank(), TextStyle.Heading, SKColors.Blue) { Text = text }.Sized(Size.Width, Size.Height);
        var stage = new Stage(Size, data.Pictures, data.Fonts, new Translator(data.Texts, new RecordingLog()), new FakeSystem())
        {
            field,
        };
        return (stage, field, field.Children.OfType<Label>().Last());
    }

    /// <summary>The text with a line break where the label wraps it.</summary>
    private static string Lines(Label label) => string.Concat(label.Text.Select((letter, i) =>
        i > 0 && label.Typeset.CaretAt(i).Top != label.Typeset.CaretAt(i - 1).Top ? "\n" + letter : letter.ToString()));

    /// <summary>In the stage's coordinates, which are the field's, since it lies in the stage's corner.</summary>
    private static SKPoint Into(Label label, SKRect[] carets, int index, float lines)
    {
        var (at, next) = (carets[index], carets[index + 1]);
        Assert.Equal(at.Top, next.Top);
        return new SKPoint(label.X + at.Left + (next.Left - at.Left) / 3, at.MidY + lines * at.Height);
    }

    /// <summary>Lets the letters and the selection be told apart: the one opaque, the other faint.</summary>
    private sealed class Blank : Drawing
    {
        public override void Paint(SKCanvas canvas, SKSize size) { }
    }
}
