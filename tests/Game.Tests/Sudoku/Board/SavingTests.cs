/*
 * Checks what a save holds and when a game is kept, dropped or brought back. The tests bring a
 * board into some state, leave it by a restart, a pause or a button, and then look at the module
 * or the reopened board. A daily game is filed under the day it was opened for, whatever day is
 * chosen later.
 */
namespace Sudoku.Game.Tests;

public sealed class SavingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySaveHoldsTheGameAsItIsOnTheBoard(bool killed)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop, LevelType.Hard);
        game.Host.Enter(0, 1);
        game.Host.Tap("BtnRevoke");
        game.Host.Enter(23, 9);
        game.Host.Wait(65);
        game.Host.Tap("BtnQuickNote");
        var cells = game.Cells;

        game.Restart(killed);
        game.Host.ContinueGame();

        Assert.Equal(cells, game.Cells);
        // The undo took the entry of cell 0 off the stack, so two remain: the 9 in cell 23, which
        // is also the one mistake, and the quick notes.
        Assert.Equal((1, 2, 23),
            (game.Module.PlayerMistake, game.Board.Input.GetInputStackItemCount(), game.Board.CurSelectBlock?.Id));
        Assert.Equal("01:08", game.BoardScreen.TxtTime.Value);
    }

    [Fact]
    public void ANewGameWaitsForItsStartAndQuittingMeanwhileSavesTheRest()
    {
        using var game = new TestGame(console: true);
        (game.Module.IsNewGame, game.Module.LevelType, game.Module.textSize) = (true, LevelType.Hard, 2);
        GameBoard.Show();
        GoalDialog.Show();
        game.Host.Press(Key.Digit3);
        game.Host.Wait(1);

        // The goal dialog still stands before the board, so there is no game to save yet, but the
        // text size of 2 must survive.
        game.Restart();

        Assert.Equal((null, 2, 0), (game.Module.PlayerGameData, game.Module.textSize, game.Module.colorIndex));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void ALostGameStaysDroppedAfterAPauseUntilItIsRestartedOrResumed(bool restart, int filledCells)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        game.Host.EnterWrongDigits(3);
        game.Minimise();
        // Neither the pause nor an explicit save may write the lost game back.
        Client.Ins.Save();
        Assert.Null(game.Module.PlayerGameData);

        if (restart) game.Board.RePlayGame();
        else ModMenu.Ins.Back(destroy: true);

        // A missing PlayerGameData makes the right side null, which equals neither 0 nor 3, so
        // this also proves that the game is saved again.
        Assert.Equal(filledCells, game.Module.PlayerGameData?.BlockDatas.Take(27).Count(cell => cell.PlayerAnswer != 0));
        Assert.Equal(filledCells, game.Board.Input.GetInputStackItemCount());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void ADailyGameStaysWithTheDayItWasOpenedFor(int daysFromToday, bool marksToday)
    {
        using var game = new TestGame();
        var day = Clock.Today.AddDays(daysFromToday);
        game.Module.TagTextEntrance = 0;
        game.Host.StartDailyGame(day);

        // Choosing another day while the board is open must not change the key it is saved under.
        game.Module.DailyDayValue = 1;
        game.Host.EnterRightDigits(1);
        game.Host.Tap("BtnToMainBoard");

        var key = game.Module.GetSaveDailyGame(day);
        Assert.Equal([key, key], [.. game.Module.DailyGameDatas.Keys, .. game.Module.SaveDailyGameUIDic.Keys]);
        Assert.Equal((day, marksToday, marksToday),
            (GameBoard.DailyDateTime, game.Module.IsCurDay, game.Module.IsFirstEntranceDailyCurDay));
    }

    [Fact]
    public void APuzzleOpenedJustAfterMidnightCountsAsTheNewDays()
    {
        using var game = new TestGame();
        game.Host.Now = Clock.Today.AddDays(1);

        game.Host.StartDailyGame(Clock.Today);
        // The wait lets the check for a new day run. That check clears IsCurDay, and the flag of a
        // puzzle opened just before it has to come through.
        game.Host.Wait(3);

        Assert.True(game.Module.IsCurDay);
    }

    [Fact]
    public void ADayWithoutAPuzzleLeavesThePlayerWhereTheyAre()
    {
        using var game = new TestGame();

        GameBoard.ShowDaily(new DateTime(2018, 12, 31));
        game.Host.Wait(1);

        Assert.Null(GameBoard.Ins);
        Assert.Contains(game.Host.Texts, text => text.Value == "There’s no puzzle for that day.");
    }
}
