/*
 * Plays moves through the number pad, the buttons and the keys, and checks what they do to the
 * cells, the mistake count, the undo stack and the events. Most tests use Puzzles.OpenTop, where
 * the top three rows are the player's to fill and cell 27 is a given. An entry of game.Cells reads
 * as the digit, or 0 for none, then a slash and the notes.
 */
namespace Sudoku.Game.Tests;

public sealed class InputTests
{
    // Moves on cell 0, whose answer is 1 and whose column leaves 1, 4 and 7: n is the note button, e erase and u undo.
    [Theory]
    [InlineData("1", "1/", 0)]
    [InlineData("14e", "1/", 0)]
    [InlineData("4", "4/", 1)]
    [InlineData("44", "0/", 1)]
    [InlineData("47u", "4/", 2)]
    [InlineData("4e", "0/", 1)]
    [InlineData("n474", "0/7", 0)]
    [InlineData("n2", "0/", 0)]
    [InlineData("n4n7", "7/4", 1)]
    [InlineData("n4n7n1", "0/1", 1)]
    [InlineData("n4n7nn7", "0/", 1)]
    [InlineData("n47eu", "0/47", 0)]
    [InlineData("uuu", "0/", 0)]
    public void MovesOnOneCell(string moves, string cell, int mistakes)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);

        // In n4n7n1 the 4 is noted, the 7 is entered wrongly above that note, giving 7/4, and with
        // notes on again the 1 replaces both, giving 0/1. In 47u the undo brings the 4 back but
        // both mistakes stay counted. In 14e the right 1 stays, as a solved cell takes neither
        // another digit nor the eraser.
        foreach (var move in moves)
            game.Host.Tap(move switch { 'n' => "BtnNote", 'e' => "BtnErase", 'u' => "BtnRevoke", _ => $"Number{move}" });

        Assert.Equal((cell, $"Mistakes: {mistakes}/3"), (game.Cells[0], game.BoardScreen.TxtMistake.Value));
    }

    [Theory]
    [InlineData(27, "Number1", "GAMEBOARD_ONINPUT_PRE_TIP")]
    [InlineData(27, "BtnErase", "GAMEBOARD_ONBTNERASECLICK")]
    [InlineData(0, "BtnErase", "GAMEBOARD_ONBTNERASECLICK_1")]
    [InlineData(27, "BtnTips", "GAMEBOARD_ONBTNTIPSCLICK")]
    public void ARefusalIsExplainedAndLeavesNothingToUndo(int cell, string button, string toast)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        game.Host.Select(cell);

        game.Host.Tap(button);
        game.Host.Wait(1);

        Assert.Contains(game.Host.Texts, text => text.Value == LocalizedUtil.T(toast));
        // An entry pushed for a refused move would make the next undo appear to do nothing.
        Assert.Equal(0, game.Board.Input.GetInputStackItemCount());
    }

    [Fact]
    public void ARightDigitClearsItsNoteFromItsPeersOnlyAndAWrongOneRulesNoCandidateOut()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop, LevelType.Hard);
        game.Host.Enter(1, 1);
        game.Host.Tap("BtnQuickNote");

        game.Host.Enter(0, 1);

        // Cell 3 shares the row of cell 0 and cell 9 its column, so both lose their note of 1.
        // Cell 12 shares neither, nor the box, and keeps it.
        Assert.Equal(("0/47", "0/47", "0/147"), (game.Cells[3], game.Cells[9], game.Cells[12]));
    }

    [Fact]
    public void ARightDigitIsCountedBeforeItsNotesGoAndThenCelebratesItsColumnAndItsRow()
    {
        // The 1 of cell 0 completes its column and its row but not its box, where cell 10 holds a note of 1.
        using var game = TestGame.Playing(Puzzles.Without(0, 10, 80));
        // Notes are indexed by digit less one, so noted[0] is the note of 1.
        var noted = game.Board.Blocks[10]._blockData.HintNums;
        noted[0] = true;
        List<(string, bool)> heard = [];
        // Each handler also records whether the note is still there at that moment, which fixes
        // the place of the clearing: after the digit event and before those for the column and the
        // row.
        foreach (var (key, name) in new[]
        {
            (AchievementModule.EventOnCorrectOneNumber, "digit"), (AchievementModule.EventOnCorrectOneRow, "column"),
            (AchievementModule.EventOnCorrectOneLine, "row"), (AchievementModule.EventOnCorrectOneBox, "box"),
        })
            key.Register((_, _) => heard.Add((name, noted[0])));

        game.Host.Enter(0, 1);

        Assert.Equal([("digit", true), ("column", false), ("row", false)], heard);
    }

    [Fact]
    public void ALongPressChoosesADigitForEveryCellTappedUntilItIsComplete()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        Client.Ins.Player.IsSelectNumberFirst = true;

        // The hold only chooses the digit: cell 0 stays empty. Cells 4, 10 and 25 take the last
        // three 5s, one in each box of the top band, so the later tap on cell 1 enters nothing.
        game.Host.Hold("Number5", 0.6);
        game.Host.Select(4);
        game.Host.Select(10);
        Assert.Equal(Palette.Day.Same, game.Board.Blocks[4].ImgBlockBG.Color);
        game.Host.Select(25);
        game.Host.Select(1);

        Assert.Equal(["0/", "0/", "5/", "5/", "5/"], new[] { 0, 1, 4, 10, 25 }.Select(id => game.Cells[id]));
        Assert.False(game.Host.CanTap("Number5"));
    }

    [Fact]
    public void ATapOnThePadLeavesNumberFirstModeAndEntersNothing()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        Client.Ins.Player.IsSelectNumberFirst = true;
        game.Host.Hold("Number5", 0.6);

        // This tap is spent on leaving the mode; its 1 is not written into the selected cell.
        game.Host.Tap("Number1");

        Assert.Equal((false, "0/"), (game.Board.Input.IsNumberFirst, game.Cells[0]));
    }

    [Fact]
    public void TheTutorialScoresInsteadOfCountingMistakesButOnlyInItsOwnGame()
    {
        using var game = new TestGame();
        game.Host.StartTutorialGame();
        Assert.Equal(61, game.Board.CurSelectBlock?.Id);

        // Three wrong digits would lose an ordinary game, but here they only move the score, which
        // starts at 80.
        game.Host.EnterWrongDigits(3);
        game.Host.EnterRightDigits(2);
        game.Host.Wait(0.6);
        Assert.Equal((0, "IQ=117"), (game.Module.PlayerMistake, game.BoardScreen.TxtIQ.Value));

        game.Host.Press(Key.Escape);
        game.Host.StartDailyGame(Clock.Today);
        game.Host.EnterWrongDigits(1);
        Assert.Equal((1, 117), (game.Module.PlayerMistake, game.Module.IQ));
    }
}
