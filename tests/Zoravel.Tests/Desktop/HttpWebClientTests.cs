/*
 * Runs the web client against a loopback server that sends prepared replies, and against
 * "builtin:" addresses that are answered from a folder of shipped documents. The tests go through
 * Get, which makes a client with a fixed clock and a limit of 32 bytes. An answer keeps the status
 * it came with, while a failure has status 0 and a reason in Error, so no test expects an
 * exception.
 */
using System.Text;
using Zoravel.Desktop.Services;
using Zoravel.Game.Platform;
using Zoravel.Testing.Fakes;
using static Zoravel.Testing.LoopbackServer;

namespace Zoravel.Tests.Desktop;

public sealed class HttpWebClientTests : IDisposable
{
    /// <summary>
    /// Has to equal the time at which ManualClock starts, because the built-in document is dated by
    /// that clock.
    /// </summary>
    private const string Today = "Mon, 01 Mar 2027 09:00:00 GMT";
    private const string Head = "HTTP/1.1 200 OK\r\n";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A 500 is an answer too, not a failure. The date is handed on as text, so "some day" survives
    /// unparsed and a missing header stays null.
    /// </summary>
    [Theory]
    [InlineData(200, "{\"café\": 1}", Today)]
    [InlineData(200, "", null)]
    [InlineData(500, "Oops", "some day")]
    public async Task An_answer_is_handed_on_as_it_came(int status, string body, string? date)
    {
        using var server = new LoopbackServer(Reply.Of(status, body, date));

        var response = await Get(server.Address);

        Assert.Equal((status, date, body), (response.Status, response.Date, Encoding.UTF8.GetString(response.Body)));
    }

    /// <summary>
    /// The cases are silence, 6 of 9 promised bytes and then a stall, 3 of 9 and then the end, 50
    /// bytes without a length against the limit of 32, a body that is not the gzip it claims to be,
    /// and a reply that is not HTTP.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(Head + "Content-Length: 9\r\n\r\nstalls", true)]
    [InlineData(Head + "Content-Length: 9\r\n\r\ncut", false)]
    [InlineData(Head + "\r\nlonger than the client allows, and does not say so", false)]
    [InlineData(Head + "Content-Encoding: gzip\r\n\r\nnot packed", false)]
    [InlineData("not HTTP\r\n\r\n", false)]
    public async Task A_broken_answer_is_a_failure_with_a_reason(string text, bool thenHangs)
    {
        using var server = new LoopbackServer(new Reply(text, thenHangs));

        // Replies that hang must run into the short timeout. The others get 30 seconds, so that
        // they fail by their content and not by a slow machine.
        var response = await Get(server.Address, timeoutSeconds: thenHangs ? 0.3 : 30);

        Assert.Equal(0, response.Status);
        // Neither an empty reason nor a bare "HTTP 0" would tell anyone what went wrong.
        Assert.DoesNotMatch("^$|^HTTP 0$", response.Error);
    }

    [Fact]
    public async Task A_built_in_address_is_a_shipped_document_dated_by_this_computer()
    {
        Directory.CreateDirectory(folder["services"]);
        folder.Write("services/news.json", "{}");

        var response = await Get(new Uri("builtin:news.json"));

        Assert.Equal((200, Today, "{}"), (response.Status, response.Date, Encoding.UTF8.GetString(response.Body)));
    }

    /// <summary>
    /// "%2F" is an escaped slash, and {0} becomes the full path of the secret file. A "builtin:"
    /// address that leads nowhere is answered with 404; the file scheme is refused as a failure,
    /// with status 0.
    /// </summary>
    [Theory]
    [InlineData("builtin:../secret", 404)]
    [InlineData("builtin:..%2Fsecret", 404)]
    [InlineData("builtin:{0}", 404)]
    [InlineData("file://{0}", 0)]
    public async Task No_address_reaches_other_files(string address, int status)
    {
        Directory.CreateDirectory(folder["services"]);
        // The file lies right beside "services", so a single ".." would reach it.
        folder.Write("secret", "secret");

        var response = await Get(new Uri(address.Replace("{0}", folder["secret"])));

        Assert.Equal((status, 0), (response.Status, response.Body.Length));
    }

    private async Task<WebResponse> Get(Uri address, double timeoutSeconds = 30)
    {
        using var client = new HttpWebClient(folder["services"], new ManualClock(), TimeSpan.FromSeconds(timeoutSeconds), maxBytes: 32);
        return await client.Get(address);
    }
}
