namespace RPlugin.Http;

/// <summary>A web call under way, and who is waiting for it.</summary>
/// <param name="TimeOut">In seconds; zero or less means none.</param>
public sealed record HttpRequest(WebCall www, OnHttpResponse? onDone, OnProgress? onProgress, float TimeOut)
{
    /// <summary>The real time at which it was queued.</summary>
    public double AddTime { get; } = Frame.RealTime;

    public bool IsOverdue => TimeOut > 0 && Frame.RealTime - AddTime >= TimeOut;
}
