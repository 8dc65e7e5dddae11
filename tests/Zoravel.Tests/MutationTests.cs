/*
 * Runs the game on saves and data that were altered on purpose. Two of the tests plant a single
 * wild value in a save and check what survives it. The third runs a share of the trials that
 * Mutations generates and lists the failures in its message.
 */
using Zoravel.Testing.Players;

namespace Zoravel.Tests;

/// <summary>A taste of the <c>mutate</c> command. The name of a failure is the command that repeats it.</summary>
public class MutationTests
{
    [Theory]
    [InlineData(0, "gamelevel", 40)]
    [InlineData(0, "prestigelevel", 2)]
    [InlineData(0, "SkelmarSavedOperationDataAnimation0", 1)]
    [InlineData(13, "SkelmraSavedFloorData0Unlocked", 0)]
    [InlineData(0, "totalbongs", -1)]
    [InlineData(0, "wildcards", -1)]
    public void The_first_run_can_be_finished_with_a_value_that_it_cannot_have_made(int step, string key, int value)
    {
        var driver = new Device(PlayedSave.InFirstRun(step).Save.With(key, value)).Play();

        new RandomPlayer(driver, seed: 0).FindTheWayOut();

        Assert.True(driver.Game.TutorialHandler.TutorialCompleted);
    }

    [Fact]
    public void A_wild_length_does_not_cost_the_records_of_its_list()
    {
        // The length contradicts the five records stored beside it; they must survive both the
        // load and the save that follows.
        var save = Saves.AfterTutorial().WithStaff(5, level: 2).With("SkelmarSavedCharacterDataLength", -7);

        var staff = new Device(save).Play().CrashAndRelaunch().Game.SavedPlayerData.SavedCharacterDatas;

        Assert.Equal([2, 2, 2, 2, 2, 0], staff.Take(6).Select(member => member.Level));
    }

    [Fact]
    public async Task Damaged_saves_documents_and_bundles_neither_stop_the_game_nor_cost_progress()
    {
        // Takes trials 0, 500, 1000 and so on of each kind, so a kind with any trials contributes
        // at least one.
        var share = new Mutations(seed: 0).Kinds.SelectMany(kind => kind.Trials.Where((_, index) => index % 500 == 0));

        var failures = await Trial.Failures(share);

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
