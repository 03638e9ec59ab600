/*
 * Feeds the verifier sound puzzles and puzzles with a known fault, and compares its messages word
 * for word. Check shelves the puzzles under a real bank address, whose path decides what is
 * demanded of them, and their order gives the number in brackets. The constants pair questions
 * with answers, so that a case can break one rule by mixing them.
 */
using Sudoku.Game;
using Sudoku.Workbench.Banks;
using Sudoku.Workbench.Banks.Verifying;

namespace Sudoku.Workbench.Tests.Banks;

public sealed class VerifierTests
{
    const string Easy = "39.1.7.241.86.23..762..5.9157..3......4.769838.9.145..4.1869...9.3..1...6..45.21.";
    /// <summary>
    /// Its givens all agree with EasyAnswer, so what is wrong is only that another grid fits them
    /// too.
    /// </summary>
    const string Ambiguous = "395.8.624148.9.3...6..4.8..576...1..214.7..83..92...7.42.8...359....14.8..7..32..";
    /// <summary>
    /// Easy with a 3 put in the third cell, which clashes with the 3 that opens the row.
    /// </summary>
    const string Clashing = "3931.7.241.86.23..762..5.9157..3......4.769838.9.145..4.1869...9.3..1...6..45.21.";
    const string EasyAnswer = "395187624148692357762345891576938142214576983839214576421869735953721468687453219";

    const string Expert = "467.9......52..8....2.....4..4..967.6..57...3.......5......1..2..195.....9.8..7..";
    /// <summary>
    /// Its givens agree with ExpertAnswer, so paired with that answer it fails on difficulty alone.
    /// </summary>
    const string Fiendish = ".....8..591......7..276.......3.9678....7...31..4......4.63.5.......7.865........";
    const string ExpertAnswer = "467198325915243867832765914254319678689572143173486259748631592321957486596824731";

    [Theory]
    [InlineData("Easy/0", Easy, EasyAnswer, null)]
    [InlineData("Expert/0", Expert, ExpertAnswer, null)]
    [InlineData("Easy/0", Ambiguous, EasyAnswer, "has more than one solution")]
    [InlineData("Easy/0", Clashing, EasyAnswer, "has no solution")]
    [InlineData("Easy/0", Easy, ExpertAnswer, "has a solution other than its answer")]
    [InlineData("Easy/0", EasyAnswer, EasyAnswer, "has 81 givens, not 38 to 45")]
    [InlineData("Hard/0", Expert, ExpertAnswer, "is Expert, not Hard")]
    [InlineData("Expert/0", Fiendish, ExpertAnswer, "cannot be solved without guessing")]
    [InlineData("Daily/2026-6", Easy + "#Hard", EasyAnswer, "is tagged \"#Hard\", not \"#Easy\"")]
    public void NamesWhatIsWrongWithAPuzzle(string bank, string question, string answer, string? fault) =>
        Assert.Equal(fault is null ? [] : [$"{bank}[0] {fault}"], Check(bank, new SimpleLv(question, answer)));

    [Fact]
    public void TheTutorialMustOpenWithASingleCandidate() =>
        Assert.Contains(
            "Guide/Guide[0] does not open with a single candidate in cell 61",
            Check("Guide/Guide", new SimpleLv(Expert, ExpertAnswer)));

    [Fact]
    public void ASharedSolutionGridAndADisguisedCopyAreFound()
    {
        // The second puzzle fills the third cell of Easy, which makes 45 givens of 44, still
        // within 38 to 45, and keeps the solution grid. The third has its question and answer
        // disguised alike, so they still belong together but share no grid with the first.
        var faults = Check(
            "Easy/0",
            new(Easy, EasyAnswer),
            new(EasyAnswer[..3] + Easy[3..], EasyAnswer),
            new(Disguised(Easy), Disguised(EasyAnswer)));

        Assert.Equal(
            ["Easy/0[1] has the solution grid of Easy/0[0]", "Easy/0[2] is a relabelled or shuffled copy of Easy/0[0]"], faults);
    }

    /// <summary>Transposed, with its bands, stacks and lines shuffled and its digits relabelled.</summary>
    static string Disguised(string cells) => string.Concat(
        from column in new[] { 4, 3, 5, 8, 6, 7, 0, 2, 1 }
        from row in new[] { 7, 8, 6, 1, 0, 2, 3, 5, 4 }
        let cell = cells[row * 9 + column]
        select cell == '.' ? cell : "582914736"[cell - '1']);

    static IReadOnlyList<string> Check(string path, params SimpleLv[] puzzles)
    {
        var bank = BankAddress.All.Single(bank => bank.Path == path);
        return Verifier.Check([.. puzzles.Select((puzzle, index) => new ShelvedPuzzle(bank, index, puzzle))]);
    }
}
