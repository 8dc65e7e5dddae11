/*
 * Packs the repository's texts into a language bundle and writes it to the given folder, which is
 * created if need be, with a manifest beside it. The manifest is made from the packed bytes, so
 * the two files belong together.
 */
using Zoravel.Game.Platform;
using Zoravel.Game.Services.Language;
using Zoravel.Testing;

namespace Zoravel.Tools;

/// <summary>Packs data/text into the two files that a server offers as the language bundle.</summary>
internal static class BundleCommand
{
    public static int Run(string folder)
    {
        var name = new GameSettings().LanguageBundleName;
        var bundle = LanguageBundle.Of(Repository.Data.Texts);
        var file = bundle.Pack();
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        File.WriteAllBytes(path, file);
        File.WriteAllText(path + BundleManifest.Extension, BundleManifest.Of(file).ToText(name, bundle.LocalizationSource.Keys));
        Console.WriteLine($"{path} ({file.Length} bytes) and its manifest hold {string.Join(", ", bundle.LocalizationSource.Keys)}.");
        return 0;
    }
}
