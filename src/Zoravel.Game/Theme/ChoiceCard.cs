namespace Zoravel.Game.Theme;

/// <summary>One of several cards to pick from. The picked one is gold and carries a tick.</summary>
public sealed class ChoiceCard : Pressable
{
    private readonly Sprite tick = new Sprite("icons/check", 60) { Depth = 1 }.PoppingIn(0.3f).Hidden();

    public ChoiceCard(float width, float height, Action pressed)
        : base(pressed) => this.Sized(width, height).Add(tick.CentredAt(width - 22, 18));

    public bool IsSelected { get => tick.Visible; set => tick.Visible = value; }

    protected override void Paint(Painter painter) => painter.Draw(IsSelected ? Skin.MarkedCard : Skin.Card, Box);
}
