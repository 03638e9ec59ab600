namespace Sudoku.Engine.Web;

/// <summary>
/// One web request, sent as it is made. The transfer runs in the background, bounded in size and in silence; its outcome
/// appears on the main thread, at the start of a frame. A GET follows redirects; a POST fails on one.
/// </summary>
public sealed partial class WebCall
{
    public const int DefaultMaxBytes = 8 * 1024 * 1024;

    /// <summary>The most that is read of a local file, which is as much as a downloaded bundle may hold.</summary>
    private const int MaxFileBytes = 64 * 1024 * 1024;

    private readonly CancellationTokenSource _abort = new();
    private Task<Outcome>? _transfer;
    private volatile float _progress;

    private WebCall(string url) => Url = url;

    public string Url { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the call failed, an HTTP error status included; null while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => TextAsset.Decode(Url, Bytes).Text;

    /// <summary>From 0 to 1, as far as the server has announced the length.</summary>
    public float Progress => IsDone ? 1 : _progress;

    public static WebCall Get(string url, int maxBytes = DefaultMaxBytes) => Send(url, HttpMethod.Get, null, null, maxBytes);

    public static WebCall PostForm(
        string url, IEnumerable<KeyValuePair<string, string>> fields, int maxBytes = DefaultMaxBytes) =>
        Send(url, HttpMethod.Post, new FormUrlEncodedContent(fields), null, maxBytes);

    public static WebCall Post(
        string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null, int maxBytes = DefaultMaxBytes) =>
        Send(url, HttpMethod.Post, new ByteArrayContent(body), headers, maxBytes);

    /// <summary>A local file in the shape of a finished call. No other kind of call can reach a file.</summary>
    /// <remarks>A file of the data folder is read through its door; any other is one of the game's own, packaged with it.</remarks>
    public static WebCall ReadFile(string path)
    {
        var url = "file://" + path;
        try
        {
            var bytes = Application.IsRunning && Application.Door.Holds(path)
                ? Application.Door.Read(path, MaxFileBytes)
                : File.Exists(path) ? File.ReadAllBytes(path) : null;
            return bytes is null ? Failed(url, "No such file") : new WebCall(url) { IsDone = true, Bytes = bytes };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Failed(url, exception.Message);
        }
    }

    /// <summary>A call that has failed without opening a connection.</summary>
    public static WebCall Failed(string url, string error) => new(url) { IsDone = true, Error = error };

    /// <summary>Gives the transfer up; the call then fails.</summary>
    public void Abort() => _abort.Cancel();

    /// <summary>Holds the main thread, and with it the window, until the call is done.</summary>
    public WebCall Block()
    {
        if (_transfer is not null) Complete(_transfer.GetAwaiter().GetResult());
        return this;
    }

    private void Complete(Outcome outcome) => (IsDone, Error, Bytes) = (true, outcome.Error, outcome.Bytes);

    private readonly record struct Outcome(string? Error, byte[] Bytes);
}
