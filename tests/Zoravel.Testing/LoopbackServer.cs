using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zoravel.Testing;

/// <summary>A real HTTP server on this computer that sends exactly what it is told to, right or wrong.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private int requests;

    public LoopbackServer(Reply reply)
    {
        Answer = reply;
        listener.Start();
        _ = Task.Run(Listen);
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    /// <summary>What every request from now on gets, unless it asks for one of the <see cref="Files"/>.</summary>
    public Reply Answer { get; set; }

    /// <summary>Bodies by path, such as "/folder/name".</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    public int Requests => Volatile.Read(ref requests);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        using var request = new StreamReader(connection.GetStream());
        var path = (await request.ReadLineAsync(closing.Token))?.Split(' ') is [_, var target, _] ? target : "";
        while (await request.ReadLineAsync(closing.Token) is { Length: > 0 })
        {
        }

        var reply = Files.TryGetValue(path, out var file)
            ? new Reply($"HTTP/1.1 200 OK\r\nContent-Length: {file.Length}\r\nConnection: close\r\n\r\n")
            : Answer;
        Interlocked.Increment(ref requests);
        await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply.Text), closing.Token);
        await connection.GetStream().WriteAsync(file ?? [], closing.Token);
        if (reply.ThenHangs)
            await Task.Delay(Timeout.Infinite, closing.Token);
    }

    /// <summary>The text to send, status line and headers included, and whether the connection then stays open.</summary>
    public sealed record Reply(string Text, bool ThenHangs = false)
    {
        public static Reply Silence { get; } = new("", ThenHangs: true);

        public static Reply Of(int status, string body = "", string? date = null) => new(
            $"HTTP/1.1 {status} Status\r\n{(date is null ? "" : $"Date: {date}\r\n")}" +
            $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");
    }
}
