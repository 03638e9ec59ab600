namespace Sudoku.Game;

/// <summary>
/// Posts to the web services, which answer with small JSON objects. An answer is read on the main thread, so one that is
/// far too long to be real counts as a failed request, as does one that has not come within the time-out.
/// </summary>
public static class ServicePost
{
    /// <summary>Many times what any of the services sends, and still read within a frame.</summary>
    public const int LongestAnswer = 64 * 1024;

    public static void Form(string url, IEnumerable<KeyValuePair<string, string>> form, OnHttpResponse onDone) =>
        Watch(WebCall.PostForm(url, form, LongestAnswer), onDone);

    public static void Body(string url, byte[] body, IReadOnlyDictionary<string, string> headers, OnHttpResponse onDone) =>
        Watch(WebCall.Post(url, body, headers, LongestAnswer), onDone);

    private static void Watch(WebCall call, OnHttpResponse onDone) => HttpManager.Watch(new HttpRequest(call, (error, done) =>
    {
        // A server that trickles its answer would otherwise keep the connection long after the caller has been told.
        if (!done.IsDone) done.Abort();
        onDone(error, done);
    }, onProgress: null, HttpManager.DEFAUT_TIMEOUT));
}
