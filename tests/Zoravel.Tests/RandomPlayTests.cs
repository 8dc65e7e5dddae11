using Zoravel.Testing.Players;

namespace Zoravel.Tests;

/// <summary>A taste of the <c>fuzz</c> command. The name of a failure is the command that repeats it.</summary>
public class RandomPlayTests
{
    [Fact]
    public async Task Random_play_from_every_stage_never_fails_or_gets_stuck()
    {
        var failures = await Trial.Failures(RandomPlay.Trials(actions: 4000, firstSeed: 0));

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }
}
