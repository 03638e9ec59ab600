namespace Sudoku.Workbench.Banks.Solving;

/// <summary>The board's units and neighbourhoods as lists of cells, which are numbered row by row.</summary>
public static class Geometry
{
    public const int Side = 9;
    public const int CellCount = Side * Side;

    public static readonly int[] Cells = [.. Enumerable.Range(0, CellCount)];
    public static readonly int[][] Rows = GroupedBy(Row);
    public static readonly int[][] Columns = GroupedBy(Column);
    public static readonly int[][] Boxes = GroupedBy(Box);
    public static readonly int[][] Units = [.. Rows, .. Columns, .. Boxes];

    /// <summary>For each cell, the twenty that it sees.</summary>
    public static readonly int[][] Peers = [.. Cells.Select(cell => Array.FindAll(Cells, other => Sees(cell, other)))];

    /// <summary>Whether two different cells share a unit.</summary>
    public static bool Sees(int a, int b) => a != b && (Row(a) == Row(b) || Column(a) == Column(b) || Box(a) == Box(b));

    static int Row(int cell) => cell / Side;

    static int Column(int cell) => cell % Side;

    static int Box(int cell) => Row(cell) / 3 * 3 + Column(cell) / 3;

    static int[][] GroupedBy(Func<int, int> unit) => [.. Cells.GroupBy(unit).Select(cells => cells.ToArray())];
}
