/*
 * Checks, in a temporary folder, the instance lock and the journal that the game keeps in its data
 * folder. The tests take a lock twice, aim lock and journal at an unwritable place, and overfill a
 * small journal.
 */
using Zoravel.Desktop;
using Zoravel.Desktop.Files;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Desktop;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Only_one_copy_at_a_time_holds_the_folder()
    {
        using (InstanceLock.Take(folder["new"]))
        {
            Assert.Equal(ExitCode.AlreadyRunning, Assert.Throws<StartException>(() => InstanceLock.Take(folder["new"])).ExitCode);
        }

        using var next = InstanceLock.Take(folder["new"]);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_neither_the_lock_nor_the_log()
    {
        // A plain file stands where the path needs a folder, so "file/data" cannot be made. The
        // lock then answers null instead of throwing, and the journal passes by dropping the line
        // quietly.
        folder.Write("file", "");

        Assert.Null(InstanceLock.Take(folder["file/data"]));
        new Journal(folder["file/data/log.txt"], TimeProvider.System).Append("lost");
    }

    [Fact]
    public void A_journal_stays_small_and_keeps_its_newest_lines_in_order()
    {
        var journal = new Journal(folder["log.txt"], new ManualClock(), maxBytes: 200);
        for (var line = 1; line <= 100; line++)
            journal.Append($"{line}");

        // The old file holds the earlier lines, so it is read first. The word after the first
        // space is the number that was appended.
        var kept = File.ReadLines(folder["log.old.txt"]).Concat(File.ReadLines(folder["log.txt"]))
            .Select(line => line.Split(' ')[1]).ToList();

        // The numbers must run without a gap up to 100: if 30 lines are kept, the range is 71 to
        // 100.
        Assert.Equal(Enumerable.Range(101 - kept.Count, kept.Count).Select(line => $"{line}"), kept);
        Assert.All(new DirectoryInfo(folder.Path).GetFiles(), file => Assert.InRange(file.Length, 1, 200));
    }
}
