namespace Zoravel.Game.Theme;

/// <summary>The mark on a button's corner that says something waits behind it. It begins hidden.</summary>
public sealed class Badge : Sprite
{
    public Badge()
        : base("icons/alert", 60) => this.Pulsing(1.2f, 0.3, 0.6).Hidden();
}
