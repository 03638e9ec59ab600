namespace Sudoku.Game;

/// <summary>The client of the partner platform, which supplies the server layer of the configuration.</summary>
public sealed partial class RGameCenter : Component
{
    static RGameCenter() => Application.ShutDown += () => (OnConfigInited, Config, AppConfig, CurUid) = (null, [], null, null);

    public static event Action<JObject>? OnConfigInited;

    public static JObject Config { get; private set; } = [];

    public static RGameConfig? AppConfig { get; private set; }

    public static string? CurUid { get; private set; }

    /// <summary>Null when no platform is set.</summary>
    public static string? CheckUpdateURL => Address("/api/update/check");

    /// <summary>Null when no platform is set.</summary>
    public static string? FeedBackURL =>
        Address(AppConfig is { } app ? $"/feedback?appId={app.AppID}&udid={app.UDID}&uid={CurUid}" : $"/feedback?uid={CurUid}");

    public static void Init(RGameConfig config)
    {
        AppConfig = config;
        OnConfigInited?.Invoke(Config);
    }

    public static void SetAccount(string uid, string name) => CurUid = uid;

    /// <summary>Has no effect.</summary>
    public static void SetValid() { }

    private static string? Address(string path) => ServiceHosts.Current.PartnerHost is { } host ? host + path : null;
}
