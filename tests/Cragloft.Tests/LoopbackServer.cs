/*
 * Answers HTTP requests on a loopback port, so that a test decides what a web call receives.
 * Accept hands a new socket to Serve, which reads the request, records its path, then waits out
 * the delay and writes the matching Reply. They share one stop token: Dispose cancels it, which
 * also ends a reply that is still waiting. Replies may be changed between requests, as Serve looks
 * them up anew.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cragloft.Tests;

/// <summary>What the loopback server answers, and how long it takes.</summary>
public sealed record Reply(byte[] Body, int Status = 200)
{
    public static Reply Silence => new([]) { Delay = Timeout.InfiniteTimeSpan };

    public TimeSpan Delay { get; init; }
    public string ServerName { get; init; } = "loopback";

    public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));

    public static implicit operator Reply(byte[] bytes) => new(bytes);
}

/// <summary>A small HTTP server on 127.0.0.1. Set what a path answers; other paths get the fallback.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is known once Start has run.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly ConcurrentDictionary<string, Reply> replies = new();

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Without a slash at the end.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    public Reply Fallback { get; set; } = new([], Status: 404);
    public ConcurrentQueue<string> RequestedPaths { get; } = new();

    public Reply this[string path]
    {
        set => replies[path] = value;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        // Serve is not awaited, so a slow or silent reply holds up no other call.
        while (!stop.IsCancellationRequested)
            _ = Serve(await listener.AcceptSocketAsync(stop.Token));
    }

    async Task Serve(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        var reader = new StreamReader(stream);
        string path = (await reader.ReadLineAsync(stop.Token))!.Split(' ')[1];
        // Skips the headers up to the blank line; an early end of the stream gives null, which
        // ends the loop too.
        while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 }) { }
        RequestedPaths.Enqueue(path);

        var reply = replies.GetValueOrDefault(path, Fallback);
        await Task.Delay(reply.Delay, stop.Token);
        string head = $"HTTP/1.1 {reply.Status} Reply\r\nServer: {reply.ServerName}\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
        await stream.WriteAsync(reply.Body, stop.Token);
    }
}
