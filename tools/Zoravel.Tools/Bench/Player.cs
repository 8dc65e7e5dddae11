using SkiaSharp;
using Zoravel.Testing;

namespace Zoravel.Tools.Bench;

/// <summary>
/// Plays the game frame by frame as the window does, drawing in software into pixels that stay, so that a frame draws only
/// what changed; or, for a measure of whole screens, every frame whole.
/// </summary>
internal sealed class Player : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly SKSurface screen = SKSurface.Create(Window);
    private readonly bool drawsWhole;

    public Player(GameDriver driver, bool drawsWhole = false)
    {
        Driver = driver;
        this.drawsWhole = drawsWhole;
        driver.App.Painter.RedrawsChangesOnly = true;
    }

    public static SKImageInfo Window { get; } = new(540, 960, SKColorType.Bgra8888);

    public GameDriver Driver { get; }

    public void Update() => Driver.Wait(1.0 / FramesPerSecond);

    public void Frame()
    {
        Update();
        Draw();
    }

    public void Draw()
    {
        screen.Canvas.SetMatrix(SKMatrix.CreateScale(Window.Width / Driver.Stage.Width, Window.Height / Driver.Stage.Height));
        if (drawsWhole)
            Driver.App.Painter.ForgetLastFrame();
        Driver.App.Draw(screen.Canvas);
    }

    public Timings Frames(double seconds) => new Timings().Take(Frame, (int)(seconds * FramesPerSecond));

    /// <summary>In real time, because workers make use of it.</summary>
    public void WatchLoading()
    {
        while (Driver.Sees("loading"))
        {
            Frame();
            Thread.Sleep(1000 / FramesPerSecond);
        }
    }

    /// <summary>The frame of the press, and those that follow it.</summary>
    public Timings Press(string path, double seconds)
    {
        var point = GameDriver.Middle(Driver.Find(path));
        var timings = new Timings().Take(() =>
        {
            Driver.App.Input.PointerDown(point);
            Driver.App.Input.PointerUp(point);
            Frame();
        });
        timings.Add(Frames(seconds));
        return timings;
    }

    public void Dispose() => screen.Dispose();
}
