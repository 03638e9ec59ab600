namespace Sudoku.Game;

/// <summary>
/// The timer hub. Once the client is initialised it checks its clock timers and its interval timers about once a second;
/// it also passes the application's pause and quit notices on to the modules.
/// </summary>
public sealed partial class Utility : Singleton<Utility>
{
    /// <summary>The stamp of the last pause; 0 when there is none.</summary>
    public long ExitTime;

    /// <summary>"mm:ss", or "hh:mm:ss" from one hour on.</summary>
    public static string GetFormatTimeFromFloat(float time)
    {
        var (hours, rest) = Math.DivRem((long)time, TimeSpan.SecondsPerHour);
        var (minutes, seconds) = Math.DivRem(rest, TimeSpan.SecondsPerMinute);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    /// <summary>Whole hours and minutes, or the minutes alone under an hour, in the words of the language.</summary>
    public static string GetHourTimeFromFloat(float time)
    {
        var (hours, minutes) = Math.DivRem((long)time / TimeSpan.SecondsPerMinute, TimeSpan.MinutesPerHour);
        return hours > 0 ? LocalizedUtil.T("SELF_PLAY_HOURS", hours, minutes) : LocalizedUtil.T("SELF_PLAY_MINUTES", minutes);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (Client.Current is not { } client) return;
        if (paused) ExitTime = SUtility.Stamp_NowDateTime;
        else client.Ads.OnGamePauseInterAds(ref ExitTime);
        if (client.Inited) client.Game.OnApplicationPause(paused);
    }

    protected override void OnApplicationQuit()
    {
        if (Client.IsInited) Client.Ins.Game.OnApplicationQuit();
    }
}
