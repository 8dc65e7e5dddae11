/*
 * Keeps the game's web requests inside the process. Each request is recorded, then answered from
 * the bodies a test has served or from the documents in the repository's data folder, and a found
 * or missing document carries the injected clock's time.
 */
using System.Text;
using Zoravel.Game.Platform;

namespace Zoravel.Testing.Fakes;

/// <summary>Answers at once: with what a test has served, or else with the shipped document of a built-in address.</summary>
public sealed class FakeWeb(TimeProvider clock) : IWebClient
{
    private readonly Dictionary<Uri, byte[]> served = [];

    public bool IsOffline { get; set; }

    public List<Uri> Requests { get; } = [];

    public void Serve(Uri address, string body) => served[address] = Encoding.UTF8.GetBytes(body);

    public void Serve(Uri address, byte[] body) => served[address] = body;

    public Task<WebResponse> Get(Uri address)
    {
        // Recorded before the offline check, so failed attempts count too.
        Requests.Add(address);
        if (IsOffline)
            return Task.FromResult(WebResponse.Failed("offline"));
        var shipped = Path.Combine(Repository.DataPath, "services", address.AbsolutePath);
        // A served body wins over a shipped one. Any other scheme without a served body ends in a
        // 404 with empty content.
        var body = served.GetValueOrDefault(address)
            ?? (address.Scheme == "builtin" && File.Exists(shipped) ? File.ReadAllBytes(shipped) : null);
        return Task.FromResult(new WebResponse(body is null ? 404 : 200, clock.GetUtcNow().ToString("R"), body ?? []));
    }
}
