using Zoravel.Engine.Input;
using Zoravel.Game.Platform;

namespace Zoravel.Game;

/// <summary>What a host drives: frames, input and the application's life cycle, handed on to the current run of the game.</summary>
public sealed class GameApp
{
    private readonly GamePlatform platform;
    private bool paused;

    public GameApp(GamePlatform platform, DataHandler data)
    {
        this.platform = platform;
        Game = new GameManager(platform, data, platform.Save.Load(), AudioSources.Open(platform.Audio));
        Game.Start();
    }

    /// <summary>The size in which all positions are given; the host scales it to its window.</summary>
    public static SKSize ScreenSize => Screen.Size;

    public GameManager Game { get; }

    public InputRouter Input => Game.Stage.Input;

    /// <summary>One frame. While the application is paused no game time passes.</summary>
    public void Update(double seconds)
    {
        if (!paused)
            Game.Update(seconds);
        Game.Store.WriteIfFlushed();
    }

    public void Draw(SKCanvas canvas) => Game.Stage.Render(canvas);

    public void FocusChanged(bool focused)
    {
        if (!focused)
            Game.OnFocusLost();
        Game.Store.WriteIfFlushed();
    }

    public void PauseChanged(bool isPaused)
    {
        if (paused == isPaused)
            return;
        paused = isPaused;
        Game.OnPauseChanged(isPaused);
        Game.Store.WriteIfFlushed();
    }

    /// <summary>Saves, and returns when the save is on its medium.</summary>
    public void Quit()
    {
        Game.OnQuit();
        Game.Store.Flush();
        Game.Store.WriteIfFlushed();
        platform.Save.WaitUntilWritten();
    }
}
