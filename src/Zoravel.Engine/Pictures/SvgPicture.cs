using System.Globalization;
using System.Xml;
using Zoravel.Engine.Pictures.Svg;

namespace Zoravel.Engine.Pictures;

/// <summary>An SVG file. Only its size is read until it is first drawn, and the parsed shapes are not kept.</summary>
public sealed class SvgPicture(string file) : Picture(ReadSize(file))
{
    protected override void Paint(SKCanvas canvas)
    {
        using var shapes = new SvgDocument(File.ReadAllText(file)).Record();
        canvas.DrawPicture(shapes);
    }

    private static SKSize ReadSize(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return new SKSize(Length("width"), Length("height"));

        float Length(string name) => float.TryParse(reader[name], CultureInfo.InvariantCulture, out var length) && length > 0
            ? length
            : throw new InvalidDataException($"{file} has no {name}.");
    }
}
