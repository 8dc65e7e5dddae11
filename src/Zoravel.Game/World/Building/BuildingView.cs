namespace Zoravel.Game.World.Building;

/// <summary>The street, the open storeys and the roof. Its origin is the ground floor's ceiling, and it slides past the camera.</summary>
public sealed class BuildingView : Node
{
    /// <summary>Where on the screen the ceiling of the floor in focus lies.</summary>
    private const float FocusedCeiling = 1000;

    private const float RoofHeight = 150;

    /// <summary>How far from the screen's sides the walls are certain to be solid.</summary>
    private const float WallInset = 40;

    private readonly IReadOnlyList<Storey> storeys;
    private readonly Node plot;
    private readonly Node roof;
    private readonly Sprite sign;
    private int topFloor = -1;

    public BuildingView(PictureLibrary pictures, IReadOnlyList<Storey> storeys, Func<string> companyName)
    {
        this.storeys = storeys;
        Add(new Sprite(pictures["building/street"]).At(0, Storey.Pitch));
        Add(plot = new Sprite(pictures["building/plot"])
        {
            new Label("Floors/forSale", TextStyle.Title) { Rotation = -2 }.At(350, 180, 376, 76),
        }.Named("plot"));
        Add(storeys.Select((storey, floor) => storey.At(0, -floor * Storey.Pitch).Hidden()));
        Add(roof = new Node
        {
            new Sprite(pictures["building/roof"]),
            (sign = new Sprite(pictures["building/sign"]).At(260, 0))
                .Holding(new CompanySign(companyName).At(120, 12, 410, 76).Named("companySign")),
        }.Named("roof"));
    }

    /// <summary>The part of the screen in which nothing behind the building shows.</summary>
    public SKRect Covers => new(WallInset, Y - Math.Max(0, topFloor) * Storey.Pitch + WallInset, Screen.Width - WallInset, Screen.Height);

    /// <summary>Where the company's name board lies on the screen; empty while there is no roof to carry it.</summary>
    public SKRect Sign => roof.Visible ? sign.StageBox : SKRect.Empty;

    /// <param name="floor">-1 for the bare plot.</param>
    public void BuildUpTo(int floor)
    {
        topFloor = floor;
        (plot.Visible, roof.Visible) = (floor < 0, floor >= 0);
        roof.Y = -floor * Storey.Pitch - RoofHeight;
        ShowStoreysInView();
    }

    /// <param name="height">Of the camera, in world units.</param>
    public void LookFrom(float height)
    {
        Y = FocusedCeiling + height * Storey.Unit;
        ShowStoreysInView();
    }

    /// <summary>A hidden storey is neither drawn nor animated.</summary>
    private void ShowStoreysInView()
    {
        for (var floor = 0; floor < storeys.Count; floor++)
            storeys[floor].Visible = floor <= topFloor && Y + storeys[floor].Y is > -Storey.Pitch and < Screen.Height;
    }

    private sealed class CompanySign(Func<string> name) : Label(TextStyle.Title)
    {
        protected override void Tick(float seconds) => Text = name();
    }
}
