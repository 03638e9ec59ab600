namespace Sudoku.Game;

/// <summary>
/// How the board's screen shares out a game area, in canvas units from the area's top-left corner. An area that is taller
/// than wide holds one column of the canvas's width down its middle, the grid in it under the captions. A wider one holds
/// the grid at its full height on the left, and the column of controls beside it on the right.
/// </summary>
public readonly record struct BoardArrangement(bool IsWide, Rect Grid, Rect Side)
{
    /// <summary>The grid's side in the column.</summary>
    public const float ColumnGrid = 1026;

    /// <summary>The column's distance from the grid's top.</summary>
    public const float ColumnGridTop = 300;

    /// <summary>Above and below the grid in a wide area, and the least room at either side.</summary>
    private const float Edge = 60;

    /// <summary>Between the grid and the column beside it.</summary>
    private const float Gap = 60;

    /// <summary>How much larger than in the column the grid is drawn.</summary>
    public float GridScale => Grid.Width / ColumnGrid;

    public static BoardArrangement For(Vector2 area)
    {
        if (area.X <= area.Y)
        {
            var left = (area.X - Kit.Width) / 2;
            var grid = new Rect((area.X - ColumnGrid) / 2, ColumnGridTop, ColumnGrid, ColumnGrid);
            return new BoardArrangement(false, grid, new Rect(left, 0, Kit.Width, area.Y));
        }

        var side = MathF.Min(area.Y - 2 * Edge, area.X - Kit.Width - Gap - 2 * Edge);
        var start = (area.X - (side + Gap + Kit.Width)) / 2;
        return new BoardArrangement(true, new Rect(start, (area.Y - side) / 2, side, side),
            new Rect(start + side + Gap, 0, Kit.Width, area.Y));
    }
}
