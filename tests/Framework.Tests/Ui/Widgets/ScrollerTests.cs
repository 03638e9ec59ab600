/*
 * Tests pagers and scroll views by dragging, wheeling and resizing on a headless host, then
 * reading which pages are active. NewPager builds the sideways pager of a hundred items, while the
 * vertical tests set up a MidScroller of their own. Both fill their cells from the Page template,
 * whose PageView records the item it was last given, and Shown collects those items. Movement
 * takes time, so tests step or wait on the host before they read where a scroller has come to
 * rest.
 */
namespace Sudoku.Framework.Tests.Ui.Widgets;

public sealed class ScrollerTests : IDisposable
{
    private static readonly Template Page = new("Page", () => new SceneObject("Page", Place.Fill()).Add<PageView>().Owner);

    private readonly TestApp _app = new(host => host with { ScreenSize = (540, 960) });
    private readonly SceneObject _pages;

    public ScrollerTests() => _pages = TestApp.NewCanvas().Child("Pages", Place.Fill());

    private HeadlessHost Host => _app.Host;

    /// <summary>
    /// Inactive cells are left out, so a spare cell does not count as shown. Sorting makes the
    /// result independent of the order of the children.
    /// </summary>
    private IEnumerable<object?> Shown => _pages.GetAllInChildren<PageView>().Select(page => page.Item).Order();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(-60, 51)]
    [InlineData(-500, 51)]
    [InlineData(60, 49)]
    [InlineData(20, 50)]
    public void AFlickTurnsOnePageWithTwoCellsForAHundredItems(float right, int expected)
    {
        var (scroller, snapper) = NewPager();
        var snaps = 0;
        snapper.SnappingEnded += () => snaps++;

        // A drag of 60 turns a page and one of 20 falls back, yet one of 500 still turns only one.
        Host.Drag("Pages", right, 0);
        Host.Wait(1);

        Assert.Equal((expected, 1, true), (snapper.MiddleIndex, snaps, scroller.IsAtRest));
        Assert.Equal([expected], Shown);
        // Counting inactive cells as well shows that cells are reused: one on show and one spare.
        Assert.Equal(2, _pages.GetAllInChildren<PageView>(includeInactive: true).Count);
    }

    [Fact]
    public void ThePageSurvivesTheWheelAResizeAndHidingInMidScroll()
    {
        var (scroller, _) = NewPager();
        Host.Wheel("Pages", -1);
        Host.Wait(1);
        Screen.Resize(900, 960);
        Host.Step();
        Assert.Equal([51], Shown);

        scroller.SmoothScrollTo(3, 0.2f);
        Host.Step();
        // Hiding the pages one step into the scroll must not strand it between items. On return it
        // is at its target at once, with no further step.
        _pages.Active = false;
        _pages.Active = true;
        Assert.Equal([3], Shown);

        scroller.ClearActive();
        Assert.Empty(Shown);
    }

    [Theory]
    [InlineData(1, 0.29f, 1, 0)]
    [InlineData(1, 0.31f, 2, 1)]
    [InlineData(1, -0.31f, 0, 1)]
    [InlineData(2, 0.5f, 2, 0)]
    public void AVerticalPagerTurnsByTheDistanceDragged(int start, float screens, int expected, int expectedTurns)
    {
        // The setup calls SetDatas and SetIndex as well, and these must not count as turns.
        var turns = 0;
        var pager = _pages.Add(new MidScroller { Cell = Page });
        pager.SetDatas(new List<int> { 0, 1, 2 }, () => turns++);
        pager.SetIndex(start);
        // Three items have the indices 0 to 2, so this call is only logged and the start index
        // stays.
        pager.SetIndex(3);

        // No start of a drag is sent, so Y alone decides. On a height of 960, 0.29 is 278 pixels
        // and stays, while 0.31 is 298 and turns.
        pager.OnDragDispatchEnd(new PointerEvent { Position = new(0, screens * Screen.Height) });
        // The callback comes when the turn begins, so it is counted before the wait.
        Assert.Equal(expectedTurns, turns);
        Host.Wait(1.1);

        Assert.Equal([expected], Shown);
        Assert.Equal(["index超出边界"], _app.Errors);
    }

    [Fact]
    public void AVerticalPagerTurnsBackFromAPageThatShorterDataLacks()
    {
        var pager = _pages.Add(new MidScroller { Cell = Page });
        pager.SetDatas(new List<int> { 0, 1, 2, 3 }, null);
        pager.SetIndex(3);
        // The current index 3 now lies beyond the last item, 1. Turning back must still work from
        // there, and must end on item 0.
        pager.SetDatas(new List<int> { 0, 1 }, null);

        for (var turn = 0; turn < 3; turn++) pager.ScrollPre();
        Host.Wait(1.1);

        Assert.Equal([0], Shown);
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 1000)]
    [InlineData(3, 0)]
    public void ASidewaysViewJumpsToItsStartMiddleOrEnd(int page, float offset)
    {
        // The offset at the end is 1000, so the view shows 1080 of the row's 2080 units. Page 1
        // means the middle, 2 the end and 3 the start.
        var row = _pages.Child("Row", Place.At(0, 0, 2080, 100));
        var view = _pages.Add(new ScrollView { Horizontal = true, Content = row.Transform });
        Host.Step();

        _pages.Add(new ScrollViewV1 { ScrollRect = view }).SetCurPage(page);

        Assert.Equal(offset, view.Offset.X, 0.01);
    }

    [Theory]
    [InlineData(true, -200, -150, 51, false)]
    [InlineData(true, -150, -200, 50, true)]
    [InlineData(false, -200, -150, 51, false)]
    [InlineData(false, -150, -200, 50, true)]
    public void ADragGoesToOneOfTwoNestedScrollers(bool dispatched, float right, float down, int page, bool listMoves)
    {
        var (_, snapper) = NewPager();
        var node = _pages.Child("List", Place.Fill());
        if (dispatched) node.Add(new DragDispatch { HDragGo = _pages, VDragGo = node });
        // Both set-ups must choose alike: either DragDispatch shares drags out between the two
        // nodes, or CustomScrollRect decides itself. The longer axis wins, so (-200, -150) turns
        // the page and (-150, -200) moves the list.
        var list = dispatched ? new ScrollView() : new CustomScrollRect();
        list.Content = node.Child("Content", Place.Top(0, 9000)).Transform;
        node.Add(list);

        Host.Drag("List", right, down);
        Host.Wait(1);

        Assert.Equal((page, listMoves), (snapper.MiddleIndex, list.Offset.Y > 0));
    }

    private (SimpleScroller Scroller, Snapper Snapper) NewPager()
    {
        var scroller = _pages.Add(new SimpleScroller { Cell = Page, Horizontal = true });
        scroller.SetDatas(Enumerable.Range(0, 100).ToList());
        // Starting at 50 leaves room to turn either way.
        scroller.ScrollTo(50);
        return (scroller, _pages.Add<Snapper>());
    }

    private sealed class PageView : SimpleCellView
    {
        public object? Item { get; private set; }

        public override void UpdateCell(SimpleViewHolder holder, object data) => Item = data;
    }
}
