using System.Globalization;

namespace Sudoku.Game;

// The daily challenge. A day's key is its year, month and day without leading zeros, as in "2020-3-7".
public sealed partial class GameModule
{
    /// <summary>The daily games in progress, by day key.</summary>
    public Dictionary<string, GameData> DailyGameDatas { get; } = [];

    /// <summary>The days that have been started, by <see cref="GetSaveDailyGame"/>.</summary>
    public Dictionary<string, bool> SaveDailyGameUIDic { get; } = [];

    /// <summary>The days that have been won, by <see cref="GetSaveDailyFinishGame"/>.</summary>
    public Dictionary<string, bool> SaveDailyFinishGameUIDic { get; } = [];

    public string SaveDailyFinishGame => "SaveDailyFinishGame";

    /// <summary>The key of the chosen day.</summary>
    public string Path => $"{YearAndMonthValue}-{DailyDayValue}";

    /// <summary>The month of the chosen day, as in "2020-3".</summary>
    public string? YearAndMonthValue;

    public int DailyDayValue;

    /// <summary>The day of the daily game on the board, or of the last one. Browsing the calendar does not move it.</summary>
    public DateTime PlayedDay;

    public string PlayedDayKey => GetSaveDailyGame(PlayedDay);

    public bool IsPlayedDayToday => PlayedDay == Clock.Today;

    /// <summary>The difficulty of the daily puzzle on the board; none during a classic game.</summary>
    public LevelType DailyLevelType;

    // Where the calendar begins.
    public int DailyChallengeMinYear;
    public int DailyChallengeMinMonth;

    /// <summary>How the daily game was opened: 0 to start or continue, 1 from a finished day.</summary>
    public int TagTextEntrance;

    /// <summary>Whether the daily challenge's welcome has been shown.</summary>
    public bool isFirstEntranceDaily;

    /// <summary>Whether today's puzzle has been opened.</summary>
    public bool IsFirstEntranceDailyCurDay;

    /// <summary>Whether the daily game on the board is today's.</summary>
    public bool IsCurDay;

    /// <summary>Whether today's puzzle has been won.</summary>
    public bool isFirstWin;

    /// <summary>Whether today's reward has been offered.</summary>
    public bool isYetShow;

    /// <summary>True until a daily game is started today.</summary>
    public bool FirstDailyChallenge;

    /// <summary>On how many days a daily game has been started.</summary>
    public int DailyChallengeDate;

    /// <summary>True until the first daily win has offered the rating dialog.</summary>
    public bool FinishFirstDailyChallenge;

    /// <summary>Makes a day the chosen one, provided that there is a puzzle for it.</summary>
    public bool TryChooseDay(DateTime day)
    {
        var month = MonthKey(day);
        if (BankAddress.Find($"{LevelType.Daily}/{month}") is null) return false;
        (YearAndMonthValue, DailyDayValue) = (month, day.Day);
        return true;
    }

    public void PlayChosenDay() => PlayedDay = DateTime.ParseExact(Path, "yyyy-M-d", CultureInfo.InvariantCulture);

    /// <summary>Marks the day being played as won, which may be today's first win or earn the month's cup.</summary>
    public void FinishPlayedDay()
    {
        if (SaveDailyFinishGameUIDic.TryAdd(GetSaveDailyFinishGame(PlayedDay), true) && IsPlayedDayToday) isFirstWin = true;
        AwardCup(PlayedDay);
    }

    /// <summary>Sends an analytics event with today's date and that of the puzzle.</summary>
    public void ReportPlayedDay(StatEvent report) =>
        report.Trigger("challengedate", $"{Clock.Today:yy-MM-dd}", "checkpointdate", $"{PlayedDay:yy-MM-dd}");

    public string GetSaveDailyGame(DateTime date) => $"{MonthKey(date)}-{date.Day}";

    public string GetSaveDailyFinishGame(DateTime date) => SaveDailyFinishGame + GetSaveDailyGame(date);

    public bool IsDayStarted(DateTime date) => SaveDailyGameUIDic.ContainsKey(GetSaveDailyGame(date));

    public bool IsDayFinished(DateTime date) => SaveDailyFinishGameUIDic.ContainsKey(GetSaveDailyFinishGame(date));

    private static string MonthKey(DateTime date) => $"{date.Year}-{date.Month}";
}
