using System.Globalization;

namespace Sudoku.Game;

// The cups for months whose daily puzzles have all been solved.
public sealed partial class GameModule
{
    private const string CupDateFormat = "yyyy/MM/dd";
    private const int MonthsPerYear = 12;
    private const int FirstShelvedYear = 2019;
    private const int LastShelvedYear = 2021;

    /// <summary>The cups won, year by year.</summary>
    public List<CupDialogInfo> CupInfolist { get; } = [];

    /// <summary>When each cup was won, by its place in the cup home; see <see cref="GetCupDate"/>.</summary>
    public Dictionary<int, string> GetCupResultDic { get; } = [];

    /// <summary>Whether a won cup has been announced, by its year and month, as in "2020/3".</summary>
    public Dictionary<string, bool> DailyCupGetDialogIsShow { get; } = [];

    /// <summary>The month whose cup is to be announced.</summary>
    public DateTime GetDialogDateTime;

    /// <summary>When a cup was won; null when no date is recorded, or none that can be read.</summary>
    public DateTime? GetCupDate(int cupIndex) =>
        GetCupResultDic.TryGetValue(cupIndex, out var text)
        && DateTime.TryParseExact(text, CupDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    /// <summary>Records when a cup was won, in a form that reads the same under every language.</summary>
    public void SetCupDate(int cupIndex, DateTime date) =>
        GetCupResultDic[cupIndex] = date.ToString(CupDateFormat, CultureInfo.InvariantCulture);

    /// <summary>Adds a month's cup to <see cref="CupInfolist"/>; false when it was there already.</summary>
    public bool AddCup(int year, int month)
    {
        var months = CupsOf(year).monthList;
        if (months.Contains(month)) return false;
        months.Add(month);
        return true;
    }

    /// <summary>A month's place in the cup home, from 1; the shelves end with 2021.</summary>
    public static int CupIndex(int year, int month) => (year - FirstShelvedYear) * MonthsPerYear + month;

    /// <summary>Every day of the month that <paramref name="day"/> lies in.</summary>
    public static IEnumerable<DateTime> DaysOf(DateTime day) =>
        Enumerable.Range(1, DateTime.DaysInMonth(day.Year, day.Month)).Select(date => new DateTime(day.Year, day.Month, date));

    public bool IsMonthFinished(DateTime day) => DaysOf(day).All(IsDayFinished);

    /// <summary>Records and reports the cup of the day's month, once, if every day of it is finished.</summary>
    public void AwardCup(DateTime day)
    {
        if (!IsMonthFinished(day)) return;
        var (index, month) = (CupIndex(day.Year, day.Month), CupKey(day));
        DailyCupGetDialogIsShow.TryAdd(month, false);
        if (day.Year is >= FirstShelvedYear and <= LastShelvedYear && GetCupDate(index) is null) SetCupDate(index, Clock.Today);
        if (AddCup(day.Year, day.Month)) StatEvent.Get_Trophy_Dailychallenge.Trigger("date", month);
    }

    /// <summary>Marks the cup of the day's month as announced; false when it has not been won, or was announced before.</summary>
    public bool TryAnnounceCup(DateTime day)
    {
        if (!DailyCupGetDialogIsShow.TryGetValue(CupKey(day), out var isAnnounced) || isAnnounced) return false;
        DailyCupGetDialogIsShow[CupKey(day)] = true;
        return true;
    }

    private static string CupKey(DateTime day) => $"{day.Year}/{day.Month}";

    private CupDialogInfo CupsOf(int year)
    {
        if (CupInfolist.Find(cups => cups.year == year) is not { } found) CupInfolist.Add(found = new CupDialogInfo(year));
        return found;
    }
}
