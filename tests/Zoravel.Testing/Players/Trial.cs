using System.Collections.Concurrent;

namespace Zoravel.Testing.Players;

/// <summary>One attempt to break the game. It throws if it succeeds, and its name says how to run it again.</summary>
public sealed record Trial(string Name, Action Run)
{
    /// <summary>Hundreds of times what a trial needs, so that a busy machine is not taken for a hang.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Runs trials side by side, and returns a report of each that failed or hung.</summary>
    /// <param name="failed">Hears each report as soon as it is made.</param>
    public static async Task<IReadOnlyList<string>> Failures(IEnumerable<Trial> trials, Action<string>? failed = null)
    {
        var failures = new ConcurrentQueue<string>();
        await Parallel.ForEachAsync(trials, async (trial, cancel) =>
        {
            try
            {
                await Task.Factory.StartNew(trial.Run, TaskCreationOptions.LongRunning).WaitAsync(Patience, cancel);
            }
            catch (Exception error)
            {
                var report = $"{trial.Name}: {error}";
                failures.Enqueue(report);
                failed?.Invoke(report);
            }
        });
        return [.. failures];
    }
}

/// <summary>The game has broken a promise without throwing.</summary>
public sealed class BrokenGameException(string message, Exception? cause = null) : Exception(message, cause);
