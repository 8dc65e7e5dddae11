using Zoravel.Engine.Input;
using Zoravel.Game.Core.Loading;
using Zoravel.Game.Platform;

namespace Zoravel.Game;

/// <summary>What a host drives: frames, input and the application's life cycle, handed on to the current run of the game.</summary>
public sealed class GameApp
{
    private readonly GamePlatform platform;
    private readonly DataHandler data;
    private readonly AudioSources audioSources;
    private EmptySceneHandler? emptyScene;
    private bool paused;

    public GameApp(GamePlatform platform, DataHandler data)
    {
        this.platform = platform;
        this.data = data;
        audioSources = AudioSources.Open(platform.Audio);
        Game = StartRun();
    }

    /// <summary>The size in which all positions are given; the host scales it to its window.</summary>
    public static SKSize ScreenSize => Screen.Size;

    public GameManager Game { get; private set; }

    public InputRouter Input => Stage.Input;

    /// <summary>Draws every frame; a host whose window keeps its pixels may have it draw only what changed.</summary>
    public Painter Painter { get; } = new();

    private Stage Stage => emptyScene?.Stage ?? Game.Stage;

    /// <summary>One frame. While the application is paused no game time passes.</summary>
    public void Update(double seconds)
    {
        if (!paused)
            Advance(seconds);
        Game.Store.WriteIfFlushed();
    }

    public void Draw(SKCanvas canvas) => Stage.Render(canvas, Painter);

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

    private void Advance(double seconds)
    {
        if (emptyScene is null)
            Game.Update(seconds);
        else if (emptyScene.IsOver)
            (Game, emptyScene) = (StartRun(), null);
        else
            emptyScene.Update(seconds);
    }

    private GameManager StartRun()
    {
        var run = new GameManager(platform, data, platform.Save.Load(), audioSources);
        run.ReloadWanted += EndRun;
        run.Start();
        return run;
    }

    private void EndRun(Phrase syncDataText)
    {
        audioSources.Stop();
        emptyScene = new EmptySceneHandler(Game, syncDataText);
    }
}
