using System.Globalization;
using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>Fetches web addresses from the network, and <c>builtin:NAME</c> from the shipped documents.</summary>
/// <param name="servicesFolder">Where the shipped documents are.</param>
/// <param name="time">Dates the built-in answers.</param>
/// <param name="timeout">For a whole request, body included.</param>
/// <param name="maxBytes">The largest body accepted, once unpacked.</param>
internal sealed class HttpWebClient(string servicesFolder, TimeProvider time, TimeSpan timeout, int maxBytes) : IWebClient, IDisposable
{
    // With the shipped settings nothing goes to the network, and the HTTP stack is never loaded.
    private readonly Lazy<HttpClient> http = new(() => new HttpClient(new SocketsHttpHandler
    {
        AutomaticDecompression = System.Net.DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        UseCookies = false,
    })
    {
        Timeout = timeout,
        MaxResponseContentBufferSize = maxBytes,
    });

    public async Task<WebResponse> Get(Uri address)
    {
        try
        {
            return (address.IsAbsoluteUri ? address.Scheme : null) switch
            {
                "builtin" => await ReadBuiltIn(address.AbsolutePath).ConfigureAwait(false),
                "http" or "https" => await Download(address).ConfigureAwait(false),
                _ => WebResponse.Failed("Only http, https and builtin addresses can be fetched."),
            };
        }
        catch (OperationCanceledException)
        {
            return WebResponse.Failed("The server did not answer in time.");
        }
        catch (Exception error)
        {
            // Sockets, redirects and each kind of compression all fail with exceptions of their own.
            return WebResponse.Failed(error.Message);
        }
    }

    public void Dispose()
    {
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    private async Task<WebResponse> ReadBuiltIn(string name)
    {
        var date = time.GetUtcNow().ToString("R", CultureInfo.InvariantCulture);
        var path = Path.Combine(servicesFolder, name);

        // An address can come from a downloaded document, so it may name a file in the folder and nothing beyond.
        return name == Path.GetFileName(name) && File.Exists(path)
            ? new WebResponse(200, date, await File.ReadAllBytesAsync(path).ConfigureAwait(false))
            : new WebResponse(404, date, []);
    }

    private async Task<WebResponse> Download(Uri address)
    {
        using var response = await http.Value.GetAsync(address).ConfigureAwait(false);
        var date = response.Headers.NonValidated.TryGetValues("Date", out var dates) ? dates.First() : null;
        return new WebResponse((int)response.StatusCode, date, await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
    }
}
