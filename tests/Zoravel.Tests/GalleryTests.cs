/*
 * Runs each gallery of Tour as a test case of its own and lists all its faults when it fails.
 */
namespace Zoravel.Tests;

public class GalleryTests
{
    public static TheoryData<string> Galleries => [.. Tour.Galleries];

    [Theory]
    [MemberData(nameof(Galleries))]
    public void Every_screen_has_its_words_and_pictures_and_the_words_fit(string gallery)
    {
        var faults = Tour.Of(gallery).Faults;

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
