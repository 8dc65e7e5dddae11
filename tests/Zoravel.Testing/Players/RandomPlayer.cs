/*
 * Plays a launched game by drawing weighted random moves and passing each to Do, which runs it,
 * has the Referee check the game and then closes and reopens the game if it has asked to quit.
 * Moves act through the driver and its input router, and most leave a short note, so that a
 * failure can be told with the actions that led to it. Closing or crashing replaces the driver,
 * while the device, the random source and the notes carry over to the next run. FindTheWayOut and
 * Tour use the same path to show that the main screen can be reached again.
 */
using SkiaSharp;
using Zoravel.Engine.Controls;
using Zoravel.Engine.Input;
using Zoravel.Engine.Scene;

namespace Zoravel.Testing.Players;

/// <summary>Does whatever a person at the window could do, in no sensible order, with the <see cref="Referee"/> watching.</summary>
public sealed class RandomPlayer
{
    /// <summary>Enough to stumble through the whole first-run tutorial.</summary>
    private const int MostStepsOut = 4000;

    private const int TapsInEachPlace = 5;
    private const int ActionsRemembered = 25;

    /// <summary>
    /// A length listed twice is picked twice as often: 0.05 comes up 2 times in 7, 0.1 once in 7.
    /// </summary>
    private static readonly double[] FrameLengths = [1 / 144.0, 1 / 60.0, 0.05, 0.05, 0.1, 0.25, 0.25];
    private static readonly string[] Texts =
    [
        "a", "Bean There", " ", "   ", "7", "0", "-5", "1.5K", "250B", "9AA", "999ZZ", "1e999",
        "ann@example.com", "../../x@y.z", "XX", "{0}", "<color=#f00>",
        "a,b|c;d:e_f", "\"\\", "\n\t\0", "قهوة 12", "咖啡", "e\u0301\u0301", "\U0001F600", "\U00020000", "\uD83D",
        "\u202E", new('W', 300),
    ];

    private readonly Device device;
    /// <summary>
    /// The one source of chance for the moves. A draw added anywhere changes all that follows it
    /// under the same seed.
    /// </summary>
    private readonly Random random;
    private readonly Action[] moves;
    private readonly Queue<string> recent = [];

