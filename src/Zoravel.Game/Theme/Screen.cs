namespace Zoravel.Game.Theme;

/// <summary>The reference size in which everything is laid out and drawn.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float CentreX = Width / 2;
    public const float CentreY = Height / 2;

    public static SKSize Size => new(Width, Height);
}
