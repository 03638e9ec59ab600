namespace Sudoku.Game;

/// <summary>
/// The client of the partner platform. It keeps a play session, records events in files and uploads them in batches, and
/// supplies the server layer of the configuration. Without a platform it records, but has nothing to do between events.
/// </summary>
public sealed partial class RGameCenter : Component
{
    /// <summary>The least number of seconds between two uploads.</summary>
    public const int LOG_SEND_INTERVAL = 5;

    private const float CheckSendSeconds = 1;
    private const float SetAliveSeconds = 5;

    /// <summary>A timer that starts here fires in the first frame.</summary>
    private const float Overdue = 100;

    private static RGameCenter? _instance;

    private float heartbeatTimer;
    private float checkSendLogTimer = Overdue;
    private float setAliveTimer = Overdue;
    private long lastSendLog;
    private bool _isOnline;

    static RGameCenter() => Application.ShutDown += () =>
    {
        (_instance, OnConfigInited, Config, AppConfig, CurUid) = (null, null, [], null, null);
        (sessionID, sessionStart, hbInterval) = (null, 0, 0);
        (logList, pendingList, curLogFile, isSendingLog) = ([], [], "", false);
    };

    public static event Action<JObject>? OnConfigInited;

    public static JObject Config { get; private set; } = [];

    public static RGameConfig? AppConfig { get; private set; }

    public static string? CurUid { get; private set; }

    /// <summary>Nothing depends on it.</summary>
    public static bool isValid { get; set; }

    private static bool HasPlatform => ServiceHosts.Current.PartnerHost is not null;

    private static long Now => TimeUtil.Timestamp;

    /// <summary>Carries the last session on or opens a new one, and announces the configuration.</summary>
    public static void Init(RGameConfig config)
    {
        if (AppConfig is null) ReadValues();
        AppConfig = config;
        ResumeSession();
        if (_instance is null or { IsDestroyed: true })
            _instance = Scene.Create(nameof(RGameCenter), keepAcrossScenes: true).Add<RGameCenter>();
        OnConfigInited?.Invoke(Config);
    }

    /// <summary>Has no effect.</summary>
    public static void SetValid() { }

    protected override void OnFrame()
    {
        if (!HasPlatform) return;
        if (Elapses(ref checkSendLogTimer, CheckSendSeconds))
        {
            // Asking the system about its network is too dear for every frame.
            _isOnline = Application.Host.IsOnline();
            if (_isOnline && Now - lastSendLog > LOG_SEND_INTERVAL && SendLogs()) lastSendLog = Now;
        }

        if (_isOnline && hbInterval > 0 && Elapses(ref heartbeatTimer, hbInterval))
            RequestAPI("Report.Alive", new JObject { ["sessionId"] = sessionID }, null);
        if (Elapses(ref setAliveTimer, SetAliveSeconds)) MarkAlive();

        var due = Math.Min(CheckSendSeconds - checkSendLogTimer, SetAliveSeconds - setAliveTimer);
        if (_isOnline && hbInterval > 0) due = Math.Min(due, hbInterval - heartbeatTimer);
        Application.WakeWithin(due);
    }

    // Without a platform an idle game is spared the regular marks of life; one as the player leaves stands in for them.
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !HasPlatform) MarkAlive();
        if (!paused && AppConfig is { } config) Init(config);
    }

    protected override void OnApplicationQuit()
    {
        if (!Application.IsPaused && !HasPlatform) MarkAlive();
    }

    private static bool Elapses(ref float timer, float seconds)
    {
        timer += Frame.RealDelta;
        if (timer < seconds) return false;
        timer = 0;
        return true;
    }
}
