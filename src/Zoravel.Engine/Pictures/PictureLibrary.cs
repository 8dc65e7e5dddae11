using System.Collections.Concurrent;

namespace Zoravel.Engine.Pictures;

/// <summary>The SVG files under one folder, named by their path without the extension: "icons/coin".</summary>
public sealed class PictureLibrary(string folder)
{
    private readonly ConcurrentDictionary<string, Picture> pictures = new();

    public Picture this[string path] => pictures.GetOrAdd(path, static (path, self) => new SvgPicture(self.FileOf(path)), this);

    public bool Has(string path) => File.Exists(FileOf(path));

    private string FileOf(string path) => Path.Combine(folder, path + ".svg");
}
