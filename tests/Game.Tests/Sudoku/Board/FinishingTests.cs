/*
 * Plays nearly solved boards to their end and checks the stretch between the last move and the win
 * flow: input is shut off, the clock stands still and the win is counted once. OfferedAutoComplete
 * sets up most tests by solving the first blank, which puts btnAutoComplete on offer; the test
 * then finishes by hand or with that button. Two tests differ: one loads a board that is already
 * solved, the other takes the offer away again.
 */
namespace Sudoku.Game.Tests;

public sealed class FinishingTests
{
    [Theory]
    [InlineData("Number2", 0, 1)]
    [InlineData("btnAutoComplete", 0, 1, 2)]
    public void FromTheLastMoveToTheWinTheBoardTakesNoInput(string lastMove, params int[] blanks)
    {
        using var game = OfferedAutoComplete(blanks);
        // With blanks 0 and 1, cell 0 is already solved, so a 2 in cell 1 is the last move.
        // Without this selection Number2 could land elsewhere.
        game.Host.Select(1);

        game.Host.Tap(lastMove);
        foreach (var key in new[] { Key.Escape, Key.C, Key.Digit3, Key.Digit2, Key.Undo, Key.Delete, Key.Left }) game.Host.Press(key);

        Assert.Empty(game.Host.Targets);
        Assert.Equal(("UI/GameBoard", 0), (game.TopScreen, game.Module.colorIndex));
        game.Host.Wait(2);
        // Minimising after the win must neither count it a second time nor bring the finished game
        // back into the save.
        game.Minimise();
        Assert.Equal((1, null), (game.Module.EasyComplete, game.Module.PlayerGameData));
    }

    // The win wave takes 1.5 s; auto-complete writes its three cells a quarter of a second apart and starts it on the last.
    [Theory]
    [InlineData("Number2", 1.5, 0, 1)]
    [InlineData("btnAutoComplete", 2, 0, 1, 2, 3)]
    public void TheWinFlowRunsWhenTheWinWaveHasPassed(string lastMove, double seconds, params int[] blanks)
    {
        using var game = OfferedAutoComplete(blanks);
        game.Host.Select(1);

        game.Host.Tap(lastMove);
        // The two waits bracket the due moment by 0.05 s on either side. Auto-complete writes its
        // first cell at once, so three cells take two gaps: 0.5 s plus the wave of 1.5 s makes 2
        // s.
        game.Host.Wait(seconds - 0.05);
        Assert.Equal(0, game.Module.GameCompleteTimes);
        game.Host.Wait(0.1);

        Assert.Equal(1, game.Module.GameCompleteTimes);
    }

    // Just inside the target time: a clock that ran on through the wave would cost a star.
    [Theory]
    [InlineData("Number2", 0, 1)]
    [InlineData("btnAutoComplete", 0, 1, 2, 3)]
    public void TheClockStopsAtTheLastMove(string lastMove, params int[] blanks)
    {
        using var game = OfferedAutoComplete(blanks);
        game.Host.Select(1);
        // Running on through the wave of 1.5 s would bring this to 301.
        game.Module.PlayTime = 299.5f;

        game.Host.Tap(lastMove);
        game.Host.Wait(3);

        float[] times = [game.Module.EasyBestWinTime, game.Module.WeekBestTime, (float)game.Reported("Level_Success")[0]["time"]];
        Assert.Equal([299.5f, 299.5f, 299.5f], times.Select(time => MathF.Round(time, 1)));
        Assert.Equal(3, game.Module.CurrentStarCount);
    }

    [Fact]
    public void QuittingWhileAutoCompleteRunsKeepsThePlayersSwitches()
    {
        using var game = OfferedAutoComplete(0, 1, 2, 3, 4);
        Client.Ins.Player.IsSelecAreatHighLight = Client.Ins.Player.IsSameNumberHighLight = false;
        game.Host.Tap("btnAutoComplete");
        // Both switches are off, yet cell 8 in the same row is highlighted: auto-complete lights
        // the board for its own run, and a restart in the middle must not save that as the
        // player's choice.
        Assert.Equal(BlockState.Select, game.Board.Blocks[8].BlockState);

        game.Restart();

        Assert.False(Client.Ins.Player.IsSelecAreatHighLight || Client.Ins.Player.IsSameNumberHighLight);
    }

    [Fact]
    public void AGameThatIsLoadedSolvedIsWonAtOnce()
    {
        using var game = TestGame.Playing(Puzzles.Without(0));
        // Restarting without a wait leaves a full board in the save whose win has not been counted
        // yet.
        game.Host.Enter(0, 1);
        game.Restart();

        game.Host.ContinueGame();

        Assert.Equal((1, null, null), (game.Module.EasyComplete, game.Module.PlayerGameData, GameBoard.Ins));
    }

    [Theory]
    [InlineData("undo")]
    [InlineData("restart")]
    [InlineData("mistake")]
    public void AutoCompleteLeavesWhenItNoLongerApplies(string move)
    {
        // Ten blanks less the solved one leave nine open cells. Undoing that one move is enough to
        // withdraw the offer, and so is a single wrong digit.
        using var game = OfferedAutoComplete(0, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        Assert.True(game.Host.CanTap("btnAutoComplete"));

        if (move == "undo") game.Host.Tap("BtnRevoke");
        else if (move == "restart") game.Board.RePlayGame();
        else game.Host.EnterWrongDigits(1);

        Assert.False(game.Host.CanTap("btnAutoComplete"));
    }

    /// <summary>The first of the blanks has just been solved.</summary>
    /// <remarks>With the console, for its keys.</remarks>
    private static TestGame OfferedAutoComplete(params int[] blanks)
    {
        var game = new TestGame(console: true);
        game.Host.StartGame(LevelType.Easy, Puzzles.Without(blanks));
        Client.Ins.Player.IsAutoComplete = true;
        game.Host.EnterRightDigits(1);
        game.Host.Wait(0.3);
        return game;
    }
}
