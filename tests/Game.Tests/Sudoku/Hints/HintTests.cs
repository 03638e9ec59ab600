/*
 * Checks how a hint is chosen, demonstrated page by page, and finally paid for. A hint that can be
 * explained opens a sheet that masks the board, lights the cells it argues from and writes
 * temporary marks; nothing is stored or spent until it is applied. A hint without an explanation,
 * or one in a Hard game, writes the answer at once. Puzzles are made by blanking chosen cells,
 * numbered row by row from 0, so the list of blanks decides which technique applies.
 */
namespace Sudoku.Game.Tests;

// Every hint here is asked for on cell 0, whose answer is 1.
public sealed class HintTests
{
    /// <summary>
    /// Blanks 0 and 1 leave cell 0 alone in its column, so its number is the only one left. Adding
    /// 27 ends that, and the row is argued from the 1 in cell 73; blanking 73 as well moves the
    /// argument to the column. The Area case removes the 1s that the row and column would need. The
    /// last case leaves four other empty cells in row, column and box alike, and gets no
    /// explanation although every other 1 is still given.
    /// </summary>
    [Theory]
    [InlineData(AlgorithmType.OnlyNumber, CrossLeadType.Null, 0, 1)]
    [InlineData(AlgorithmType.CrossLead, CrossLeadType.Row, 0, 1, 27)]
    [InlineData(AlgorithmType.CrossLead, CrossLeadType.Col, 0, 1, 27, 73)]
    [InlineData(AlgorithmType.CrossLead, CrossLeadType.Area, 0, 3, 9, 21, 27, 35, 47)]
    [InlineData(AlgorithmType.Null, CrossLeadType.Null, 0, 1, 27, 73, 35, 47)]
    [InlineData(AlgorithmType.Null, CrossLeadType.Null, 0, 1, 27, 2, 54, 3, 9, 4, 10, 36)]
    public void OnlyAHintThatCanBeExplainedOpensTheSheet(AlgorithmType technique, CrossLeadType unit, params int[] blanks)
    {
        using var game = TestGame.Playing(Puzzles.Without(blanks));

        game.Host.Tap("BtnTips");

        Assert.Equal((technique, unit), (game.Board.Hints.AlgorithmType, game.Board.Hints.CrossLeadType));
        // Without an explanation the answer 1 is already written and no sheet opens; otherwise the
        // cell stays empty behind the sheet.
        Assert.Equal(technique == AlgorithmType.Null ? ("1/", "UI/GameBoard") : ("0/", "UI/SmartTipsDialog"),
            (game.Cells[0], game.TopScreen));
    }