    /// <summary>Takes over a game that has been launched.</summary>
    public RandomPlayer(GameDriver driver, int seed)
    {
        (Driver, device, random) = (driver, driver.Device, new Random(seed));
        (int Weight, Action Move)[] odds =
        [
            (480, TapAControl), (60, TapAnywhere), (30, TapTwoControlsInOneFrame), (40, PressOrRelease), (50, Drag), (30, TurnWheel),
            (40, PressBack), (20, PressAKey), (40, TypeText), (130, Idle), (10, ChangeFrameRate), (4, Stall), (8, Minimise), (8, LoseFocus),
            (8, JumpClock), (4, ChangeNetwork), (3, Close), (3, Crash), (2, Render), (5, GoToMainScreen),
        ];
        // Each move is repeated by its weight, so a plain pick from the array keeps the odds. The
        // weights add up to 975, which makes a control tap about one move in two and a crash one
        // in 325.
        moves = [.. odds.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>
    /// Reopen puts a new driver here, so read it afresh after a move and don't keep it in a local.
    /// </summary>
    public GameDriver Driver { get; private set; }

    private InputRouter Input => Driver.App.Input;

    public void Play(int actions)
    {
        // One action may be long: GoToMainScreen counts as one and can take thousands of steps.
        for (var i = 0; i < actions; i++)
            Do(random.Pick(moves));
    }

    public void FindTheWayOut() => Do(GoToMainScreen);

    /// <summary>Opens everything that the main screen leads to, and presses a few things in each place.</summary>
    public void Tour()
    {
        FindTheWayOut();
        // The places are fixed as points before the first tap, because Controls is lazy and would
        // otherwise be read while the screen changes.
        foreach (var entrance in Controls().Select(GameDriver.Middle).ToList())
        {
            Do(() => Tap(entrance).Wait(0.4));

            // The first frame that a run draws costs more than its whole tour.
            if (random.Next(200) == 0)
                Do(Render);
            // Controls that take the back key are passed over, since they would tend to leave the
            // place at once. With no other control in reach, the tap goes to the world.
            for (var i = 0; i < TapsInEachPlace && !Referee.ShowsMainScreen(Driver); i++)
                Do(() => Tap(Controls().FirstOrDefault(control => control is not Pressable { TakesBackKey: true })).Wait(0.4));
            FindTheWayOut();
        }
    }

    private void Do(Action move)
    {
        try
        {
            move();
            // The check comes before the quit is obeyed: the Referee lets a sealed store pass only
            // while a quit is requested, and Reopen clears that request.
            Referee.Check(Driver);
            ObeyQuitRequest();
        }
        catch (Exception error)
        {
            // Whatever the move or the check throws is kept as the inner error, beneath the latest
            // notes, oldest first.
            throw new BrokenGameException($"After {string.Join(", ", recent)}.", error);
        }
    }

    /// <summary>Proves that there is a way on with the pointer and a typed name alone.</summary>
    private void GoToMainScreen()
    {
        Note("look for the way out");
        // PressOrRelease may have left a press held, and the search should not start with it.
        Input.PointerLeave();
        for (var step = 0; !Referee.ShowsMainScreen(Driver); step++)
        {
            if (step == MostStepsOut)
                throw new BrokenGameException(
                    $"Nothing leads out. Within reach: {string.Join(", ", Controls().Select(GameDriver.PathOf))}");
            // Half the steps take a random control. The others prefer one that takes the back key,
            // as true ranks above false; if there is none, MaxBy returns the first of the shuffled
            // controls. Both give null when nothing is in reach.
            var control = random.Next(2) == 0
                ? Controls().FirstOrDefault()
                : Controls().MaxBy(node => node is Pressable { TakesBackKey: true });
            if (control is not null)
                Tap(control);
            if (control is TextField)
                TypeSomethingSensible();
            // Some screens may give way only to a press outside their controls. It is tried
            // whenever no control is in reach and otherwise once in 8 steps, as a tap or held for
            // half a second.
            if (control is null || random.Next(8) == 0)
                PressAnywhere(random.Next(2) * 0.5);
            Driver.Wait(0.1);
            // Do checks only after the whole move, so the search checks itself at each step. If a
            // quit is obeyed here, the loop goes on with the new run.
            Referee.Check(Driver);
            ObeyQuitRequest();
        }
        Referee.CheckWorldTap(Driver);
    }

    private void TapAControl()
    {
        var control = Controls().FirstOrDefault();
        Tap(control).Wait(random.Next(3) * 0.2);
        if (control is TextField && random.Next(2) == 0)
            TypeSomethingSensible();
    }

    /// <summary>An e-mail address passes for a name too.</summary>
    private void TypeSomethingSensible()
    {
        Input.KeyDown(Key.SelectAll);
        Input.Text(Accounts.Email);
    }

    private void TapAnywhere() => Tap(AnyPoint());

    private void PressAnywhere(double seconds)
    {
        var point = AnyPoint();
        // A drag that ends where it began is a press held for that many seconds.
        Driver.Drag(point, point, seconds);
    }

    private void TapTwoControlsInOneFrame()
    {
        if (Controls().FirstOrDefault() is { } first)
        {
            Note($"tap {GameDriver.PathOf(first)} and at once");
            Input.PointerDown(GameDriver.Middle(first));
            Input.PointerUp(GameDriver.Middle(first));
            // No wait comes between the two taps. Half the time the second hits the same control;
            // otherwise the controls are looked up again, after the first tap has had its effect.
            Tap(random.Next(2) == 0 ? first : Controls().FirstOrDefault());
        }
    }

    /// <summary>The press lasts through whatever comes next.</summary>
    private void PressOrRelease()
    {
        // The move switches between the two states, so a hold lasts until this move is drawn again
        // or another one ends it.
        if (Input.IsHeld)
        {
            Note("release");
            Input.PointerUp(Input.Position);
            return;
        }
        var control = random.Next(2) == 0 ? Controls().FirstOrDefault() : null;
        Note($"hold {GameDriver.PathOf(control)}");
        Input.PointerDown(control is null ? AnyPoint() : GameDriver.Middle(control));
        Driver.Wait(random.NextDouble() * 2);
    }

    private void Drag()
    {
        Note("drag");
        var from = AnyPoint();
        // Mostly vertical, up to 2000 either way against 300 across, and the end may lie outside
        // the stage.
        Driver.Drag(from, from + new SKPoint(random.Next(-300, 300), random.Next(-2000, 2000)), random.NextDouble() * 0.6);
    }

    private void TurnWheel()
    {
        Note("wheel");
        Input.Wheel(AnyPoint(), random.Pick([-40, -3, -1, -0.2f, 0.2f, 1, 3, 40]));
        Driver.Wait(0.3);
    }

    private void PressBack()
    {
        Note("back");
        Driver.Press(Key.Back);
    }

    private void PressAKey()
    {
        var key = random.Pick(Enum.GetValues<Key>());
        Note($"key {key}");
        // Set before the key goes down, so that a key which reads this text finds one of the odd
        // ones.
        device.System.Text = random.Pick(Texts);
        Input.KeyDown(key, shift: random.Next(3) == 0);
    }

    private void TypeText()
    {
        if (Controls().FirstOrDefault(control => control is TextField) is { } field)
            Tap(field);
        var text = random.Pick(Texts);
        // Noted by its place in Texts, because some of the texts would garble the message.
        Note($"type text {Array.IndexOf(Texts, text)}");
        if (random.Next(2) == 0)
            Input.KeyDown(Key.SelectAll);
        // One text in five arrives as a composition, with no final text sent after it.
        if (random.Next(5) == 0)
            Input.Composition(text);
        else
            Input.Text(text);
    }

    private void Idle()
    {
        var seconds = random.Next(40) == 0 ? 30 : random.Pick([0.1, 0.5, 1, 1, 3]);
        Note($"wait {seconds} s");
        Driver.Wait(seconds);
    }

    private void ChangeFrameRate() => Driver.FrameSeconds = random.Pick(FrameLengths);

    /// <summary>One frame of no length, or of a very great one.</summary>
    private void Stall()
    {
        var seconds = random.Pick([0, 0, 7, 90]);
        Note($"a frame of {seconds} s");
        device.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // Goes straight to Update, so the whole span arrives as one frame. The clock has moved by
        // the same amount, and the two agree.
        Driver.App.Update(seconds);
    }

    private void Minimise()
    {
        Note("minimise");
        Driver.App.PauseChanged(true);
        // The time passes while the game is paused, and half a second of frames follows before it
        // resumes.
        device.Clock.Advance(AnySpan());
        Driver.Wait(0.5).App.PauseChanged(false);
    }

    private void LoseFocus()
    {
        Note("lose focus");
        Input.PointerLeave();
        Driver.App.FocusChanged(false);
        Driver.Wait(1).App.FocusChanged(true);
    }

    private void JumpClock()
    {
        // Unlike the other moves, this can turn the clock back. AnySpan raises 10 to a power from
        // 0 to 8: a draw of 0.5 gives 10^4 seconds, under three hours.
        var jump = AnySpan() * random.Pick([-1, 1]);
        Note($"clock {jump}");
        device.Clock.Jump(jump);
    }

    private void ChangeNetwork()
    {
        device.Web.IsOffline = random.Next(4) == 0;
        device.System.IsInternetReachable = !device.Web.IsOffline;
        // Offline, one kind of cloud call is also named as failing; going online clears it.
        device.Cloud.Failing = device.Web.IsOffline ? random.Pick(["Download", "Upload", "Delete"]) : null;
        Note(device.Web.IsOffline ? "offline" : "online");
    }

    private void Close()
    {
        Note("close");
        Driver.App.Quit();
        // Kept before Reopen replaces the driver, so that the closed game can be compared with the
        // next.
        var closed = Driver.Game;
        Reopen(next => Referee.CheckHandover(closed, next.Game));
    }

    private void Crash()
    {
        Note("crash");
        // Without Quit the game gets no chance to save, so the handover is not checked.
        Reopen();
    }

    private void Reopen(Action<GameDriver>? launched = null)
    {
        // The request belongs to the device and would outlast the run: left set, it would close
        // the new game after its first move.
        device.System.QuitRequested = false;
        device.Clock.Advance(AnySpan());
        Driver = device.Launch();
        // Runs before loading is finished and before further moves, so that the comparison sees
        // what the launch itself restored.
        launched?.Invoke(Driver);
        ChangeFrameRate();
        // One run in four is left loading, and the next moves fall on that screen.
        if (random.Next(4) > 0)
            Driver.FinishLoading();
    }

    private void ObeyQuitRequest()
    {
        if (device.System.QuitRequested)
            Close();
    }

    private void Render()
    {
        Note("draw");
        Driver.Render(scale: 0.25f).Dispose();
    }

    private GameDriver Tap(Node? control) => Tap(control is null ? GameDriver.WorldPoint : GameDriver.Middle(control));

    private GameDriver Tap(SKPoint point)
    {
        // Noted before the tap, which may remove the node or throw.
        Note($"tap {(Driver.Stage.NodeAt(point) is { } node ? GameDriver.PathOf(node) : "the world")}");
        return Driver.TapAt(point);
    }

    /// <summary>The controls within reach, in a new order each time.</summary>
    private IEnumerable<Node> Controls() => Driver.Stage.VisibleNodes().Where(node => node is Pressable { Enabled: true } or TextField)
        .OrderBy(_ => random.Next()).Where(Driver.Stage.CanReach);

    private SKPoint AnyPoint() => new(random.NextSingle() * Driver.Stage.Width, random.NextSingle() * Driver.Stage.Height);

    /// <summary>From a second to three years, each order of size as likely as the next.</summary>
    private TimeSpan AnySpan() => TimeSpan.FromSeconds((long)Math.Pow(10, random.NextDouble() * 8));

    private void Note(string action)
    {
        // Drops the oldest note first, so the message holds the last 25 at most.
        if (recent.Count == ActionsRemembered)
            recent.Dequeue();
        recent.Enqueue(action);
    }
}
