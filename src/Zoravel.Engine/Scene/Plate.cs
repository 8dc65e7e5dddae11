using Zoravel.Engine.Pictures;

namespace Zoravel.Engine.Scene;

/// <summary>A box covered by a drawing that suits any size: a card, a pill, a panel's frame.</summary>
public class Plate(Drawing skin) : Node
{
    public Drawing Skin { get; set; } = skin;

    protected override void Paint(Painter painter) => painter.Draw(Skin, Box);
}
