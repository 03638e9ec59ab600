namespace Sudoku.Game;

/// <summary>
/// How the board's screen shares out a game area, in canvas units from the area's top-left corner. An area that is taller
/// than wide holds one column of the canvas's width down its middle, the grid in it under the captions. A wider one holds
/// the grid at its full height on the left, and the column of controls beside it on the right; where the area is too
/// narrow for both at their full size, the column gives up a little of its size first.
/// </summary>
/// <param name="Side">Where the column of controls is drawn, once scaled by <see cref="SideScale"/>.</param>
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

    /// <summary>Text may shrink this far to fit.</summary>
    private const float LeastSideScale = 0.8f;

    private static readonly Vector2 ColumnSize = new(Kit.Width, Kit.Height);

    /// <summary>How much larger than in the column the grid is drawn.</summary>
    public float GridScale => Grid.Width / ColumnGrid;

    public float SideScale => Side.Width / Kit.Width;

    public static BoardArrangement For(Vector2 area)
    {
        if (area.X <= area.Y)
        {
            var grid = new Rect((area.X - ColumnGrid) / 2, ColumnGridTop, ColumnGrid, ColumnGrid);
            return new BoardArrangement(false, grid, new Rect((area.X - Kit.Width) / 2, 0, Kit.Width, area.Y));
        }

        var tallest = area.Y - 2 * Edge;
        var scale = Math.Clamp((area.X - 2 * Edge - Gap - tallest) / Kit.Width, LeastSideScale, 1);
        var side = ColumnSize * scale;
        var gridSide = MathF.Min(tallest, area.X - 2 * Edge - Gap - side.X);
        var start = (area.X - (gridSide + Gap + side.X)) / 2;
        return new BoardArrangement(true, new Rect(start, (area.Y - gridSide) / 2, gridSide, gridSide),
            new Rect(new Vector2(start + gridSide + Gap, (area.Y - side.Y) / 2), side));
    }

    /// <summary>
    /// The place of an object of the column's size that covers <see cref="Side"/> once scaled by <see cref="SideScale"/>
    /// about <paramref name="pivot"/>.
    /// </summary>
    public Place SidePlace(Alignment pivot)
    {
        var fraction = pivot.Fraction with { Y = 1 - pivot.Fraction.Y };
        var point = Side.Min + Side.Size * fraction - ColumnSize * fraction;
        return Place.At(point.X, point.Y, ColumnSize.X, ColumnSize.Y).PivotedAt(pivot);
    }
}
