/*
 * Checks that a player's progress survives restarts, damage and failed writes, using real files in
 * a temporary folder. Play writes levels one after another, and Restart reads them back through a
 * new SaveFile, as a newly started game would. The current state lies in save.json and the one
 * before it in save.previous.json. Damaged files are set aside under names that start with
 * save.damaged, where KeptAside finds them.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Zoravel.Engine.Storage;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_kind_of_value_comes_back_and_an_unwritable_one_costs_only_itself()
    {
        var floats = new Dictionary<string, float> { ["third"] = 1f / 3, ["huge"] = float.MaxValue };
        var strings = new Dictionary<string, string> { ["name"] = "Café \"☕\"\n咖啡", [""] = "" };
        // Nothing waits for the write here, so disposing has to finish it before the file is read
        // back.
        using (var save = Open())
        {
            save.Write(new StoreSnapshot(
                new Dictionary<string, int> { ["low"] = int.MinValue },
                new Dictionary<string, float>(floats) { ["nan"] = float.NaN },
                new Dictionary<string, string>(strings) { ["half an emoji"] = "\ud83d" }));
        }

        var loaded = Restart().Snapshot;

        Assert.Equal(int.MinValue, loaded.Ints["low"]);
        Assert.Equal(floats, loaded.Floats);
        Assert.All(strings, entry => Assert.Equal(entry.Value, loaded.Strings[entry.Key]));
    }

    [Fact]
    public void The_file_is_whole_at_every_moment_and_the_newest_write_wins()
    {
        // Puts a file in place first, so that the first read in the loop finds one even if no
        // write has finished yet.
        Play(0);
        using var save = Open();
        for (var level = 1; level <= 200; level++)
        {
            save.Write(AtLevel(level));
            Assert.EndsWith("}", File.ReadAllText(folder["save.json"]));
        }

        save.WaitUntilWritten();

        Assert.Equal(200, Restart().Snapshot.Ints["level"]);
    }

    /// <summary>
    /// Besides torn and empty files, this covers JSON that parses but is not a save: a wrong root,
    /// missing or misspelt sections, a key given twice, a list in place of a section.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"level": 2}, "floats": {""")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{}")]
    [InlineData("""{"imts": {"level": 2}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {"level": 2, "level": 0}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": [2], "floats": {}, "strings": {}}""")]
    public void A_damaged_save_is_kept_aside_and_the_previous_one_loads(string damage)
    {
        // Leaves level 2 in save.json and level 1 in save.previous.json, so loading 1 proves that
        // the older file was used.
        Play(1, 2);
        folder.Write("save.json", damage);

        var loaded = Restart();

        Assert.True(loaded.WasDamaged);
        Assert.Equal(1, loaded.Snapshot.Ints["level"]);
        Assert.Equal([damage], KeptAside());

        // Also when the game ended before it could write again.
        Assert.Equal(1, Restart().Snapshot.Ints["level"]);
    }

    [Fact]
    public void With_both_files_damaged_the_game_starts_afresh_and_neither_is_overwritten()
    {
        folder.Write("save.json", "a");
        folder.Write("save.previous.json", "b");

        var loaded = Restart();
        // Two writes replace both the current and the previous file, and the damaged pair must
        // still be there afterwards.
        Play(1, 2);

        Assert.True(loaded.WasDamaged);
        Assert.Empty(loaded.Snapshot.Ints);
        Assert.Equal(["a", "b"], KeptAside());
        Assert.False(Restart().WasDamaged);
    }

    [Fact]
    public void An_entry_of_the_wrong_type_is_left_out()
    {
        // The sections are sound here, so only single entries are dropped and the save does not
        // count as damaged. Among them are a number beyond int, one beyond float, and half an
        // emoji both as value and as key.
        folder.Write("save.json", """
            {"ints": {"a": "7", "b": 1.5, "c": 99999999999, "good": 7},
             "floats": {"a": null, "b": 1e99, "good": 2},
             "strings": {"a": 7, "b": null, "c": "\ud83d", "\ud83d": "d", "good": "yes"}}
            """);

        var (snapshot, wasDamaged) = Restart();

        Assert.False(wasDamaged);
        Assert.All([snapshot.Ints.Keys, snapshot.Floats.Keys, snapshot.Strings.Keys], keys => Assert.Equal(["good"], keys));
    }

    [Fact]
    public void A_failed_write_leaves_the_save_alone_and_is_tried_again()
    {
        Play(1);
        // A folder under the name of the temporary file makes the write fail before it touches
        // save.json.
        var obstacle = Directory.CreateDirectory(folder["save.json.tmp"]);
        using var save = Open();

        save.Write(AtLevel(2));
        save.WaitUntilWritten();

        Assert.True(save.IsFailing);
        Assert.Equal(1, Restart().Snapshot.Ints["level"]);
        // The object that failed to write still answers with the newest state, while a new one
        // sees only what is on disk.
        Assert.Equal(2, save.Load().Snapshot.Ints["level"]);

        obstacle.Delete();

        // Nothing moves the manual clock, so the retry has to come in real time. Thirty seconds is
        // only the limit.
        Assert.True(SpinWait.SpinUntil(() => !save.IsFailing, TimeSpan.FromSeconds(30)));
        Assert.Equal(2, Restart().Snapshot.Ints["level"]);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_not_taken_for_a_new_game()
    {
        // A folder in place of the file cannot be read as one. Taking that for an empty save would
        // let a new game replace the player's progress.
        Directory.CreateDirectory(folder["save.json"]);

        Assert.Throws<UnreadableSaveException>(Restart);
    }

    [Fact]
    public void Erasing_leaves_nothing_not_even_a_write_on_its_way()
    {
        Play(1, 2);
        using (var save = Open())
        {
            // This write may still be under way when Erase is called, and neither it nor the
            // disposal may bring a file back.
            save.Write(AtLevel(3));
            save.Erase();
        }

        Assert.Empty(Directory.GetFiles(folder.Path));
        Assert.False(Restart().WasDamaged);
    }

    private static StoreSnapshot AtLevel(int level) =>
        new(new Dictionary<string, int> { ["level"] = level }, new Dictionary<string, float>(), new Dictionary<string, string>());

    private SaveFile Open() => new(folder.Path, retryDelay: TimeSpan.FromMilliseconds(20), new ManualClock(), NullLogger.Instance);

    private SaveLoad Restart()
    {
        using var save = Open();
        return save.Load();
    }

    private void Play(params int[] levels)
    {
        using var save = Open();
        foreach (var level in levels)
        {
            save.Write(AtLevel(level));
            // Waiting after each level makes sure that it reaches the disk by itself, and so that
            // the level before it becomes the previous file.
            save.WaitUntilWritten();
        }
    }

    /// <summary>
    /// Sorted by content, so the result does not depend on file names or on the order of the
    /// directory.
    /// </summary>
    private IEnumerable<string> KeptAside() =>
        Directory.GetFiles(folder.Path, "save.damaged*").Select(File.ReadAllText).Order(StringComparer.Ordinal);
}
