namespace Sudoku.Workbench.Banks.Solving;

/// <summary>
/// A pivot sees two pincers with the candidates XZ and YZ. Whatever the pivot becomes, one of the three cells is Z, so Z
/// leaves every cell that sees all those of them that could be.
/// </summary>
public static class Wings
{
    /// <summary>The pivot holds XY.</summary>
    public static bool XY(Grid grid) => Apply(grid, pivotSize: 2);

    /// <summary>The pivot holds XYZ.</summary>
    public static bool XYZ(Grid grid) => Apply(grid, pivotSize: 3);

    static bool Apply(Grid grid, int pivotSize)
    {
        foreach (var pivot in Geometry.Cells.Where(cell => grid[cell].Count == pivotSize))
        {
            var pincers = Array.FindAll(Geometry.Peers[pivot], cell => grid[cell].Count == 2);
            if (pincers.Any(a => pincers.Any(b => a < b && Pinch(grid, pivot, a, b))))
                return true;
        }

        return false;
    }

    static bool Pinch(Grid grid, int pivot, int a, int b)
    {
        var z = grid[a] & grid[b];
        if (z.Count != 1 || (grid[pivot] | z) != (grid[a] | grid[b]))
            return false;

        var pivotCouldBeZ = grid[pivot].Contains(z.Lowest);
        var struck = false;
        foreach (var cell in Geometry.Peers[a])
        {
            if (Geometry.Sees(cell, b) && (!pivotCouldBeZ || Geometry.Sees(cell, pivot)))
                struck |= grid.Eliminate(cell, z);
        }

        return struck;
    }
}
