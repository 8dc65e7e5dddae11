using System.Collections.Concurrent;
using System.Xml.Linq;
using Svg.Skia;

namespace Zoravel.Game.World.People;

/// <summary>
/// The SVG files under art/people, each parsed when it is first drawn in a colour. A part hangs on the rig by the centre
/// of its picture, and whatever it paints in <c>currentColor</c> takes the dye.
/// </summary>
internal sealed class PartLibrary(DataFolder folder)
{
    private readonly ConcurrentDictionary<(string Part, Dye? Dye), Lazy<SKSvg>> parsed = new();

    /// <summary>The full names of some parts of one kind, without those that are left out.</summary>
    public static IEnumerable<string> In(string kind, params IEnumerable<string?> names) =>
        names.OfType<string>().Select(name => $"{kind}/{name}");

    public bool Has(string part) => folder.Pictures.Has($"people/{part}");

    public void Draw(SKCanvas canvas, string part, Dye? dye = null, SKPoint at = default)
    {
        var svg = parsed.GetOrAdd((part, dye), key => new Lazy<SKSvg>(() => Parse(key.Part, key.Dye))).Value;
        var picture = svg.Picture ?? throw new DesignException($"{PathOf(part)} is not a picture");
        canvas.DrawPicture(picture, at.X - picture.CullRect.MidX, at.Y - picture.CullRect.MidY);
    }

    private static string PathOf(string part) => $"art/people/{part}.svg";

    private SKSvg Parse(string part, Dye? dye)
    {
        var drawing = XElement.Parse(folder.ReadText(PathOf(part)));
        if (dye is not null)
            drawing.SetAttributeValue("color", dye.ToString());

        return SKSvg.CreateFromSvg(drawing.ToString());
    }
}
