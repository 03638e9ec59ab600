/*
 * Drives the main menu with taps, keys and a clock the tests can move, covering the saved game's
 * button, the daily card, the tabs, the self page, the themes and the way out. Tests usually write
 * the state they need into Module and then act on the menu; where the card or the continue button
 * must reflect it, LeaveAndReturn shows the menu anew first. Tab changes are animated, so the
 * tests wait before they read ShownPages.
 */
namespace Sudoku.Game.Tests;

public sealed class MainBoardTests
{
    private static GameModule Module => Client.Ins.Game;

    /// <summary>
    /// Looked up in the scene at each use, so it finds the present menu even after a restart, and
    /// throws a clear message where there is none.
    /// </summary>
    private static MainBoard Menu => Scene.Find<MainBoard>() ?? throw new InvalidOperationException("The menu is not showing.");

    [Fact]
    public void ASavedGameIsOfferedWithItsDifficultyAndTime()
    {
        using var game = new TestGame();
        Assert.Equal((true, false), (game.Host.CanTap("BtnPlayOrigin"), game.Host.CanTap("ContinueBtn")));

        // 3857 seconds are 3600 + 4 × 60 + 17, hence 01:04:17 below.
        Module.PlayerGameData = new GameData { LevelType = LevelType.Hard, Time = 3857 };
        LeaveAndReturn(game);

        Assert.Equal((false, true), (game.Host.CanTap("BtnPlayOrigin"), game.Host.CanTap("ContinueBtn")));
        Assert.Equal(("Hard", "01:04:17"), (Menu.difficultyText.Value, Menu.timeText.Value));
    }

    [Theory]
    [InlineData(false, false, "Play today’s puzzle", true)]
    [InlineData(true, false, "Finish today’s puzzle", true)]
    [InlineData(true, true, "Solved. See you tomorrow!", false)]
    public void TheCardTellsHowTodaysPuzzleStands(bool started, bool won, string says, bool hasGift)
    {
        using var game = new TestGame();
        (Module.IsFirstEntranceDailyCurDay, Module.IsCurDay, Module.isFirstWin) = (started, started, won);

        LeaveAndReturn(game);

        // Assert.Single fails on none as well as on two, so exactly one of the card's alternative
        // texts may be active.
        Assert.Equal(says, Assert.Single(Menu.textList, text => text.Active).Value);
        Assert.Equal(hasGift, Menu.giftImg.Active);
    }

    [Fact]
    public void TheCardStartsAfreshAtMidnight()
    {
        using var game = new TestGame(now: new DateTime(2026, 12, 31, 23, 59, 0));
        Module.IsFirstEntranceDailyCurDay = Module.IsCurDay = Module.isFirstWin = true;
        LeaveAndReturn(game);
        Assert.Equal(("DEC", "31", 2), (Menu.monthText.Value, Menu.dayText.Value, Menu.DailyAreaState));

        // One minute takes 23:59 over midnight and into a new year. The menu is not reopened, so a
        // single step has to notice the new date, drop the won state 2 back to 0 and bring the
        // gift back.
        game.Host.Now += TimeSpan.FromMinutes(1);
        game.Host.Step();

        Assert.Equal(("JAN", "1", 0), (Menu.monthText.Value, Menu.dayText.Value, Menu.DailyAreaState));
        Assert.True(Menu.giftImg.Active);
    }

