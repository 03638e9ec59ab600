namespace Sudoku.Game;

/// <summary>
/// How the board's screen shares out a game area, in canvas units from the area's top-left corner. There are two ways:
/// one column, with the captions above the grid and the tools and the pad under it, and the grid at the area's full
/// height with the column of controls beside it on the right. Each gives its grid all the room it can, the controls
/// giving up a little of their size first, and the one with the larger grid is taken; so a window that grows never
/// has a smaller grid, nor one that jumps as the way changes.
/// </summary>
/// <param name="Grid">Where the grid is drawn.</param>
/// <param name="Side">Where the column of controls is drawn, once scaled by <see cref="SideScale"/>.</param>
public readonly record struct BoardArrangement(bool IsWide, Rect Grid, Rect Side, float SideScale)
{
    /// <summary>The grid's side in the column of the reference canvas.</summary>
    public const float ColumnGrid = 1026;

    /// <summary>The column's distance from the grid's top.</summary>
    public const float ColumnGridTop = 300;

    /// <summary>What the column holds under the grid: the tools, the pad and the footer.</summary>
    private const float ColumnUnderGrid = Kit.Height - ColumnGridTop - ColumnGrid;

    /// <summary>A pad's key is at most this many cells across.</summary>
    private const float LargestKeyInCells = 2;

    /// <summary>Either side of the grid in the column, where the pad's keys start.</summary>
    private const float ColumnMargin = (Kit.Width - ColumnGrid) / 2;

    /// <summary>Above and below the grid in a wide area, and the least room at either side.</summary>
    private const float Edge = 60;

    /// <summary>Between the grid and the column beside it.</summary>
    private const float Gap = 60;

    /// <summary>Text may shrink this far to fit.</summary>
    private const float LeastSideScale = 0.8f;

    private static readonly Vector2 ColumnSize = new(Kit.Width, Kit.Height);

    /// <summary>How much larger than in the column of the reference canvas the grid is drawn.</summary>
    public float GridScale => Grid.Width / ColumnGrid;

    /// <summary>The column's own size, before it is scaled.</summary>
    public Vector2 SideSize => Side.Size / SideScale;

    /// <summary>The side of the largest key that the pad may have, in the column's own units.</summary>
    public float LargestKey => LargestKeyInCells * Grid.Width / BlockManager.Side / SideScale;

    public static BoardArrangement For(Vector2 area)
    {
        var (tall, wide) = (Tall(area), Wide(area));
        return wide.Grid.Width > tall.Grid.Width ? wide : tall;
    }

    /// <summary>
    /// The place of an object of the column's size that covers <see cref="Side"/> once scaled by <see cref="SideScale"/>
    /// about <paramref name="pivot"/>.
    /// </summary>
    public Place SidePlace(Alignment pivot)
    {
        var fraction = pivot.Fraction with { Y = 1 - pivot.Fraction.Y };
        var size = SideSize;
        var point = Side.Min + Side.Size * fraction - size * fraction;
        return Place.At(point.X, point.Y, size.X, size.Y).PivotedAt(pivot);
    }

    /// <summary>
    /// One column: the grid is as wide as the area lets it be, and the captions above it and the controls under it are
    /// drawn smaller by as much as it takes them to leave it the room, down to the least scale.
    /// </summary>
    public static BoardArrangement Tall(Vector2 area)
    {
        const float Around = ColumnGridTop + ColumnUnderGrid;
        var side = MathF.Max(0, MathF.Min(area.X - 2 * ColumnMargin, area.Y - LeastSideScale * Around));
        var scale = Math.Clamp((area.Y - side) / Around, LeastSideScale, 1);

        // The pad's keys line up with the grid's edges.
        var width = side + 2 * ColumnMargin * scale;
        var grid = new Rect((area.X - side) / 2, ColumnGridTop * scale, side, side);
        return new BoardArrangement(false, grid, new Rect((area.X - width) / 2, 0, width, area.Y), scale);
    }

    /// <summary>The grid at the area's full height, the column beside it giving up its size before the grid does.</summary>
    public static BoardArrangement Wide(Vector2 area)
    {
        var tallest = area.Y - 2 * Edge;
        var room = area.X - 2 * Edge - Gap;
        var scale = Math.Clamp((room - tallest) / Kit.Width, LeastSideScale, 1);
        var side = ColumnSize * scale;
        var gridSide = MathF.Max(0, MathF.Min(tallest, room - side.X));
        var start = (area.X - (gridSide + Gap + side.X)) / 2;
        return new BoardArrangement(true, new Rect(start, (area.Y - gridSide) / 2, gridSide, gridSide),
            new Rect(new Vector2(start + gridSide + Gap, (area.Y - side.Y) / 2), side), scale);
    }
}
