namespace Sudoku.Game;

// The lists hold past days, newest first. Times are in seconds.
public sealed partial class AnalytcsModule
{
    /// <summary>How many past days are saved.</summary>
    private const int SaveDay = 3;

    private int lastSaveDay;
    private List<int> everyDay_PlayTime = [];
    private int today_PlayTime;
    private List<float> everyDay_ClearSpeed = [];
    private float today_GameUseTime;
    private int today_ClearModelNum;
    private List<int> everyDay_PropTimes = [];
    private int today_PropTimes;
    private long enterGameTime;

    /// <summary>Begins a period of play. Days on which the game was not opened count as zeros.</summary>
    public void OnEnterGame()
    {
        Log.Message("Enter/Resume");
        enterGameTime = SUtility.Stamp_NowDateTime;
        var daysPassed = (long)SUtility.Stamp_NowDateDay - lastSaveDay;
        if (daysPassed == 0) return;
        StartNextDay(playedSinceMidnight: 0);
        for (var skipped = Math.Min(daysPassed - 1, SaveDay); skipped > 0; skipped--) AddPastDay(0, 0, 0);
    }

    /// <summary>Counts the time played since the last count, splitting it at midnight.</summary>
    public void RefreshData()
    {
        var now = SUtility.Stamp_NowDateTime;

        // A clock that was set back must not make a time negative.
        var played = (int)Math.Clamp(now - enterGameTime, 0, int.MaxValue);
        today_PlayTime += played;
        enterGameTime = now;
        if (SUtility.Stamp_NowDateDay != lastSaveDay) StartNextDay((int)Math.Min(now - SUtility.Stamp_Today_00_00_00, played));
    }

    public void OnExitGame(bool needSave) => Record("Pause/Exit", needSave);

    public void OnGameWin(float useTime, int clearModelNum, bool needSave) => Record("GameWin", needSave, () =>
    {
        today_ClearModelNum += clearModelNum;
        today_GameUseTime += useTime;
    });

    public void OnUseProp(bool needSave) => Record("UseProp", needSave, () => today_PropTimes++);

    private void Record(string what, bool needSave, Action? count = null)
    {
        Log.Message(what);
        RefreshData();
        count?.Invoke();
        if (needSave) Client.SaveProgress();
    }

    private void StartNextDay(int playedSinceMidnight)
    {
        Log.Message("Next Day");
        var clearSpeed = today_ClearModelNum == 0 ? 0 : today_GameUseTime / today_ClearModelNum;
        AddPastDay(today_PlayTime - playedSinceMidnight, clearSpeed, today_PropTimes);
        (today_PlayTime, today_GameUseTime, today_ClearModelNum, today_PropTimes) = (playedSinceMidnight, 0, 0, 0);
        lastSaveDay = SUtility.Stamp_NowDateDay;
    }

    private void AddPastDay(int playTime, float clearSpeed, int propTimes)
    {
        everyDay_PlayTime.Insert(0, playTime);
        everyDay_ClearSpeed.Insert(0, clearSpeed);
        everyDay_PropTimes.Insert(0, propTimes);
    }
}
