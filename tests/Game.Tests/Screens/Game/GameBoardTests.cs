/*
 * Checks the game board on a running game: what a daily puzzle changes, how the clock drives the
 * frame loop, and how themes and note mode alter what is drawn. Each test starts its own game,
 * acts through taps, keys or raw pointer input, and lets simulated time pass with Wait. The
 * assertions then read the board's controls, the module or the area that was repainted.
 */
namespace Sudoku.Game.Tests;

public sealed class GameBoardTests
{
    [Fact]
    public void ADailyGamesToolsFollowItsOwnPuzzle()
    {
        using var game = new TestGame();

        // Saturdays are hard and Mondays easy.
        foreach (var (day, isHard) in new[] { (7, true), (2, false) })
        {
            game.Host.StartDailyGame(new DateTime(2026, 3, day));
            // A hard puzzle offers quick notes but no smart tips, an easy one the reverse.
            Assert.Equal((isHard, !isHard), (game.Host.CanTap("BtnQuickNote"), game.BoardScreen.IsLevelTypeCanSmartTips));
            Assert.Equal($"2026-3-{day}", game.BoardScreen.TxtGameType.Value);
            // Leaves the board, so that the next day is started as a new game.
            game.Host.Press(Key.Escape);
        }
    }

    [Fact]
    public void ADailyGameReportsItsDayAndQuotesAFigureForHowLongItHasBeenOut()
    {
        using var game = new TestGame();

        // Ten in the morning on a Saturday, whose puzzle is hard; the Monday before was easy.
        foreach (var (day, isToday, least, most) in new[] { (new DateTime(2026, 3, 2), false, 70, 80), (Clock.Today, true, 30, 40) })
        {
            game.Host.StartDailyGame(day);
            var figure = game.BoardScreen.value;

            // The second round finds two reports in the list, hence the last one.
            Assert.Equal($"{day:yy-MM-dd}", game.Reported("Level_Start_Dailychallenge").Last()["checkpointdate"]);
            Assert.Equal(isToday, game.Module.IsCurDay);
            Assert.InRange(figure, least, most);
            // The sentence must quote the very figure held by the board, rounded to two decimals.
            Assert.Contains(game.Host.Texts, text => text.Value == $"{figure:F2}% of players solved this puzzle.");
            game.Host.Press(Key.Escape);
        }
    }

    [Fact]
    public void TheClockWakesTheLoopForEachSecondAndCountsTheSleepWhole()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        game.Host.Wait(2);
        // Taken after two seconds of play, so only what the next ten add is measured.
        var (played, frames) = (game.Module.PlayTime, Frame.Count);

        game.Host.Wait(10);

        Assert.InRange(game.Module.PlayTime - played, 9.99f, 10.01f);
        // About one frame a second. With so few frames, the time played is right only if each
        // frame adds the whole sleep before it.
        Assert.InRange(Frame.Count - frames, 10, 11);
        Assert.Equal(game.Module.SPlayTime, game.BoardScreen.TxtTime.Value);
        Assert.InRange(Application.TimeToNextFrame.TotalSeconds, 0, 1.01);

        // Paused, nothing is due but the look at the day's end that a clock that is set calls for once a minute.
        game.Host.Tap("BtnPause");
        game.Host.Wait(2);
        Assert.InRange(Application.TimeToNextFrame.TotalSeconds, 59, 60.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldKeyLooksPressedAndIsTimedOnlyForNumberFirstMode(bool isNumberFirst)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        Client.Ins.Player.IsSelectNumberFirst = isNumberFirst;
        var key = game.BoardScreen.GoNumbers[4];
        // Both flags stay set once raised, so they tell whether it happened at any moment of the
        // hold.
        var (scaled, timed) = (false, false);
        key.Require<Animator>()
            .OnBool(MyButton.ScaleSwitch, on => scaled |= on)
            .OnFloat(MyButton.PressTimeParameter, seconds => timed |= seconds > 0);

        InputQueue.PointerMoved(game.Host.PointOf("Number5"));
        InputQueue.PointerPressed(isSecondClick: false);
        game.Host.Wait(0.3);
        // Read while the key is still down, because the shrinking is to be seen only during the
        // press.
        var scale = key.Parent!.Transform.LocalScale.X;
        InputQueue.PointerReleased();
        game.Host.Step();

        // The usual mode raises the scale switch and leaves the press untimed; number-first mode
        // does the opposite. The key's parent shrinks in both.
        Assert.Equal((!isNumberFirst, isNumberFirst), (scaled, timed));
        Assert.True(scale < 1);
    }

