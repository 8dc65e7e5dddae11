using Zoravel.Engine.Input;
using Zoravel.Engine.Pictures;
using Zoravel.Engine.Text;

namespace Zoravel.Engine.Scene;

/// <summary>The root of a scene tree, and what its nodes share: pictures, fonts, words and input.</summary>
public sealed class Stage : Node
{
    public Stage(SKSize size, PictureLibrary pictures, FontLibrary fonts, ITranslator translator, IClipboard clipboard)
    {
        (Width, Height) = (size.Width, size.Height);
        Clips = true;
        Pictures = pictures;
        Fonts = fonts;
        Translator = translator;
        Input = new InputRouter(this, clipboard);
    }

    public PictureLibrary Pictures { get; }

    public FontLibrary Fonts { get; }

    public ITranslator Translator { get; }

    public InputRouter Input { get; }

    public void Update(float seconds)
    {
        Advance(seconds);
        Input.DropHiddenTargets();
        Input.HoverAgain();
    }

    /// <summary>Draws onto a canvas that is already scaled and shifted to the stage's coordinates.</summary>
    public void Render(SKCanvas canvas, Painter painter)
    {
        painter.Begin(canvas);
        Draw(painter);
        painter.End();
    }

    /// <summary>The node that a press at this point would land on.</summary>
    public Node? NodeAt(SKPoint point) => HitTest(point);

    /// <summary>Whether a press on the middle of the node would reach it.</summary>
    public bool CanReach(Node node)
    {
        var box = node.StageBox;
        return NodeAt(new SKPoint(box.MidX, box.MidY)) == node;
    }
}
