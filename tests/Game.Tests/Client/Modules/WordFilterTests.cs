/*
 * Checks the masking of listed words, first with a hand-made list and then with the packaged one.
 */
namespace Sudoku.Game.Tests;

public sealed class WordFilterTests
{
    /// <summary>
    /// The mask is put in once per matched character. Depth is how many foreign characters may
    /// stand between two letters of a word, so at 1 the whole of a-b is masked. Masks such as X for
    /// x, or ab for ba, contain the word again, and a search that reread its own output would not
    /// end.
    /// </summary>
    [Theory]
    [InlineData("ab", " xAByab ", 0, "*", "x**y**")]
    [InlineData("ab", "a-b", 0, "*", "a-b")]
    [InlineData("ab", "a-b", 1, "*", "***")]
    [InlineData("a*b", "ab", 0, "*", "**")]
    [InlineData("x", "box", 0, "X", "boX")]
    [InlineData("ba", "ba", 0, "ab", "abab")]
    [InlineData("ab", "cab", 0, "", "c")]
    public void WordsAreMaskedAndTheSearchAlwaysEnds(string word, string text, int depth, string mask, string expected)
    {
        // The empty word matches nothing and must not stall the search.
        var filter = new WordFilterModule { filterWords = ["", word] };

        var found = filter.Filter(text, out var result, depth, check_only: false, bTrim: true, mask);

        Assert.Equal((expected != text, expected), (found, result));
    }

    [Fact]
    public void ThePackagedListArrivesAfterStartUpAndACheckMasksNothing()
    {
        using var game = new TestGame();
        // The list is loaded some frames after the start, so the filter needs these steps first.
        game.Host.Step(3);

        Assert.True(Client.Ins.WordFilter.Filter("a rudeword", out var result, 0, check_only: true, bTrim: false, "*"));
        Assert.Equal("a rudeword", result);
    }
}
