/*
 * Checks that a solving technique strikes all that its pattern rules out and nothing else. Without
 * builds a grid that lacks the listed candidates, which leaves the pattern standing; the technique
 * is applied to it, and the result is compared with a second grid built without the expected
 * strikes too. Candidates makes the two grids comparable cell by cell.
 */
using Sudoku.Workbench.Banks.Solving;

namespace Sudoku.Workbench.Tests.Banks;

public sealed class TechniqueTests
{
    /// <summary>"r12c3-45" stands for the candidates 4 and 5 in column 3 of rows 1 and 2.</summary>
    [Theory]
    [InlineData("locked candidates", "r1c456789-1", "r23c123-1")]
    [InlineData("locked candidates", "r123c23-1", "r456789c1-1")]
    [InlineData("naked pair", "r1c15-3456789", "r1c2346789-12")]
    [InlineData("hidden pair", "r1c2346789-12", "r1c15-3456789")]
    [InlineData("naked triple", "r1c147-456789 r1c1-1 r1c4-2 r1c7-3", "r1c235689-123")]
    [InlineData("hidden triple", "r235689c1-123 r1c1-1", "r147c1-456789")]
    [InlineData("X-wing", "r15c2346789-1", "r2346789c15-1")]
    [InlineData("swordfish", "r235689c147-1 r1c1-1", "r147c235689-1")]
    [InlineData("XY-wing", "r1c1-3456789 r1c5-2456789 r5c1-1456789", "r5c5-3")]
    [InlineData("XYZ-wing", "r1c1-456789 r1c5-2456789 r2c2-1456789", "r1c23-3")]
    public void StrikesExactlyWhatItsPatternRulesOut(string name, string missing, string struck)
    {
        var technique = Grader.Techniques.Single(technique => technique.Name == name);
        var grid = Without(missing);

        Assert.True(technique.Apply(grid));

        Assert.Equal(Candidates(Without($"{missing} {struck}")), Candidates(grid));
        // Apply reports whether it struck anything, so with the work done a second call must
        // return false.
        Assert.False(technique.Apply(grid));
    }

    static Grid Without(string candidates)
    {
        var grid = new Grid();
        // "r12c3-45" splits into 12, 3 and 45, which give the cells 0 × 9 + 2 = 2 and 1 × 9 + 2 =
        // 11, each with the digits 3 and 4, counted from zero.
        var strikes =
            from block in candidates.Split(' ')
            let parts = block[1..].Split('c', '-')
            from row in parts[0]
            from column in parts[1]
            from digit in parts[2]
            select (Cell: (row - '1') * 9 + (column - '1'), Digit: digit - '1');
        foreach (var (cell, digit) in strikes)
            grid.Eliminate(cell, Nine.Of(digit));
        return grid;
    }

    static IEnumerable<int> Candidates(Grid grid) => Geometry.Cells.Select(cell => grid[cell].Bits);
}
