using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Sudoku.Tests;

/// <param name="Path">With its query, as it was sent.</param>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>A field of a posted form.</summary>
    public string? Form(string name) => HttpUtility.ParseQueryString(Text)[name];
}

public sealed record Reply(HttpStatusCode Status, byte[] Body)
{
    public string? Location { get; private init; }

    public static Reply NotFound => new(HttpStatusCode.NotFound, []);

    /// <summary>A body that never ends.</summary>
    public static Reply Endless { get; } = Ok(new byte[64 * 1024]);

    /// <summary>The kind of redirect that asks for the same request again, body and all.</summary>
    public static Reply Redirect(string url) => new(HttpStatusCode.TemporaryRedirect, []) { Location = url };

    public static Reply Ok(string text) => Ok(Encoding.UTF8.GetBytes(text));

    public static Reply Ok(byte[] body) => new(HttpStatusCode.OK, body);
}

/// <summary>A real HTTP server on a free local port. Wait for its answers with <see cref="HeadlessHost.WaitFor"/>.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentQueue<ServedRequest> _requests = [];
    private readonly CancellationTokenSource _life = new();
    private readonly Func<ServedRequest, Reply?> _answer;

    /// <param name="answer">Runs on a background thread. Null leaves the caller waiting.</param>
    public LoopbackServer(Func<ServedRequest, Reply?> answer)
    {
        _answer = answer;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>Scheme, host and port, without a closing "/".</summary>
    public string Url { get; }

    /// <summary>What has arrived so far, oldest first.</summary>
    public IReadOnlyList<ServedRequest> Requests => [.. _requests];

    public void Dispose()
    {
        _life.Cancel();
        _listener.Dispose();
    }

    private async Task Listen()
    {
        while (true) _ = Serve(await _listener.AcceptTcpClientAsync(_life.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = await Read(stream);
        _requests.Enqueue(request);
        if (_answer(request) is not (var status, var body) reply)
        {
            await Task.Delay(Timeout.Infinite, _life.Token);
            return;
        }

        var isEndless = reply == Reply.Endless;
        var length = isEndless ? "" : $"Content-Length: {body.Length}\r\n";
        var location = reply.Location is { } url ? $"Location: {url}\r\n" : "";
        var head = $"HTTP/1.1 {(int)status} {status}\r\n{length}{location}Connection: close\r\n\r\n";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        while (isEndless) await stream.WriteAsync(body, _life.Token);
    }

    private static async Task<ServedRequest> Read(Stream stream)
    {
        // Latin-1 makes one character of each byte, so that a binary body survives the reader.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        return new ServedRequest(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }
}
