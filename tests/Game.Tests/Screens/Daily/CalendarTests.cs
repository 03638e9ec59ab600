/*
 * Plays the daily calendar through a simulated game. A test builds a TestGame at a chosen moment,
 * opens the calendar, taps controls by name and plays days out, then reads the module, the open
 * screens or the calendar's own cells. The moment matters, because it decides which month is shown
 * first and which days can be tapped. Tests that check what is kept restart the game first.
 */
namespace Sudoku.Game.Tests;

public sealed class CalendarTests
{
    /// <summary>
    /// The expected texts such as "2026-3-7" rest on the default date being 7 March 2026, so a
    /// change to it breaks them.
    /// </summary>
    private static readonly DateTime Today = TestApp.DefaultNow.Date;

    /// <summary>
    /// Looked up on every use, so it gives the controller that is current then.
    /// </summary>
    private static DailyController Calendar => DailyController.Ins;

    [Fact]
    public void AWholeMonthEarnsItsCupItsDialogOnceAndItsPlaceOnTheShelf()
    {
        // On 1 March 2020 one step left leads to February of a leap year, which is why 29 wins
        // complete the month. The game runs in German, yet the dates expected below keep their
        // form.
        using var game = new TestGame(language: "de", now: new DateTime(2020, 3, 1, 9, 0, 0));
        game.OpenCalendar();
        game.TapThrough("leftBtn");
        for (var day = 1; day <= 29; day++) WinDay(day);
        Assert.Equal("UI/DailyCupGetDialog", game.TopScreen);

        // Leaves the month and comes back before winning day 3 a second time, which must bring
        // neither the dialog nor another trophy event.
        game.TapThrough("btnBack", "rightBtn", "leftBtn");
        WinDay(3);
        Assert.Equal("UI/MainBoard", game.TopScreen);
        Assert.Single(game.Device.Events, sent => sent.Name == "Get_Trophy_Dailychallenge");

        game.Restart();
        // Read after the restart, so the cup has to come out of what was saved. Its date is the
        // day of the win, 1 March, not a day of February.
        Assert.Equal([2], Assert.Single(game.Module.CupInfolist).monthList);
        Assert.Equal("2020/03/01", game.Module.GetCupResultDic[14]);
        game.TapThrough("btnHomePageCupEntrance", "Cup2020-2");
        Assert.Equal("3/1/2020", Scene.Find<DailyCupShowDialog>()?.TxtDateGet.Value);

        void WinDay(int day)
        {
            game.PlayDay(day);
            game.Host.Win();
            game.DismissPrompts();
            game.TapThrough("btnContinue");
        }
    }

    [Fact]
    public void TodaysPuzzleWonAfterMidnightFinishesTheDayThatWasPlayed()
    {
        // Thirty seconds before midnight, so the wait of sixty ends on the next day with the
        // puzzle still open.
        using var game = new TestGame(now: Today.AddDays(1).AddSeconds(-30));
        game.OpenCalendar();
        game.TapThrough("ObjHome", "BtnDailyArea");

        game.Host.Wait(60);
        game.Host.Win();

        // The win counts for the day the puzzle belongs to, and the new day stays unfinished.
        Assert.Equal((true, false), (game.Module.IsDayFinished(Today), game.Module.IsDayFinished(Today.AddDays(1))));
        Assert.False(game.Module.isFirstWin);
        Assert.DoesNotContain("UI/DailyChallengeRewardDialog", game.Screens);
    }

    [Fact]
    public void TodaysHalfPlayedGameOutlivesAWinAndALossOfOlderDays()
    {
        using var game = new TestGame();
        game.OpenCalendar();
        game.PlayDay(Today.Day);
        game.Host.EnterRightDigits(5);
        // Copied before leaving, to be compared once other days and a restart have gone by.
        var cells = game.Cells;
        game.Host.Press(Key.Escape);

        game.PlayDay(2);
        game.Host.Win();
        game.DismissPrompts();
        game.TapThrough("btnContinue");
        game.PlayDay(3);
        game.Host.EnterWrongDigits(3);
        Scene.Find<GameLoseDialog>()?.OnNewGameClick();
        game.TapThrough("leftBtn");
        game.Restart();

        // The day that was won and the day that was lost have both left the half-played games;
        // only today's is kept.
        Assert.Equal(["2026-3-7"], game.Module.DailyGameDatas.Keys);
        Assert.Equal(["SaveDailyFinishGame2026-3-2"], game.Module.SaveDailyFinishGameUIDic.Keys);
        // Selects a day of another month first, so that the home screen's entry has to find
        // today's game by itself.
        game.TapThrough("ObjDaily", "leftBtn", "Day9", "ObjHome", "BtnDailyArea");
        Assert.Equal(cells, game.Cells);
    }

