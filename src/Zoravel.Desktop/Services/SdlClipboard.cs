/*
 * Passes text between the game and SDL's clipboard, reading null as empty.
 */
using Zoravel.Engine.Input;
using static SDL.SDL3;

namespace Zoravel.Desktop.Services;

internal sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
