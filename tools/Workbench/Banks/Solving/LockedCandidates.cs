/*
 * Makes one pass over a table of crossings built once, confining digits in both directions at
 * each, and reports whether any candidate was struck.
 */
namespace Sudoku.Workbench.Banks.Solving;

/// <summary>Where a line crosses a box, a digit that one of them confines to the crossing leaves the rest of the other.</summary>
public static class LockedCandidates
{
    /// <summary>
    /// Each of the 18 lines meets three boxes, which gives 54 crossings of three cells, with six
    /// cells left on either side.
    /// </summary>
    static readonly (int[] Crossing, int[] RestOfLine, int[] RestOfBox)[] Crossings =
    [
        .. from line in Geometry.Rows.Concat(Geometry.Columns)
           from box in Geometry.Boxes
           where line.Intersect(box).Any()
           select (line.Intersect(box).ToArray(), line.Except(box).ToArray(), box.Except(line).ToArray()),
    ];

    public static bool Apply(Grid grid)
    {
        var struck = false;
        foreach (var (crossing, restOfLine, restOfBox) in Crossings)
        {
            struck |= Confine(grid, crossing, absentFrom: restOfBox, strikeFrom: restOfLine);
            struck |= Confine(grid, crossing, absentFrom: restOfLine, strikeFrom: restOfBox);
        }

        return struck;
    }

    static bool Confine(Grid grid, int[] crossing, int[] absentFrom, int[] strikeFrom)
    {
        // If the crossing can hold {1, 4} and the rest of the box {4, 7}, only 1 is locked and
        // leaves the rest of the line.
        var locked = grid.CandidatesIn(crossing) - grid.CandidatesIn(absentFrom);
        var struck = false;
        foreach (var cell in strikeFrom)
            struck |= grid.Eliminate(cell, locked);
        return struck;
    }
}
