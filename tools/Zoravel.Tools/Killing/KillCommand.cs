/*
 * Kills the real game again and again, and checks after each life that its save still adds up. Run
 * deals the lives out to at most four groups side by side, each with a display, a data folder and
 * a Shopper of its own. Within a group the lives follow one another, each starting from the save
 * that the last one left, and Live compares the save before with the save after.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Zoravel.Engine.Storage;
using Zoravel.Testing;
using Zoravel.Testing.Fakes;
using Zoravel.Testing.Players;

namespace Zoravel.Tools.Killing;

/// <summary>Starts the real game, has it buy, and kills it with SIGKILL, over and over in one data folder.</summary>
internal sealed class KillCommand(string executable) : IDisposable
{
    private const int FoldersSideBySide = 4;
    private const int OldestSaveSeconds = 15;

    /// <summary>Well beyond the oldest save allowed, or a game that never saved would pass.</summary>
    private const double LongestLifeSeconds = 22;

    /// <summary>The loading screen has surely ended by then.</summary>
    private const int LoadingSeconds = 6;

    private readonly VirtualDisplay display = new();
    private readonly TemporaryFolder home = new();
    private readonly Shopper shopper = new();

    private string Folder => home["Zoravel"];

    public static int Run(string executable, int times = 100)
    {
        var lives = new ConcurrentBag<Life>();
        // The remainder deals the turns out evenly: 10 lives make groups of 3, 3, 2 and 2. Each
        // group blocks on its games for minutes, so LongRunning asks for threads outside the pool.
        Task.WaitAll(Enumerable.Range(0, times).GroupBy(i => i % FoldersSideBySide).Select(share => Task.Factory.StartNew(() =>
        {
            using var command = new KillCommand(executable);
            foreach (var life in command.Kill(share.Count()))
                lives.Add(life);
        }, TaskCreationOptions.LongRunning)));
        var mostLost = Math.Max(1, Math.Ceiling(lives.Max(life => life.SecondsLost)));
        Console.WriteLine(
            $"{lives.Count} kills, {lives.Count(life => life.EndedInAWrite)} of them in the middle of a write, " +
            $"amid {lives.Sum(life => life.Purchases)} purchases. " +
            $"Every save was consistent, and the oldest lacked at most {mostLost} s of play.");
        return 0;
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    private IEnumerable<Life> Kill(int times)
    {
        using (var file = OpenSave())
            file.Write(Shopper.Start.ToSnapshot());
        // ToList makes the lives happen here, once and in order; left lazy, each later pass would
        // start the games again. Even turns wait for a write, and the short tenth lives, being
        // odd, do not.
        var lives = Enumerable.Range(0, times).Select(i => Live(LifeSeconds(i), untilAWrite: i % 2 == 0)).ToList();
        // The last kill has a next start too.
        lives[^1] = lives[^1] with { Purchases = lives[^1].Purchases + Live(LongestLifeSeconds / 2, untilAWrite: false).Purchases };
        Referee.Require(lives.Sum(life => life.Purchases) > 0, "The clicks bought nothing.");
        return lives;
    }

    /// <summary>Every tenth life ends before the buying has begun.</summary>
    private static double LifeSeconds(int turn) => turn % 10 == 9
        ? Random.Shared.NextDouble() * LoadingSeconds
        : double.Lerp(LoadingSeconds + 2, LongestLifeSeconds, Random.Shared.NextDouble());

    /// <param name="untilAWrite">Lives on until it begins to write a save, which chance alone would seldom hit.</param>
    private Life Live(double seconds, bool untilAWrite)
    {
        var (before, draft) = (Load(), Path.Combine(Folder, "save.json.tmp"));
        using var game = display.Start(new ProcessStartInfo(executable)
        {
            Environment = { ["XDG_DATA_HOME"] = home.Path, ["SDL_AUDIO_DRIVER"] = "dummy" },
        });
        var age = new Stopwatch();
        try
        {
            using var clicks = display.StartXdotool(Clicks(display.FindWindow("Zoravel")));
            age.Start();
            Referee.Require(!game.WaitForExit(TimeSpan.FromSeconds(seconds)), "The game ended by itself.");
            // If no write begins within the time allowed, the wait simply returns and the game is
            // killed all the same. The check of the seconds lost is then what can expose a save
            // that never came.
            using var watcher = new FileSystemWatcher(Folder, Path.GetFileName(draft));
            if (untilAWrite)
                watcher.WaitForChanged(WatcherChangeTypes.Created | WatcherChangeTypes.Changed, TimeSpan.FromSeconds(OldestSaveSeconds));
            game.Kill();
            age.Stop();
            clicks.Kill();
        }
        finally
        {
            // After a normal life the game is already dead and this does nothing; it is for a
            // failure above. The save and ExitTime are read only once the process has ended.
            game.Kill();
            game.WaitForExit();
        }

        var after = Load();
        // Time lived less the play that the save gained: after 18.4 s in which the save went from
        // 40 to 52 seconds played, 6.4 s are lost.
        var lost = age.Elapsed.TotalSeconds - (Shopper.SecondsPlayed(after) - Shopper.SecondsPlayed(before));
        Referee.Require(lost <= OldestSaveSeconds, $"The save lacks {lost:0} s of play.");
        shopper.RequireConsistent(after);
        var complaint = File.ReadLines(Path.Combine(Folder, "zoravel.log"))
            .FirstOrDefault(line => line.Contains(" Error:") || line.Contains(" Critical:"));
        Referee.Require(complaint is null, $"The game logged: {complaint}");
        // A draft may lie there from an earlier kill, so it counts only if it was written after
        // this life's clock started, which is the exit time less the age.
        var endedInAWrite = File.Exists(draft) && File.GetLastWriteTime(draft) > game.ExitTime - age.Elapsed;
        return new Life(Shopper.Purchases(after) - Shopper.Purchases(before), lost, endedInAWrite);
    }

    /// <summary>
    /// The 1000 clicks at 200 ms last 200 s, longer than any life, so the buying goes on until the
    /// kill.
    /// </summary>
    private string Clicks(Func<float, float, string> click) => string.Join(' ', [
        $"sleep {LoadingSeconds}",
        .. shopper.WayToTheShop.Select(place => $"{click(place.X, place.Y)} sleep 0.7"),
        $"{click(shopper.BuyButton.X, shopper.BuyButton.Y)} click --repeat 1000 --delay 200 1",
    ]);

    /// <summary>Reads the save as the next start will.</summary>
    private Save Load()
    {
        using var file = OpenSave();
        var (snapshot, wasDamaged) = file.Load();
        Referee.Require(!wasDamaged, "The save is damaged.");
        return new Save(snapshot);
    }

    private SaveFile OpenSave() => new(Folder, TimeSpan.FromHours(1), TimeProvider.System, new RecordingLog());

    private sealed record Life(int Purchases, double SecondsLost, bool EndedInAWrite);
}
