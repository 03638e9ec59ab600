/*
 * Checks how the board is coloured around the selected cell: units, equal digits, clashes, notes,
 * and the flashes of a completed unit. A cell's BlockState follows the selection and two player
 * switches, and its colours follow that state, except while an animation runs over them. The tests
 * compare states or colours by cell number, counted row by row from 0 to 80.
 */
namespace Sudoku.Game.Tests;

public sealed class SelectionTests
{
    // Cell 0 holds a wrong 2. It meets the 2 of cell 27 in its column; cell 37 is a stranger, and cell 42 a distant 2.
    [Theory]
    [InlineData(true, true, BlockState.Wrong, BlockState.Select, BlockState.Relate)]
    [InlineData(true, false, BlockState.Wrong, BlockState.Select, BlockState.Null)]
    [InlineData(false, true, BlockState.Null, BlockState.Null, BlockState.Relate)]
    public void HighlightsFollowTheSwitches(bool area, bool sameNumber, BlockState clash, BlockState unit, BlockState distant)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        (Client.Ins.Player.IsSelecAreatHighLight, Client.Ins.Player.IsSameNumberHighLight) = (area, sameNumber);
        // Cells 36, 37 and 42 share the row of cell 40, so this selection reaches them first. Cell
        // 37 can end as Null only if the old highlight is cleared when the selection moves to cell
        // 0.
        game.Host.Select(40);

        game.Host.Enter(0, 2);

        int[] cells = [0, 27, 36, 42, 37];
        Assert.Equal([BlockState.CurSelect, clash, unit, distant, BlockState.Null],
            cells.Select(id => game.Board.Blocks[id].BlockState));
        Assert.Equal(Palette.Day.Bad, game.Board.Blocks[0].TxtBlockCurNum.Color);
    }

    [Theory]
    [InlineData("BtnNote", "Number4")]
    [InlineData("BtnSetting", "ariseShowAreaToggle", "btnReturn")]
    public void AClashStopsShowingAsSoonAsItsDigitOrItsSwitchIsGone(params string[] taps)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop);
        var clashing = game.Board.Blocks[27].ImgBlockBG;
        game.Host.Enter(0, 2);
        Assert.Equal(Palette.Day.Clash, clashing.Color);

        // The first case replaces the wrong 2 by a note of 4; the second turns the area switch off
        // and leaves the settings.
        foreach (var tap in taps) game.Host.Tap(tap);

        Assert.NotEqual(Palette.Day.Clash, clashing.Color);
    }

    [Fact]
    public void TappingADigitPulsesItsLikesAndLightsItsNotes()
    {
        using var game = TestGame.Playing(Puzzles.OpenTop, LevelType.Hard);
        game.Host.Tap("BtnQuickNote");

        game.Host.Select(35);

        Assert.Equal([35, 41, 47, 61, 67, 73], game.Board.Blocks.Where(cell => cell.ImgFrame.Active).Select(cell => cell.Id));
        // Cell 35 holds a 1, so of the notes 1, 4 and 7 in cell 0 only the first is lit.
        Assert.Equal([Palette.Day.Accent, Palette.Day.Ink, Palette.Day.Ink],
            game.Board.Blocks[0].HintArry.Where(note => note.Active).Select(note => note.Color));
        game.Host.Wait(0.6);
        Assert.DoesNotContain(game.Board.Blocks, cell => cell.ImgFrame.Active);
    }

    [Fact]
    public void RingsAreOpenWhereTheyLeaveTheBoard()
    {
        using var game = TestGame.Playing();
        int[] Ring(int cell, int distance) =>
            [.. game.Board.GetBlockAroundBlocks(game.Board.Blocks[cell], distance).Select(block => block.Id)];

        // The order is the upper side, the lower side, then left and right between them. A side
        // that falls off the board is left out: at distance 8 from corner 0 the last row gives 9
        // cells and the last column 8 more, which makes 17, and at distance 5 from the centre
        // nothing is left.
        Assert.Equal([30, 31, 32, 48, 49, 50, 39, 41], Ring(40, 1));
        Assert.Equal([18, 19, 20, 2, 11], Ring(0, 2));
        Assert.Equal(17, Ring(0, 8).Length);
        Assert.Empty(Ring(40, 5));
    }

    [Fact]
    public void OverlappingFlashesLeaveEveryCellInItsOwnColour()
    {
        using var game = TestGame.Playing(Puzzles.Without(0, 80));
        // This digit completes a row, a column and a box at once, so their flashes meet in cell 0.
        game.Host.Enter(0, 1);
        game.Host.Wait(0.1);
        Assert.NotEqual(Palette.Day.Same, game.Board.Blocks[0].ImgBlockBG.Color);

        game.Host.Wait(1.2);

        // The colours are copied before the repaint, which draws each cell from its state; a flash
        // that restored a colour caught from another one would differ.
        Color[] shown = [.. game.Board.Blocks.Select(cell => cell.ImgBlockBG.Color)];
        game.Board.UpdateAllBlocksUI();
        Assert.Equal(game.Board.Blocks.Select(cell => cell.ImgBlockBG.Color), shown);
    }
}
