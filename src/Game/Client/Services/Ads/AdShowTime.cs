namespace Sudoku.Game;

/// <summary>The weekly pause of the house advertisements: on some days, from one hour up to but not including another.</summary>
public sealed record AdShowTime(DayOfWeek StartDay, DayOfWeek EndDay, int StartHour, int EndHour)
{
    private static readonly DayOfWeek[] allWeekDays =
    [
        DayOfWeek.Monday, DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Thursday, DayOfWeek.Friday,
        DayOfWeek.Saturday, DayOfWeek.Sunday,
    ];

    /// <summary>The days of the pause, Monday first.</summary>
    public IReadOnlyList<DayOfWeek> weekDays => GetWeekDays(StartDay, EndDay);

    /// <summary>False during the pause, by the local clock.</summary>
    public bool IsShow => !Covers(Clock.Now);

    /// <summary>Reads [[first day, last day], [first hour, end hour]], with 0 for Sunday. Anything else gives null.</summary>
    public static AdShowTime? From(JArray? array) =>
        array is [JArray and [JInt first, JInt last], JArray and [JInt start, JInt end]] && IsDay(first) && IsDay(last)
            ? new AdShowTime(first.AsEnum<DayOfWeek>(), last.AsEnum<DayOfWeek>(), start.AsInt(), end.AsInt())
            : null;

    /// <summary>The days from one to the other, running over Sunday into the next week if need be.</summary>
    public static DayOfWeek[] GetWeekDays(DayOfWeek startDay, DayOfWeek endDay)
    {
        var (start, end) = (allWeekDays.IndexOf(startDay), allWeekDays.IndexOf(endDay) + 1);
        return start < end ? allWeekDays[start..end] : [.. allWeekDays[..end], .. allWeekDays[start..]];
    }

    private bool Covers(DateTime time) => weekDays.Contains(time.DayOfWeek) && time.Hour >= StartHour && time.Hour < EndHour;

    private static bool IsDay(JInt day) => Enum.IsDefined(day.AsEnum<DayOfWeek>());
}
