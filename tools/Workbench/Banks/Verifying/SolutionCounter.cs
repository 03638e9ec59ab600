/*
 * Counts the solutions of a question up to two, by depth-first search. UpToTwo first enters the
 * givens, and searches only if none of them clash. Both steps share three tables of bit masks that
 * record the digits used in each row, column and box, and these must match the filled cells at all
 * times.
 */
using System.Numerics;

namespace Sudoku.Workbench.Banks.Verifying;

/// <summary>
/// Finds solutions by plain trial and error. It shares no code with the generator on purpose: a fault there cannot hide
/// itself here.
/// </summary>
public sealed class SolutionCounter
{
    const int Enough = 2;
    /// <summary>
    /// Bit d stands for digit d, so bits 1 to 9 are set and bit 0 stays clear.
    /// </summary>
    const int EveryDigit = 0b1_111_111_110;

    readonly char[] _cells;
    readonly int[] _inRow = new int[9], _inColumn = new int[9], _inBox = new int[9];
    readonly List<string> _solutions = [];

    SolutionCounter(string givens) => _cells = givens.ToCharArray();

    /// <summary>No solution, the only one, or two of several.</summary>
    public static IReadOnlyList<string> UpToTwo(string givens)
    {
        var counter = new SolutionCounter(givens);
        if (counter.TakeGivens())
            counter.Search();
        return counter._solutions;
    }

    bool TakeGivens()
    {
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            if (_cells[cell] == '.')
                continue;
            var digit = _cells[cell] - '0';
            // A given that repeats a digit already in its row, column or box means that there is
            // no solution.
            if ((Allowed(cell) >> digit & 1) == 0)
                return false;
            Toggle(cell, digit);
        }

        return true;
    }

    void Search()
    {
        if (BlankWithFewestChoices() is not { } cell)
        {
            _solutions.Add(new string(_cells));
            return;
        }

        // The last step clears the lowest set bit, so digits are tried in ascending order. The
        // count is tested before each try, so a second solution ends the loops at every depth.
        for (var untried = Allowed(cell); untried != 0 && _solutions.Count < Enough; untried &= untried - 1)
        {
            var digit = BitOperations.TrailingZeroCount(untried);
            _cells[cell] = (char)('0' + digit);
            Toggle(cell, digit);
            Search();
            // Toggling is an exclusive or, so the same call again takes the digit back out of the
            // masks.
            Toggle(cell, digit);
        }

        _cells[cell] = '.';
    }

    int? BlankWithFewestChoices()
    {
        (int? Cell, int Choices) best = (null, int.MaxValue);
        // A cell with one choice or none cannot be usefully beaten, so the scan stops there; none
        // makes the search back out at once.
        for (var cell = 0; cell < _cells.Length && best.Choices > 1; cell++)
        {
            if (_cells[cell] == '.' && int.PopCount(Allowed(cell)) is var choices && choices < best.Choices)
                best = (cell, choices);
        }

        return best.Cell;
    }

    int Allowed(int cell) => EveryDigit & ~(_inRow[cell / 9] | _inColumn[cell % 9] | _inBox[BoxOf(cell)]);

    void Toggle(int cell, int digit)
    {
        _inRow[cell / 9] ^= 1 << digit;
        _inColumn[cell % 9] ^= 1 << digit;
        _inBox[BoxOf(cell)] ^= 1 << digit;
    }

    /// <summary>
    /// Cell 61 gives 61 / 27 * 3 = 6 and 61 % 9 / 3 = 2, hence box 8.
    /// </summary>
    static int BoxOf(int cell) => cell / 27 * 3 + cell % 9 / 3;
}
