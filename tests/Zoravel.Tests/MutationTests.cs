using Zoravel.Testing.Players;

namespace Zoravel.Tests;

/// <summary>A taste of the <c>mutate</c> command. The name of a failure is the command that repeats it.</summary>
public class MutationTests
{
    [Fact]
    public async Task Damaged_saves_documents_and_bundles_neither_stop_the_game_nor_cost_progress()
    {
        var share = new Mutations(seed: 0).Kinds.SelectMany(kind => kind.Trials.Where((_, index) => index % 500 == 0));

        Assert.Equal("", string.Join('\n', await Trial.Failures(share)));
    }
}
