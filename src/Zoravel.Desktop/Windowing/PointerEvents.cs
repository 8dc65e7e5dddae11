using SDL;
using Zoravel.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>
/// Turns SDL's mouse events, a finger's among them, into the router's moves, presses, releases and wheel turns, so that one
/// click acts once whatever sends it.
/// </summary>
/// <param name="toPicture">From window units to the picture's coordinates.</param>
internal sealed class PointerEvents(Func<float, float, SKPoint> toPicture)
{
    /// <summary>
    /// On X11 under a window manager, a click whose press and release arrive together (as auto-clickers, remote desktops
    /// and accessibility tools send them) reaches SDL twice: the pair, then the same pair again at the same place. Measured
    /// with Xvfb and openbox, the echo's press came 0.1 to 3.5 ms after the first release on an idle computer, and up to
    /// 6.7 ms with every core busy. Clicks sent 50 a second leave 19 ms between a release and the next press, and a person's
    /// double click leaves more; only clicks sent faster than about 90 a second would be taken for echoes. A click held for a
    /// moment, or one without a window manager, comes once.
    /// </summary>
    private const ulong EchoNanoseconds = 10_000_000;

    private SDL_MouseButtonEvent? lastRelease;
    private bool isEchoHeld;

    /// <summary>Whether the event was the pointer's.</summary>
    public bool Handle(in SDL_Event e, InputRouter input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                return true;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(toPicture(e.motion.x, e.motion.y));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isEchoHeld = IsEcho(e.button);
                if (!isEchoHeld && toPicture(e.button.x, e.button.y) is var point && SKRect.Create(Letterbox.Picture).Contains(point))
                    input.PointerDown(point);
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (isEchoHeld)
                {
                    // An echo comes once: the next quick click is measured from nothing.
                    (isEchoHeld, lastRelease) = (false, null);
                    return true;
                }

                lastRelease = e.button;

                input.PointerUp(toPicture(e.button.x, e.button.y));

                // A lifted finger hovers over nothing.
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    input.PointerLeave();
                return true;
            case SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Wheel(toPicture(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                return true;
            default:
                return false;
        }
    }

    private bool IsEcho(in SDL_MouseButtonEvent press) =>
        lastRelease is { } release && release.which == press.which && release.button == press.button
        && release.x == press.x && release.y == press.y && press.timestamp - release.timestamp < EchoNanoseconds;
}
