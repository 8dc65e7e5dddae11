using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>Makes Ctrl+C, SIGTERM and a closed terminal arrive as the window's own quit event, so that the game saves first.</summary>
internal sealed class QuitRequest : IDisposable
{
    private static readonly PosixSignal[] Endings = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] signals = [.. Endings.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    /// <summary>Safe on any thread.</summary>
    public static unsafe void Send()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    private static void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Send();
    }
}
