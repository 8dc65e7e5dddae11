namespace Zoravel.Game.Theme;

/// <summary>
/// Dims the whole screen and keeps presses from what lies behind. What lies on it takes none while it appears, so that
/// the second click of a double click lands on the scrim and not on what the first click brought up.
/// </summary>
public class Scrim : Fill
{
    /// <summary>
    /// People double-click out of habit, and desktops take up to half a second from the first press to the second for a
    /// double click. A panel has popped in well before that, and waits out the rest.
    /// </summary>
    private const double AppearingSeconds = 0.5;

    private readonly Tween appearing;

    public Scrim()
        : base(Palette.Shadow)
    {
        (Width, Height) = (Screen.Width, Screen.Height);
        TakesPointer = true;
        appearing = AddTween(_ => { });
        Shown += Appear;
    }

    /// <summary>Takes no press for a while, as on coming into view; for what changes in place under the pointer too.</summary>
    public void Appear()
    {
        ChildrenTakePointer = false;
        appearing.Run(0, 1, AppearingSeconds, done: () => ChildrenTakePointer = true);
    }
}
