using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Testing.Galleries;

namespace Zoravel.Tests;

public class GalleryTests
{
    public static TheoryData<string> Galleries => [.. Studio.Galleries.Select(gallery => gallery.GetType().Name)];

    [Theory]
    [MemberData(nameof(Galleries))]
    public void Every_screen_has_its_words_and_pictures_and_the_words_fit(string gallery)
    {
        var faults = new HashSet<string>();
        var studio = new Studio((name, driver) =>
        {
            var nodes = driver.Stage.VisibleNodes().ToList();
            faults.UnionWith(nodes.OfType<Label>().Where(label => !label.Fits).Select(label => $"{name}: \"{label.Text}\" does not fit"));
            faults.UnionWith(nodes.OfType<Sprite>().Where(sprite => sprite.Path is { } path && !driver.Stage.Pictures.Has(path))
                .Select(sprite => $"{name}: there is no picture {sprite.Path}"));
            faults.UnionWith(driver.Device.Log.Errors);
        });

        Studio.Galleries.Single(candidate => candidate.GetType().Name == gallery).Show(studio);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
