namespace Zoravel.Game.World.Town;

/// <summary>One picture of the slideshow behind the town. The game never opens on the first.</summary>
/// <param name="Darkness">How much of the night lies on the town, from 0 to 1.</param>
public sealed record Sky(string Picture, float Darkness = 0, bool Snows = false)
{
    public static Table<Sky> Load(DataFolder folder) => folder.Table<Sky>("skies.json")
        .RequireCount(2)
        .RequirePicture(sky => sky.Picture);
}
