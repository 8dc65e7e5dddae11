/*
 * Run is the outer frame: it locks the data folder, calls Play, and turns the outcome into an
 * ExitCode and, on failure, a sentence for the player. Play builds the services while the game's
 * tables load on another thread, hands them over in one GamePlatform and stays in GameLoop.Run
 * until the game ends. ExitCodeOf tells foreseen refusals from other failures. Play disposes what
 * it opened before Run releases the lock, so the save file is closed while the folder is still
 * held.
 */
using System.Net.NetworkInformation;
using Tmds.DBus.Protocol;
using Zoravel.Desktop.Files;
using Zoravel.Desktop.Services;
using Zoravel.Desktop.Sound;
using Zoravel.Desktop.Windowing;
using Zoravel.Engine.Audio;
using Zoravel.Engine.Storage;
using Zoravel.Game;
using Zoravel.Game.Core.Loading;
using Zoravel.Game.Design;
using Zoravel.Game.Platform;

namespace Zoravel.Desktop;

/// <summary>Puts the game together from this computer's parts, plays it, and says why if it cannot.</summary>
/// <param name="installFolder">Holds the executable, data/ and the shipped settings.</param>
/// <param name="dataFolder">Holds the player's save, settings and log.</param>
/// <param name="showError">Shows the sentence that ends a failed start to a player who may have no terminal, and returns once it is read.</param>
internal sealed class Launcher(string installFolder, string dataFolder, Action<string> showError)
{
    /// <summary>
    /// Bounds both the body of a web answer and a bundle read back from disk, so a body that was
    /// accepted and cached unchanged can also be read again.
    /// </summary>
    private const int MaxDownloadBytes = 16 * 1024 * 1024;

    private static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan SaveRetryDelay = TimeSpan.FromSeconds(5);
    private static readonly TimeProvider Clock = TimeProvider.System;
    private static readonly string Version = typeof(Launcher).Assembly.GetName().Version!.ToString(3);

    private string LogPath => Path.Combine(dataFolder, "zoravel.log");

    public ExitCode Run(TextWriter errors)
    {
        // Creating the journal touches no file, as it opens its path only in Append, so this may
        // come before the lock is held.
        var log = new JournalLogger(new Journal(LogPath, Clock));
        // An exception that escapes another thread does not reach the catch blocks below. The
        // runtime ends the process, and this gets the cause into the log first.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => log.LogCritical(e.ExceptionObject as Exception, "A worker failed.");
        try
        {
            // Must come before Play, which opens the save. Null is allowed in a using, so a folder
            // that cannot be written to simply means playing without a lock.
            using var instance = InstanceLock.Take(dataFolder);
            Play(log);
            return ExitCode.Success;
        }
        catch (Exception error) when (ExitCodeOf(error) is { } code)
        {
            // By now the usings in Play and the lock have been disposed, so the window is gone
            // before the error is shown. Trimming first leaves one full stop whether or not the
            // message had its own.
            var sentence = $"Zoravel cannot start: {error.Message.TrimEnd('.')}.";
            errors.WriteLine(sentence);

            // The log belongs to the copy that is running.
            if (code != ExitCode.AlreadyRunning)
                log.LogError("{Sentence}", sentence);

            // Without a display there is nowhere to show it.
            if (code != ExitCode.NoDisplay)
                showError(sentence);
            return code;
        }
        catch (Exception error)
        {
            // The game is not asked to save: whatever it was doing is half done.
            log.LogCritical(error, "The game failed.");
            var sentence = $"Zoravel has stopped after an unexpected error; the last save is kept, and the details are in {LogPath}.";
            errors.WriteLine(sentence);
            showError(sentence);
            return ExitCode.UnexpectedError;
        }
    }

    /// <summary>
    /// Null makes the filter in Run fail, so the error falls to the general catch and ends as
    /// UnexpectedError.
    /// </summary>
    private static ExitCode? ExitCodeOf(Exception error) => error switch
    {
        StartException refusal => refusal.ExitCode,
        DesignException => ExitCode.BadGameData,
        UnreadableSaveException => ExitCode.UnreadableSave,
        _ => null,
    };

    private void Play(ILogger log)
    {
        // Reading the tables takes longer than all the rest, so the window opens meanwhile.
        var folder = new DataFolder(Shipped(""));
        var data = Task.Run(() => new DataHandler(folder));
        // Settings and bucket come before the window, so that a bad setting is reported without
        // one opening.
        var settings = SettingsFile.Load(installFolder, dataFolder);
        var bucket = FolderBucket.Open(settings.CloudBucketUrl, dataFolder);

        // The loading task would fail on a missing folder too, but that would surface only at the
        // end of this method, after the window had opened.
        if (!Directory.Exists(folder.Root))
            throw new StartException(ExitCode.BadGameData, $"{folder.Root} is missing");

        using var window = new GameWindow(Version, Shipped("art/app-icon.svg"));
        using var signals = new QuitRequest();
        window.Draw(canvas => LoadingView.PaintAhead(canvas, folder.Pictures));
        // Null when there is no sound: the platform then gets Silence, while the game loop is
        // given the null itself.
        using var sound = SdlAudioDevice.Open(Shipped("audio"), log);
        using var save = new SaveFile(dataFolder, SaveRetryDelay, Clock, log);
        using var web = new HttpWebClient(Shipped("services"), Clock, WebTimeout, MaxDownloadBytes);
        // One instance serves both the platform and the notifications, so a permission granted
        // through Push is the one that Notifications reports.
        var push = new LocalPushService(log);
        var notifier = new DBusNotifier(DBusAddress.Session, Shipped("art/app-icon.svg"), log);
        using var notifications = new DesktopNotifications(notifier, push, Clock);
        // Only the addresses of the chosen mode count. If they are all builtin: ones, for example,
        // Reachability answers true without asking the system.
        Uri[] services =
        [
            settings.TimeServerUrl,
            settings.TestMode ? settings.RemoteConfigTestUrl : settings.RemoteConfigUrl,
            settings.TestMode ? settings.LanguageBundleTestUrl : settings.LanguageBundleUrl,
            settings.Leaderboard.Address(settings.TestMode),
        ];
        var reachability = new Reachability(services, NetworkInterface.GetIsNetworkAvailable, Clock);
        log.LogInformation("Zoravel {Version} starts, drawing with {Renderer}.", Version, window.Renderer);

        var platform = new GamePlatform
        {
            Settings = settings,
            Clock = Clock,
            Random = new Random(),
            Log = log,
            Save = save,
            Audio = (IAudioDevice?)sound ?? new Silence(),
            Clipboard = new SdlClipboard(),
            Web = web,
            Application = new DesktopApplication(Version, reachability, log),
            Analytics = new AnalyticsFile(new Journal(Path.Combine(dataFolder, "analytics.log"), Clock)),
            Push = push,
            Authentication = new HashedAccounts(settings.WebClientId),
            CloudFiles = bucket,
            Notifications = notifications,
            Bundles = new BundleFolder(Path.Combine(dataFolder, "bundles"), MaxDownloadBytes, log),
        };
        // Waits here for the tables, behind the loading view. GetResult rethrows the task's own
        // exception, where Wait or Result would wrap it in an AggregateException that ExitCodeOf
        // does not recognise.
        new GameLoop(window, new GameApp(platform, data.GetAwaiter().GetResult()), sound, Clock).Run();
    }

    private string Shipped(string path) => Path.Combine(installFolder, "data", path);
}
