using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>Why the game did not start, for a player who opened it from a menu and has no terminal to read.</summary>
internal static unsafe class ErrorBox
{
    /// <summary>Returns when the player closes it. Needs a display, but neither SDL's video nor a window.</summary>
    public static void Show(string sentence)
    {
        // If it cannot be shown, the sentence has still been printed and logged.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
    }
}
