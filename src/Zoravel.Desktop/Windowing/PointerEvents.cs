using SDL;
using Zoravel.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>
/// Turns SDL's mouse events, a finger's among them, into the router's moves, presses, releases and wheel turns, and ends
/// a press whose release the window will not see. On X11 the copies of a click never reach them (see
/// <see cref="X11ClickHook"/>).
/// </summary>
/// <param name="toPicture">From window units to the picture's coordinates.</param>
internal sealed class PointerEvents(Func<float, float, SKPoint> toPicture)
{
    /// <summary>Whether the event was the pointer's alone.</summary>
    public bool Handle(in SDL_Event e, InputRouter input)
    {
        switch (e.Type)
        {
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                return true;

            // A window that is minimised, hidden or left while its button is down may never see the release. The loop
            // handles these events too.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PointerLost();
                return false;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(toPicture(e.motion.x, e.motion.y));
                return true;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(toPicture(e.button.x, e.button.y), e.button.clicks);
                return true;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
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
}
