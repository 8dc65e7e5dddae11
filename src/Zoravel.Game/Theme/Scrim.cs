namespace Zoravel.Game.Theme;

/// <summary>Dims the whole screen and keeps presses from what lies behind.</summary>
public class Scrim : Fill
{
    public Scrim()
        : base(Palette.Shadow)
    {
        (Width, Height) = (Screen.Width, Screen.Height);
        TakesPointer = true;
    }
}
