using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Zoravel.Engine.Storage;

/// <summary>
/// Keeps the store in <c>save.json</c>, with the last good one beside it. Writing happens on a worker; when the disk is
/// slower than the game, only the newest snapshot is written, and a write that fails is tried again until one succeeds.
/// </summary>
public sealed class SaveFile : ISaveMedium, IDisposable
{
    private readonly string folder;
    private readonly string savePath;
    private readonly string previousPath;
    private readonly TimeSpan retryDelay;
    private readonly TimeProvider time;
    private readonly ILogger log;
    private readonly ITimer retry;
    private readonly Lock disk = new();

    // Damaged files that still lie under their own names. Nothing is written until they are out of the way.
    private readonly HashSet<string> damaged = [];

    private StoreSnapshot? pending;
    private volatile bool isFailing;

    public SaveFile(string folder, TimeSpan retryDelay, TimeProvider time, ILogger log)
    {
        this.folder = folder;
        this.retryDelay = retryDelay;
        this.time = time;
        this.log = log;
        savePath = Path.Combine(folder, "save.json");
        previousPath = Path.Combine(folder, "save.previous.json");
        retry = time.CreateTimer(_ => WritePending(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public bool IsFailing => isFailing;

    /// <exception cref="UnreadableSaveException">A save is there but cannot be opened, so playing on would overwrite it.</exception>
    public SaveLoad Load()
    {
        lock (disk)
        {
            WritePending();
            if ((Volatile.Read(ref pending) ?? Read(savePath)) is { } latest)
                return new SaveLoad(latest, WasDamaged: false);

            var previous = Read(previousPath);
            var wasDamaged = previous is not null || damaged.Count > 0;
            Attempt(MoveDamagedAside);
            return new SaveLoad(previous ?? StoreSnapshot.Empty, wasDamaged);
        }
    }

    public void Write(StoreSnapshot snapshot)
    {
        Volatile.Write(ref pending, snapshot);
        ThreadPool.QueueUserWorkItem(_ => WritePending());
    }

    /// <summary>Returns once the newest snapshot is on the disk, or one more attempt to put it there has failed.</summary>
    public void WaitUntilWritten() => WritePending();

    public void Erase()
    {
        lock (disk)
        {
            Volatile.Write(ref pending, null);
            Attempt(() =>
            {
                // In this order, or a crash in between would bring the previous save back.
                File.Delete(previousPath);
                DurableFile.Delete(savePath);
                damaged.Clear();
            });
        }
    }

    public void Dispose()
    {
        lock (disk)
        {
            WritePending();
            Volatile.Write(ref pending, null);
            retry.Dispose();
        }
    }

    private StoreSnapshot? Read(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            return SaveFormat.Read(stream, log);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException error)
        {
            log.LogError("{Path} is damaged: {Reason}", path, error.Message);
            damaged.Add(path);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new UnreadableSaveException(path, error);
        }
    }

    private void WritePending()
    {
        lock (disk)
        {
            if (Interlocked.Exchange(ref pending, null) is { } snapshot && !Attempt(() => Store(snapshot)))
            {
                Interlocked.CompareExchange(ref pending, snapshot, null);
                retry.Change(retryDelay, Timeout.InfiniteTimeSpan);
            }
        }
    }

    private void Store(StoreSnapshot snapshot)
    {
        MoveDamagedAside();
        DurableFile.Replace(savePath, stream => SaveFormat.Write(stream, snapshot), previousPath);
    }

    private void MoveDamagedAside()
    {
        foreach (var path in damaged.Where(File.Exists))
        {
            var stem = FormattableString.Invariant($"save.damaged-{time.GetUtcNow():yyyyMMdd-HHmmss}");
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"{stem}-{n}.json"))
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            log.LogWarning("The damaged file is kept as {Path}.", aside);
        }

        damaged.Clear();
    }

    private bool Attempt(Action change)
    {
        try
        {
            change();
            isFailing = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                log.LogError("The save cannot be written: {Reason}", error.Message);

            isFailing = true;
            return false;
        }
    }
}
