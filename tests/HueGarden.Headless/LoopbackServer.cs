using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace HueGarden.Headless;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, HttpStatusCode Status = HttpStatusCode.OK)
{
    /// <summary>The connection closes after half of the promised body.</summary>
    public bool CutOff { get; init; }

    public static Reply Text(string text) => new(Encoding.UTF8.GetBytes(text));

    public static Reply Error(HttpStatusCode status = HttpStatusCode.InternalServerError) => new([], status);
}

/// <summary>A real HTTP server on a free port of this machine. Paths are given without their leading slash or query.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly Func<string, Reply> handler;
    private volatile TaskCompletionSource? gate;

    /// <param name="handler">Gets each path, on another thread.</param>
    public LoopbackServer(Func<string, Reply> handler)
    {
        this.handler = handler;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Ends with a slash. Once the server is disposed, connections to it are refused.</summary>
    public string Address { get; }

    /// <summary>The path and query of every request so far, in order.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    /// <summary>Answers for single paths that go before the handler's, such as failures.</summary>
    public ConcurrentDictionary<string, Reply> Overrides { get; } = new();

    /// <summary>Serves the files of a folder as they are at each request.</summary>
    public static LoopbackServer Serving(string folder) => new(path =>
        Path.Join(folder, path) is var file && File.Exists(file) ? new Reply(File.ReadAllBytes(file)) : Reply.Error(HttpStatusCode.NotFound));

    public int Count(string path) => requests.Count(request => PathOf(request) == path);

    /// <summary>Keeps all answers back until <see cref="Resume"/>. A game must not wait for its jobs meanwhile.</summary>
    public void Hold() => gate ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    public void Resume() => Interlocked.Exchange(ref gate, null)?.SetResult();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static string PathOf(string request) => Uri.UnescapeDataString(request.Split('?')[0]);

    private async Task AcceptAsync()
    {
        while (true) _ = AnswerAsync(await listener.AcceptTcpClientAsync(closing.Token));
    }

    // A client that hangs up, or the server closing, faults this task and concerns nobody.
    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.ASCII);
        if ((await reader.ReadLineAsync(closing.Token))?.Split(' ') is not [_, ['/', .. var request], _]) return;
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 }) { }

        requests.Enqueue(request);
        if (gate is { } held) await held.Task.WaitAsync(closing.Token);
        var reply = Overrides.GetValueOrDefault(PathOf(request)) ?? handler(PathOf(request));
        string head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), closing.Token);
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.Body.Length / (reply.CutOff ? 2 : 1)), closing.Token);
    }
}
