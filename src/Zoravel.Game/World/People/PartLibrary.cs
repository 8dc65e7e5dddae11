using System.Collections.Concurrent;
using Zoravel.Engine.Pictures.Svg;

namespace Zoravel.Game.World.People;

/// <summary>
/// The SVG files under art/people, each parsed when it is first drawn in a colour. A part hangs on the rig by the centre
/// of its picture, and whatever it paints in <c>currentColor</c> takes the dye.
/// </summary>
internal sealed class PartLibrary(DataFolder folder)
{
    private readonly ConcurrentDictionary<(string Part, Dye? Dye), SKPicture> parsed = new();

    /// <summary>The full names of some parts of one kind, without those that are left out.</summary>
    public static IEnumerable<string> In(string kind, params IEnumerable<string?> names) =>
        names.OfType<string>().Select(name => $"{kind}/{name}");

    public bool Has(string part) => folder.Pictures.Has($"people/{part}");

    public void Draw(SKCanvas canvas, string part, Dye? dye = null, SKPoint at = default)
    {
        var picture = parsed.GetOrAdd(
            (part, dye), key => new SvgDocument(folder.ReadText($"art/people/{key.Part}.svg")).Record(key.Dye?.Colour));
        canvas.DrawPicture(picture, at.X - picture.CullRect.MidX, at.Y - picture.CullRect.MidY);
    }
}
