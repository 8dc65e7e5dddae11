using System.Collections.Concurrent;
using Topten.RichTextKit;

namespace Zoravel.Engine.Text;

/// <summary>The font files of one folder. Characters that they lack come from the system's fonts.</summary>
public sealed class FontLibrary(string folder) : FontMapper
{
    private readonly ConcurrentDictionary<string, SKTypeface> typefaces = new();

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => typefaces.GetOrAdd(style.FontFamily, Load);

    private SKTypeface Load(string name) =>
        SKTypeface.FromFile(Path.Combine(folder, name + ".ttf")) ?? throw new FileNotFoundException($"The font {name} cannot be read.");
}
