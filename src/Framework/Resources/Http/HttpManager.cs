using Form = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace RPlugin.Http;

/// <summary>Watches web requests from the frame loop. Each is sent once and answered once; none is retried.</summary>
public sealed class HttpManager : Component
{
    public const string TIMEOUT_ERROR = "TimeOut";
    public const float DEFAUT_TIMEOUT = 20;
    public const float NoTimeOut = 0;

    private static HttpManager? _ins;

    private readonly List<HttpRequest> _reqests = [];

    public static void Post(string url, Form form, OnHttpResponse? onResponse, OnProgress? onProgress, float timeOut) =>
        Watch(new HttpRequest(WebCall.PostForm(url, form), onResponse, onProgress, timeOut));

    public static void SimplePost(string url, Form form, OnHttpResponse? onResponse, OnProgress? onProgress = null) =>
        Post(url, form, onResponse, onProgress, DEFAUT_TIMEOUT);

    public static void Get(string url, OnHttpResponse? onResponse, OnProgress? onProgress, float TimeOut) =>
        Watch(new HttpRequest(WebCall.Get(url), onResponse, onProgress, TimeOut));

    public static void SimpleGet(string url, OnHttpResponse? onResponse, OnProgress? onProgress = null) =>
        Get(url, onResponse, onProgress, DEFAUT_TIMEOUT);

    /// <summary>For a call that the methods above cannot make.</summary>
    public static void Watch(HttpRequest request) => OnDemand.Summon(_ins, "HttpManager(Auto)")._reqests.Add(request);

    protected override void OnWake() => _ins = this;

    protected override void OnDestroy()
    {
        if (_ins == this) _ins = null;
    }

    protected override void OnFrame()
    {
        // A copy, because an answer often queues the next request.
        foreach (var request in _reqests.ToArray())
        {
            var call = request.www;
            if (call.IsDone || request.IsOverdue)
            {
                _reqests.Remove(request);
                request.onDone?.Invoke(call.IsDone ? call.Error : TIMEOUT_ERROR, call);
            }

            request.onProgress?.Invoke(call.Progress);
        }

        // An answer wakes the loop when it comes; a time-out has to be woken for.
        foreach (var request in _reqests)
            if (request.TimeOut > 0) Application.WakeWithin(request.AddTime + request.TimeOut - Frame.RealTime);
    }
}
