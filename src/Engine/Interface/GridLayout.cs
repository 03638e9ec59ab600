/*
 * Counts the placed children to size the block, fits the object to it, then gives each child its
 * cell.
 */
namespace Sudoku.Engine.Interface;

/// <summary>Gives every child the same size and sets them in rows, from the top-left.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    private protected override void Arrange(FitContent? fit)
    {
        var count = 0;
        foreach (var child in Owner.ChildSpan)
            if (IsPlaced(child)) count++;

        var pitch = CellSize + Spacing;
        // Rows round up: 7 children in 3 columns make 9 / 3 = 3. With no children, taking off the
        // spacing would leave a negative height.
        var content = Vector2.Max(Vector2.Zero, new Vector2(Columns, (count + Columns - 1) / Columns) * pitch - Spacing);
        fit?.Fit(content + Padding.Total);

        // Follows the fit, since Align reads the size that it may change.
        var (origin, index) = (Align(content), 0);
        foreach (var child in Owner.ChildSpan)
        {
            if (!IsPlaced(child)) continue;
            child.Transform.Size = CellSize;
            Put(child.Transform, origin + new Vector2(index % Columns, index / Columns) * pitch);
            // Comes after sizing, as a layout on the child aligns within that size.
            Apply(child);
            index++;
        }
    }
}
