namespace Zoravel.Game.Platform;

/// <summary>A tile of the "more games" panel.</summary>
/// <param name="Icon">A picture under data/art, without its extension.</param>
/// <param name="Url">Its store page.</param>
public sealed record PromotedGame(string Title, string Icon, Uri Url)
{
    /// <summary>Games that do not exist, to stand where a publisher would list its own.</summary>
    internal static IReadOnlyList<PromotedGame> Invented { get; } = Array.ConvertAll<string, PromotedGame>(
    [
        "Snail Mail Rally", "Gull vs Chips", "Toast Astronaut", "Sock Detective", "Cactus Cuddles", "Yeti Laundry", "Teapot Admiral",
        "Moth and Lamp", "Pickle Knight", "Sheep Elevator", "Octopus Typist", "Volcano Fondue", "Ghost Landlord", "Penguin Sauna",
        "Worm Librarian", "Cloud Plumber", "Frog Opera", "Mole Metro", "Dragon Dentist", "Robot Allotment", "Whale Hotel",
    ], Invent);

    private static PromotedGame Invent(string title)
    {
        var name = title.ToLowerInvariant().Replace(' ', '-');
        return new PromotedGame(title, "more-games/" + name, new Uri("https://example.com/games/" + name));
    }
}
