/*
 * Carries a web request from its address check to its outcome. Send refuses a bad address, picks
 * one of two shared clients and starts Transfer on a background task, which returns an Outcome
 * instead of touching the call's result. That outcome reaches Complete through Application.Post,
 * or through Block, which waits for the same task. The clients and the life token are shared by
 * the calls and replaced when the application shuts down.
 */
namespace Sudoku.Engine.Web;

public sealed partial class WebCall
{
    private const int ChunkBytes = 16 * 1024;

    /// <summary>A server that says nothing for this long is taken to be gone.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    private static HttpClient? _getter;
    private static HttpClient? _poster;
    private static CancellationTokenSource _applicationLife = new();

    static WebCall() => Application.ShutDown += () =>
    {
        _applicationLife.Cancel();
        // A cancelled source stays cancelled, so calls sent after this need a new one.
        _applicationLife = new CancellationTokenSource();
        _getter?.Dispose();
        _poster?.Dispose();
        (_getter, _poster) = (null, null);
    };

    private static HttpClient Getter => _getter ??= NewClient(followsRedirects: true);

    /// <summary>A redirect would hand the body, a password perhaps, to an address that the caller has never vetted.</summary>
    private static HttpClient Poster => _poster ??= NewClient(followsRedirects: false);

    private static HttpClient NewClient(bool followsRedirects)
    {
        var handler = Application.Host.Web();
        handler.AllowAutoRedirect = followsRedirects;
        // The client's own limit is off because the watchdog in Transfer measures silence, not
        // total time.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static WebCall Send(
        string url, HttpMethod method, HttpContent? body, IReadOnlyDictionary<string, string>? headers, int maxBytes)
    {
        if (!WebAddress.TryParse(url, out var address)) return Failed(url, "Not an http or https address");

        var request = new HttpRequestMessage(method, address) { Content = body };
        // Request headers refuse content headers such as Content-Type, which then go to the body;
        // without a body they are dropped.
        foreach (var (name, value) in headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
            if (!request.Headers.TryAddWithoutValidation(name, value)) body?.Headers.TryAddWithoutValidation(name, value);

        var client = method == HttpMethod.Get ? Getter : Poster;
        // Taken before the task starts, so the call keeps the token of the run it was sent in,
        // even after the source is replaced.
        var life = _applicationLife.Token;
        var call = new WebCall(url);
        call._transfer = Task.Run(async () =>
        {
            var outcome = await call.Transfer(client, request, maxBytes, life);
            if (!life.IsCancellationRequested) Application.Post(() => call.Complete(outcome));
            return outcome;
        });
        return call;
    }

    private async Task<Outcome> Transfer(HttpClient client, HttpRequestMessage request, int maxBytes, CancellationToken life)
    {
        using var watchdog = CancellationTokenSource.CreateLinkedTokenSource(life, _abort.Token);
        try
        {
            watchdog.CancelAfter(LongestSilence);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, watchdog.Token);
            await using var stream = await response.Content.ReadAsStreamAsync(watchdog.Token);
            var body = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            while (await stream.ReadAsync(chunk, watchdog.Token) is > 0 and var count)
            {
                body.Write(chunk, 0, count);
                // Checked after the write, so the buffer may pass the limit by up to one chunk; an
                // answer of exactly maxBytes is accepted.
                if (body.Length > maxBytes) return new($"The answer is larger than {maxBytes} bytes", []);
                // 16384 bytes of an announced 65536 give 0.25; without an announced length the
                // progress stays 0.
                if (response.Content.Headers.ContentLength is > 0 and var length) _progress = (float)body.Length / length;
                // Restarts the countdown after each chunk, so a slow but steady transfer may last
                // far longer than 30 seconds.
                watchdog.CancelAfter(LongestSilence);
            }

            // An error status still keeps the body, so the caller can read the server's
            // explanation in Bytes.
            var error = response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
            return new(error, body.ToArray());
        }
        catch (Exception exception)
        {
            return new(exception is OperationCanceledException ? "Request timed out" : exception.Message, []);
        }
    }
}
