/*
 * Lays out one month as a grid of day cells, with blanks in front that move the first day to its
 * weekday. UpdateCell stores the month and calls Redraw, which the controller also calls when the
 * selection changes. The day cells are collected once and reused, while the blanks are replaced on
 * each drawing.
 */
namespace Sudoku.Game;

/// <summary>One month's page of the calendar. Weeks start on Sunday.</summary>
public sealed class DailyItem : SimpleCellView
{
    /// <summary>The grid that holds the day cells.</summary>
    public required SceneObject layout;

    private readonly HashSet<SceneObject> placeHolders = [];
    private List<Date> dates = [];
    private DateTime date;

    /// <param name="data">The first day of the month.</param>
    public override void UpdateCell(SimpleViewHolder holder, object data)
    {
        date = (DateTime)data;
        Redraw();
    }

    public void Redraw()
    {
        foreach (var blank in placeHolders) blank.Destroy();
        placeHolders.Clear();
        // Sunday is 0, so a month that starts on a Wednesday gets three blanks and one that starts
        // on a Sunday gets none.
        for (var weekday = DayOfWeek.Sunday; weekday < date.DayOfWeek; weekday++)
        {
            var blank = layout.Child("placeHolder");
            blank.SiblingIndex = 0;
            placeHolders.Add(blank);
        }

        var days = DateTime.DaysInMonth(date.Year, date.Month);
        for (var i = 0; i < dates.Count; i++)
        {
            // In a 30-day month the cell at index 30 is hidden and not drawn.
            dates[i].Active = i < days;
            if (i < days) dates[i].Draw(date.AddDays(i));
        }
    }

    protected override void OnWake()
    {
        dates = layout.GetAllInChildren<Date>(includeInactive: true);
        Owner.GetInParents<MainBoard>()?.OnDateItemsChanged();
    }
}
