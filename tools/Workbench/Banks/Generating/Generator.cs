using System.Diagnostics;
using Sudoku.Game;
using Sudoku.Workbench.Banks.Solving;

namespace Sudoku.Workbench.Banks.Generating;

/// <summary>
/// Fills a grid at random, blanks cells for as long as the solution stays the only one, and starts afresh until what is left
/// fits the recipe. The same seed gives the same puzzles.
/// </summary>
public sealed class Generator(string seed)
{
    readonly SeededRandom _random = new(seed);

    public SimpleLv Make(Recipe recipe)
    {
        while (true)
        {
            var answer = Complete(new Grid())?.ToString() ?? throw new UnreachableException("An empty grid has solutions.");
            var givens = Dig(answer, fewestGivens: _random.Between(recipe.FewestGivens, recipe.MostGivens));
            if (Fits(givens, recipe))
                return new SimpleLv(givens + recipe.Tag, answer);
        }
    }

    static bool Fits(string givens, Recipe recipe) =>
        givens.Length - givens.AsSpan().Count(Grid.Blank) <= recipe.MostGivens
        && (recipe.OpeningCell is not { } opening || new Grid(givens)[opening].Count == 1)
        && Grader.Grade(givens) == recipe.Difficulty;

    string Dig(string answer, int fewestGivens)
    {
        var cells = answer.ToCharArray();
        var givens = cells.Length;
        foreach (var cell in _random.Shuffled(Geometry.Cells))
        {
            // Any second solution differs in the cell just blanked, since with that cell there was only one.
            cells[cell] = Grid.Blank;
            var rival = new Grid(cells);
            rival.Eliminate(cell, Nine.Of(answer[cell] - '1'));

            if (!rival[cell].IsEmpty && Complete(rival) is not null)
                cells[cell] = answer[cell];
            else if (--givens == fewestGivens)
                break;
        }

        return new string(cells);
    }

    /// <summary>Some solution of the grid, which is used up in finding it; null when it has none.</summary>
    Grid? Complete(Grid grid)
    {
        while (TightestBlank(grid) is { } cell)
        {
            if (grid[cell].IsEmpty)
                return null;
            if (Singles.Naked(grid) || Singles.Hidden(grid))
                continue;

            var digit = AnyOf(grid[cell]);
            var guess = grid.Clone();
            guess.Place(cell, digit);
            if (Complete(guess) is { } solution)
                return solution;
            grid.Eliminate(cell, Nine.Of(digit));
        }

        return grid;
    }

    static int? TightestBlank(Grid grid)
    {
        int? tightest = null;
        var fewest = int.MaxValue;
        for (var cell = 0; cell < Geometry.CellCount; cell++)
        {
            if (grid.IsBlank(cell) && grid[cell].Count < fewest)
                (tightest, fewest) = (cell, grid[cell].Count);
        }

        return tightest;
    }

    int AnyOf(Nine digits)
    {
        for (var skip = _random.Between(0, digits.Count - 1); skip > 0; skip--)
            digits -= Nine.Of(digits.Lowest);
        return digits.Lowest;
    }
}
