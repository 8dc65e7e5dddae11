using Zoravel.Game.World.People;

namespace Zoravel.Game.Services.Ads;

/// <summary>A row of spots.json: one of the coffee shop's own commercials.</summary>
/// <param name="Name">Its lines are the terms "Ads/{Name}1" to "Ads/{Name}3", one for each product.</param>
/// <param name="Presenter">A look of the people's rig.</param>
/// <param name="Products">Three pictures, in the order in which they are praised.</param>
public sealed record Spot(string Name, string Presenter, IReadOnlyList<string> Products)
{
    public const int ProductCount = 3;

    public Phrase Line(int product) => $"Ads/{Name}{product + 1}";

    internal static IReadOnlyList<Spot> Load(DataFolder folder, PeopleRig people) => folder.Table<Spot>("spots.json")
        .RequireCount(1)
        .Require(spot => people.HasLook(spot.Presenter), spot => $"there is no look \"{spot.Presenter}\"")
        .Require(spot => spot.Products.Count == ProductCount && spot.Products.All(folder.Pictures.Has), _ => "it needs three pictures");
}