    [Fact]
    public void ContinueOpensTheGameThatWasLeft()
    {
        using var game = new TestGame();
        game.Host.StartGame(LevelType.Hard);
        game.Host.EnterRightDigits(3);
        // Counted after the three digits went in and before the restart, so the comparison at the
        // end shows that those digits were kept.
        var blanks = game.Host.Board.GetAllBlankBlocks().Count;
        game.Restart();

        game.Host.Tap("ContinueBtn");
        game.Host.Wait(BoardMoves.WaveSeconds);

        Assert.Equal(("UI/GameBoard", LevelType.Hard), (game.TopScreen, Module.LevelType));
        Assert.Equal(blanks, game.Host.Board.GetAllBlankBlocks().Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheCardOpensTodaysPuzzleWhateverTheCalendarHasChosen(int daysOnTheMenu)
    {
        using var game = new TestGame();
        Module.isFirstEntranceDaily = true;
        // Picks the second day in the calendar and goes home again, leaving a chosen day behind
        // that the card must ignore.
        foreach (var name in (string[])["ObjDaily", "Day2", "ObjHome"])
        {
            game.Host.Tap(name);
            game.Host.Wait(1);
        }

        // With 1 the date changes while the menu is open, and the card must open the puzzle of the
        // new day, not that of the day the menu appeared.
        game.Host.Now += TimeSpan.FromDays(daysOnTheMenu);
        game.Host.Tap("BtnDailyArea");
        game.Host.Wait(BoardMoves.WaveSeconds);

        Assert.Equal(("UI/GameBoard", game.Host.Now.Date), (game.TopScreen, Module.PlayedDay));
        game.Host.Press(Key.Escape);
        // Leaving the puzzle unfinished puts the card into state 1, between 0 for a fresh day and
        // 2 for a won one.
        Assert.Equal(1, Menu.DailyAreaState);
    }

    /// <summary>
    /// The menu must remain the only screen, tell the player why, and still answer the next tap.
    /// </summary>
    [Theory]
    [InlineData(2001)]
    [InlineData(2150)]
    public void ADayWithoutAPuzzleLeavesThePlayerOnAWorkingMenu(int year)
    {
        using var game = new TestGame(now: new DateTime(year, 6, 15));

        game.Host.Tap("BtnDailyArea");
        game.Host.Wait(0.5);

        Assert.Equal(["UI/MainBoard"], game.Screens);
        Assert.Contains(game.Host.Texts, text => text.Value == LocalizedUtil.T("GAMEBOARD_NO_DAILY_PUZZLE"));
        game.Host.Tap("BtnPlayOrigin");
        Assert.Equal("UI/DifficultySelectDialog", game.TopScreen);
    }

    [Fact]
    public void OnceTodayIsWonTheCardLeadsToTheDailyPageAndItsTab()
    {
        using var game = new TestGame();
        Module.IsFirstEntranceDailyCurDay = Module.isFirstWin = Module.isFirstEntranceDaily = true;
        LeaveAndReturn(game);

        game.Host.Tap("BtnDailyArea");
        game.Host.Wait(1);
        Assert.Equal(["daily"], ShownPages);
        Assert.True(Menu.ObjDaily.Require<Toggle>().IsOn);

        // Returns home first, so that the trigger has a page change to make. It must lead to the
        // same page as the card did and also take the mark off the home tab.
        game.Host.Tap("ObjHome");
        game.Host.Wait(1);
        GameModule.GoDaily.Trigger();
        game.Host.Wait(1);
        Assert.Equal(["daily"], ShownPages);
        Assert.False(Menu.StartToggle.IsOn);
    }

    [Theory]
    [InlineData(360, 560)]
    [InlineData(800, 600)]
    [InlineData(540, 960)]
    public void TheTabBarReachesBothEdgesOfTheWindow(int width, int height)
    {
        using var game = new TestGame(adjust: host => host with { ScreenSize = (width, height) });
        game.Host.Wait(1);
        var shot = game.Host.Snapshot();

        // Reads the two outermost pixels of the last row, which have the tab bar's colour only if
        // no gap is left at either side, in narrow and wide windows alike.
        Assert.Equal([Palette.Day.Card, Palette.Day.Card], [shot[0, height - 1], shot[width - 1, height - 1]]);
    }

    [Theory]
    [InlineData("ObjDaily ObjSelf", "self")]
    [InlineData("ObjSelf ObjHome", "homePage")]
    [InlineData("ObjSelf ObjHome ObjSelf ObjDaily", "daily")]
    public void AfterQuickTabChangesTheLastPageStays(string taps, string page)
    {
        using var game = new TestGame();
        Module.isFirstEntranceDaily = true;

        // Nothing waits between the taps, so each change begins while the one before is still
        // running. Afterwards only the last page may be active, and it must have come to rest in
        // the middle.
        foreach (var tab in taps.Split()) game.Host.Tap(tab);
        game.Host.Wait(1);

        Assert.Equal([page], ShownPages);
        // A page that is not found counts as 0, which is far from the middle and fails the
        // assertion.
        Assert.Equal(Screen.Width / 2f, Menu.layout.Owner.Find(page)?.Transform.ScreenRect.Center.X ?? 0, tolerance: 0.01);
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("zh-CN", true)]
    public void TheSelfPageAddsUpTheWinsAndShowsHoursOnlyInChinese(string language, bool showsHours)
    {
        using var game = new TestGame(language: language);
        (Module.EasyComplete, Module.MiddleComplete, Module.HardComplete, Module.ExpertComplete) = (1, 20, 300, 4000);

        game.Host.Tap("ObjSelf");
        game.Host.Wait(1);

        // 1 + 20 + 300 + 4000: each count fills a decimal place of its own, so one left out or
        // added twice shows in the result.
        Assert.Equal("4321", Menu.self.Require<SelfBoard>().textClassic.Value);
        Assert.Equal(showsHours, game.Host.CanTap("btnSelfRefresh"));
    }

    /// <summary>
    /// Seconds are cut off, not rounded, so 59.9 gives 0 minutes and 3599 gives 59. Hours appear
    /// only from the first full one: 3900 is 1 hour 5 minutes, 7260 is 2 hours 1 minute.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", 59.9f, "0分")]
    [InlineData("zh-CN", 3599, "59分")]
    [InlineData("zh-CN", 3900, "1小时5分")]
    [InlineData("zh-TW", 300, "5分")]
    [InlineData("zh-TW", 7260, "2小時1分")]
    public void TheSelfPageGivesTheLatestGameInHoursAndMinutes(string language, float seconds, string says)
    {
        using var game = new TestGame(language: language);
        Module.PlayTime = seconds;

        game.Host.Tap("ObjSelf");
        game.Host.Wait(1);

        Assert.Equal(says, Menu.self.Require<SelfBoard>().textTime.Value);
    }

    [Fact]
    public void ANewThemeShowsAtOnceAndReachesCalendarCellsThatComeLater()
    {
        using var game = new TestGame();
        Module.isFirstEntranceDaily = true;
        game.Host.Tap("ObjDaily");

        Module.colorIndex = 2;
        game.Host.Step();
        Assert.Equal((Palette.Night.Card, 0.5f), (Menu.ImgMidBG.Color, Menu.ImgAvatar.Color.A));

        // This cell is made after the theme was applied. It carries the date tag and an ImgDateBg
        // image, and gets its colour once OnDateItemsChanged has been called.
        var cell = Menu.daily.Child("Cell");
        cell.Tag = MainBoard.DateItemTag;
        var background = cell.Child("ImgDateBg").Add<Image>();
        Menu.OnDateItemsChanged();
        game.Host.Step();
        Assert.Equal(Palette.Night.Card, background.Color);
    }

    [Fact]
    public void ApplyingTheSameThemeAgainAllocatesAndRedrawsNothing()
    {
        using var game = new TestGame();
        // Kept in a local so that the scene lookup is not counted among the bytes measured.
        var menu = Menu;
        game.Host.Wait(1);
        // Painting now uses up what is still waiting to be redrawn, so the last Paint reports only
        // what the theme call caused.
        game.Host.Paint();

        var before = GC.GetAllocatedBytesForCurrentThread();
        menu.ChangeColorFromTheme(Module.colorIndex);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Host.Step();

        Assert.Equal((0, default), (allocated, game.Host.Paint()));
    }

    [Fact]
    public void EscapeAsksBeforeLeavingAndASecondPressStays()
    {
        using var game = new TestGame();

        game.Host.Press(Key.Escape);
        Assert.Equal("UI/ExitGameDialog", game.TopScreen);
        // Here Escape answers the dialog with no: the menu is left alone on the stack, and only
        // btnYes asks to quit.
        game.Host.Press(Key.Escape);
        Assert.Equal(["UI/MainBoard"], game.Screens);

        game.Host.Press(Key.Escape);
        game.Host.Tap("btnYes");
        Assert.True(Application.QuitRequested);
    }

    private static IEnumerable<string> ShownPages =>
        Menu.layout.Owner.Children.Where(page => page.Active).Select(page => page.Name);

    /// <summary>
    /// Opens another screen and comes back, so that the menu takes up what a test has just written
    /// into Module.
    /// </summary>
    private static void LeaveAndReturn(TestGame game)
    {
        game.Host.Tap("setBtn");
        game.Host.Tap("btnReturn");
    }
}
