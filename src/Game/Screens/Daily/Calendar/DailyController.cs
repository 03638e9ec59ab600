/*
 * Keeps the month pager, the month header, the cup strip and the chosen day in step. A page number
 * is the count of months since startMonth, and the scroller, the snapper and nowIndex share it.
 * BindMonths sets the range and fills the pages, on enabling and again on a new day. Swipes come
 * back through OnScrolled and OnSnappingEnded to ShowMonth, which chooses a day and refreshes the
 * header. The arrows change the header first and then scroll, so the day follows once the page
 * reaches the middle.
 */
namespace Sudoku.Game;

/// <summary>The calendar of the daily challenge: a page for every month up to this one, and the day that is chosen on them.</summary>
public sealed partial class DailyController : Singleton<DailyController>
{
    /// <summary>
    /// Can't clash with a real page, because pages count from 0.
    /// </summary>
    private const int NeverShown = -1;
    private const float TurnSeconds = 0.2f;

    public required Snapper snapper;
    public required SimpleScroller scroller;
    public required Text dateText;
    public required Button leftBtn;
    public required Button rightBtn;

    /// <summary>Its first twelve children are the month cups, January first.</summary>
    public required SceneObject cupsParent;

    /// <summary>The tab that leads to the calendar.</summary>
    public required Toggle _toggle;

    private MonthCups[] _cups = [];
    private DateTime startMonth;
    private DateTime maxMonth;
    private DateTime currentMonth;
    private int nowIndex = NeverShown;

    public bool IsFinishCurTotalMonth { get; private set; }

    private static GameModule Game => Client.Ins.Game;

    public void CupsToMonth(int index) => scroller.SmoothScrollTo(index, TurnSeconds);

    public void OnLeftButtonClick()
    {
        if (currentMonth > startMonth) Turn(-1);
    }

    public void OnRightButtonClick()
    {
        if (currentMonth < maxMonth) Turn(1);
    }

    /// <summary>
    /// Does nothing when the scroller has no holder for the middle page.
    /// </summary>
    public void RefreshCurrentMonthCells() => scroller.HolderOf(snapper.MiddleIndex)?.Root.Require<DailyItem>().Redraw();

    protected override void OnWake()
    {
        GameModule.GoToRealMonth.Register(GoToRealMonth);
        GameModule.EventOnTomorrow.Register(OnNewDay);
        base.OnWake();
        _cups = [.. cupsParent.Children.Take(12).Select(cup => cup.Require<MonthCups>())];
    }

    protected override void OnEnable()
    {
        _toggle.IsOn = true;
        BindMonths();
        // Subscribed after BindMonths, so scrolling done while binding here isn't taken for a
        // swipe.
        snapper.SnappingEnded += OnSnappingEnded;
        scroller.Scrolled += OnScrolled;
    }

    /// <summary>
    /// Undoes the subscriptions of OnEnable; without this, each return to the page would add the
    /// handlers once more.
    /// </summary>
    protected override void OnDisable()
    {
        scroller.Scrolled -= OnScrolled;
        snapper.SnappingEnded -= OnSnappingEnded;
    }

    /// <summary>
    /// Counts calendar months and ignores days: November 2020 to February 2021 is 12 + 2 - 11 = 3.
    /// Negative when max lies before min.
    /// </summary>
    private static int MonthsBetween(DateTime min, DateTime max) => (max.Year - min.Year) * 12 + max.Month - min.Month;

    private void BindMonths()
    {
        startMonth = new DateTime(Game.DailyChallengeMinYear, Game.DailyChallengeMinMonth, 1);

        // A clock set before the first month still gets that one page, all of it in the future.
        var lastPage = Math.Max(0, MonthsBetween(startMonth, Clock.Today));
        // The first binding opens the latest month. Later ones keep the page that was shown, cut
        // back if the range has become shorter.
        var page = nowIndex == NeverShown ? lastPage : Math.Min(nowIndex, lastPage);
        maxMonth = startMonth.AddMonths(lastPage);
        // Chooses the day before the pages are filled, because each cell compares itself with
        // selectdDate as it draws.
        ShowMonth(page);
        scroller.InitManual();
        scroller.SetDatas(Enumerable.Range(0, lastPage + 1).Select(startMonth.AddMonths).ToList());
        scroller.ScrollTo(page);
    }

    private void ShowMonth(int page)
    {
        nowIndex = page;
        currentMonth = startMonth.AddMonths(page);
        SelectDay(DayToOffer(currentMonth));
        RefreshUI();
    }

    /// <summary>
    /// Leaves nowIndex as it was, so OnScrolled notices when the new page takes the middle and lets
    /// ShowMonth choose its day.
    /// </summary>
    private void Turn(int months)
    {
        currentMonth = currentMonth.AddMonths(months);
        RefreshUI();
        CupsToMonth(MonthsBetween(startMonth, currentMonth));
    }

    private void RefreshUI()
    {
        rightBtn.Active = currentMonth != maxMonth;
        leftBtn.Active = currentMonth != startMonth;
        dateText.Value = $"{currentMonth.Year}.{currentMonth.Month}";
        IsFinishCurTotalMonth = Game.IsMonthFinished(currentMonth);
        Game.GetDialogDateTime = currentMonth;
        foreach (var cup in _cups) cup.ShowCup(cup.Month == currentMonth.Month, IsFinishCurTotalMonth);
        Game.AwardCup(currentMonth);
    }

    private void OnScrolled()
    {
        // ShowMonth stores the middle page in nowIndex, so further scroll events on the same page
        // do nothing.
        if (snapper.MiddleIndex != nowIndex) OnSnappingEnded();
    }

    private void OnSnappingEnded()
    {
        ShowMonth(snapper.MiddleIndex);
        RefreshCurrentMonthCells();
    }

    private void GoToRealMonth(ClientEvent key, object[] args) => scroller.ScrollTo(MonthsBetween(startMonth, maxMonth));

    private void OnNewDay(ClientEvent key, object[] args)
    {
        // A calendar that isn't running can skip this, since OnEnable binds the months again.
        if (IsRunning) BindMonths();
    }
}
