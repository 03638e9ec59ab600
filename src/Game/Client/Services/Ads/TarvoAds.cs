namespace Sudoku.Game;

/// <summary>The client of the house-advertisement service. It holds one advertisement at a time.</summary>
public sealed class TarvoAds
{
    private const int SuccessCode = 1;

    /// <param name="error">Fit to be shown; empty on success.</param>
    public delegate void OnAnswer<in T>(bool ok, T? result, string error);

    /// <summary>The last advertisement that was fetched.</summary>
    public TarvoAdInfo? AdInfo { get; set; }

    /// <summary>The weekly pause, as of the last <see cref="IsShow"/>.</summary>
    public AdShowTime? ShowTime { get; private set; }

    /// <summary>False during the weekly pause.</summary>
    public bool IsShow => (ShowTime = AdShowTime.From(Client.Ins.Config.AdHideTime))?.IsShow ?? true;

    public void Init() => GetAd(null);

    public void GetAd(OnAnswer<TarvoAdInfo>? onDone) => RequestAPI(NewForm(), Address("/api/Adv/get_adv"), (ok, data, error) =>
    {
        if (data is not null) AdInfo = new TarvoAdInfo(data.AsObject());
        onDone?.Invoke(ok, ok ? AdInfo : null, error);
    });

    /// <summary>Posts a form. When <paramref name="onDone"/> throws on the data, it is called again, with that failure.</summary>
    /// <param name="url">Null, for a service without an address, fails quietly and opens no connection.</param>
    public static void RequestAPI(Dictionary<string, string> form, string? url, OnAnswer<JToken> onDone)
    {
        if (url is null)
        {
            Application.Post(() => onDone(false, null, ServiceText.Unavailable));
            return;
        }

        ServicePost.Form(url, form, (error, call) =>
        {
            if (error is null)
            {
                Deliver(call.Text, onDone);
                return;
            }

            var reason = ServiceText.Excerpt(error);
            Log.Error(reason);
            onDone(false, null, reason);
        });
    }

    /// <summary>The fields that every request carries.</summary>
    internal static Dictionary<string, string> NewForm() =>
        new() { ["app_id"] = Client.Ins.Config.TarvoAppID, ["udid"] = Client.Ins.Native.GetDeviceID() };

    internal static string? Address(string path) => ServiceHosts.Current.AdHost is { } host ? host + path : null;

    private static void Deliver(string text, OnAnswer<JToken> onDone)
    {
        try
        {
            if (JObject.OptParse(text, def: null) is not { } reply) onDone(false, null, "返回值为空");
            else if (reply["code"].AsWholeInt() == SuccessCode) onDone(true, reply["data"], "");
            else onDone(false, null, ServiceText.Excerpt(reply["msg"].AsString()));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            onDone(false, null, ServiceText.Excerpt(exception.Message));
        }
    }
}
