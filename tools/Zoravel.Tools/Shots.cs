using Zoravel.Testing.Galleries;

namespace Zoravel.Tools;

internal static class Shots
{
    /// <param name="only">The beginning of the names of the galleries to run.</param>
    public static int Write(string folder, string only = "")
    {
        Directory.CreateDirectory(folder);
        var studio = new Studio((name, driver) => driver.SavePng(Path.Combine(folder, name + ".png")));
        Parallel.ForEach(
            Studio.Galleries.Where(gallery => gallery.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)),
            gallery => gallery.Show(studio));
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures are in {folder}.");
        return 0;
    }
}
