using Sudoku.Game;

namespace Sudoku.Workbench.Banks.Verifying;

/// <summary>
/// A number that survives every disguise of a puzzle: relabelling its digits, shuffling its lines, bands and stacks, and
/// transposing it. Puzzles with different fingerprints are therefore different puzzles.
/// </summary>
public static class Fingerprint
{
    const int Rounds = 4;

    /// <summary>
    /// Each cell starts out knowing only whether it is a given, and in every round absorbs what its row, column, box and digit
    /// know. Only sums are taken, so no position or label ever enters.
    /// </summary>
    public static ulong Of(SimpleLv puzzle)
    {
        ulong[] cells = [.. puzzle.answer.Select((_, cell) => Scramble(puzzle.ques[cell] == '.' ? 1UL : 2UL))];
        for (var round = 0; round < Rounds; round++)
        {
            var rows = Pool(cells, cell => cell / 9);
            var columns = Pool(cells, cell => cell % 9);
            var boxes = Pool(cells, cell => cell / 27 * 3 + cell % 9 / 3);
            var digits = Pool(cells, cell => puzzle.answer[cell] - '1');
            for (var cell = 0; cell < cells.Length; cell++)
                cells[cell] = Chain(cells[cell], rows(cell) + columns(cell), boxes(cell), digits(cell));
        }

        return cells.Aggregate((sum, cell) => sum + cell);
    }

    /// <summary>Sums the cells by group, and gives the way from a cell to its group's sum.</summary>
    static Func<int, ulong> Pool(ulong[] cells, Func<int, int> groupOf)
    {
        var sums = new ulong[9];
        for (var cell = 0; cell < cells.Length; cell++)
            sums[groupOf(cell)] += cells[cell];
        return cell => Scramble(sums[groupOf(cell)]);
    }

    static ulong Chain(params ReadOnlySpan<ulong> values)
    {
        var chain = 0UL;
        foreach (var value in values)
            chain = Scramble(chain + value);
        return chain;
    }

    static ulong Scramble(ulong value)
    {
        const ulong GoldenRatio = 0x9E3779B97F4A7C15;
        return Math.BigMul(value, GoldenRatio, out var low) ^ low;
    }
}
