/*
 * Answers the game's requests to its host application by passing them to SDL, Reachability and
 * QuitRequest.
 */
using Zoravel.Desktop.Windowing;
using Zoravel.Game.Platform;
using static SDL.SDL3;

namespace Zoravel.Desktop.Services;

internal sealed class DesktopApplication(string version, Reachability reachability, ILogger log) : IApplication
{
    public string Version => version;

    public bool IsInternetReachable => reachability.IsReachable;

    public bool KeepScreenAwake
    {
        // SDL holds the state, so nothing is stored here: the screen is kept awake exactly when
        // the screen saver is disabled.
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>
    /// A refused address or a failed opening is only logged, so the caller cannot tell.
    /// </summary>
    public void OpenUrl(Uri address)
    {
        // Given any other kind of address, the system may run a program.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            log.LogWarning("{Address} is not a web or mail address, and is not opened.", address);
        else if (!SDL_OpenURL(address.AbsoluteUri))
            log.LogWarning("{Address} could not be opened: {Reason}", address, SDL_GetError());
    }

    public void Quit() => QuitRequest.Send();
}
