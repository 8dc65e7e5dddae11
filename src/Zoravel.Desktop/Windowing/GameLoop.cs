/*
 * Drives the game: each round of Run updates it by the time since the last frame, draws it if the
 * window can be seen, then handles events until the pacer says the next frame is due. Events
 * change the flags kept here, and the focus and minimised flags choose the pacer's interval
 * through ChooseRate. A quit event ends the waiting and then the loop, after which game.Quit is
 * called.
 */
using SDL;
using Zoravel.Desktop.Sound;
using Zoravel.Game;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zoravel.Desktop.Windowing;

/// <summary>Hands the game its events and its time, draws it, and sleeps in between.</summary>
internal sealed unsafe class GameLoop(GameWindow window, GameApp game, SdlAudioDevice? sound, TimeProvider time)
{
    private static readonly TimeSpan FocusedInterval = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan UnfocusedInterval = TimeSpan.FromSeconds(1.0 / 20);
    private static readonly TimeSpan MinimisedInterval = TimeSpan.FromSeconds(0.5);

    private readonly FramePacer pacer = new(time) { Interval = FocusedInterval };
    private readonly PointerEvents pointer = new(window.ToPicture);
    private bool isFocused = true;
    private bool isMinimised;
    private bool isQuitting;
    private long lastGiveBack = time.GetTimestamp();

    /// <summary>Returns when the player or the system asks to quit, after the game has saved.</summary>
    public void Run()
    {
        // Converted once, outside the loop, because turning an instance method into a delegate
        // allocates and would otherwise do so every frame.
        Action<SKCanvas> paint = game.Draw;
        var painter = game.Painter;
        while (!isQuitting)
        {
            game.Update(pacer.BeginFrame());
            window.SetTextInputArea(game.Input.TextInputArea);
            // A window that cannot be seen is not painted, but the game has been updated all the
            // same, so its time goes on.
            if (!isMinimised && !window.IsCovered)
                window.Draw(paint, painter);
            GiveBackMemoryNowAndThen();
            HandleEventsUntilNextFrame();
        }

        game.Quit();
    }

    /// <summary>On a worker, so that a frame never waits for the heap to be walked.</summary>
    private void GiveBackMemoryNowAndThen()
    {
        if (time.GetElapsedTime(lastGiveBack) < NativeHeap.GiveBackInterval)
            return;
        lastGiveBack = time.GetTimestamp();
        ThreadPool.UnsafeQueueUserWorkItem(static _ => NativeHeap.GiveBackFreePages(), (object?)null);
    }

    private void HandleEventsUntilNextFrame()
    {
        SDL_Event next;
        // The wait is worked out anew after each event, since an event may change the interval:
        // gaining the focus cuts it from 50 ms to about 17.
        while (!isQuitting && pacer.UntilNextFrame.TotalMilliseconds is > 0 and var wait)
        {
            // Rounded up, because 0.4 ms cut down to 0 would make SDL return at once and this loop
            // spin until the frame is due.
            if (SDL_WaitEventTimeout(&next, (int)Math.Ceiling(wait)))
                Handle(next);
        }

        // A computer too slow to have waited at all must still see its input.
        while (!isQuitting && SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        var input = game.Input;
        if (pointer.Handle(e, input))
            return;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                isQuitting = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Maximising also counts as no longer minimised. If the window was not minimised,
            // SetMinimised returns at once and just the full repaint follows.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.Translate(e.key.key, e.key.mod, e.key.repeat) is { } key:
                input.KeyDown(key, shift: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Composition(e.edit.GetText() ?? "");
                break;
        }
    }

    private void SetFocused(bool focused)
    {
        // The flag starts as true, so a first gain of focus changes nothing and is not passed to
        // the game.
        if (focused == isFocused)
            return;
        isFocused = focused;
        ChooseRate();
        game.FocusChanged(focused);
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == isMinimised)
            return;

        // The time so far belongs to the state that ends here.
        game.Update(pacer.BeginFrame());
        isMinimised = minimised;
        ChooseRate();
        sound?.SetPaused(minimised);
        game.PauseChanged(minimised);
    }

    /// <summary>
    /// Minimised outranks focus: 2 frames a second whether or not the window has the focus,
    /// otherwise 60 with it and 20 without.
    /// </summary>
    private void ChooseRate() => pacer.Interval = isMinimised ? MinimisedInterval : isFocused ? FocusedInterval : UnfocusedInterval;
}