    [Fact]
    public void ThePagesCanBeTurnedBothWaysAndOnlyApplyingWritesAndPays()
    {
        using var game = TestGame.Playing(Puzzles.Without(0, 1, 27, 46));
        var hints = Client.Ins.Bag.AmountOf(ItemType.Tip);
        // Looks only at cells without a digit of their own, so the given 1s on the board are not
        // mistaken for the demonstration's marks.
        int[] Showing(string mark) =>
            [.. game.Board.Blocks.Where(cell => cell.IsEmpty && cell.TxtBlockCurNum.Value == mark).Select(cell => cell.Id)];
        game.Host.Tap("BtnTips");
        game.Host.Wait(0.2);
        // The first page lights only cell 73, the 1 that rules out the rest of its column.
        Assert.Equal([73], game.Board.Blocks.Where(cell => cell.ImgBlockBG.Color != Palette.Day.Mask).Select(cell => cell.Id));

        game.Host.Tap("BtnNext");
        game.Host.Tap("BtnNext");
        // The last page argues about the row, so only cell 1 is crossed out and cell 0 shows the
        // answer. One page back the whole column of 73 is crossed out, which adds cell 46.
        Assert.Equal([[1], [0]], [Showing("X"), Showing("1")]);
        Assert.Contains(game.Host.Texts, text => text.Value.StartsWith("Every other empty cell in this row"));

        game.Host.Tap("BtnBack");
        Assert.Equal([[1, 46], []], [Showing("X"), Showing("1")]);
        Assert.Equal(hints, Client.Ins.Bag.AmountOf(ItemType.Tip));

        game.Host.Tap("BtnNext");
        game.Host.Tap("BtnApply");
        Assert.Empty(Showing("X"));
        Assert.Equal(("1/", hints - 1, "UI/GameBoard"), (game.Cells[0], Client.Ins.Bag.AmountOf(ItemType.Tip), game.TopScreen));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1, 27)]
    [InlineData(2, 0, 1, 27)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 0, 3, 9, 21, 27, 35, 47)]
    public void EveryCellThatAHintPointsAtStandsOutFromTheMask(int theme, params int[] blanks)
    {
        using var game = TestGame.Playing(Puzzles.Without(blanks));
        game.Board.Theme.SetColor(theme);
        var mask = Palette.Themes[theme].Mask;

        game.Host.Tap("BtnTips");
        // The empty name stands for the last page, which is checked but has no tap after it.
        foreach (var page in new[] { "BtnNext", "BtnNext", "" })
        {
            game.Host.Wait(0.2);
            var lit = game.Board.Blocks.Select(cell => cell.ImgBlockBG.Color).Where(color => color != mask).ToList();
            Assert.NotEmpty(lit);
            // The working bound is 3; 21 is the contrast of black on white, the highest there is.
            Assert.All(lit, color => Assert.InRange(color.ContrastWith(mask), 3, 21));
            if (page != "") game.Host.Tap(page);
        }
    }

    // Paging back runs the crossing out again on cells that are lit already.
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1, 27)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 0, 1, 27)]
    [InlineData(2, 0, 3, 9, 21, 27, 35, 47)]
    public void TheMarksAndTheAnswerOnTheLitCellsCanBeRead(int theme, params int[] blanks)
    {
        using var game = TestGame.Playing(Puzzles.Without(blanks));
        game.Board.Theme.SetColor(theme);
        var mask = Palette.Themes[theme].Mask;

        // Gathers the marks of all pages, because Assert.All also passes on an empty list; finding
        // the answer "1" at the end proves that text was really checked.
        var marks = new HashSet<string>();
        game.Host.Tap("BtnTips");
        foreach (var page in new[] { "BtnNext", "BtnNext", "BtnBack", "" })
        {
            game.Host.Wait(0.2);
            var written = game.Board.Blocks.Where(cell => cell.ImgBlockBG.Color != mask && cell.TxtBlockCurNum.Value != "").ToList();
            Assert.All(written, cell => Assert.True(cell.TxtBlockCurNum.Color.ContrastWith(cell.ImgBlockBG.Color) >= 4.5f,
                $"\"{cell.TxtBlockCurNum.Value}\" in cell {cell.Id} is {cell.TxtBlockCurNum.Color.Hex} on {cell.ImgBlockBG.Color.Hex}."));
            marks.UnionWith(written.Select(cell => cell.TxtBlockCurNum.Value));
            if (page != "") game.Host.Tap(page);
        }

        Assert.Contains("1", marks);
    }

    [Fact]
    public void AFlashUnderWayDoesNotPaintOverTheDemonstration()
    {
        using var game = TestGame.Playing(Puzzles.Without(0, 1, 80));
        game.Host.Enter(80, 8);
        // The hint is for the selected cell, so the selection has to return from 80 to 0 before
        // the button is tapped.
        game.Host.Select(0);

        game.Host.Tap("BtnTips");
        // Long enough for a flash that was still running to repaint its cells after the mask was
        // laid.
        game.Host.Wait(1.5);

        Assert.All(game.Board.Blocks.Skip(1), cell => Assert.Equal(Palette.Day.Mask, cell.ImgBlockBG.Color));
    }

    [Fact]
    public void AHardGameGetsItsHintAtOnceAndTheNoteButtonShowsThatNoteModeEnded()
    {
        // The same blanks open the sheet in an Easy game, so the difficulty alone makes the
        // difference here.
        using var game = TestGame.Playing(Puzzles.Without(0, 1), LevelType.Hard);
        game.Host.Tap("BtnNote");
        Assert.Contains(game.Host.Texts, text => text.Value == "ON");

        game.Host.Tap("BtnTips");

        Assert.Equal("1/", game.Cells[0]);
        Assert.Contains(game.Host.Texts, text => text.Value == "OFF");
    }

    [Theory]
    [InlineData(ItemType.Tip, "BtnTips", 3)]
    [InlineData(ItemType.Note, "BtnQuickNote", 1)]
    public void AnEmptyBagIsRefilledInsteadOfUsed(ItemType item, string button, int refill)
    {
        using var game = TestGame.Playing(Puzzles.OpenTop, LevelType.Hard);
        // Adding the negative of the amount held brings the item to exactly zero.
        Client.Ins.Bag.AddItem(item, -Client.Ins.Bag.AmountOf(item));

        game.Host.Tap(button);
        game.Host.Wait(1);

        // The tap only refills the bag: cell 0 has neither a digit nor notes afterwards, so the
        // new items were not spent on it.
        Assert.Equal((refill, "0/"), (Client.Ins.Bag.AmountOf(item), game.Cells[0]));
    }
}
