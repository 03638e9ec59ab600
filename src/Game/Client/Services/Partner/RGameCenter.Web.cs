using System.IO.Compression;
using System.Text;

namespace Sudoku.Game;

public sealed partial class RGameCenter
{
    /// <param name="netErr">Why no reply came.</param>
    /// <param name="err">What was wrong with the reply, or what the platform objects to.</param>
    public delegate void OnAnswer(string? netErr, string? err, JToken? result);

    /// <summary>Null when no platform is set.</summary>
    public static string? CheckUpdateURL => Address("/api/update/check");

    /// <summary>Null when no platform is set.</summary>
    public static string? FeedBackURL => (HasPlatform, AppConfig) switch
    {
        (false, _) => null,
        (_, { } app) => Address($"/feedback?appId={Escape(app.AppID)}&udid={Escape(app.UDID)}&uid={Escape(CurUid)}"),
        _ => Address($"/feedback?uid={Escape(CurUid)}"),
    };

    /// <summary>Asks whether an answer to the current account's feedback is waiting.</summary>
    /// <param name="uid">Not used.</param>
    public static void CheckFeedbackRedPoint(string uid, Action<bool> cb) => RequestAPI(
        "Feedback.RedPoint",
        new JObject { ["appId"] = AppConfig?.AppID, ["udid"] = AppConfig?.UDID, ["uid"] = CurUid },
        (_, _, result) => cb(result?.OptBool() ?? false));

    /// <param name="name">The name of the call, such as "Report.Alive".</param>
    public static void RequestAPI(string name, JObject parameters, OnAnswer? callback) =>
        Send(name, parameters, answer => callback?.Invoke(answer.NetError, answer.Error, answer.Result));

    private static void Send(string name, JObject parameters, Action<Answer> onAnswer)
    {
        if (Address("/api/" + name.ToLowerInvariant().Replace('.', '/')) is not { } url)
        {
            Application.Post(() => onAnswer(new Answer(NetError: ServiceText.Unavailable)));
            return;
        }

        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["Content-Encoding"] = "deflate" };
        ServicePost.Body(url, Deflate(new JObject { ["P"] = parameters }.ToString()), headers, (netError, call) =>
            onAnswer(netError is null ? Read(call.Text) : new Answer(NetError: ServiceText.Excerpt(netError))));
    }

    private static Answer Read(string text)
    {
        if (JObject.OptParse(text, def: null) is not { } reply) return new Answer(Error: "Response format error!");
        return reply["E"].OptString() is { Length: > 0 } error
            ? new Answer(IsFromPlatform: true, Error: ServiceText.Excerpt(error))
            : new Answer(IsFromPlatform: true, Result: reply["P"] is { IsValid: true } result ? result : null);
    }

    private static byte[] Deflate(string text)
    {
        var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Optimal)) deflater.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    private static string? Address(string path) => ServiceHosts.Current.PartnerHost is { } host ? host + path : null;

    private static string Escape(string? value) => Uri.EscapeDataString(value ?? "");

    /// <param name="IsFromPlatform">False when nothing came back, or only something like a proxy's error page.</param>
    private sealed record Answer(
        bool IsFromPlatform = false, string? NetError = null, string? Error = null, JToken? Result = null);
}