    [Theory]
    [InlineData("btnContinue", true)]
    [InlineData("btnRestart", false)]
    public void AHalfDoneDayShowsItsRingAndAsksHowToGoOn(string answer, bool keepsDigits)
    {
        using var game = new TestGame();
        game.OpenCalendar();
        game.PlayDay(2);
        // Counted before any digit goes in, since the ring shows the part of these cells that is
        // filled: with 50 open cells, ten digits give 0.2.
        var open = game.Board.GetAllBlankBlocks().Count;
        game.Host.EnterRightDigits(10);
        game.Host.Press(Key.Escape);

        var ring = Assert.Single(Calendar.Owner.GetAllInChildren<Date>(), cell => cell.progressObj.Active);
        Assert.Equal(("2", 10f / open), (ring.num.Value, ring.progressImage.FillAmount));
        game.TapThrough("Day2", "btnDailyStart", answer);
        Assert.Equal(keepsDigits ? open - 10 : open, game.Board.GetAllBlankBlocks().Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADayStartedAgainCountsItsFirstNoteAsANewGameDoes(bool finished)
    {
        using var game = new TestGame();
        var notes = 0;
        AchievementModule.EventOnUsePencil.Register((_, _) => notes++);
        game.OpenCalendar();
        if (finished)
        {
            game.PlayDay(2);
            game.Host.Win();
            game.TapThrough("btnContinue");
        }

        game.PlayDay(2);
        WriteTwoNotes();
        game.Host.Press(Key.Escape);
        game.PlayDay(2);
        // Only the unfinished day asks how to go on; a finished one starts without the question.
        if (!finished) game.TapThrough("btnRestart");
        WriteTwoNotes();

        // Two games with two notes each make 2, one for each start. Counting every note would give
        // 4, and taking the second start for the same game would give 1.
        Assert.Equal(2, notes);

        void WriteTwoNotes()
        {
            game.Host.Tap("BtnNote");
            foreach (var cell in game.Board.GetAllBlankBlocks().Take(2)) game.Host.Enter(cell.Id, cell.Answer);
            // Switches note mode off again, so that the next call's first tap switches it on.
            game.Host.Tap("BtnNote");
        }
    }

    [Fact]
    public void PagesTurnByArrowDragAndCupWithOnlyTheNearOnesBuilt()
    {
        using var game = new TestGame();
        game.OpenCalendar();
        // On 7 March there is no later month to turn to, and the 8th is still to come.
        Assert.Equal((Today, false, false), (Calendar.selectdDate, game.Host.CanTap("rightBtn"), game.Host.CanTap("Day8")));

        game.TapThrough("leftBtn");
        game.Host.Drag("scroller", 300, 0);
        game.Host.Wait(1);
        // The arrow leads to February and the drag to January, where the last day of the month is
        // selected.
        Assert.Equal(("2026.1", new DateTime(2026, 1, 31)), (Calendar.dateText.Value, Calendar.selectdDate));

        game.TapThrough("ObjHome", "btnHomePageCupEntrance", "Cup2019-1");
        Assert.Equal(("2019.1", false), (Calendar.dateText.Value, game.Host.CanTap("leftBtn")));
        // At most three pages exist, although the calendar has gone from 2026 back to its first
        // month.
        Assert.InRange(Calendar.Owner.GetAllInChildren<DailyItem>(includeInactive: true).Count, 1, 3);
    }

    [Fact]
    public void ASixWeekMonthFitsInsideItsCard()
    {
        // August 2020 begins on a Saturday and has 31 days, so it needs six rows whether weeks
        // begin on Sunday or Monday.
        using var game = new TestGame(now: new DateTime(2020, 8, 31, 12, 0, 0));
        game.OpenCalendar();

        var card = Calendar.Owner.Transform.ScreenRect;
        var lastDay = Assert.Single(Calendar.Owner.GetAllInChildren<Date>(), cell => cell.num.Value == "31").selectObj;
        // The intersection equals the cell's own rectangle only if no part of the cell lies
        // outside the card.
        Assert.Equal(lastDay.Transform.ScreenRect, card.Intersect(lastDay.Transform.ScreenRect));
    }

    [Fact]
    public void MidnightOpensTheNewDayOnTheCalendar()
    {
        using var game = new TestGame(now: new DateTime(2026, 3, 31, 23, 59, 50));
        game.OpenCalendar();

        // Crosses from 31 March into April with the calendar open; the right arrow must then lead
        // to the new month.
        game.Host.Wait(15);
        game.TapThrough("rightBtn");

        Assert.Equal(new DateTime(2026, 4, 1), Calendar.selectdDate);
    }

    [Theory]
    [InlineData(2012)]
    [InlineData(2140)]
    public void OutsideTheYearsOfTheBanksTheMenuStaysAndSaysSo(int year)
    {
        using var game = new TestGame(now: new DateTime(year, 5, 5));
        game.OpenCalendar();

        // Tries both ways into a daily game, the calendar's button and the home screen's, and
        // neither may open a board.
        game.TapThrough("btnDailyStart", "ObjHome", "BtnDailyArea");

        Assert.Equal(["UI/MainBoard"], game.Screens);
        Assert.InRange(Calendar.Owner.GetAllInChildren<DailyItem>(includeInactive: true).Count, 1, 3);
        Assert.Equal(LocalizedUtil.T("GAMEBOARD_NO_DAILY_PUZZLE"), CommonTip.Ins.Content.Value);
    }
}
