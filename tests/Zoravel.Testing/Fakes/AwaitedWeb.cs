using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

/// <summary>A real client whose requests take no game time: each has ended by the time that it is handed back.</summary>
public sealed class AwaitedWeb(IWebClient real) : IWebClient
{
    public Task<WebResponse> Get(Uri address) => Task.FromResult(real.Get(address).GetAwaiter().GetResult());
}
