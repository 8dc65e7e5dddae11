/*
 * Checks that a failed network makes the game unreachable only if one of its services lies on
 * another computer. The network's state is a variable that the test flips, and time is a manual
 * clock.
 */
using Zoravel.Desktop.Services;
using Zoravel.Testing.Fakes;

namespace Zoravel.Tests.Desktop;

public sealed class ReachabilityTests
{
    [Theory]
    [InlineData("builtin:news.json", true)]
    [InlineData("http://127.0.0.1:8080/news.json", true)]
    [InlineData("https://example.com/news.json", false)]
    public void The_network_matters_only_for_a_service_on_another_computer(string address, bool isReachableOffline)
    {
        var time = new ManualClock();
        var isNetworkUp = false;
        // The first service is built in and needs no network, so the second address alone decides
        // the outcome.
        var reachability = new Reachability([new Uri("builtin:time"), new Uri(address)], () => isNetworkUp, time);

        Assert.Equal(isReachableOffline, reachability.IsReachable);

        isNetworkUp = true;
        // Time moves on before the second look, which leaves room for an earlier answer to be kept
        // for a while.
        time.Advance(TimeSpan.FromSeconds(5));

        Assert.True(reachability.IsReachable);
    }
}
