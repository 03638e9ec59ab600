using Sudoku.Game;

namespace Sudoku.Workbench.Banks;

/// <summary>A puzzle and its place in the banks.</summary>
public sealed record ShelvedPuzzle(BankAddress Bank, int Index, SimpleLv Puzzle)
{
    public string Place => $"{Bank.Path}[{Index}]";

    /// <summary>Every puzzle in the folder, through the game's own reader.</summary>
    public static IEnumerable<ShelvedPuzzle> ReadAll(string folder)
    {
        var banks = new PuzzleBanks(folder);
        return BankAddress.All.SelectMany(bank => banks.Load(bank).set.Select((puzzle, i) => new ShelvedPuzzle(bank, i, puzzle)));
    }
}
