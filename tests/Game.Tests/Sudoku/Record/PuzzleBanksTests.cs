/*
 * Checks that packed puzzle banks load only by their exact path, that damage stays within the bank
 * it hits, and that a set of puzzles is tested for flaws. Loading is done through PuzzleBanks on
 * the asset folder beside the tests, or on a temporary folder with a damaged copy. Flaw is called
 * directly with small sets and returns null when nothing is wrong.
 */
namespace Sudoku.Game.Tests;

public sealed class PuzzleBanksTests
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "puzzles");

    readonly PuzzleBanks _banks = new(Folder);

    /// <summary>
    /// Classic banks start at multiples of 100 and hold 100 puzzles; daily banks run from 2019-1 to
    /// 2099-12 with one puzzle a day, hence 29 for February 2024. Another case, a leading zero or a
    /// number between two banks gives null instead of the nearest bank.
    /// </summary>
    [Theory]
    [InlineData("Easy/0", 100)]
    [InlineData("Medium/4700", 100)]
    [InlineData("Expert/19800", 100)]
    [InlineData("Daily/2019-1", 31)]
    [InlineData("Daily/2024-2", 29)]
    [InlineData("Daily/2099-12", 31)]
    [InlineData("Guide/Guide", 1)]
    [InlineData("Easy/19900", null)]
    [InlineData("Easy/150", null)]
    [InlineData("Easy/0100", null)]
    [InlineData("Easy/-100", null)]
    [InlineData("easy/0", null)]
    [InlineData("Daily/2018-12", null)]
    [InlineData("Daily/2100-1", null)]
    [InlineData("Daily/2026-03", null)]
    [InlineData("Daily/2026-13", null)]
    [InlineData("Guide/0", null)]
    [InlineData("UI/MainBoard", null)]
    [InlineData("", null)]
    public void OnlyTheExactPathOfABankLoadsIt(string path, int? puzzles) => Assert.Equal(puzzles, _banks.Load(path)?.set.Count);

    [Fact]
    public void DailyPuzzlesGetHarderThroughTheWeek()
    {
        // June 2026 begins on a Monday.
        var week = _banks.Load("Daily/2026-6")?.set.Take(7).Select(puzzle => puzzle.ques[81..]);

        Assert.Equal(["#Easy", "#Easy", "#Medium", "#Medium", "#Medium", "#Hard", "#Hard"], week);
    }

    [Fact]
    public void DamageToAFileFailsOnlyTheBanksItTouches()
    {
        const int BankBytes = BankAddress.PuzzlesPerClassicBank * PackedPuzzle.Size;
        var folder = Directory.CreateTempSubdirectory();
        // Keeps three banks less one byte, and the next line overwrites the first byte. Bank 0 is
        // therefore corrupt, bank 100 whole and bank 200 too short, which gives the three outcomes
        // below.
        var bytes = File.ReadAllBytes(Path.Combine(Folder, "Easy.bank"))[..(3 * BankBytes - 1)];
        bytes[0] = 0;
        File.WriteAllBytes(Path.Combine(folder.FullName, "Easy.bank"), bytes);
        var damaged = new PuzzleBanks(folder.FullName);

        Assert.Throws<InvalidDataException>(() => damaged.Load("Easy/0"));
        Assert.Equal(_banks.Load("Easy/100")?.set, damaged.Load("Easy/100")?.set);
        Assert.Throws<EndOfStreamException>(() => damaged.Load("Easy/200"));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A 5 in cell 0 of the question contradicts the answer's 1, and a 1 in cell 80 of the answer
    /// repeats the 1 already in the last row. Cell 40 cuts the answer to 40 digits, and -1 passes
    /// an empty set.
    /// </summary>
    [Theory]
    [InlineData(0, "", null)]
    [InlineData(0, "5", "puzzle 0 has an answer that does not solve its question")]
    [InlineData(80, "1", "puzzle 0 has an answer that is not a solved grid")]
    [InlineData(40, "", "puzzle 0 is cut short")]
    [InlineData(-1, "", "it holds 0 puzzles where 1 are needed")]
    public void ABankThatIsNoSetOfSolvedGridsHasAFlaw(int cell, string digit, string? flaw)
    {
        const string Solved = "123456789456789123789123456231564897564897231897231564312645978645978312978312645";
        var (question, answer) = (new string('.', 81).ToCharArray(), Solved.ToCharArray());
        // Cell 80 changes the answer, any other cell the question, so each case breaks only one
        // side.
        if (cell >= 0 && digit != "") (cell == 80 ? answer : question)[cell] = digit[0];
        var puzzle = new SimpleLv(new string(question), cell == 40 ? Solved[..40] : new string(answer));

        Assert.Equal(flaw, PuzzleBanks.Flaw(new LvSet { set = cell < 0 ? [] : [puzzle] }, packaged: null));
    }
}
