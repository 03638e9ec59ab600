namespace Sudoku.Game;

public sealed partial class DailyController
{
    /// <summary>The day that the daily page's start button plays.</summary>
    public DateTime selectdDate { get; private set; }

    /// <summary>The cell that last drew itself as selected.</summary>
    public Date? selectdCell { get; set; }

    public bool IsYetPlayed { get; private set; }

    public bool IsYetFinished { get; private set; }

    public void SelectDay(DateTime day)
    {
        selectdDate = day;
        (Game.YearAndMonthValue, Game.DailyDayValue) = ($"{day.Year}-{day.Month}", day.Day);
        (IsYetPlayed, IsYetFinished) = (Game.IsDayStarted(day), Game.IsDayFinished(day));
    }

    /// <summary>The month's latest unfinished day up to today; when there is none, today or the month's last day.</summary>
    private static DateTime DayToOffer(DateTime month)
    {
        var lastDay = GameModule.DaysOf(month).Last();
        return GameModule.DaysOf(month).LastOrDefault(
            day => day <= Clock.Today && !Game.IsDayFinished(day), Clock.Today < lastDay ? Clock.Today : lastDay);
    }
}
