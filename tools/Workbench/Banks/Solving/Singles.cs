namespace Sudoku.Workbench.Banks.Solving;

/// <summary>The two techniques that place digits. Each tells whether it placed any.</summary>
public static class Singles
{
    /// <summary>A cell with one candidate left takes it.</summary>
    public static bool Naked(Grid grid)
    {
        var placed = false;
        for (var cell = 0; cell < Geometry.CellCount; cell++)
        {
            if (grid[cell].Count != 1)
                continue;
            grid.Place(cell, grid[cell].Lowest);
            placed = true;
        }

        return placed;
    }

    /// <summary>A digit with one place left in a unit goes there.</summary>
    public static bool Hidden(Grid grid)
    {
        var placed = false;
        foreach (var unit in Geometry.Units)
        {
            var lonely = DigitsWithOnePlace(grid, unit);
            if (lonely.IsEmpty)
                continue;
            foreach (var cell in unit)
            {
                if ((grid[cell] & lonely) is { IsEmpty: false } digits)
                    grid.Place(cell, digits.Lowest);
            }

            placed = true;
        }

        return placed;
    }

    static Nine DigitsWithOnePlace(Grid grid, int[] unit)
    {
        Nine once = Nine.None, twice = Nine.None;
        foreach (var cell in unit)
        {
            twice |= once & grid[cell];
            once |= grid[cell];
        }

        return once - twice;
    }
}
