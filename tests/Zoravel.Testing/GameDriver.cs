using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Input;
using Zoravel.Engine.Scene;
using Zoravel.Engine.Text;
using Zoravel.Game;
using Zoravel.Game.Core;
using Zoravel.Game.Platform;

namespace Zoravel.Testing;

/// <summary>
/// Plays the real game without a window. Nodes are found by a path of names, outermost first and with any left out:
/// "shop/close" is the visible node named "close" somewhere inside the one named "shop".
/// </summary>
public sealed class GameDriver(Device device, GamePlatform platform)
{
    /// <summary>A spot on the building that no control of the main screen covers.</summary>
    public static readonly SKPoint WorldPoint = new(540, 1250);

    public Device Device => device;

    public GameApp App { get; } = new(platform, device.Data);

    public GameManager Game => App.Game;

    public Stage Stage => App.Input.Stage;

    public double FrameSeconds { get; set; } = 0.02;

    /// <summary>Raised after each frame's update, where a window would draw it.</summary>
    public event Action? Updated;

    /// <summary>What is in the store now, written or not.</summary>
    public Save Stored => new(Game.Store.Snapshot());

    public GameDriver Wait(double seconds)
    {
        for (var left = seconds; left > 1e-9; left -= FrameSeconds)
        {
            var step = Math.Min(left, FrameSeconds);
            device.Clock.Advance(TimeSpan.FromSeconds(step));
            App.Update(step);
            Updated?.Invoke();
        }
        return this;
    }

    public GameDriver WaitUntil(Func<bool> condition, double atMost = 60)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > atMost)
                throw new TimeoutException($"Waited {atMost} s in vain. {Describe()}");
            Wait(FrameSeconds);
        }
        return this;
    }

    public GameDriver WaitFor(string path, double atMost = 60) => WaitUntil(() => Sees(path), atMost);

    public GameDriver FinishLoading() => WaitUntil(() => !Sees("loading"));

    /// <summary>Presses a control as a player would: scrolls to it if it is in a list, and fails if anything covers it.</summary>
    public GameDriver Tap(string path) => TapAt(Reach(path));

    /// <summary>
    /// Clicks a control twice in one place, as a person does out of habit, whatever the first click brings up. The desktop
    /// counts the second as the second click of a double click.
    /// </summary>
    /// <param name="apart">Seconds from the first press to the second.</param>
    public GameDriver DoubleTap(string path, double apart = 0.12)
    {
        var point = Reach(path);
        return TapAt(point).Wait(apart - FrameSeconds).TapAt(point, clicks: 2);
    }

    /// <param name="clicks">Which click this is of a run that the desktop counts as one multiple click.</param>
    public GameDriver TapAt(SKPoint point, int clicks = 1)
    {
        App.Input.PointerDown(point, clicks);
        App.Input.PointerUp(point);
        return Wait(FrameSeconds);
    }

    public GameDriver TapWorld(int times = 1)
    {
        for (var i = 0; i < times; i++)
            TapAt(WorldPoint);
        return this;
    }

    public GameDriver HoldWorld(double seconds) => Drag(WorldPoint, WorldPoint, seconds);

    public GameDriver Drag(SKPoint from, SKPoint to, double seconds)
    {
        App.Input.PointerDown(from);
        var frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (var i = 1f; i <= frames; i++)
        {
            App.Input.PointerMove(new SKPoint(float.Lerp(from.X, to.X, i / frames), float.Lerp(from.Y, to.Y, i / frames)));
            Wait(FrameSeconds);
        }
        App.Input.PointerUp(to);
        return Wait(FrameSeconds);
    }

    /// <summary>Replaces what a field holds by typing over it.</summary>
    public GameDriver Type(string path, string text)
    {
        Tap(path).Press(Key.SelectAll).App.Input.Text(text);
        return Wait(FrameSeconds);
    }

    public GameDriver Press(Key key, bool shift = false)
    {
        App.Input.KeyDown(key, shift);
        return Wait(FrameSeconds);
    }

    public bool Sees(string path) => FindAll(path).Any();

    /// <summary>Whether the control is visible, enabled and not covered.</summary>
    public bool CanTap(string path) => FindAll(path).Any(node => node is not Pressable { Enabled: false } && Stage.CanReach(node));

    /// <summary>The frontmost visible node that the path names.</summary>
    public Node Find(string path) =>
        FindAll(path).LastOrDefault() ?? throw new InvalidOperationException($"\"{path}\" is not on screen. {Describe()}");

    /// <summary>What a node and all in it reads, joined by " | ".</summary>
    public string Text(string path) => string.Join(" | ", Find(path).VisibleNodes().OfType<Label>()
        .Select(label => ColourTags.Strip(label.Text)).Where(text => text != ""));

    /// <summary>Quits properly, lets time pass and plays again.</summary>
    public GameDriver Relaunch(TimeSpan away = default)
    {
        App.Quit();
        device.Clock.Advance(away);
        return device.Play();
    }

    /// <summary>Plays again from what had reached the disk, as after a crash.</summary>
    public GameDriver CrashAndRelaunch() => device.Play();

    public SKImage Render(float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(Stage.Width * scale), (int)(Stage.Height * scale)));
        surface.Canvas.Scale(scale);
        App.Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void SavePng(string file, float scale = 0.75f)
    {
        using var image = Render(scale);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    public static string PathOf(Node? node) => node is null ? "" : $"{PathOf(node.Parent)}/{node.Name}".Trim('/');

    public static SKPoint Middle(Node node) => new(node.StageBox.MidX, node.StageBox.MidY);

    /// <summary>Where a player presses the control, once it is scrolled into view and nothing covers it.</summary>
    private SKPoint Reach(string path)
    {
        var node = Find(path);
        BringIntoView(node);
        if (!Stage.CanReach(node))
            Wait(0.5);
        if (!Stage.CanReach(node))
            throw new InvalidOperationException($"\"{path}\" is covered by \"{PathOf(Stage.NodeAt(Middle(node)))}\". {Describe()}");
        return Middle(node);
    }

    private void BringIntoView(Node node)
    {
        if (node.Parent?.Closest<ScrollList>() is { CanScroll: true } list && !Stage.CanReach(node))
            list.Centre(node);
    }

    private IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[Stage],
        (scopes, name) => scopes.SelectMany(scope => scope.VisibleNodes().Skip(1)).Where(node => node.Name == name));

    private string Describe() =>
        "Within reach: " + string.Join(", ", Stage.VisibleNodes()
            .Where(node => node is Pressable or TextField && Stage.CanReach(node)).Select(PathOf));
}
