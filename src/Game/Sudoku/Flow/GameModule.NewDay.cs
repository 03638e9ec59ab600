namespace Sudoku.Game;

// Counting the days, and starting each one afresh.
public sealed partial class GameModule
{
    private const int DaysPerWeek = 7;
    /// <summary>How soon after the start the day is first looked at, and how soon again at the soonest.</summary>
    private const long TickSeconds = 2;

    /// <summary>The time stamp of the last second of the day last seen.</summary>
    public long TodayTime235959;

    /// <summary>On how many days the game has been opened.</summary>
    public int playedDate;

    /// <summary>Classic games won today.</summary>
    public int DailyFinishedLevelCount;

    /// <summary>Reward boxes received today.</summary>
    public int CurDayFinishedTaskCount;

    private static DateTime LatestMonday =>
        Clock.Today.AddDays(-((Clock.Today.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));

    /// <summary>Whether a day has begun since the one last seen. If so, the day's flags are reset and the client saves.</summary>
    public bool isTomorrow()
    {
        if (SUtility.Stamp_Today_00_00_00 < TodayTime235959) return false;

        isYetShow = IsFirstEntranceDailyCurDay = isFirstWin = IsCurDay = false;
        if (SUtility.Stamp_Date_00_00_00(LatestMonday) >= TodayTime235959) WeekBestTime = 0;
        TodayTime235959 = SUtility.Stamp_Today_23_59_59;
        EventOnTomorrow.Trigger();
        Client.Ins.Save();
        return true;
    }

    private void Tick()
    {
        if (playedDate == 0)
        {
            playedDate = 1;
            AchievementModule.EventOnTotalPlayDays.Trigger();
        }

        isTomorrow();

        // Looked at again when the next day begins, and not before.
        Utility.Ins.AddTimer(Math.Max(TodayTime235959 + 1, SUtility.Stamp_NowDateTime + TickSeconds), Tick);
    }

    private void OnRefreshInfo(ClientEvent key, object[] args)
    {
        PlayerPrefsAES.SetBool("FirstInEachTime", true);
        IsFirstPraise = false;
        FirstDailyChallenge = true;
        DailyFinishedLevelCount = 0;
        CurDayFinishedTaskCount = 0;
        playedDate++;
    }
}
