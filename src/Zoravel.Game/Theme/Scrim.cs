namespace Zoravel.Game.Theme;

/// <summary>
/// Dims the whole screen and keeps presses from what lies behind. What lies on it takes none for as long as a pop-in
/// takes, so that the second click of a double click lands on the scrim and not on what the first click brought up.
/// </summary>
public class Scrim : Fill
{
    public Scrim()
        : base(Palette.Shadow)
    {
        (Width, Height) = (Screen.Width, Screen.Height);
        TakesPointer = true;
        var appearing = AddTween(_ => { });
        Shown += () =>
        {
            ChildrenTakePointer = false;
            appearing.Run(0, 1, Animations.PopSeconds, done: () => ChildrenTakePointer = true);
        };
    }
}