    [Fact]
    public void TheClockStandsUnderADialogAndCountsWhileHidden()
    {
        using var game = TestGame.Playing();
        Client.Ins.Player.IsCalculateTime = false;
        game.Host.Tap("BtnChangeTheme");
        game.Host.Wait(30);

        game.Host.Press(Key.Escape);
        game.Host.Wait(10);

        // Only the ten seconds after the dialog and a little play before it are counted. Had the
        // thirty under the dialog run too, the time would be above 40.
        Assert.InRange(game.Module.PlayTime, 11.5, 12);
        Assert.False(game.BoardScreen.TxtTime.Active);
    }

    [Fact]
    public void ThemeAndTextSizeReachTheCellsThePadAndNotesWrittenLater()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        // Fetched before the theme changes, so the check below shows that the existing caption is
        // restyled.
        var padDigit = game.BoardScreen.GoNumbers[0].Require<Button>().Caption;

        foreach (var choice in new[] { "BtnChangeTheme", "Themes2", "TextSizes2" }) game.Host.Tap(choice);

        Assert.Equal((Palette.Night.Card, Palette.Night.Page),
            (game.Board.Blocks[80].ImgBlockBG.Color, game.BoardScreen.ImgBackGround.Color));
        Assert.Equal((Palette.Night.Accent, 96), (padDigit.Color, padDigit.FontSize));
        // Writes a note into the selected cell after the size was chosen; a new note must take
        // that size as well.
        foreach (var button in new[] { "btnClose", "BtnNote", "Number4" }) game.Host.Tap(button);
        Assert.Equal(33, game.Board.Blocks[0].HintArry.Single(note => note.Active).FontSize);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void InNoteModeTheDimmedDigitsOfThePadAreDimmerButStillReadable(int theme)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        game.Board.Theme.SetColor(theme);
        // The contrast before note mode is the measure for the dimmed keys: were it 10, each of
        // them would have to lie between 3 and 7.
        var lit = game.DrawnContrast(game.BoardScreen.GoNumbers[0]);

        game.Host.Tap("BtnNote");
        game.Host.Wait(0.5);

        Assert.All(game.BoardScreen.GoNumbers, key => Assert.InRange(game.DrawnContrast(key), 3, lit * 0.7f));
    }

    [Fact]
    public void TheAutoCompleteButtonHasTheKitsCaptionOnOneOfItsHeights()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        var button = game.BoardScreen.btnAutoComplete;
        // A fresh button from the kit supplies the expected font, so the test follows the kit when
        // it changes.
        var kit = new SceneObject("Kit").PrimaryButton("Kit", null).Caption;

        Assert.Equal((kit.FontSize, kit.Weight), (button.Caption.FontSize, button.Caption.Weight));
        Assert.Contains(button.Transform.Rect.Height, new[] { Kit.ButtonHeight, Kit.CompactButtonHeight });
    }

    [Fact]
    public void KeysChooseThemesAndOneThatDoesNotExistIsRefused()
    {
        // With the console on, digit keys choose themes, and Digit2 means index 1.
        using var game = new TestGame(console: true);
        game.Host.StartGame();

        game.Host.Press(Key.Digit2);
        game.Board.Theme.SetColor(3);

        // Index 3 is one past the last of three themes, so the choice made by the key stays.
        Assert.Equal(1, game.Module.colorIndex);
        Assert.Contains("错误！颜色3超出最大可选颜色数组3", game.Errors);
    }

    [Fact]
    public void ARestingBoardRedrawsOnlyItsClock()
    {
        using var game = TestGame.Playing();
        // Takes up everything still waiting to be drawn, so the next Paint returns only what
        // changed during the wait.
        game.Host.Paint();

        game.Host.Wait(3);

        Assert.InRange(game.Host.Paint().Height, 1, game.BoardScreen.TxtTime.Transform.ScreenRect.Height * 1.5);
    }
}
