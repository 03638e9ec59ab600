/*
 * Makes random moves on a board and checks that undo walks back through every state, with or
 * without a restart in between. The test keeps its own history beside the game's undo stack, with
 * history[n] holding the cells as they were with n entries on the stack, and Make turns a
 * generated move into a click.
 */
using CsCheck;

namespace Sudoku.Game.Tests;

public sealed class UndoTests
{
    private enum Move { Right, Digit, NoteMode, Erase, QuickNote, Hint, Undo }

    [Fact]
    public void UndoRetracesAnyPlayStepByStepAlsoAcrossARestart()
    {
        // Cells of the top band only, so that the moves keep running into each other's notes.
        var moves = Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 20], Gen.Int[1, 9]).Array[1, 50];
        // One thread only, since the game lives in statics such as Client.Ins that parallel
        // samples would share.
        moves.Select(Gen.Bool).Sample((play, restart) =>
        {
            using var game = TestGame.Playing(Puzzles.OpenTop, LevelType.Hard);
            // With the limit on, the third wrong digit would lose the game and end the play early.
            Client.Ins.Player.IsMistakeLimit = false;
            List<string[]> history = [game.Cells];
            foreach (var (move, cell, digit) in play)
            {
                Make(game, move, cell, digit);
                var steps = game.Board.Input.GetInputStackItemCount();
                // A move that pushes an entry adds a state, and an undo cuts one off: from 2
                // entries to 1, three states become two. A move that pushes nothing must leave the
                // cells as they were.
                if (steps == history.Count) history.Add(game.Cells);
                history = history[..(steps + 1)];
                Assert.Equal(history[^1], game.Cells);
            }

            if (restart)
            {
                game.Restart();
                game.Host.ContinueGame();
            }

            foreach (var earlier in Enumerable.Reverse(history))
            {
                Assert.Equal(earlier, game.Cells);
                game.BoardScreen.OnBtnRevokeClick();
            }
        }, iter: 40, threads: 1);
    }

    private static void Make(TestGame game, Move move, int cell, int digit)
    {
        var screen = game.BoardScreen;
        game.Board.Blocks[cell].OnBtnBlockClick();
        Action tap = move switch
        {
            Move.Right => () => screen.OnBtnNumberClick(game.Board.Blocks[cell].Answer),
            Move.Digit => () => screen.OnBtnNumberClick(digit),
            Move.NoteMode => screen.OnBtnNoteClick,
            Move.Erase => screen.OnBtnEraseClick,
            Move.QuickNote => screen.OnQuickNoteClick,
            Move.Hint => screen.OnBtnTipsClick,
            _ => screen.OnBtnRevokeClick,
        };
        tap();
        game.Host.Step();
    }
}
