/*
 * Saves a PNG of each picture that the chosen galleries show, in one language. Write first checks
 * the language, then gives the galleries a Studio whose callback does the saving.
 */
using Zoravel.Game.Services.Language;
using Zoravel.Testing;
using Zoravel.Testing.Galleries;

namespace Zoravel.Tools;

internal static class Shots
{
    /// <param name="only">The beginning of the names of the galleries to run.</param>
    public static int Write(string folder, string languageName = TextLibrary.English, string only = "")
    {
        var texts = Repository.Data.Texts;
        // Languages without any texts are not offered.
        var offered = texts.Languages.Where(candidate => texts[candidate.Name].Count > 0).ToList();
        if (offered.Find(candidate => candidate.Name.Equals(languageName, StringComparison.OrdinalIgnoreCase)) is not { } language)
        {
            Console.Error.WriteLine(
                $"There are no texts in {languageName}. Choose from: {string.Join(", ", offered.Select(other => other.Name))}.");
            return 2;
        }

        Directory.CreateDirectory(folder);
        var studio = new Studio((name, driver) =>
        {
            // The language is set just before the save, whatever the gallery did earlier.
            driver.Game.Translator.SwitchTo(language);
            driver.SavePng(Path.Combine(folder, name + ".png"));
        });
        // Galleries run in parallel, so picture names must differ between them or one file
        // overwrites another.
        Parallel.ForEach(
            Studio.Galleries.Where(gallery => gallery.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)),
            gallery => gallery.Show(studio));
        // The count includes PNGs left in the folder by earlier runs.
        Console.WriteLine($"{Directory.GetFiles(folder, "*.png").Length} pictures are in {folder}.");
        return 0;
    }
}
