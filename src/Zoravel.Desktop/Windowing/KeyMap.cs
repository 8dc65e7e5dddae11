using SDL;
using Zoravel.Engine.Input;
using static SDL.SDL_Keycode;

namespace Zoravel.Desktop.Windowing;

internal static class KeyMap
{
    /// <summary>What a key press means to the game, if anything.</summary>
    public static Key? Translate(SDL_Keycode key, SDL_Keymod modifiers, bool isRepeat)
    {
        // Windows reports AltGr, which types letters, as Ctrl with Alt.
        var isShortcut = (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (modifiers & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return key switch
        {
            // Held down, these would work through one panel after another.
            SDLK_ESCAPE or SDLK_AC_BACK when !isRepeat => Key.Back,
            SDLK_RETURN or SDLK_KP_ENTER when !isRepeat => Key.Enter,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when isShortcut => Key.SelectAll,
            SDLK_C when isShortcut => Key.Copy,
            SDLK_X when isShortcut => Key.Cut,
            SDLK_V when isShortcut => Key.Paste,
            _ => null,
        };
    }
}
