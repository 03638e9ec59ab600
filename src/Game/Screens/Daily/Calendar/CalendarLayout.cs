/*
 * Builds the calendar's object tree and hands its parts to DailyController. Build places twelve
 * hidden cups in the header, then the title, the arrow buttons and the scroller in the card. The
 * scroller takes BuildPage as its template, and BuildPage calls BuildDay for each day cell. The
 * pages carry no month of their own here; the DailyItem and Date components hold the parts that
 * vary.
 */
namespace Sudoku.Game;

/// <summary>The calendar on the main menu's daily page.</summary>
internal static class CalendarLayout
{
    private const int Weekdays = 7;
    private const float TitleHeight = 150;
    private const float WeekdayHeight = 76;
    private const float CupSize = 300;

    /// <summary>
    /// Width and height of a day cell. Seven columns of 134 make 938, which is also the width of
    /// the weekday bar, so each weekday stands above its column.
    /// </summary>
    private static readonly Vector2 DayPitch = new(134, 118);

    /// <param name="header">Where the month's cup stands.</param>
    /// <param name="card">Where the title and the pages go.</param>
    /// <param name="tab">The tab that leads to the page.</param>
    public static void Build(SceneObject header, SceneObject card, Toggle tab)
    {
        var cups = header.Child("cupsParent", Place.TopCenter(205, CupSize, CupSize));
        for (var month = 1; month <= 12; month++)
        {
            var cup = cups.Child($"Cup{month}", Place.Fill());
            // The twelve cups fill the same parent and would overlap, so they start hidden.
            var image = cup.Icon("ImgSelf", Place.Fill(), null, Tone.Own).Hidden();
            cup.Add(new MonthCups { Month = month, ImgSelf = image, OriginalColor = Palette.Current.OnFill.Faded(0.5f) });
        }

        // Begins 150 below the card's top, which leaves that band to the date text and the two
        // arrows.
        var pages = card.Child("scroller", Place.Fill(0, TitleHeight, 0, 0));
        var calendar = card.Add(new DailyController
        {
            scroller = pages.Add(new SimpleScroller { Cell = new Template("DailyItem", BuildPage), Horizontal = true, __AUTO_ITEM_SIZE = false }),
            snapper = pages.Add<Snapper>(),
            dateText = card.Label("dateText", Place.Top(30, 110, margin: 200), TextStyle.Heading with { Size = 50 }),
            leftBtn = card.IconButton("leftBtn", Place.At(16, 21, Kit.IconTarget, Kit.IconTarget), Icons.Back, size: 56),
            rightBtn = card.IconButton("rightBtn", Place.TopRight(16, 21, Kit.IconTarget, Kit.IconTarget), Icons.Next, size: 56),
            cupsParent = cups,
            _toggle = tab,
        });
        calendar.leftBtn.Clicked += calendar.OnLeftButtonClick;
        calendar.rightBtn.Clicked += calendar.OnRightButtonClick;
    }

    private static SceneObject BuildPage()
    {
        var page = new SceneObject("DailyItem") { Tag = MainBoard.DateItemTag };
        var weekdays = page.Box("ImgTitle", Place.TopCenter(0, Weekdays * DayPitch.X, WeekdayHeight), Tone.Card).Owner;
        for (var day = 0; day < Weekdays; day++)
            weekdays.Label("Weekday", Place.Column(day, Weekdays), TextStyle.Caption with { Weight = FontWeight.Medium }, $"CALENDAR_WEEKDAY_{day}");

        var grid = page.Box("ImgDateBg", Place.Fill(0, WeekdayHeight, 0, 0), Tone.Card, Kit.CardRadius).Owner;
        grid.Add(new GridLayout { Columns = Weekdays, CellSize = DayPitch });
        // 31 cells are enough for the longest month.
        for (var day = 1; day <= 31; day++) BuildDay(grid, day);
        return page.Add(new DailyItem { layout = grid }).Owner;
    }

    private static void BuildDay(SceneObject grid, int day)
    {
        // The size of zero is only nominal, as the grid lays the cell out at DayPitch.
        var button = grid.Button($"Day{day}", Place.Center(0, 0));
        var cell = button.Owner;
        var ring = cell.Box("progressObj", Place.Center(100, 100), Tone.AccentSoft, Image.Round).Hidden();
        // The progress arc is a child of the pale ring, so hiding progressObj hides both. Equal
        // strokes let the arc cover the ring exactly as it fills.
        var progress = ring.Owner.Box("progressImage", Place.Fill(), Tone.Accent);
        (ring.Stroke, progress.Stroke, progress.FillMode) = (8, 8, FillMode.Radial);

        // The selection is the wider disc, so that it still shows as a rim around a finished day.
        var date = cell.Add(new Date
        {
            btn = button,
            progressObj = ring.Owner,
            progressImage = progress,
            selectObj = cell.Box("selectObj", Place.Center(110, 110), Tone.AccentFill, Image.Round).Hidden().Owner,
            num = cell.Label("num", Place.Center(100, 100), TextStyle.Item with { Size = 42, Tone = Tone.Own }),
            doneObj = cell.IconDisc("doneObj", Place.Center(94, 94), Icons.Check, Tone.Gold, Tone.OnLight).Hidden().Owner,
        });
        // The number's label has Tone.Own, so its two possible colours are kept on Date, and the
        // callback sets both from the palette.
        cell.Add(new Themed(palette => (date.activeColor, date.disactiveColor) = (palette.Ink, palette.Line)));
        button.Clicked += date.OnClick;
    }
}
