using Zoravel.Testing;

namespace Zoravel.Tools;

/// <summary>Draws the icon files of the three desktops again, after a change to data/art/app-icon.svg.</summary>
internal static class IconsCommand
{
    public static int Run()
    {
        foreach (var (name, contents) in AppIcons.Files())
        {
            var path = Path.Combine(AppIcons.Folder, name);
            File.WriteAllBytes(path, contents);
            Console.WriteLine($"{path} ({contents.Length} bytes)");
        }

        return 0;
    }
}
