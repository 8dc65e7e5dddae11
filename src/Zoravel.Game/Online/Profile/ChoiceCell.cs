namespace Zoravel.Game.Online.Profile;

/// <summary>A card that can be picked, and is gilded and ticked while it is the chosen one.</summary>
public sealed class ChoiceCell : Pressable
{
    private readonly Plate card = new(Skin.Card);
    private readonly Sprite check = new Sprite("icons/check", 60) { Name = "chosen", Depth = 1 }.Hidden();

    public ChoiceCell(string name, float width, float height, Action pick)
        : base(pick)
    {
        // Swelling under the pointer would push the outer cells past the edge of their list.
        Bounces = false;
        this.Named(name).Sized(width, height).Holding(card.Sized(width, height), check.At(8, 8));
    }

    public bool IsChosen { set => (card.Skin, check.Visible) = (value ? Skin.MarkedCard : Skin.Card, value); }
}
